using Engine.Animation;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// Swings the camera round her while she spins. The spin's loop is played afresh on every turn, so its clip cannot
/// carry a slow move; this swing goes on across the turns, eases in as the loop begins and back out as she falls or
/// ends, and stands still while the game is paused.
/// </summary>
public sealed class SpinOrbit : Component
{
    const float Degrees = -30;
    const float Period = 7;
    const float EaseSeconds = 0.8f;

    static readonly string[] Loops = ["gym_rotate_loop", "gym_rotate_01_loop"];

    public Animator? Rig;
    public Transform? Look;

    float phase;
    float weight;

    // Where the rig's clip put the eye, and where the swing moved it; a frame in which the clip writes nothing (a
    // paused one) finds the swung place still there and swings from the clip's.
    Vector3 framed;
    Vector3 swung;

    protected override void OnLateUpdate()
    {
        if (Rig?.State is not { } state || Look is null)
            return;
        var spinning = Array.IndexOf(Loops, state.Name) >= 0;
        weight = Math.Clamp(weight + (spinning ? 1 : -1) * Time.Delta / EaseSeconds, 0, 1);
        if (weight == 0)
        {
            phase = 0;
            return;
        }
        phase += Time.Delta;
        if (Transform.LocalPosition != swung)
            framed = Transform.LocalPosition;
        // Out to the side that the easy spin's wind-up circles to and back, from rest; the ball then never stands behind her.
        var yaw = Degrees * weight * (1 - float.Cos(phase * MathF.Tau / Period)) / 2;
        var look = Look.LocalPosition;
        Transform.LocalPosition = swung = look + Quaternion.Euler(0, yaw, 0) * (framed - look);
    }
}
