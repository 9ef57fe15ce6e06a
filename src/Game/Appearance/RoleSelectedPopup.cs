using Engine.UI;
using Fenwick.Services;
using Injection;

namespace Game.Appearance;

/// <summary>Shows the four girls side by side, and makes the one that is tapped the player's.</summary>
public sealed class RoleSelectedPopup : LumoGenericPopupBase
{
    public const string Path = "RoleSelectedPopup";

    /// <summary>What the closed signal carries.</summary>
    public const string Key = "RoleSelectPopup";

    const string ShownBeforeKey = "notFirstShowSelectolePopup";
    const float PoseSeconds = 1.9f;

    // One of each for every girl, in the order of the line-up.
    public SceneObject[] selectSprites = [];
    public Image[] buttonSelectImage = [];
    public SceneObject[] parObj = [];

    public Sprite? unSelectSprite;
    public Sprite? SelectSprite;
    public SceneObject closeBtn = null!;
    public Transform m_RoleParent = null!;

    readonly List<LumoRoleEntity> characters = [];
    bool isSelect;

    /// <summary>The chosen girl's place in the line-up, or -1.</summary>
    int selectIndex = -1;

    // While the cards grow in, a tap aimed at one girl can land on the card of another passing under it.
    bool isShown;

    /// <summary>The girls, their buttons, and where they stand under <see cref="m_RoleParent"/>.</summary>
    public static IReadOnlyList<(GameRoleID Role, string Button, Vector3 Place)> LineUp { get; } =
    [
        (GameRoleID.Ava, "character1", new(0.97f, -0.52f, 0)),
        (GameRoleID.Mary, "character2", new(0.33f, -0.52f, 0)),
        (GameRoleID.Judi, "character3", new(-0.3f, -0.52f, 0)),
        (GameRoleID.Cate, "character4", new(-0.93f, -0.52f, 0)),
    ];

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public GameRoleStateModel roleStateModel { get; set; } = null!;

    /// <summary>Does not show itself until all four are there.</summary>
    protected override void OnStart()
    {
        Init();
        LumoLoadingControl.ShowLoadingUI();
        m_ScaleParent.Transform.LocalScale = Vector3.Zero;
        if (!recordStateModel.GetBool(ShownBeforeKey))
        {
            recordStateModel.SetData(ShownBeforeKey, true);
            closeBtn.SetActive(false);
            LumoFlurry.LogEvent("FirstTimeFlow_4_Character_Selection");
        }
        StartRoutine(GatherGirls());
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        var index = LineUp.ToList().FindIndex(girl => girl.Button == buttonName);
        if (isSelect || IsClosing || !isShown || index < 0)
            return;
        isSelect = true;
        if (selectIndex != -1)
        {
            selectSprites[selectIndex].SetActive(false);
            // Each card has a tone of its own unless the scene gives one sprite for all.
            if (unSelectSprite is not null)
                buttonSelectImage[selectIndex].Sprite = unSelectSprite;
        }
        selectIndex = index;
        roleStateModel.curRoleId = $"{LineUp[selectIndex].Role}";
        SetRoleState(LineUp[selectIndex].Role);
        parObj[selectIndex].SetActive(true);
        selectSprites[selectIndex].SetActive(true);
        buttonSelectImage[selectIndex].Sprite = SelectSprite;
        characters[selectIndex].Animation.Play("du_jacket");
        LumoAudio.PlaySound("voice/player@du_top");
        SceneObject.FindByType<GameShapingRoleButton>()?.ChangeImage(selectIndex + 1);
        After(PoseSeconds, CloseBtnClick);
    }

    protected override void OnShowFinished() => isShown = true;

    protected override void ClosePopup()
    {
        if (!isSelect && !gameGlobalData.FirstTimeFlowFinished)
        {
            Log.Error("setrolestate");
            SetRoleState(GameRoleID.Ava);
        }
        base.ClosePopup();
    }

    IEnumerator GatherGirls()
    {
        foreach (var (role, _, place) in LineUp)
        {
            if (characters.Count > 0)
                yield return Wait.EndOfFrame;
            characters.Add(CreatePreview(role, place));
        }
        LumoLoadingControl.HideLoadingUI();
        ShowPopup();
    }

    LumoRoleEntity CreatePreview(GameRoleID roleId, Vector3 place)
    {
        var girl = PresetGirl.Create(roleId, m_RoleParent);
        girl.Transform.LocalPosition = place;
        girl.Animation.SetAnimationData(new RoleSelectAnimationData());
        girl.Animation.SetAnimatorController("RoleSelectAnimator");
        girl.Animation.SetCrossEnable(false);
        // Each starts at another point, or the four would move like one.
        girl.Animation.Play(new LMAnimationData("du_standby") { normalizedTime = characters.Count * 0.23f });

        if (girl.Shadow is { } shadow)
        {
            shadow.EnableFollowFreezeY(0);
            shadow.ShadowSize = new(9, 1, 9);
            shadow.ShadowMaterial?.Color = new(0, 0, 0, 0.31f);
        }
        return girl;
    }

    void SetRoleState(GameRoleID roleId)
    {
        roleStateModel.selectRoleDB.CopyFaceFrom(gameGlobalData.roleBasicInfos(roleId, false));
        if (!gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent("FirstTimeFlow_5_Character_Selected", "Character", $"{roleId}");
    }
}
