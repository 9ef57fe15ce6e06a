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

    const float OwnRowClearance = 130;
    const float VeilAlpha = 0.45f;
    const float VeilSeconds = 0.3f;

    Routine? handTipRoutine;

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
        storyVeil?.TweenAlpha(0, VeilSeconds).Then(() => Light(false));
        bgButton.SetActive(false);
    }

    IEnumerator FirstStory()
    {
        yield return AfterTheClimb(1);
        handTipRoutine = StartRoutine(ShowHandTip());
        var line = Modal(LumoStoryDialogDB.GeneralLeft(globalData.GetRoleId(), "txt_player_tutorial_05"));
        // Lower than a left dialog stands elsewhere, below her own row in the middle of the list, which it talks of.
        line.itemRootPosition.Y -= OwnRowClearance;
        line.TextRootPosition += new Vector3(40, OwnRowClearance - 60, 0);
        yield return Dialogs.ShowDialog(line);
    }

    IEnumerator ThirdStory()
    {
        yield return AfterTheClimb(2);
        LumoFlurry.LogEvent("Story_3_Presented");
        yield return Dialogs.ShowDialog(Girl(besideCoach: false, "txt_player_story_03_01"));
        yield return Dialogs.ShowDialog(Coach("txt_mentor_story_03_01"));
    }

    IEnumerator FourthStory()
    {
        yield return AfterTheClimb(2);
        LumoFlurry.LogEvent("Story_4_Presented");
        yield return Dialogs.ShowChatDialog(
            Girl(besideCoach: true, "txt_player_story_04_01", "txt_player_story_04_02"),
            Coach("txt_mentor_story_04_01")
        );
    }

    // A dialog would hide her row just as it moves; the list dims only as the speakers come.
    IEnumerator AfterTheClimb(float atLeastSeconds)
    {
        yield return Wait.Seconds(atLeastSeconds);
        yield return Wait.Until(() => m_ScrollRect.Enabled);
        Light(true);
        storyVeil?.TweenAlpha(VeilAlpha, VeilSeconds);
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

    /// <summary>
    /// Lower and further right than a right dialog stands elsewhere, with her words over the lowest rows: her own row, in
    /// the middle of the list, stays whole in view, its fans and its play button too. Beside the coach, who then stands
    /// in the bottom left corner, her words move in to where the coach's come, clear of the coach's face.
    /// </summary>
    LumoStoryDialogDataModel Girl(bool besideCoach, params string[] keys)
    {
        var line = Modal(LumoStoryDialogDB.GeneralRight(globalData.GetRoleId(), keys));
        line.itemRootPosition += new Vector3(60, -OwnRowClearance - 20, 0);
        line.TextRootPosition += new Vector3(besideCoach ? 195 : 10, -160, 0);
        return line;
    }

    /// <summary>As low, in the bottom left corner, with her words over the lowest rows beside her.</summary>
    static LumoStoryDialogDataModel Coach(string key)
    {
        var line = Modal(LumoStoryDialogDB.GeneralLeft(GameRoleID.Coach, key));
        line.itemRootPosition += new Vector3(-40, -OwnRowClearance, 0);
        line.TextRootPosition += new Vector3(40, 50, 0);
        return line;
    }

    static LumoStoryDialogDataModel Modal(LumoStoryDialogDataModel dialog)
    {
        dialog.tipEnable = dialog.hasMask = dialog.backEvent = dialog.autoClose = true;
        dialog.buttonEnable = false;
        return dialog;
    }
}
