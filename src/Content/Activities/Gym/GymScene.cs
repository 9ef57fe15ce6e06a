using Content.Activities.Gym.Motion;
using Content.Core;
using Engine.Animation;
using Engine.UI;
using Game.Activities.Gym;

namespace Content.Activities.Gym;

/// <summary>
/// The gym: the hall, her on her mat left of the middle, the camera rig that frames each exercise, the targets' panel
/// right of the middle, the readouts at the top right, and pause where home stands.
/// </summary>
static class GymScene
{
    public const string TargetsPanel = "CombooButPanel";

    static readonly string[] Numerals = ["1", "2", "3", "GO"];

    /// <summary>
    /// How far the thought bubble's trail turns up from its usual slant: there it would lie on the hoops leaning on the
    /// wall below the cloud; turned, it leads right toward her over the bare wall, above them, on every shape of screen.
    /// </summary>
    public const float TrailTurn = 60;

    /// <summary>
    /// How much smaller the readouts stand on a 4:3 screen, easing in from 16:10: at full size the perfects, slid aside
    /// at the end, would come within a few units of the score bar's end.
    /// </summary>
    const float ReadoutsSquare = 0.9f;

    /// <summary>
    /// How much closer together the targets' spots stand on a 4:3 screen, easing in from 16:9, and how much further
    /// right: the right half of a squarer screen is too narrow for the spots, and at full spread the leftmost targets
    /// and their words came over her, across her face as she falls and over her hands as she spins. The targets
    /// themselves keep their size.
    /// </summary>
    const float TargetsSquareScale = 0.75f,
        TargetsSquareShift = 56;

    static float TargetsSquareness => Content.Core.ScreenShape.Squareness;

    static AnimatorController Her => Assets.Require<AnimatorController>(GymCharacterController.AnimatorName);

    [Scene("Gym")]
    static SceneObject[] Build()
    {
        // She stands on her mat's top, and the camera rig, which frames her, stands as high with her.
        var character = new GymCharacterController { localPosition = new(0, GymHall.MatTop, 0) };
        var manager = new GymSceneManager { characterController = character };
        var loop = new GymDanceButtonController();
        var rigAnimator = new Animator();
        var rig = Kit.Node(
                "CameraRig",
                Kit.Node(GymRig.Eye).Out(out SceneObject eye),
                Kit.Node(GymRig.Look).Out(out SceneObject look)
            )
            .Placed(0, GymHall.MatTop, 0)
            .With(rigAnimator);
        rigAnimator.Controller = Assets.Require<AnimatorController>(GymControllers.CameraController);
        // Her clips and the rig's are made while the gym loads, so that none of them hitches when it first plays.
        foreach (var clip in rigAnimator.Controller.Clips.Concat(Her.Clips))
            clip.Prepare();
        eye.With(new SpinOrbit { Rig = rigAnimator, Look = look.Transform })
            .With(new CoachTalkFraming { Rig = rigAnimator, Look = look.Transform });
        rig.With(new RigFollowsShape { Rig = rigAnimator });
        (manager.m_MoveTrans, manager.m_LookTrans) = (eye.Transform, look.Transform);
        manager.CameraRootAnimtor = rigAnimator;

        var countDown = Kit.Picture(GymArt.Numeral("3"), "CountDown")
            .At(Anchor.Right, -330, 40)
            .Untouchable()
            .With(new GymCountDownView { countDownSprites = [.. Numerals.Select(GymArt.Numeral)] })
            .Hidden();
        manager.countDownObj = countDown;

        var flight = new GymGoldFlyView();
        var screen = ActivityFrame.ScreenWithoutBack(
            manager,
            Kit.Group(TargetsPanel)
                .At(Anchor.Right, -340 + TargetsSquareShift * TargetsSquareness, -50)
                .Scaled(float.Lerp(1, TargetsSquareScale, TargetsSquareness))
                .Out(out loop.CombooButPanel),
            Readouts(loop, manager),
            countDown,
            Kit.Group("CoinFlight").Fill().Untouchable().Out(out flight.ParentSceneObject),
            Kit.Round(Glyph.Home, Tone.Violet, 96)
                .At(Anchor.TopLeft, 68, -66)
                .Button(GymSceneManager.HomeButton)
                .Out(out manager.btnHome),
            Kit.Round(Glyph.Pause, Tone.Violet, 96)
                .At(Anchor.TopLeft, 68, -66)
                .Button(GymSceneManager.PauseButton)
                .Out(out manager.btnPause),
            PausePanel().Out(out manager.m_PausePanle),
            Talk(manager)
        );
        ActivityFrame.TurnTrail(manager, TrailTurn);
        flight.flyToTarget = screen.Transform.FindDeep(GoldScoreBarView.IconName)?.SceneObject;
        screen.Transform.FindDeep("Canvas_UI")!.SceneObject.With(flight);

        var segments = Kit.Node("GymGame")
            .With(loop)
            .With(new GymJumpGame { CameraRootAnimtor = rigAnimator, countDown = countDown })
            .With(new GymBalanceGame { CameraRootAnimtor = rigAnimator })
            .With(new GymBalanceGameMiddle { CameraRootAnimtor = rigAnimator })
            .With(new GymRotateGame { CameraRootAnimtor = rigAnimator })
            .With(new GymRotateGameMiddle { CameraRootAnimtor = rigAnimator })
            .With(new GymDumbbellGame { countDown = countDown })
            .With(new GymTurnAfterGame());

        return
        [
            Kit.MainCamera(GymRig.FieldOfView),
            GymHall.Build(),
            rig,
            Kit.Node("GymCharacter").With(character),
            segments,
            screen,
            Kit.Node("Manager").With(manager).With<GymAnimationData>(),
        ];
    }

    /// <summary>A crown with perfects over a flame with the combo and a trophy with the score, over targets.</summary>
    static SceneObject Readouts(GymDanceButtonController loop, GymSceneManager manager) =>
        Kit.Group(
                "Readouts",
                // At the end the perfects slide aside along their own x, which this half turn (undone inside) points
                // left, into the picture, rather than off its edge: along the top, where the score bar ends and the
                // wall's clock stands lower down, so that the readouts cover neither the clock nor her head.
                Kit.Group(
                        "Aside",
                        Kit.Counter(GymArt.CrownIcon, out loop.PerfectNumText, 190)
                            .Named("Perfect")
                            .HalfTurned()
                            .Out(out loop.PerfectPanel)
                            .Do(panel => manager.perfectTextObj = panel)
                    )
                    .Size(190, 56)
                    .At(0, 0)
                    .HalfTurned(),
                Kit.Counter(GymArt.FlameIcon, out loop.CombooNumText, 190)
                    .Named("Comboo")
                    .At(0, -64)
                    .Out(out loop.CombooPanel),
                Kit.Counter(GymArt.TrophyIcon, out loop.ScoreNumText, 190)
                    .Named("Score")
                    .At(0, -128)
                    .Out(out loop.ScorePanel)
            )
            .At(Anchor.TopRight, -120, -54)
            .Scaled(float.Lerp(1, ReadoutsSquare, Math.Clamp(Num.InverseLerp(1.6f, 4f / 3, Screen.Aspect), 0, 1)))
            .Untouchable()
            .With(
                new ReadoutsCloseUp
                {
                    Perfects = loop.PerfectPanel!.Transform,
                    Below = [loop.CombooPanel!.Transform, loop.ScorePanel!.Transform],
                }
            );

    /// <summary>Up at scale one while paused: a big play triangle, and home.</summary>
    static SceneObject PausePanel() =>
        Kit.Group(
                "PausePanel",
                Kit.Blocker(0.55f),
                Kit.Shine(420).At(0, 40),
                Kit.Round(Glyph.Play, Tone.Teal, 160).At(0, 40).Button(GymSceneManager.PlayButton).Pulsing(0.06f),
                Kit.Round(Glyph.Home, Tone.Violet, 96).At(0, -130).Button(GymSceneManager.HomeButton)
            )
            .Fill();

    /// <summary>The coach's portrait and line and their button, which the coach's story dialog stands in for.</summary>
    static SceneObject Talk(GymSceneManager manager) =>
        Kit.Group(
                "btmTalk",
                Kit.Portrait(out var head).At(Anchor.Left, 80, 0),
                Kit.Label("", 30).At(60, 0).Out(out Text line),
                Kit.Round(Glyph.Next, Tone.Teal).At(Anchor.Right, -60, 0).Button(GymSceneManager.DialogButton)
            )
            .At(Anchor.Bottom, 0, 90)
            .Size(700, 140)
            .Do(_ => (manager.headImg, manager.textDialog) = (head, line))
            .Out(out manager.btmTalk)
            .Hidden();

    extension(SceneObject node)
    {
        SceneObject HalfTurned() => node.Do(_ => node.Transform.LocalEulerAngles = new(0, 0, 180));
    }
}

/// <summary>
/// As the perfects' counter slides aside from the top of the readouts, the two below it rise by a row in step, so that
/// its place is never left empty, and the last moves half as far aside as the perfects: it ends centred under the two.
/// </summary>
sealed class ReadoutsCloseUp : Component
{
    const float Row = 64;

    public Transform Perfects { get; init; } = null!;
    public Transform[] Below { get; init; } = [];

    Vector3[] rest = [];

    protected override void OnStart() => rest = [.. Below.Select(readout => readout.LocalPosition)];

    protected override void OnUpdate()
    {
        var rise = Row * Math.Clamp(Perfects.LocalPosition.X / GymSceneManager.PerfectsAside, 0, 1);
        // The perfects' own x points left here (its frame is half turned).
        var aside = Math.Clamp(Perfects.LocalPosition.X, 0, GymSceneManager.PerfectsAside) / 2;
        for (var i = 0; i < Below.Length; i++)
            Below[i].LocalPosition = rest[i] + new Vector3(i == Below.Length - 1 ? -aside : 0, rise, 0);
    }
}
