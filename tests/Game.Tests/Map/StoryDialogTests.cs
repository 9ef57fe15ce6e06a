/*
 * Runs the story dialogs, the judge's talk and the idle choice of a talker, and checks their
 * timing, words, clothes and places on the screen. Most tests make dialog data for a side and a
 * speaker, hand the manager's coroutine to Run, and then step, click or press keys while they
 * watch the returned routine and the dialogs in the scene. The manager, the language, the player's
 * record and the close-all signal are shared by the whole running game. A dialog needs about 0.6
 * seconds to open and as long to close, which is why the tests wait before they click.
 */
using Content.Map.Story;
using Dev.Playing;
using Engine.UI;
using Game.Map.Story;
using static Game.Map.Story.LumoStoryDialogDB;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Map;

public class StoryDialogTests
{
    static LumoStoryDialogManager Manager => LumoStoryDialogManager.instance;
    /// <summary>
    /// Searched anew at every reading, so a dialog that has closed is no longer in the list.
    /// </summary>
    static List<LumoStoryDialogItemControl> Dialogs => SceneObject.FindAllByType<LumoStoryDialogItemControl>();

    /// <summary>
    /// The last two numbers are seconds spent fully open: until the tip shows, and until the line
    /// closes by itself.
    /// </summary>
    [Theory]
    [InlineData(StoryPerfabType.Left, 4, 8)]
    [InlineData(StoryPerfabType.Right, 2, 5)]
    public void A_timed_line_shows_its_tip_and_then_closes(StoryPerfabType side, float tip, float close)
    {
        using var game = Start();
        var data =
            side == StoryPerfabType.Left ? GeneralLeft(GameRoleID.Coach, "a") : GeneralRight(GameRoleID.Coach, "a");
        (data.tipEnable, data.autoClose) = (true, true);
        var (start, shown) = (Time.Now, Run(Manager.ShowDialog(data)));

        game.Until(() => Dialogs[0].m_Tip.ActiveSelf);
        // The line takes 0.61 seconds to open, so on the left the tip comes at about 4.61. Closing
        // takes as long again, so the left line is done at about 9.22 and the right one at 6.22.
        Assert.Equal(0.61f + tip, Time.Now - start, 0.1f);
        game.Until(() => shown.IsDone);
        Assert.Equal(1.22f + close, Time.Now - start, 0.15f);
        Assert.False(Manager.isUseMask);
    }

    /// <summary>
    /// Each row deals with two lines in turn. Pressing the button on the first line only moves on
    /// to the second, and a last line ended by a tap, the back key or its timer runs nothing.
    /// </summary>
    [Theory]
    [InlineData("storyDialog", "StoryButton", true)]
    [InlineData("StoryButton", "storyDialog", false)]
    [InlineData("StoryButton", "back", false)]
    [InlineData("StoryButton", "timer", false)]
    public void Only_the_button_on_the_last_line_runs_the_action(string first, string last, bool runs)
    {
        using var game = Start();
        var (data, ran) = (IntroDJData(StoryPerfabType.Left, "a", "b"), false);
        (data.buttonEnable, data.itemRootPosition) = (true, new(-285, 480, 0));
        var shown = Run(Manager.ShowDialog(data, () => ran = true));

        foreach (var way in new[] { first, last })
        {
            // Lets the line finish opening, and the one before it finish closing, before it is
            // acted on.
            game.Wait(0.8f);
            _ = way switch
            {
                "back" => game.Press(Key.Escape),
                "timer" => game.Wait(5),
                _ => game.Click(way),
            };
        }
        game.Wait(0.8f);

        Assert.True(shown.IsDone);
        Assert.Equal(runs, ran);
    }

    [Fact]
    public void The_back_key_closes_one_line_and_is_the_scenes_again_after_a_close_all()
    {
        using var game = Start().Enter("Dressup");
        var shown = Run(Manager.ShowDialog(GeneralLeft(GameRoleID.Coach, "one", "two")));

        // The first back key takes "one" away and does not reach the scene. The second does reach
        // it, yet "two" stays up and the scene is not left.
        game.Press(Key.Escape).Wait(1);
        Assert.False(game.Logged("ProcessBackkeyEvent"));
        game.Press(Key.Escape).Until("ProcessBackkeyEvent").Wait(1);
        Assert.Equal(("two", "Dressup"), (Dialogs[0].m_text.Value, Scenes.Active.Name));

        LumoSignals.LumoCloseAllStoryDialog.Dispatch();
        game.Wait(1);
        Assert.Empty(Dialogs);
        // The mask is gone, but the routine that showed the dialog does not finish: code that
        // waits for it is not resumed by a close-all.
        Assert.False(Manager.isUseMask || shown.IsDone);
        game.Press(Key.Escape).Scene("Map");
    }

    [Fact]
    public void A_chat_takes_turns_and_skips_a_speaker_who_has_run_out()
    {
        using var game = Start();
        var (player, coach) = (GeneralRight(GameRoleID.Ava, "p1", "p2"), GeneralLeft(GameRoleID.Coach, "c1"));
        var (shown, said) = (Run(Manager.ShowChatDialog(player, coach)), new List<string>());

        for (game.Wait(1); !shown.IsDone; game.Click(new Vector2(5, 400)).Wait(1))
        {
            // Both speakers' dialogs may stand at once, and the one whose text has any size is
            // speaking. Single fails if both speak or neither does.
            said.Add(Dialogs.Single(dialog => dialog.m_TextTransform.LocalScale.X > 0).m_text.Value);
            Assert.All(Dialogs, dialog => Assert.InRange(dialog.GetAllInChildren<LumoRoleEntity>().Count, 0, 1));
        }

        // The coach has only one line, so her second turn must not show up as a fourth, empty
        // entry.
        Assert.Equal(["p1", "c1", "p2"], said);
    }

    [Fact]
    public void The_player_speaks_in_what_she_wears_above_the_waist_and_the_coach_in_her_own()
    {
        using var game = Start();
        LumoRoot.GetInstance<GameRoleStateModel>().curRoleId = "Cate";
        game.Enter("Dressup");
        var dress = LumoRoot.GetInstance<LumoRoleControl>().CurRole!.Dress;
        // Her own overalls would show their straps over any top.
        string[] worn = ["top_002_001", "bottom_002_001", "jacket_009_002", "hair_003_001"];
        // The shoes are put on but kept out of the list, to show that nothing below the waist is
        // carried over. The hat is taken off to show that none comes back from the girl's usual
        // clothes.
        dress.AddDressItem([.. worn, "shoes_002_001"]);
        dress.RemoveDressItemByCategory("hat");

        Run(Manager.ShowChatDialog(GeneralRight(GameRoleID.Cate, "a"), GeneralLeft(GameRoleID.Coach, "b")));
        game.Wait(1).Click("storyDialog").Wait(1);

        var speakers = Manager.GetAllInChildren<LumoRoleEntity>().ConvertAll(role => role.Dress);
        // Asks only that the chosen pieces are among hers; she may wear others besides. The first
        // speaker found is the player, the second the coach.
        Assert.Subset(speakers[0].GetAllDressIds().ToHashSet(), worn.ToHashSet());
        Assert.Empty(speakers[0].GetDressIdsByCategory("hat"));
        Assert.False(speakers[0].ItemIsDressed("shoes_002_001"));
        Assert.Empty(speakers[1].GetAllDressIds().Intersect(worn));
    }

    [Fact]
    public void Another_girl_as_speaker_leaves_the_players_face_alone()
    {
        using var game = Start();
        // Kept as text, since holding on to the object itself would only compare it with itself
        // afterwards.
        var before = Json.Write(Global.curRoleInfos);

        Run(Manager.ShowDialog(GeneralLeft(GameRoleID.Judi, "a")));

        Assert.Equal(before, Json.Write(Global.curRoleInfos));
    }

    [Fact]
    public void Every_line_fits_the_smallest_bubble_in_every_language()
    {
        using var game = Start();
        Run(Manager.ShowDialog(IntroDJData(StoryPerfabType.Left, "")));
        game.Wait(1);
        var text = Dialogs[0].m_text;
        (text.MinFontSize, var keys) = (
            20,
            File.ReadLines(Path.Combine(AppContext.BaseDirectory, "texts", "story.txt"))
        );

        foreach (var language in Enum.GetValues<LumoLanguage>())
        {
            LumoLanguageSetting.SetLanguage(language);
            foreach (var key in keys.Where(line => line.StartsWith('[')))
            {
                // Key lines stand in brackets, which are cut off here: "[some_key]" becomes
                // "some_key". Other lines of the file are passed over.
                text.Value = GameLocalization.Get(key[1..^1]);
                Assert.False(text.Overflows || text.HasMissingGlyph, $"{key} in {language}");
            }
            // The story puts the player's own name in place of this one, so each translation must
            // keep it letter for letter.
            Assert.Contains("Jordie", GameLocalization.Get("txt_guy_story_06_01"));
        }
    }

    [Fact]
    public void The_judge_waits_for_ok_after_the_video_and_counts_down_to_the_result()
    {
        using var game = Start();
        LumoRoot.Bind<GameTalkDialogCloseSignal>();
        var (closed, counted) = (new List<DanceDialogType>(), new List<string>());
        LumoRoot.GetInstance<GameTalkDialogCloseSignal>().AddListener(closed.Add);
        JudgePanel.Build(out var judge).Transform.SetParent(LumoMainController.Canvas_UI!.Transform, keepWorld: false);
        game.Step();

        judge.ShowTalk("video", DanceDialogType.DanceDialog_DanceVideo);
        Assert.False(LumoMainController.Instance.TouchEnable);
        game.Wait(8);
        Assert.Empty(closed);
        game.Click("Talk_ok");
        // Hiding a talk that its button has already dismissed must not report it a second time, as
        // the list of closings below would show.
        judge.HideTalk();
        game.Wait(2);

        var start = Time.Now;
        judge.ShowTalk("result", DanceDialogType.DanceDialog_DanceResult);
        // Reads the text at every step; Distinct then folds the repeats into the blank start and
        // the three numbers.
        for (; judge.DialogIsShow; game.Step())
            counted.Add(judge.m_Talk_02.Value);

        Assert.Equal(5.1f, Time.Now - start, 0.15f);
        Assert.Equal(["", "3", "2", "1"], counted.Distinct());
        // One closing for each value of the enum, in its order, so a new kind of talk would need
        // its turn here as well.
        Assert.Equal(Enum.GetValues<DanceDialogType>(), closed);
        Assert.False(judge.m_BtnOkObj.ActiveSelf || judge.m_HeadIconParent.Exists());
        Assert.True(LumoMainController.Instance.TouchEnable);
    }

    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    public void A_speaker_keeps_her_wide_screen_places_and_on_the_left_leaves_an_activitys_Done_in_sight(
        int width,
        int height
    )
    {
        using var game = Start(new() { Width = width, Height = height }).Enter("Dressup").Finish();
        var done = (RectTransform)SceneObject.FindByType<GameGenericSceneBase>()!.nextButton!.Transform;
        // Makes sure the gap below is measured to a button that is really showing.
        Assert.True(done.SceneObject.ActiveInHierarchy);

        foreach (var data in new[] { GeneralLeft(GameRoleID.Coach, "a"), GeneralRight(GameRoleID.Coach, "a") })
        {
            var shown = Run(Manager.ShowDialog(data));
            game.Wait(1);
            var dialog = Dialogs.Single().Transform;
            var halo = ((RectTransform)dialog.FindDeep("Halo")!.Children[0]).ScreenRect;
            var words = ((RectTransform)dialog.FindDeep("Bubble")!).ScreenRect;
            // On a squarer screen everything stands as on a wide one, shrunk to the width.
            var scale = float.Min(1, width / (height * 16 / 9f));
            // The halo is 470 units wide on a screen 768 high. At 1024 by 768 the scale is 1024 /
            // 1365.3 = 0.75, which gives 352.5 pixels; at 1920 by 1080 it is 1, which gives about
            // 661.
            Assert.Equal(470 * scale * height / 768, halo.Width, 1f);
            Assert.True(words.X >= 0 && words.X + words.Width <= width, $"Her words lie at {words}.");
            if (data.ItemPerfabType == StoryPerfabType.Left)
            {
                // Done swells as it pulses: at its largest a gap still shows between it and the halo's rim.
                var (_, radius) = Content.Core.ActivityFrame.DoneDisc;
                var units = height / 768f;
                // What is left between the two centres once the halo's reach and Done's radius at
                // the top of its pulse are taken off. A negative result would mean that they
                // overlap.
                var gap =
                    Vector2.Distance(halo.Center, done.ScreenRect.Center)
                    - SpeakerArt.HaloReach(halo.Width)
                    - radius * GameGenericSceneBase.NextButtonPulse * units;
                Assert.True(gap >= 12 * units, $"{gap / units:0} units between Done and the halo");
            }
            LumoSignals.LumoCloseAllStoryDialog.Dispatch();
            // The next round expects a single dialog, so this one has to be gone first.
            game.Until(() => Dialogs.Count == 0);
        }
    }

    [Fact]
    public void A_talker_speaks_on_every_third_idle()
    {
        using var world = new Harness.TestWorld();
        var idles = new StoryAnimationData();
        idles.SetPoseEnable(true);

        // Evaluated only when the list is made, and each pass draws nine more idles, so it must be
        // run through just once.
        var spoken = Enumerable.Range(1, 9).Where(_ => idles.GetNextAnimData()!.AnimName == StoryAnimationData.Speak);

        Assert.Equal([3, 6, 9], spoken.ToList());
    }

    /// <summary>
    /// Starts the dialog on the main controller and returns at once; the routine's IsDone tells
    /// when the dialog has run to its end.
    /// </summary>
    static Routine Run(IEnumerator dialog) => LumoMainController.Instance.StartRoutine(dialog);
}
