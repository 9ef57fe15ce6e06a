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

    [AssetTable]
    static void Register(AssetCatalog catalog) =>
        catalog
            .Add(GymCharacterController.AnimatorName, () => Girl(GymClips.All.Select(clip => clip.ToClip())))
            .Add(CameraController, () => Rig(GymRig.Clips));

    /// <summary>Her states, the idle first; throws when one that the exercises play is missing.</summary>
    public static AnimatorController Girl(IEnumerable<AnimationClip> clips)
    {
        var controller = new AnimatorController(GymCharacterController.AnimatorName, clips);
        Exercise(controller, "Jump", Jumps, "gym_jump_failed", "gym_jump_end", back: Idle);
        Exercise(
            controller,
            "Balance",
            ["gym_balance_start", "gym_balance_loop"],
            "gym_balance_failed",
            "gym_balance_end",
            back: Idle
        );
        Exercise(
            controller,
            "Balance",
            [
                "gym_ballance_01_start",
                "gym_ballance_01_loop",
                "gym_ballance_02_loop",
                "gym_ballance_01_loop_shake",
                "gym_ballance_01_shake_loop",
            ],
            "gym_ballance_01_failed",
            "gym_ballance_01_end",
            back: Idle
        );
        // The fall is shared by both spins; an end that comes during it takes the easy spin's end.
        Exercise(
            controller,
            "Rotate",
            ["gym_rotate_start", "gym_rotate_loop"],
            "gym_rotate_failed",
            "gym_rotate_end",
            back: Idle
        );
        Exercise(
            controller,
            "Rotate",
            ["gym_rotate_01_start", "gym_rotate_01_loop"],
            "gym_rotate_failed",
            "gym_rotate_01_end",
            back: null
        );
        Require(controller, GymDanceButtonController.WinState);
        return controller.After(GymDanceButtonController.WinState, Idle);
    }

    /// <summary>The rig's framings, the view from the door first. It has no end of the jumps.</summary>
    public static AnimatorController Rig(IEnumerable<AnimationClip> clips)
    {
        var controller = new AnimatorController(CameraController, clips);
        Require(controller, GymJumpGame.Opening);
        Exercise(controller, "Jump", Jumps, "gym_jump_failed", end: null, back: Jumps[0]);
        Exercise(
            controller,
            "Balance",
            ["gym_ballance_start", "gym_ballance_loop"],
            "gym_ballance_failed",
            "gym_ballance_end",
            back: "gym_ballance_loop"
        );
        Exercise(
            controller,
            "Balance",
            [
                "gym_ballance_01_start",
                "gym_ballance_01_loop",
                "gym_ballance_02_loop",
                "gym_ballance_01_loop_shake",
                "gym_ballance_01_shake_loop",
            ],
            "gym_ballance_01_failed",
            "gym_ballance_01_end",
            back: "gym_ballance_01_loop"
        );
        Exercise(
            controller,
            "Rotate",
            ["gym_rotate_start", "gym_rotate_loop"],
            "gym_rotate_failed",
            "gym_rotate_end",
            back: "gym_rotate_loop"
        );
        Exercise(
            controller,
            "Rotate",
            ["gym_rotate_01_start", "gym_rotate_01_loop"],
            "gym_rotate_failed",
            "gym_rotate_01_end",
            back: null
        );
        return controller;
    }

    /// <param name="back">Where the fall leads once its bool clears; null where another exercise has already said.</param>
    static void Exercise(
        AnimatorController controller,
        string bools,
        string[] states,
        string fall,
        string? end,
        string? back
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
        if (back is null)
            return;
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
