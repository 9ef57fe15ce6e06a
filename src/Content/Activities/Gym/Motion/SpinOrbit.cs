using Content.Core;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// Swings the camera round her while she spins. The spin's loop is played afresh on every turn, so its clip cannot
/// carry a slow move; this swing goes on across the turns, eases in as the loop begins and back out as she falls or
/// ends, and stands still while the game is paused.
/// </summary>
public sealed class SpinOrbit : CameraRigMove
{
    /// <summary>
    /// How far out it swings, and on a 4:3 screen, easing in from 16:9: the readouts take more of so narrow a picture,
    /// and the full swing would carry the clock on the wall behind her under them.
    /// </summary>
    static float Degrees => float.Lerp(-30, -20, ScreenShape.Squareness);

    const float Period = 7;

    static readonly string[] Loops = ["gym_rotate_loop", "gym_rotate_01_loop"];

    float phase;

    protected override float EaseSeconds => 0.8f;

    protected override bool MovesIn(string state) => Array.IndexOf(Loops, state) >= 0;

    protected override void Rest() => phase = 0;

    protected override void Move(Transform look, float weight)
    {
        phase += Time.Delta;
        var framed = FramedEye;
        // Out to the one side and back, from rest; the big ball then comes in behind her, below her outstretched hands.
        var yaw = Degrees * weight * (1 - float.Cos(phase * MathF.Tau / Period)) / 2;
        var at = look.LocalPosition;
        MoveEye(at + Quaternion.Euler(0, yaw, 0) * (framed - at));
    }
}
