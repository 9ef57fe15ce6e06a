using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Injection;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>
/// The end of an activity. The star and the skill gain are saved before anything shows; then a short scene plays them
/// out and the popup closes itself. The contest gives only the skill.
/// </summary>
public partial class GameFinishedStarView : GameView
{
    public const string TemplatePath = "FinishedStarTemplate";

    /// <summary>Something that flies, with the rays behind it.</summary>
    public sealed record Prize(SceneObject Body, SceneObject Picture, SceneObject Rays);

    public Prize flyStarUI = null!;
    public ProgressBarControl progressBarUI = null!;
    public SceneObject profileUI = null!;

    /// <summary>
    /// Each skill's slot, in the order of <see cref="Skill"/>: its icon, which stands in the slot's row of the panel, its
    /// level bar and caption, and the icon that flies to it.
    /// </summary>
    public SceneObject[] profileIcons = [];
    public Image[] profileFillUIs = [];
    public Text[] levelTexts = [];
    public Prize[] flyIconUIs = [];

    /// <summary>The trail that follows the flying skill icon, then the burst at its slot.</summary>
    public ParticleSystem[] profileParticles = [];

    /// <summary>Dims the scene, and holds the cheering that only a star gets.</summary>
    public SceneObject backdrop = null!;
    public SceneObject fanfare = null!;

    /// <summary>The score bar's icon, where the star comes from, and the cameras that it and this popup are seen by.</summary>
    SceneObject? starUI;
    Camera? uiCamera;
    Camera? popupUICamera;

    /// <summary>The icon of the skill trained here, when one is.</summary>
    Prize? flyIconUI;
    Routine? effectCoro;
    int curStarNum;
    bool finished;

    [Inject]
    public GameGlobalData GlobalData { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public EndSceneSignal endSceneSignal { get; set; } = null!;

    [Inject]
    public FinishedStarCompleteSignal finishedStarCompleteSignal { get; set; } = null!;

    [Inject]
    public ProgressData progressData { get; set; } = null!;

    bool GivesStar => GlobalData.CurSceneID != LumoSceneID.Contest;

    protected override void OnRegister()
    {
        base.OnRegister();
        if (GlobalData.CountWithFullStars("Scenes_completed_after_3stars_reached"))
            Log.Error("ss\t2");
        curStarNum = recordStateModel.currentStar;
        if (!GivesStar)
            return;
        recordStateModel.currentStar = Math.Min(curStarNum + 1, recordStateModel.maxStar);
        progressData.AddSceneFinishStar(GlobalData.CurSceneID);
    }

    protected override void AddListeners() => endSceneSignal.AddListener(onEndSceneEvent);

    protected override void RemoveListeners() => endSceneSignal.RemoveListener(onEndSceneEvent);

    protected override void OnStart()
    {
        base.OnStart();
        starUI = SceneObject.Find(GoldScoreBarView.IconName);
        uiCamera = starUI?.GetInParent<Canvas>()?.Root.Camera;
        popupUICamera = GetInParent<Canvas>()?.Camera;
        ShowStarEffect();
    }

    /// <summary>Saves the skill gain, and plays the scene from its beginning.</summary>
    public void ShowStarEffect()
    {
        StopRoutine(effectCoro);
        var trained = Skills.TrainedIn(GlobalData.CurSceneID);
        foreach (var skill in Enum.GetValues<Skill>())
        {
            var (level, progress) = recordStateModel.Of(skill);
            ShowLevel((int)skill, level + progress);
            profileIcons[(int)skill].Transform.Parent!.SceneObject.GetOrAdd<CanvasGroup>().Alpha =
                skill == trained ? 1 : UntrainedAlpha;
        }
        var gain = trained is { } gained ? Train(gained) : null;
        flyIconUI = gain is null ? null : flyIconUIs[gain.Slot];
        effectCoro = StartRoutine(Celebrate(gain));
    }

    /// <summary>For a button on the star, which answers only once.</summary>
    public void onStarClicked() => flyStarUI.Body.Get<Button>()?.Destroy();

    void ShowLevel(int slot, float level) =>
        (profileFillUIs[slot].FillAmount, levelTexts[slot].Value) = (level % 1, $"LV.{(int)level}");

    Gain Train(Skill skill)
    {
        var (level, progress) = recordStateModel.Of(skill);
        return new((int)skill, level + progress, level + (progress + recordStateModel.Train(skill)));
    }

    void onEndSceneEvent(LumoSceneID pSceneId) => Finish();

    void Finish()
    {
        if (finished)
            return;
        finished = true;
        StopAllRoutines();
        Get<AppModalView>()?.Close();
        finishedStarCompleteSignal.Dispatch();
    }

    /// <summary>From and to count whole levels with the progress as their fraction.</summary>
    sealed record Gain(int Slot, float From, float To);
}
