/*
 * Fires the contest's show effects while she dances in the room, and holds the scene's entrances
 * and a helper that moves interface pieces. A tab's click reaches OnCategoryClick, which draws an
 * effect of that category at random and passes it to OnItemClick; there FiredEffects fires it at
 * the current role, if there is one. FiredEffects lives from AddListeners to RemoveListeners,
 * which clears whatever it fired. ARSceneButton and InviteARPopup both lead to LumoSceneID.ARKit
 * and log the choice before they enter it.
 */
using Engine.Tweens;
using Fenwick.Records;
using Fenwick.Services;
using Game.Contest;
using Game.Contest.Design;
using Game.Contest.Show;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Reality;

/// <summary>The contest's show effects, offered by their tabs while she dances in the room.</summary>
public class ArkitEffectControl : GameView
{
    /// <summary>
    /// Applied in OnItemClick after firing, so an effect first exists on whatever layer it was made
    /// with.
    /// </summary>
    const int NearLayer = 12;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    public SceneObject m_CategoryRoot = null!;
    ContestCategoryButton? m_SelectedCategoryButton;
    FiredEffects? showEffectDic;
    public Transform effectParent = null!;

    public void Init()
    {
        foreach (var tab in m_CategoryRoot.GetAllInChildren<ContestCategoryButton>(includeInactive: true))
            tab.onCategoryClick = OnCategoryClick;
    }

    public void InitCategories() => Init();

    /// <summary>
    /// Effects are numbered from 1 and the upper bound is exclusive, hence the + 1: a category with
    /// 3 effects draws 1, 2 or 3, and never 0.
    /// </summary>
    public void OnCategoryClick(ContestCategoryButton button)
    {
        m_SelectedCategoryButton = button;
        button.IsSelected = true;
        OnItemClick(button.m_Category, Rng.Range(1, button.m_Category.GetCount() + 1));
        LumoFlurry.LogEvent("AR_Scene_Special_Effects_Used", "Special_Effect", button.m_Category.ToString());
    }

    public void OnItemClick(ContestCategory category, int index)
    {
        // Made here only if a click comes before AddListeners has run. Fire may give back nothing,
        // and then there is no object to move to another layer.
        showEffectDic ??= new FiredEffects(effectParent);
        if (showEffectDic.Fire(category, index, roleControl.CurRole?.Transform) is not { } effect)
            return;
        // The room's camera draws these two on a layer of their own, before the girl.
        if (category == ContestCategory.BodyEffect || (category, index) == (ContestCategory.SceneEffect, 4))
            effect.MoveToLayer(NearLayer);
    }

    /// <summary>
    /// Called by the scene as a dance starts, before the panel slides in, so no tab still looks
    /// chosen from the dance before. With no tab chosen it does nothing.
    /// </summary>
    public void ResetButtonState()
    {
        m_SelectedCategoryButton.OrNull()?.IsSelected = false;
        m_SelectedCategoryButton = null;
    }

    protected override void OnStart()
    {
        base.OnStart();
        Init();
        // This height has to match HiddenPanelY in GameARSceneManage, where the panel is sent
        // after each dance; otherwise it would rest at one height before the first dance and at
        // another afterwards.
        Slide.SetY(this, -300);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        showEffectDic = new FiredEffects(effectParent);
    }

    protected override void RemoveListeners()
    {
        // Cleared before the base lets go of its listeners. The emptied object stays in the field
        // until the next AddListeners replaces it.
        showEffectDic?.Clear();
        base.RemoveListeners();
    }
}

/// <summary>Places a piece of the room's interface along one axis, against its anchors where it has them.</summary>
public static class Slide
{
    public static void SetX(Component piece, float x) => Set(piece, x, null);

    public static void SetY(Component piece, float y) => Set(piece, null, y);

    public static Tween ToX(Component piece, float x, float seconds) => To(piece, x, null, seconds);

    public static Tween ToY(Component piece, float y, float seconds) => To(piece, null, y, seconds);

    /// <summary>
    /// A null axis keeps its present value: SetY with -300 on a piece anchored at (40, 0) gives
    /// (40, -300). Pieces without a RectTransform move by local position and keep their depth as
    /// well.
    /// </summary>
    static void Set(Component piece, float? x, float? y)
    {
        if (piece.Transform is Engine.UI.RectTransform frame)
            frame.AnchoredPosition = new(x ?? frame.AnchoredPosition.X, y ?? frame.AnchoredPosition.Y);
        else
        {
            var at = piece.Transform.LocalPosition;
            piece.Transform.LocalPosition = new(x ?? at.X, y ?? at.Y, at.Z);
        }
    }

    /// <summary>
    /// The axis not asked for is read once, at the call, and becomes part of the target. ToX and
    /// ToY running together on one piece would therefore each aim to hold the axis that the other
    /// is moving.
    /// </summary>
    static Tween To(Component piece, float? x, float? y, float seconds)
    {
        if (piece.Transform is Engine.UI.RectTransform frame)
            return piece.SceneObject.TweenAnchoredPosition(
                new Vector2(x ?? frame.AnchoredPosition.X, y ?? frame.AnchoredPosition.Y),
                seconds
            );
        var at = piece.Transform.LocalPosition;
        return piece.SceneObject.TweenLocalPosition(new(x ?? at.X, y ?? at.Y, at.Z), seconds);
    }
}

/// <summary>The map's way into the dance in the room. Without tracking it hides itself.</summary>
public class ARSceneButton : LumoUINormalButton
{
    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    [Inject]
    public LumoGlobalRecordModel GlobalRecordModel { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        if (globalData.CurSceneID == LumoSceneID.Map)
            LumoFlurry.LogEvent("Map_Entry_AR_Feature_Available");
        SceneObject.SetActive(false);
    }

    protected override void OnClick()
    {
        // Sent before the scene changes, so the duration and session number are those at the
        // moment of the click.
        LumoFlurry.LogEvent(
            "AR_button_Clicked",
            new Dictionary<string, object>
            {
                ["Game_Duration"] = GlobalRecordModel.GameDuration,
                ["Session_Number"] = GlobalRecordModel.SessionNumber,
            }
        );
        base.OnClick();
        LumoMainController.EnterScene(LumoSceneID.ARKit);
    }
}

/// <summary>After a show, invites her to dance in the room. Without tracking the contest never opens it.</summary>
public class InviteARPopup : LumoGenericPopupBase
{
    public const string Path = "InviteVR";

    protected override void ShowPopup()
    {
        LumoFlurry.LogEvent("AR_Invite_PopUp_Open");
        base.ShowPopup();
    }

    protected override void OnButtonClickWithButtonId(LumoUIButtonID buttonID)
    {
        // Only the close button is answered by its id; "GoNow" and "Later" are told apart by name
        // in the method below.
        if (buttonID != LumoUIButtonID.Popup_Close)
            return;
        LumoFlurry.LogEvent("AR_Invite_PopUp_Click_Close");
        CloseBtnClick();
    }

    protected override void OnButtonClickWithButtonName(string buttonName)
    {
        switch (buttonName)
        {
            case "GoNow":
                LumoFlurry.LogEvent("AR_Invite_PopUp_Click_Go_Now");
                // Set before EnterScene, so the source of the visit is already known when the new
                // scene starts.
                GameFlurry.m_SpecialSceneEntryFrom = SceneEntryFrom.From_Invite_Click;
                LumoMainController.EnterScene(LumoSceneID.ARKit);
                ClosePopup();
                break;
            case "Later":
                LumoFlurry.LogEvent("AR_Invite_PopUp_Click_Go_Later");
                CloseBtnClick();
                break;
            default:
                base.OnButtonClickWithButtonName(buttonName);
                break;
        }
    }
}
