/*
 * Drives the gym's exercises and animators directly, launching and ending them and sending misses
 * by hand instead of playing through targets. The constructor enters the real gym and Dispose ends
 * that game, once per test case, since xUnit builds a new instance for each. Two tests swap in
 * small controllers built by Exercise; the others use the gym's own. The tests alternate between
 * letting game time run and reading animator states, the Failed and End bools and
 * GymData.isCanCreateGymBtn, so the length and order of the waits are part of what is checked.
 */
using Dev.Playing;
using Engine.Animation;
using Engine.Rendering;
using Game.Activities.Gym;
using Game.Tests.Core;

namespace Game.Tests.Activities;

/// <summary>The exercises that no flow of the gym launches, and the edges of the ones it does, in the real gym.</summary>
public sealed class GymExerciseTests : IDisposable
{
    readonly Play game = Play.Start().Scene("CoverPage");

    /// <summary>
    /// These four are looked up at each use rather than stored, because field initialisers run
    /// before the constructor has entered the gym.
    /// </summary>
    static GymData Data => LumoRoot.GetInstance<GymData>();
    static GymDanceButtonController Loop => SceneObject.FindByType<GymDanceButtonController>()!;
    static Animator Her => Data.m_CharacterControl!.gymAnimtion!.animator;
    static Animator Rig => SceneObject.Find("CameraRig")!.Get<Animator>()!;

    public GymExerciseTests()
    {
        BareGame.Player.FlowStep = 3;
        game.Enter("Gym").Wait(1.5f);
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_dumbbells_count_down_and_fall_only_once_she_lifts_then_take_up_play_at_once_after_fixed_waits()
    {
        // Her controller and the prop's share the bool name DumbbellFailed but not their state
        // names, so both must be in place before the launch for one fall to show on each.
        Her.Controller = Exercise("Dumbbell", "gym_dumbbell_start", "gym_dumbbell_loop");
        var prop = new SceneObject("Dumbbell").Add<Animator>();
        prop.Controller = Exercise("Dumbbell", "dumbbell_start", "dumbbell_loop");
        var dumbbells = Loop.dumbbellGame!;
        dumbbells.dumbbellAnimator = prop;

        dumbbells.LaunchGame();
        Assert.True(dumbbells.countDown!.ActiveSelf);
        // Brackets the count-down: nothing may be created at 3.1 s, and by 3.3 s both animators
        // must be in their start states.
        game.Wait(3.1f);
        Assert.False(Data.isCanCreateGymBtn);
        game.Wait(0.2f);
        Assert.True(Data.isCanCreateGymBtn && Her.IsInState("gym_dumbbell_start") && prop.IsInState("dumbbell_start"));

        // These misses land in the start state, whose clip lasts 1 s. The bool must still be clear
        // 0.1 s later and be set only when the lift is reached.
        Miss(3);
        game.Wait(0.1f);
        Assert.False(Her.GetBool("DumbbellFailed"));
        game.Until(() => Her.GetBool("DumbbellFailed"), "her fall once she lifts");
        Assert.True(prop.GetBool("DumbbellFailed"));
        Assert.False(Data.isCanCreateGymBtn);
        // Misses during the fall are not added: the count stays at 3, not 6, and returns to 0 only
        // when she is up.
        Miss(3);
        Assert.Equal(3, dumbbells.missCount);

        // The wait for getting up runs from her leaving the loop: the bools still hold at 1.6 s
        // and are clear by 1.9 s.
        game.Until(() => !Her.IsInState("gym_dumbbell_loop"), "her leaving the lift").Wait(1.6f);
        Assert.True(Her.GetBool("DumbbellFailed"));
        game.Wait(0.3f);
        Assert.False(Her.GetBool("DumbbellFailed") || prop.GetBool("DumbbellFailed"));
        Assert.True(Data.isCanCreateGymBtn);
        Assert.Equal(0, dumbbells.missCount);
    }

    [Fact]
    public void The_turn_moves_the_camera_and_ending_it_during_a_fall_leaves_both_bools_set_and_her_down()
    {
        // With rests set, the controller has no link from the start to the watched state, so only
        // the exercise itself can move her on.
        Her.Controller = Exercise("TurnAfter", "gym_ready_on", "gym_turn_after_success", rests: true);
        var turn = Loop.turnAfterGame!;
        turn.LaunchGame();
        game.Wait(0.2f);
        Assert.True(Her.IsInState("gym_ready_on"));
        game.Wait(4);
        Assert.True(Her.IsInState("gym_turn_after_success") && Data.isCanCreateGymBtn);

        Miss(3);
        game.Wait(0.1f);
        Assert.True(Her.GetBool("TurnAfterFailed"));
        turn.TerminateGame();
        // Long enough for a recovery to show if ending the exercise had left one running; the
        // Failed bool must outlast it.
        game.Wait(5);
        Assert.True(Her.GetBool("TurnAfterFailed") && Her.GetBool("TurnAfterEnd"));
        Assert.False(Data.isCanCreateGymBtn || turn.isGaming);
    }

    [Theory]
    [InlineData(false, "gym_rotate_start", "gym_rotate_loop", "voice/player@gym_rotate_fall", 2.633f)]
    [InlineData(true, "gym_rotate_01_start", "gym_rotate_01_loop", "voice/player@gym_rotate_02_fall", 2.867f)]
    public void A_spin_ignores_misses_in_its_start_pose_falls_at_the_third_in_its_loop_gets_up_and_ending_in_a_fall_keeps_her_down(
        bool faster,
        string start,
        string loop,
        string fallVoice,
        float down
    )
    {
        // Both spins are handled through GymRotateSegment, so one body checks them and only the
        // row's names and times differ.
        GymRotateSegment spin = faster ? Loop.rotateGameMiddle! : Loop.rotateGame!;
        spin.LaunchGame();
        game.Wait(0.5f);
        Assert.True(Her.IsInState(start) && Rig.IsInState(start));
        Miss(3);
        game.Wait(0.5f);
        Assert.False(Her.GetBool("RotateFailed"));

        game.Until(() => Her.IsInState(loop), "her spin");
        // Misses made in the start pose are dropped, not saved up as with the dumbbells, so the
        // loop begins at 0 and needs three of its own.
        Assert.Equal(0, spin.missCount);
        // The camera swings round her while she spins, though her loop starts afresh on every turn.
        var camera = Camera.Main!.Transform;
        var seen = camera.Position;
        game.Wait(1.5f);
        Assert.True(Her.IsInState(loop) && Vector3.Distance(seen, camera.Position) > 0.3f);
        Miss(2);
        game.Wait(0.5f);
        Assert.False(Her.GetBool("RotateFailed"));
        Miss(1);
        game.Wait(0.1f);
        Assert.True(Her.GetBool("RotateFailed") && Rig.GetBool("RotateFailed") && GymTests.Playing(fallVoice));
        Assert.False(Data.isCanCreateGymBtn);
        game.Until(() => Her.IsInState(spin.FallState), "her fall");

        // Up again after the fall's wait, into a fresh start pose; targets come once it is over.
        game.Wait(down - 0.4f);
        // Still down 0.4 s before the row's time is up, so at about 2.23 s for the plain spin and
        // 2.47 s for the faster one.
        Assert.True(Her.GetBool("RotateFailed"));
        game.Until(() => !Her.GetBool("RotateFailed"), "her getting up");
        Assert.True(Her.IsInState(start) && !Data.isCanCreateGymBtn);
        game.Until(() => Data.isCanCreateGymBtn && Her.IsInState(loop), "her spin again");

        Miss(3);
        game.Wait(0.1f);
        game.Until(() => Her.IsInState(spin.FallState), "her second fall");
        spin.TerminateGame();
        // Outlasts both rows' fall times, so a get-up that survived TerminateGame would have
        // cleared RotateFailed by now.
        game.Wait(4);
        Assert.True(Her.GetBool("RotateFailed") && Her.GetBool("RotateEnd") && Rig.GetBool("RotateEnd"));
        Assert.False(spin.isRotate || Data.isCanCreateGymBtn);
    }

    [Fact]
    public void Her_controller_and_the_rig_lead_every_exercise_into_its_fall_back_out_and_into_its_end()
    {
        var her = Her;
        foreach (
            var (state, bools, fall, end) in new[]
            {
                ("gym_jump_02", "Jump", "gym_jump_failed", "gym_jump_end"),
                ("gym_balance_loop", "Balance", "gym_balance_failed", "gym_balance_end"),
                ("gym_ballance_01_loop_shake", "Balance", "gym_ballance_01_failed", "gym_ballance_01_end"),
                ("gym_rotate_loop", "Rotate", GymRotateGame.Falling, "gym_rotate_end"),
                // The faster spin ends in its own end, with its voice, also when the end comes during a fall.
                ("gym_rotate_01_loop", "Rotate", GymRotateGameMiddle.Falling, "gym_rotate_01_end"),
            }
        )
        {
            // No exercise is launched here: the state is played and the bools set by hand, so only
            // the controller's own transitions can move her.
            her.Play(state);
            her.SetBool(bools + "Failed", true);
            game.Wait(0.1f);
            Assert.True(her.IsInState(fall), $"{state} falls into {fall}");
            // Failed is still set at this point, so the end has to be reached from within the
            // fall.
            her.SetBool(bools + "End", true);
            game.Wait(0.1f);
            Assert.True(her.IsInState(end), $"{fall} ends in {end}");
            // Neighbouring rows share the Balance and Rotate bools; left set, they would push the
            // next row's state on before its own check.
            her.SetBool(bools + "Failed", false);
            her.SetBool(bools + "End", false);
        }
        // Here Failed is cleared with no End set, and she must not be in the fall afterwards,
        // whereas the rows above leave theirs through an end.
        her.Play("gym_ballance_02_loop");
        her.SetBool("BalanceFailed", true);
        game.Wait(0.1f);
        her.SetBool("BalanceFailed", false);
        game.Wait(0.1f);
        Assert.False(her.IsInState("gym_ballance_01_failed"));

        Rig.Play("gym_ballance_loop");
        Rig.SetBool("BalanceFailed", true);
        game.Wait(0.1f);
        Assert.True(Rig.IsInState("gym_ballance_failed"));
    }

    static void Miss(int times)
    {
        // Dispatches the signal itself, so no target is needed and no game time passes between the
        // misses.
        for (var i = 0; i < times; i++)
            Data.gymMissSignal.Dispatch();
    }

    /// <summary>A start, a watched state that it reaches by itself, and a fall and an end that the bools lead to.</summary>
    static AnimatorController Exercise(string bools, string start, string watched, bool rests = false)
    {
        // The fall and end names are built from the watched one, so gym_dumbbell_loop gives
        // gym_dumbbell_loop_failed. Every clip lasts 1 s.
        string[] states = ["idle", start, watched, watched + "_failed", watched + "_end"];
        var controller = new AnimatorController("test", states.Select(name => new AnimationClip(name, 1)));
        if (!rests)
            controller.After(start, watched);
        // No bool leads out of the start state, so one set early acts only once the watched state
        // is reached. End works from the fall too, and clearing Failed leads back to the watched
        // state.
        return controller
            .When(bools + "Failed", watched, watched + "_failed")
            .When(bools + "Failed", watched + "_failed", watched, value: false)
            .When(bools + "End", watched, watched + "_end")
            .When(bools + "End", watched + "_failed", watched + "_end");
    }
}
