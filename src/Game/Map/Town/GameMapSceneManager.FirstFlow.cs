using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Game.Map.Story;

namespace Game.Map.Town;

// A new player is led to the dress-up, the contest and the makeup, one for each visit.
public sealed partial class GameMapSceneManager
{
    /// <summary>Covers the map while an episode's dialogs run.</summary>
    public SceneObject shieldUI = null!;

    /// <summary>The ring around the house to press. It holds a plain button, and hides by having no size.</summary>
    public Transform focusUIParent = null!;
    public Transform handTipParent = null!;
    public Transform duBuilding = null!;
    public Transform duHandPoint = null!;
    public Transform showBuilding = null!;
    public Transform showHandPoint = null!;
    public SceneObject muTipHand = null!;

    bool recordMuByFirstFlow;

    /// <summary>How large the town stands at its own size.</summary>
    float ownFraming = 1;

    const float FirstViewSeconds = 0.8f;

    /// <summary>How long the town stands in its first view before the first words come.</summary>
    const float FirstViewPause = 0.2f;

    /// <summary>As small as a 4:3 screen shows the town, with room below it for her words.</summary>
    const float FirstViewFraming = 0.665f;

    /// <summary>How far the town's first view stands higher on a 16:9 screen, where her words are largest.</summary>
    const float FirstViewRise = 56;

    /// <summary>
    /// How small the town stands while she first speaks, and how much higher: as on a 4:3 screen, but never so small
    /// that the edges of what is drawn come in, and higher as the screen is wider, for her words grow with it.
    /// </summary>
    (float Scale, Vector3 Rise) FirstView(float framing)
    {
        var drawn = Math.Abs(m_MapBuildingParent.InverseTransformPoint(m_TopImgMaxLeft.Position).X);
        var scale = Math.Min(framing, Math.Max(FirstViewFraming, screenSize.X / 2 / drawn));
        return (scale, new(0, FirstViewRise * Num.InverseLerp(4f / 3, 16f / 9, Screen.Aspect), 0));
    }

    void InitStoryUIs()
    {
        shieldUI.SetActive(false);
        muTipHand.SetActive(false);
        HideHighlight();
    }

    IEnumerator StartFlowFirstStep()
    {
        LumoFlurry.LogEvent("Story_1_Presented");
        shieldUI.SetActive(true);
        IsCanDrag = isCanClickBtn = false;
        yield return Wait.EndOfFrame;
        var wish = OnRight(Player, "txt_player_tutorial_01");
        yield return InFirstView(Say(wish));
        shieldUI.SetActive(false);
        ShowHighlight(duBuilding, duHandPoint, scale: 2);
        yield return ProcessGuideButtonEvent();
        HideHighlight();
        OnGuideButtonClick(LumoSceneID.Dressup);
    }

    /// <summary>
    /// The whole town, standing smaller and higher, while they talk, so that each speaker in her corner and her words
    /// lie on the lawn below it, over no house, sign or button; then it comes up to its own size in the middle, unless
    /// it <paramref name="stays"/> so for what follows.
    /// </summary>
    IEnumerator InFirstView(IEnumerator talk, bool stays = false)
    {
        var (framing, place) = (m_MapBuildingParent.LocalScale, m_MapBuildingParent.LocalPosition with { X = 0 });
        var (small, rise) = FirstView(framing.X);
        inFirstView = true;
        yield return Frame(new(small), place + rise);
        yield return Wait.Seconds(FirstViewPause);
        yield return talk;
        if (stays)
            yield break;
        yield return Frame(framing, place);
        inFirstView = false;
        if (framingAfterFirstView is { } reframed)
        {
            framingAfterFirstView = null;
            StandAt(reframed);
        }
    }

    /// <summary>
    /// Whether the town stands in its first view, and the size for it that a screen of a new shape asked for meanwhile,
    /// which it takes once it has come back from it.
    /// </summary>
    bool inFirstView;
    float? framingAfterFirstView;

    IEnumerator Frame(Vector3 scale, Vector3 place)
    {
        var town = m_MapBuildingParent.SceneObject;
        town.TweenScale(scale, FirstViewSeconds).Eased(Ease.InOutQuad);
        town.TweenLocalPosition(place, FirstViewSeconds).Eased(Ease.InOutQuad);
        yield return Wait.Seconds(FirstViewSeconds);
    }

    IEnumerator StartFlowSecondStep()
    {
        IsCanDrag = isCanClickBtn = false;
        shieldUI.SetActive(true);
        // The town stays small for her answer and the stage's ring, until the stage is pressed and the town zooms in.
        yield return InFirstView(Say(OnLeft(GameRoleID.Coach, "txt_mentor_tutorial_02")), stays: true);
        shieldUI.SetActive(false);
        var cheer = OnRight(Player, "txt_player_tutorial_03");
        cheer.tipEnable = cheer.hasMask = cheer.canClickDialogClose = false;
        StartRoutine(Say(cheer));
        yield return Wait.Seconds(0.5f);
        ShowHighlight(showBuilding, showHandPoint, scale: 2.5f);
        yield return ProcessGuideButtonEvent();
        LumoStoryDialogManager.instance.OnMaskClose();
        yield return Wait.Seconds(0.5f);
        HideHighlight();
        OnGuideButtonClick(LumoSceneID.Contest);
    }

    IEnumerator StartFlowThirdStep()
    {
        yield return WaitForRanking();
        // No house takes a press while the town shrinks for the coach's words and comes back after them, so that she
        // cannot leave the map before the coach has sent her on to the makeup table.
        shieldUI.SetActive(true);
        yield return InFirstView(Say(OnLeft(GameRoleID.Coach, "txt_mentor_tutorial_03")));
        shieldUI.SetActive(false);
        muTipHand.SetActive(true);
        if (!gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent("FirstTimeFlow_20_Go_To_MU");
        IsCanDrag = recordMuByFirstFlow = true;
        recordStateModel.FlowStep = 3;
        yield return Wait.Seconds(0.8f);
        LumoMainController.PluginManager.RegisterNotifications();
    }

    /// <param name="scale">The ring's size against the town at its own size: it shrinks with a town that stands smaller.</param>
    void ShowHighlight(Transform house, Transform hand, float scale)
    {
        highlighted = (house, hand, scale);
        var size = scale * m_MapBuildingParent.LocalScale.X / ownFraming;
        (focusUIParent.LocalScale, focusUIParent.Position) = (new(size), house.Position);
        handTipParent.Position = hand.Position;
        handTipParent.SceneObject.SetActive(true);
    }

    /// <summary>The house that the ring shows on, and the hand's place, to follow the town when the screen changes shape.</summary>
    (Transform House, Transform Hand, float Scale)? highlighted;

    void HideHighlight()
    {
        highlighted = null;
        focusUIParent.LocalScale = Vector3.Zero;
        handTipParent.SceneObject.SetActive(false);
    }

    IEnumerator ProcessGuideButtonEvent()
    {
        var (button, pressed) = (focusUIParent.GetInChildren<Button>()!, false);
        button.Clicked += Press;
        yield return Wait.Until(() => pressed);
        button.Clicked -= Press;

        void Press()
        {
            LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
            pressed = true;
        }
    }
}
