using Engine.Animation;
using Engine.Rendering;
using Engine.Tweens;
using Game.Activities.Gym;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// While the coach talks from the bottom left, moves the camera sideways so that she stands whole to the right of the
/// coach's words, as far across a wide screen as across a square one: the rig's clip, in metres, would put her off the
/// edge of the one or into the words on the other. It eases in with the rig's own blend into that framing.
/// </summary>
public sealed class CoachTalkFraming : Component
{
    const float EaseSeconds = 1.2f;

    public Animator? Rig;
    public Transform? Look;

    float weight;

    // Where the rig's clip put the eye and the aim, and where this moved them; a frame in which the clip writes nothing
    // (a paused one) finds the moved places still there and moves from the clip's.
    Vector3 framedEye;
    Vector3 framedLook;
    Vector3 movedEye;
    Vector3 movedLook;

    protected override void OnLateUpdate()
    {
        if (Rig?.State is not { } state || Look is null)
            return;
        var listening = state.Name == GymSceneManager.CoachFraming;
        weight = Math.Clamp(weight + (listening ? 1 : -1) * Time.Delta / EaseSeconds, 0, 1);
        if (weight == 0)
            return;
        if (Transform.LocalPosition != movedEye)
            framedEye = Transform.LocalPosition;
        if (Look.LocalPosition != movedLook)
            framedLook = Look.LocalPosition;
        var aspect = Camera.Main?.Aspect ?? Screen.Aspect;
        var distance = Vector3.Distance(framedEye, framedLook);
        var shift = new Vector3(GymRig.ListeningShift(aspect, distance) * Ease.InOutSine.At(weight), 0, 0);
        (Transform.LocalPosition, Look.LocalPosition) = (movedEye, movedLook) = (framedEye + shift, framedLook + shift);
    }
}
