using Fenwick.Services;
using Game.Map.Story;

namespace Game.Map.Town;

// Which episode a visit tells, and the short stories that follow later shows.
public sealed partial class GameMapSceneManager
{
    /// <summary>Stands for the player's name in the texts.</summary>
    const string NameInTexts = "Jordie";

    GameRoleID Player => gameGlobalData.GetRoleId();

    // On the map each speaker stands in her corner of the screen, with her words beside her over the lawn.
    static LumoStoryDialogDataModel OnLeft(GameRoleID speaker, string line) =>
        Standard(LumoStoryDialogDB.GeneralLeft(speaker, GameLocalization.Get(line)));

    static LumoStoryDialogDataModel OnRight(GameRoleID speaker, string line) =>
        Standard(LumoStoryDialogDB.GeneralRight(speaker, GameLocalization.Get(line)));

    static LumoStoryDialogDataModel Standard(LumoStoryDialogDataModel dialog)
    {
        dialog.tipEnable = dialog.autoClose = true;
        return dialog;
    }

    static IEnumerator Say(LumoStoryDialogDataModel dialog, Action? onButton = null) =>
        LumoStoryDialogManager.instance.ShowDialog(dialog, onButton);

    void ProcessCheckStory()
    {
        var episode = (recordStateModel.FlowStep, recordStateModel.ShowCompleteTimes) switch
        {
            (0, _) => StartFlowFirstStep(),
            (1, _) => StartFlowSecondStep(),
            (2, _) => StartFlowThirdStep(),
            (_, 2) when Claim("RecordSecondStory") => StartSecondStory(),
            (_, 5) when Claim("RecordFifthStory") => StartFifthStory(),
            (_, 6) when Claim("RecordSixStory") => StartSixStory(),
            (_, >= 7) when gameGlobalData.showSceneComplete => StartSevenAndMoreStory(),
            _ => null,
        };
        if (episode is not null)
            StartRoutine(episode);
    }

    /// <summary>True only once for a key. It is stored up front, so a story that is interrupted is not told again.</summary>
    bool Claim(string key)
    {
        if (recordStateModel.HasKey(key))
            return false;
        recordStateModel.SetData(key, 1);
        return true;
    }

    IEnumerator StartSecondStory()
    {
        var (answer, toGym) = (OnRight(Player, "txt_player_story_02_01"), false);
        answer.buttonEnable = HouseOf(LumoSceneID.Gym) is not null;
        yield return Tell(
            "Story_2_Presented",
            Say(OnLeft(GameRoleID.Coach, "txt_mentor_story_02_01")),
            Say(answer, () => toGym = true)
        );
        // Only now, since the story's end gives panning back, which would fight the zoom.
        if (toGym)
            OnGuideButtonClick(LumoSceneID.Gym);
    }

    IEnumerator StartFifthStory() =>
        Tell(
            "Story_5_Presented",
            Say(OnLeft(Player, "txt_player_story_05_01")),
            Say(OnRight(GameRoleID.Coach, "txt_mentor_story_05_01"))
        );

    IEnumerator StartSixStory()
    {
        // The ranking, which comes first, lets her change her name.
        yield return WaitForRanking();
        var praise = OnLeft(GameRoleID.Jonny, "txt_guy_story_06_01");
        praise.contentTexts[0] = praise.contentTexts[0].Replace(NameInTexts, gameGlobalData.curRoleInfos.name);
        yield return Tell("Story_6_Presented", Say(praise), Say(OnLeft(Player, "txt_player_story_06_01")));
    }

    IEnumerator StartSevenAndMoreStory() =>
        Tell(
            "Story_7_Presented",
            Say(OnLeft(GameRoleID.Jonny, "txt_guy_story_07_01")),
            Say(OnLeft(Player, "txt_player_story_07_01"))
        );

    IEnumerator Tell(string analyticsEvent, IEnumerator first, IEnumerator second)
    {
        yield return WaitForRanking();
        LumoFlurry.LogEvent(analyticsEvent);
        shieldUI.SetActive(true);
        yield return InFirstView(Both());
        shieldUI.SetActive(false);
        IsCanDrag = true;

        IEnumerator Both()
        {
            yield return first;
            yield return second;
        }
    }

    IEnumerator WaitForRanking()
    {
        IsCanDrag = false;
        yield return Wait.EndOfFrame;
        while (gameGlobalData.curMapPopupStatus == 1)
            yield return null;
    }
}
