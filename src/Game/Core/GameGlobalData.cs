using Engine.Rendering;
using Engine.UI;
using Fenwick.Records;
using Fenwick.Services;
using Injection;

namespace Game.Core;

/// <summary>The state and rules that all scenes share. What must last lives in the records that it reads and writes.</summary>
public partial class GameGlobalData : LumoGlobalData
{
    /// <summary>Whether a drag may turn the character; not while it sweeps up coins.</summary>
    public bool canRotate = true;
    public bool isSkipStory;

    /// <summary>A show has ended, and the map has yet to say so.</summary>
    public bool showSceneComplete;

    /// <summary>1 while the ranking popup is open, 0 after it has closed.</summary>
    public int curMapPopupStatus = -1;

    /// <summary>Opens the contest without its stars.</summary>
    public bool ContestGod;

    [Inject]
    public UpdateRvStatusSignal refreshRvSignal { get; set; } = null!;

    [Inject]
    public GameRoleStateModel roleStateModel { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    /// <summary>The replay that is about to play.</summary>
    public string? curVideoJson { get; set; }
    public Texture? curVideoScreenShot { get; set; }

    public bool FirstTimeFlowFinished => recordStateModel.FlowStep > 2;

    /// <summary>Lets a tenth press skip one of the first guides.</summary>
    public bool IsDebugMode => true;

    [AfterInject]
    public void Prepare()
    {
        AddMissingPresets();
        LumoMainController.Instance.StartRoutine(InitVideoDataWhenDressesAreKnown());
    }

    public bool IsSceneLock(LumoSceneID pSceneID) => pSceneID == LumoSceneID.Contest && !recordStateModel.StarsAreFull;

    public LumoAudioID GetSceneBG(LumoSceneID sceneID) =>
        sceneID switch
        {
            LumoSceneID.Map => LumoAudioID.Bgm_Map,
            LumoSceneID.Contest => LumoAudioID.None,
            _ => LumoAudioID.Bgm_Activities,
        };

    /// <summary>Counts and reports something done in an activity although the contest is already open.</summary>
    public bool CountWithFullStars(string counter)
    {
        if (
            CurSceneID is LumoSceneID.Map or LumoSceneID.Contest or LumoSceneID.CoverPage
            || !FirstTimeFlowFinished
            || !recordStateModel.StarsAreFull
        )
            return false;
        LumoFlurry.LogEvent(counter, "Count", $"{recordStateModel.Count(counter)}");
        return true;
    }

    public override void ClearRvRelease()
    {
        LumoRoot.GetInstance<LumoDressStateModel>().ClearTempUnlockFlags();
        refreshRvSignal.Dispatch();
    }

    /// <summary>Crops the texture to fill the image without stretching.</summary>
    public void SetRawImageAdjustUV(RawImage pRawImage)
    {
        if (pRawImage.Texture.Exists())
            pRawImage.UvRect = LMTool.AutoAdaptImage(pRawImage.RectTransform, pRawImage.Texture);
        else
            Log.Error("SetRawImageAdjustUV Null " + pRawImage.Name);
    }
}
