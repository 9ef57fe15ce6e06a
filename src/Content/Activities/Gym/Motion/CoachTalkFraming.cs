using Engine.Rendering;
using Engine.Tweens;
using Game.Activities.Gym;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// While the coach talks from the bottom left, moves the camera sideways so that she stands whole to the right of the
/// coach's words, as far across a wide screen as across a square one: the rig's clip, in metres, would put her off the
/// edge of the one or into the words on the other. It eases in with the rig's own blend into that framing.
/// </summary>
public sealed class CoachTalkFraming : CameraRigMove
{
    ClipPlace aim;

    protected override float EaseSeconds => 1.2f;

    protected override bool MovesIn(string state) => state == GymSceneManager.CoachFraming;

    protected override void Move(Transform look, float weight)
    {
        var (eye, at) = (FramedEye, aim.Framed(look));
        var aspect = Camera.Main?.Aspect ?? Screen.Aspect;
        var shift = new Vector3(
            GymRig.ListeningShift(aspect, Vector3.Distance(eye, at)) * Ease.InOutSine.At(weight),
            0,
            0
        );
        MoveEye(eye + shift);
        aim.Move(look, at + shift);
    }
}
