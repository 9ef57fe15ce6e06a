using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Game.Map.Story;

namespace Game.Contest.Ranking;

// What the girl and her coach say about the ranking after the first, third and fourth show.
public sealed partial class RankPopupControl
{
    /// <summary>Points at the close button.</summary>
    public SceneObject handTip = null!;

    /// <summary>Takes the touches while a story is told.</summary>
    public SceneObject bgButton = null!;

    /// <summary>Dims the list behind the speakers while they talk, so that the rows under them wait behind.</summary>
    public SceneObject? storyVeil;

    /// <summary>
    /// What she must see and press while the list is dimmed, drawn above the veil with her own row: the close button and
    /// the hand that points at it.
    /// </summary>
    public SceneObject[] storyLit = [];

    const float VeilAlpha = 0.45f;
    const float VeilSeconds = 0.3f;

    /// <summary>
    /// How small the window stands while a story is told, and how much higher, so that its rows stay whole above the
    /// speakers, who stand in the corners below with their words beside them.
    /// </summary>
    const float StoryScale = 0.85f;

    static readonly Vector3 StoryLift = new(0, 100, 0);

    Routine? handTipRoutine;

    /// <summary>Where the window stands but while a story is told.</summary>
    Vector3? restingPlace;

    static LumoStoryDialogManager Dialogs => LumoStoryDialogManager.instance;

    void ShowRankStory()
    {
        (string Key, IEnumerator Lines)? due = recordStateModel.ShowCompleteTimes switch
        {
            1 => ("RankStoryFirst", FirstStory()),
            3 => ("RankStoryThree", ThirdStory()),
            4 => ("RankStoryFour", FourthStory()),
            _ => null,
        };
        if (due is not var (key, lines) || recordStateModel.HasKey(key))
            return;
        recordStateModel.SetData(key, 1);
        StartRoutine(Tell(lines));
    }

    IEnumerator Tell(IEnumerator lines)
    {
        bgButton.SetActive(true);
        yield return lines;
        Frame(story: false);
        storyVeil?.TweenAlpha(0, VeilSeconds).Then(() => Light(false));
        bgButton.SetActive(false);
    }

    IEnumerator FirstStory()
    {
        yield return AfterTheClimb(1);
        handTipRoutine = StartRoutine(ShowHandTip());
        yield return Dialogs.ShowDialog(
            Modal(LumoStoryDialogDB.GeneralLeft(globalData.GetRoleId(), "txt_player_tutorial_05"))
        );
    }

    IEnumerator ThirdStory()
    {
        yield return AfterTheClimb(2);
        LumoFlurry.LogEvent("Story_3_Presented");
        yield return Dialogs.ShowDialog(Girl("txt_player_story_03_01"));
        yield return Dialogs.ShowDialog(Coach("txt_mentor_story_03_01"));
    }

    IEnumerator FourthStory()
    {
        yield return AfterTheClimb(2);
        LumoFlurry.LogEvent("Story_4_Presented");
        yield return Dialogs.ShowChatDialog(
            Girl("txt_player_story_04_01", "txt_player_story_04_02"),
            Coach("txt_mentor_story_04_01")
        );
    }

    // A dialog would hide her row just as it moves; the list dims only as the speakers come.
    IEnumerator AfterTheClimb(float atLeastSeconds)
    {
        yield return Wait.Seconds(atLeastSeconds);
        yield return Wait.Until(() => m_ScrollRect.Enabled);
        Light(true);
        Frame(story: true);
        storyVeil?.TweenAlpha(VeilAlpha, VeilSeconds);
    }

    /// <summary>Stands the window smaller and higher for a story, or back in its place.</summary>
    void Frame(bool story)
    {
        var home = restingPlace ??= m_Origin.Transform.LocalPosition;
        m_Origin.TweenScale(story ? StoryScale : 1, VeilSeconds).Eased(Ease.InOutSine);
        m_Origin.TweenLocalPosition(story ? home + StoryLift : home, VeilSeconds).Eased(Ease.InOutSine);
    }

    /// <summary>
    /// Lifts her row, the close button and the hand above the veil, and the shield above them, so that what shows bright
    /// still waits for the story's end; or lets them fall back into the popup's own order.
    /// </summary>
    void Light(bool lit)
    {
        if (storyVeil is null || SceneObject.Get<Canvas>() is not { } popup)
            return;
        var own = RankItems.Find(row => row.m_ItemData.isMy);
        foreach (var piece in storyLit.Append(own?.SceneObject))
            Lift(piece, popup.SortingOrder + 1);
        Lift(bgButton, popup.SortingOrder + 2);

        void Lift(SceneObject? piece, int order)
        {
            var canvas = piece?.Get<Canvas>() ?? (lit ? piece?.Add(new Canvas()) : null);
            if (canvas is null)
                return;
            (canvas.OverrideSorting, canvas.SortingOrder) = (lit, order);
        }
    }

    IEnumerator ShowHandTip()
    {
        yield return Wait.Seconds(1.5f);
        handTip.SetActive(true);
    }

    // The map stands each speaker in her corner below the window, with her words beside her.
    LumoStoryDialogDataModel Girl(params string[] keys) =>
        Modal(LumoStoryDialogDB.GeneralRight(globalData.GetRoleId(), keys));

    static LumoStoryDialogDataModel Coach(string key) => Modal(LumoStoryDialogDB.GeneralLeft(GameRoleID.Coach, key));

    static LumoStoryDialogDataModel Modal(LumoStoryDialogDataModel dialog)
    {
        dialog.tipEnable = dialog.hasMask = dialog.backEvent = dialog.autoClose = true;
        dialog.buttonEnable = false;
        return dialog;
    }
}
