using System.Runtime.CompilerServices;
using Dev.Playing;
using Engine.Audio;
using Engine.UI;
using Fenwick.Buttons;
using Game.Activities.Clinic;
using Game.Activities.Gym;
using Game.Battle.Moves;
using Game.Battle.Replay;
using Game.Contest;
using Game.Contest.Ranking;
using Game.Map.Story;
using static Game.Map.Story.LumoStoryDialogDB;

namespace Game.Tests.Core;

/// <summary>
/// Every control that a child can press answers the press at once, with a sound and a motion. The table holds the places
/// where she meets them; at each, every control that would take a press gets one, held a moment and then cancelled, so
/// that nothing is clicked and the place stays as it was.
/// </summary>
public sealed class PressAnswerTests
{
    const int HeldFrames = 5;

    /// <summary>How soon the press must show: soon enough that a control moving of itself can be carried on smoothly.</summary>
    const int AnswerFrames = 2;

    /// <summary>The places, each reached from the one before it in the same game.</summary>
    static readonly (string Place, Action<Play> Reach)[] NewPlayer =
    [
        ("the title", game => game.Scene("CoverPage").Until("FirstTimeFlow_2_Age_Selected").Wait(2)),
        (
            "the choice of a girl",
            game => game.Click("tomap").Scene("Intro").Until("FirstTimeFlow_4_Character_Selection").Wait(1.5f)
        ),
        ("the intro's first words", game => game.Click("character2").Until("FirstTimeFlow_6_Intro_Started").Wait(1.5f)),
    ];

    static readonly (string Place, Action<Play> Reach)[] InTown =
    [
        (
            "the map",
            game =>
                game.Scene("CoverPage")
                    .Record("FlowStep", 3)
                    .Record("ShowCompleteTimes", 1)
                    .Record("currentStar", 60)
                    .Enter("Map")
                    .Wait(2)
        ),
        ("a story line with its button", game => ShowStoryLine(game)),
        ("her profile", game => game.Click("StoryButton").Wait(1).Click("OpenProfile").Wait(1.5f)),
        ("the countries", game => game.Click("changecountry").Wait(1.5f)),
        ("the dress-up", game => game.Press(Key.Escape).Wait(1).Press(Key.Escape).Wait(1).Enter("Dressup").Wait(2)),
        ("the makeup table", game => game.Enter("Makeup").Wait(2)),
        ("the nail salon", game => game.Enter("NailSalon").Wait(2)),
        ("the hair salon's tools", game => game.EnterHairSalon().Wait(1)),
        ("the hair salon's styling panel", game => game.FinishTools().Wait(1)),
        ("the spa", game => game.Enter("Spa").Wait(2)),
        ("the clinic", game => game.Enter("Clinic").Wait(2)),
        ("the clinic's light box", game => OpenLightBox(game)),
        ("the gym's grades", game => game.Enter("Gym").Wait(2.5f)),
        ("the gym's way to play", game => game.Click("EasyButton").Wait(1.5f)),
        (
            "the gym in play",
            game =>
                game.Click("GymDescCloseButton")
                    .Until(() => Targets.HitPointOf("Tap") is not null, "a target")
                    .Wait(0.5f)
        ),
        ("the paused gym", game => game.Click(GymSceneManager.PauseButton).Wait(1)),
        (
            "the cover shoot's covers",
            game => game.Click(GymSceneManager.PlayButton).Wait(1).Enter("CoverShoot").Wait(2.5f)
        ),
        ("the studio", game => game.Click("Cover_2").Wait(1.5f)),
        (
            "the cover shoot's three photos",
            game =>
                game.Click("takePhoto")
                    .Wait(2.65f)
                    .Click("takePhoto")
                    .Wait(2.4f)
                    .Click("takePhoto")
                    .Until(() => Targets.HitPointOf("SureSelect") is not null, "the photos")
                    .Wait(1)
        ),
        (
            "the chosen photo",
            game =>
                game.Click("Print_1")
                    .Wait(0.6f)
                    .Click("SureSelect")
                    .Until(() => Targets.HitPointOf("SaveImage") is not null, "the chosen photo")
                    .Wait(1)
        ),
        ("the creator", game => game.Enter("Shaping").Wait(2.5f)),
        ("a prize medal", game => ShowPrize(game)),
        ("the contest's stage", game => game.Enter("Contest").Reach(ContestStep.DesignStage).Wait(4)),
        (
            "the contest's moves, three in place",
            game =>
                game.Click("dance_Teammates")
                    .Click(ContestCategory.Teammates.GetRVKey(0))
                    .Click(ContestSceneManager.SelectMovesKey)
                    .Reach(ContestStep.DesignDance)
                    .Wait(1.5f)
                    .FillSlots(3)
        ),
        (
            "the battle, its effects open",
            game =>
                new[] { 5, 7, 8, 10, 1 }
                    .Aggregate(game, (play, move) => play.Click($"move_{move}"))
                    .Click(ContestSceneManager.DanceKey)
                    .Reach(ContestStep.PlayDance)
                    .Until("Emoji_Impressions")
                    .Wait(8.3f)
                    .Click("dance_BodyEffect")
                    .Wait(1)
        ),
        (
            "the paused battle",
            game =>
                game.Click(ContestSceneManager.PauseKey)
                    .Until(() => Targets.HitPointOf("homeBtn") is not null, "the pause")
                    .Wait(1)
        ),
        (
            "the vote",
            game =>
                game.Click("Popup_Close")
                    .Reach(ContestStep.ViewVideo)
                    .Click("Talk_ok")
                    .Until(() => Targets.HitPointOf("DanceVote03") is not null, "the vote")
                    .Wait(1)
        ),
        ("the final score", game => game.Click("DanceVote02").Reach(ContestStep.ShowFinalScore).Wait(6)),
        (
            "the result, asking for a rating",
            game => game.Until(() => Targets.HitPointOf("Later") is not null, "the question").Wait(1)
        ),
        (
            "the ranking",
            game =>
                game.Click("Later")
                    .Scene("Map")
                    .Until(() => Targets.HitPointOf(RankPopupControl.CloseKey) is not null, "the ranking")
                    .Wait(1)
        ),
        (
            "the saved shows",
            game =>
                game.Click(RankPopupControl.CloseKey)
                    .Until("Story_2_Presented")
                    .Wait(1.5f)
                    .Click("storyDialog")
                    .Wait(2)
                    .Click("videobutton")
                    .Wait(1.2f)
        ),
        ("a replay", game => game.Click("PlayShow").Wait(32.5f)),
        (
            "the paused replay, its play sign shown",
            game =>
                game.Click(GameRecordManage.PauseKey)
                    .Until(() => MapShows.Replay.pauseBtn.m_Play.ActiveSelf, "the replay's play sign")
                    .Wait(1)
        ),
    ];

    /// <summary>
    /// The kinds of control that answer otherwise, by their own rules, and how. Any other control that stays silent or
    /// still under a press fails.
    /// </summary>
    static string? AnswersOtherwise(SceneObject control) =>
        control switch
        {
            _ when control.Get<LumoUINormalButton>() is { } button && !(bool)TakesTouch.GetValue(button)! =>
                "takes no touch now, as the chosen tab does: it is chosen already",
            _ when control.Get<LumoUINormalButton>() is { audioPlayType: LumoUINormalButton.AudioPlayType.Click } =>
                "sounds on the click, so that a finger scrolling its list is not heard",
            _ when control.Get<GameGoldMoveView>() is not null => "a coin sounds as it flies off, on the click",
            _ when control.Get<GameDanceSelectSkillItemButton>() is not null => "an empty slot takes a dropped move",
            _ when control.Get<InputField>() is not null => "a text field answers with the keyboard",
            _ when FillsTheScreen(control) => "a tap anywhere on the dimmed screen: what it closes answers",
            _ => null,
        };

    static readonly System.Reflection.PropertyInfo TakesTouch = typeof(LumoUINormalButton).GetProperty(
        "IsTouchEnabled",
        System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic
    )!;

    static bool FillsTheScreen(SceneObject control) =>
        control.Transform is RectTransform { ScreenRect: var box }
        && box.X <= 0
        && box.Y <= 0
        && box.XMax >= Screen.Width
        && box.YMax >= Screen.Height;

    [Fact]
    public void Every_control_a_new_player_meets_answers_a_press()
    {
        using var game = Play.Start();
        AssertAnswered(game, NewPlayer);
    }

    [Fact]
    public void Every_control_in_the_town_and_its_houses_answers_a_press()
    {
        using var game = Play.Start();
        AssertAnswered(game, InTown);
    }

    static void AssertAnswered(Play game, (string Place, Action<Play> Reach)[] places)
    {
        var unanswered = new List<string>();
        foreach (var (place, reach) in places)
        {
            reach(game);
            game.Until(() => Targets.Clickable().Count > 0, $"a control to take a press at {place}");
            var controls = Targets.Clickable();
            foreach (var (control, point) in controls)
            {
                // A button that sounds on its click must at least name a sound that is there.
                if (
                    control.Get<LumoUINormalButton>() is { audioPlayType: LumoUINormalButton.AudioPlayType.Click } later
                )
                    if (game.Catalog.Find($"Sounds/{ClipOf(later)}", typeof(AudioClip)) is null)
                        unanswered.Add($"{place}: {control.Transform.Path} names no sound for its click");
                if (
                    control.Exists()
                    && AnswersOtherwise(control) is null
                    && Press(game, control, point) is var (sound, motion)
                )
                    if (!sound || !motion)
                        unanswered.Add(
                            $"{place}: {control.Transform.Path} {(sound ? "" : "silent")} {(motion ? "" : "still")}"
                        );
            }
        }
        Assert.True(unanswered.Count == 0, string.Join("\n", unanswered));
    }

    /// <summary>
    /// Whether a sound began while the control was held, and whether the press moved it or a picture of it. A control
    /// may move of itself, as a bobbing card does: each part of its look is carried on smoothly from the frames before
    /// the press, and the press must take some part away from where it would have been unpressed.
    /// </summary>
    static (bool Sound, bool Motion) Press(Play game, SceneObject control, Vector2 point)
    {
        var earlier = Look(control);
        game.Step(AnswerFrames);
        var before = Look(control);
        game.Step(AnswerFrames);
        var still = Look(control);
        var playing = Sources().Where(source => source.IsPlaying).ToDictionary(source => source, source => source.Time);
        var (sound, motion) = (false, false);
        game.Input.Press(point);
        for (var frame = 1; frame <= HeldFrames; frame++)
        {
            game.Step();
            if (frame == AnswerFrames)
                motion = control.Exists() && Look(control) is var held && (held.Count != still.Count || Moved(held));
            foreach (var source in Sources().Where(source => source is { IsPlaying: true, Clip: not null }))
            {
                // Music goes on under the presses; a sound that starts, or starts again, is the answer.
                if (!source.Loop && (!playing.TryGetValue(source, out var was) || source.Time < was))
                    sound = true;
                playing[source] = source.Time;
            }
        }
        game.Input.Cancel(point);
        game.Step(12);
        return (sound, motion);

        bool Moved(List<(LookKind Kind, double Value)> held)
        {
            // Where what it is made of changed before the press, each part is carried on from where it stood last.
            if (earlier.Count != still.Count || before.Count != still.Count)
                (earlier, before) = (still, still);
            for (var part = 0; part < still.Count; part++)
            {
                var (kind, now) = held[part];
                var (was, then, first) = (still[part].Value, before[part].Value, earlier[part].Value);
                var unpressed = kind switch
                {
                    // A picture or a switch that changed of itself is no sign either way.
                    LookKind.Discrete when was != then || then != first => now,
                    LookKind.Discrete => was,
                    _ => 3 * was - 3 * then + first,
                };
                if (Math.Abs(now - unpressed) > (kind == LookKind.Place ? 0.5 : 0.005))
                    return true;
            }
            return false;
        }
    }

    enum LookKind
    {
        /// <summary>A position in local units.</summary>
        Place,

        /// <summary>A scale, a turn or a colour, about one.</summary>
        Unit,

        /// <summary>Which picture, and whether it is shown.</summary>
        Discrete,
    }

    static string ClipOf(LumoUINormalButton button) =>
        button.clickAudio.FirstUsed
            ? LumoAudio.Instance.Data.GetAudioName(button.clickAudio.First)
            : button.clickAudio.Second ?? "";

    static List<AudioSource> Sources() => [.. SceneObject.AllActive.SelectMany(thing => thing.GetAll<AudioSource>())];

    /// <summary>Where the control and what holds it stand, and how its pictures look, part by part.</summary>
    static List<(LookKind Kind, double Value)> Look(SceneObject control)
    {
        var parts = new List<(LookKind, double)>();
        for (var at = control.Transform; at is not null; at = at.Parent)
        {
            var (place, scale, turn) = (at.LocalPosition, at.LocalScale, at.LocalRotation);
            Add(LookKind.Place, place.X, place.Y, place.Z);
            Add(LookKind.Unit, scale.X, scale.Y, scale.Z, turn.X, turn.Y, turn.Z, turn.W);
        }
        foreach (var image in control.GetAllInChildren<Image>())
        {
            Add(LookKind.Unit, image.Color.R, image.Color.G, image.Color.B, image.Color.A);
            Add(LookKind.Discrete, RuntimeHelpers.GetHashCode(image.Sprite), image.Enabled ? 1 : 0);
        }
        return parts;

        void Add(LookKind kind, params ReadOnlySpan<double> values)
        {
            foreach (var value in values)
                parts.Add((kind, value));
        }
    }

    static void ShowStoryLine(Play game)
    {
        var data = IntroDJData(StoryPerfabType.Left, "a");
        (data.buttonEnable, data.itemRootPosition) = (true, new(-285, 480, 0));
        LumoMainController.Instance.StartRoutine(LumoStoryDialogManager.instance.ShowDialog(data));
        game.Wait(1.5f);
    }

    // The panel as the contest's result shows it to a winner, held until the medal has settled on its slot.
    static void ShowPrize(Play game)
    {
        var root = Content.Contest.PrizePanel.Build(out var prize);
        root.Transform.SetParent(SceneObject.FindWithTag("Canvas_UI")!.Transform, false);
        game.Step(2);
        prize.ShowMedal(2, () => { });
        game.Wait(4);
    }

    static void OpenLightBox(Play game)
    {
        game.Drag("Perspective", "ForearmMark", "ShinMark", "ForearmMark");
        game.Until(() => SceneObject.FindByType<BoneGamePopup>() is not null, "a light box").Wait(2);
    }
}
