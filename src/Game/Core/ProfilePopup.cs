/*
 * Fills a card from the player's record on start, after which ShowName follows later name changes
 * through a signal. ShowPopup grows the card out of m_Origin; CloseBtnClick shrinks it back there
 * and calls ClosePopup once the tween ends. IsClosing is set by the first close, and from then on
 * further closes and button clicks are ignored. The visit is timed between OnRegister and
 * OnUnRegister.
 */
using Engine.UI;
using Fenwick.Records;
using Fenwick.Services;
using Injection;

namespace Game.Core;

/// <summary>The player's card: her name, place, fans and skills. It flies out of the map's profile button, and back into it.</summary>
public class ProfilePopup : CommonGenericPopup
{
    /// <summary>
    /// Shared by TimeStart and TimeEnd, which have to name the same event.
    /// </summary>
    const string DurationEvent = "Profile_duration_unlocked";

    public Transform m_Origin = null!;
    public Text m_NameText = null!;
    public Text m_RankText = null!;
    public Text m_FansText = null!;
    public float m_AnimDuration = 0.8f;
    public Image m_HeadIcon = null!;
    public Image StyleAmountImage = null!;
    public Image FitnessAmountImage = null!;
    public Image FloorAmountImage = null!;
    public Text StyleText = null!;
    public Text FitnessText = null!;
    public Text FloorText = null!;
    public Image? m_FlagIcon;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    [Inject]
    public ShapingNameChangeSignal shapingNameChangeSignal { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public LumoGlobalRecordModel GlobalRecordModel { get; set; } = null!;

    public override void CloseBtnClick()
    {
        if (IsClosing)
            return;
        IsClosing = true;
        // FlyTo cancels an opening flight that is still under way, so an early close starts from
        // wherever the card is. ClosePopup hangs on the scale tween, which lasts as long as the
        // move.
        m_ScaleParent.FlyTo(m_Origin.Position, scale: 0, m_AnimDuration).Then(ClosePopup);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowName(globalData.curRoleInfos.name);
        m_RankText.Value = LMTool.RankSuffix(recordStateModel.CharacterLastIndex);
        m_FansText.Value = $"{recordStateModel.CharacterFans}";
        IAvatarSource.Current?.SetBigAvatarImage(m_HeadIcon);
        ShowSkill(Skill.Style, StyleAmountImage, StyleText);
        ShowSkill(Skill.Fitness, FitnessAmountImage, FitnessText);
        // The skill is called Dance in the record, but its bar and label are the Floor fields.
        ShowSkill(Skill.Dance, FloorAmountImage, FloorText);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        LumoFlurry.LogEvent("Profile_entry_unlocked", GlobalRecordModel.PlayTimeParameters());
        LumoFlurry.TimeStart(DurationEvent);
    }

    protected override void OnUnRegister()
    {
        LumoFlurry.TimeEnd(DurationEvent);
        base.OnUnRegister();
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        shapingNameChangeSignal.AddListener(ShowName);
    }

    protected override void RemoveListeners()
    {
        shapingNameChangeSignal.RemoveListener(ShowName);
        base.RemoveListeners();
    }

    protected override void ShowPopup()
    {
        // The resting place is the flight's destination, so it must be read before the next line
        // moves the card to the button.
        var recordPos = m_ScaleParent.Transform.Position;
        (m_ScaleParent.Transform.Position, m_ScaleParent.Transform.LocalScale) = (m_Origin.Position, Vector3.Zero);
        // FlyTo cancels running tweens, so an opening flight here would cut off the closing one
        // that ClosePopup waits for.
        if (!IsClosing)
            m_ScaleParent.FlyTo(recordPos, scale: 1, m_AnimDuration);
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        if (IsClosing)
            return;
        switch (buttonName)
        {
            case "EnterShaping":
                LumoMainController.EnterScene(LumoSceneID.Shaping);
                // This sets IsClosing, so a second click cannot enter the scene again while the
                // card shrinks.
                CloseBtnClick();
                break;
            case "changename":
                LumoMainController.ShowPopup("popups/ShapingNamePopup");
                break;
            case "changecountry":
                LumoMainController.ShowPopup("SelectCountryPopup");
                break;
        }
    }

    void ShowName(string name) => m_NameText.Value = name;

    void ShowSkill(Skill skill, Image bar, Text label)
    {
        // The progress is a fraction of one level and fits the bar unchanged: level 3 with
        // progress 0.4 shows "LV.3" and a bar filled to 0.4.
        var (level, progress) = recordStateModel.Of(skill);
        (bar.FillAmount, label.Value) = (progress, $"LV.{level}");
    }
}
