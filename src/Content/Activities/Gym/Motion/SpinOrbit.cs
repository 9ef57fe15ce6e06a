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
    /// How far out it swings on a 16:9, a 16:10 and a 4:3 screen: no further than keeps the hoops leaning on the wall past
    /// the screen's left edge, a degree short of where they come in, which a squarer screen, seeing a narrower strip of
    /// the hall, comes to sooner. Further out they slid in over the edge and out again on every swing, a still picture
    /// showing a hoop or two cut in half at the side.
    /// </summary>
    static float Degrees => ScreenShape.Between(-6, -4, -0.8f);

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
