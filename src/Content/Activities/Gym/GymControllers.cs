using Content.Activities.Gym.Motion;
using Engine.Animation;
using Game.Activities.Gym;

namespace Content.Activities.Gym;

/// <summary>
/// Her animator controller and the camera rig's. Every transition leaves one named state, never any state: the end and
/// fall bools stay set into later exercises, and must not drag her back. Each exercise's states lead into its fall
/// when its fall bool is set, out of it when the bool clears, and into its end when its end bool is set.
/// </summary>
public static class GymControllers
{
    public const string CameraController = "GymCameraController";
    public const string Idle = "gym_idle";

    static readonly string[] Jumps = [.. GymJumpGame.Jumps.Select(jump => jump.State)];

    /// <summary>
    /// Each exercise in her spelling: its bools' stem, the states she performs in, her fall and her end, and the
    /// framing that the rig goes back to after a fall. The two spins have falls of their own (the same clip), so
    /// that an end during a fall leads to the spin's own end.
    /// </summary>
    static readonly (string Bools, string[] States, string Fall, string End, string RigBack)[] Exercises =
    [
        ("Jump", Jumps, GymJumpGame.FallState, GymClips.JumpEnd, Jumps[0]),
        (
            "Balance",
            ["gym_balance_start", "gym_balance_loop"],
            GymBalanceGame.FallState,
            GymClips.BalanceEnd,
            "gym_balance_loop"
        ),
        (
            "Balance",
            [
                "gym_ballance_01_start",
                "gym_ballance_01_loop",
                "gym_ballance_02_loop",
                "gym_ballance_01_loop_shake",
                "gym_ballance_01_shake_loop",
            ],
            GymBalanceGameMiddle.FallState,
            GymBalanceGameMiddle.EndState,
            "gym_ballance_01_loop"
        ),
        ("Rotate", ["gym_rotate_start", "gym_rotate_loop"], GymRotateGame.Falling, "gym_rotate_end", "gym_rotate_loop"),
        (
            "Rotate",
            ["gym_rotate_01_start", "gym_rotate_01_loop"],
            GymRotateGameMiddle.Falling,
            "gym_rotate_01_end",
            "gym_rotate_01_loop"
        ),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog) =>
        catalog
            .Add(GymCharacterController.AnimatorName, () => Girl(GymClips.All.Select(clip => clip.ToClip())))
            .Add(CameraController, () => Rig(GymRig.Clips));

    /// <summary>Her states, the idle first; throws when one that the exercises play is missing.</summary>
    public static AnimatorController Girl(IEnumerable<AnimationClip> clips)
    {
        var controller = WithMiddleFall(new AnimatorController(GymCharacterController.AnimatorName, clips));
        foreach (var exercise in Exercises)
            Wire(controller, exercise.Bools, exercise.States, exercise.Fall, exercise.End, back: Idle);
        Require(controller, GymDanceButtonController.WinState);
        return controller.After(GymDanceButtonController.WinState, Idle);
    }

    /// <summary>The rig's framings, the view from the door first. It has no end of the jumps.</summary>
    public static AnimatorController Rig(IEnumerable<AnimationClip> clips)
    {
        var controller = WithMiddleFall(new AnimatorController(CameraController, clips));
        Require(controller, GymJumpGame.Opening);
        foreach (var exercise in Exercises)
            Wire(
                controller,
                exercise.Bools,
                [.. exercise.States.Select(Rigs)],
                Rigs(exercise.Fall),
                exercise.Bools == "Jump" ? null : Rigs(exercise.End),
                Rigs(exercise.RigBack)
            );
        return controller;
    }

    /// <summary>The rig spells the easy balance its own way.</summary>
    static string Rigs(string hers) => hers.Replace("gym_balance_", "gym_ballance_");

    static AnimatorController WithMiddleFall(AnimatorController controller)
    {
        Require(controller, GymRotateGame.Falling);
        var fall = controller.Clips.Single(clip => clip.Name == GymRotateGame.Falling);
        return controller.State(GymRotateGameMiddle.Falling, fall);
    }

    /// <param name="back">Where the fall leads once its bool clears.</param>
    static void Wire(
        AnimatorController controller,
        string bools,
        string[] states,
        string fall,
        string? end,
        string back
    )
    {
        foreach (var state in states)
        {
            Require(controller, state);
            controller.When(bools + "Failed", state, fall);
            if (end is not null)
                controller.When(bools + "End", state, end);
        }
        if (end is not null && controller.HasState(Idle))
            controller.After(end, Idle);
        controller.When(bools + "Failed", fall, back, value: false);
        if (end is not null)
            controller.When(bools + "End", fall, end);
    }

    static void Require(AnimatorController controller, string state)
    {
        if (!controller.HasState(state))
            throw new ArgumentException($"\"{controller.Name}\" lacks the state \"{state}\".");
    }
}
