using Engine.Animation;

namespace Content.Activities.Gym.Motion;

/// <summary>
/// Moves the camera rig's eye, and perhaps its aim, away from where the rig's clip puts them while the clip is in
/// certain states: the move is weighed in over a few tenths of a second as such a state begins, and back out after it.
/// </summary>
public abstract class CameraRigMove : Component
{
    public Animator? Rig;
    public Transform? Look;

    float weight;
    ClipPlace eye;

    /// <summary>How long the weight takes to go from none to whole, and back.</summary>
    protected abstract float EaseSeconds { get; }

    /// <summary>Whether the move is wanted in this state of the rig's clip.</summary>
    protected abstract bool MovesIn(string state);

    /// <summary>Moves the eye, and perhaps the aim, with the move weighed in by <paramref name="weight"/>, above 0.</summary>
    protected abstract void Move(Transform look, float weight);

    /// <summary>The move has eased out wholly, and the clip's places stand.</summary>
    protected virtual void Rest() { }

    /// <summary>Where the rig's clip last put the eye.</summary>
    protected Vector3 FramedEye => eye.Framed(Transform);

    protected void MoveEye(Vector3 place) => eye.Move(Transform, place);

    protected override void OnLateUpdate()
    {
        if (Rig?.State is not { } state || Look is null)
            return;
        weight = Math.Clamp(weight + (MovesIn(state.Name) ? 1 : -1) * Time.Delta / EaseSeconds, 0, 1);
        if (weight == 0)
            Rest();
        else
            Move(Look, weight);
    }

    /// <summary>
    /// Where the rig's clip put a place, and where it was moved; a frame in which the clip writes nothing (a paused
    /// one) finds the moved place still there and moves from the clip's.
    /// </summary>
    protected struct ClipPlace
    {
        Vector3 framed;
        Vector3 moved;

        public Vector3 Framed(Transform transform)
        {
            if (transform.LocalPosition != moved)
                framed = transform.LocalPosition;
            return framed;
        }

        public void Move(Transform transform, Vector3 place) => transform.LocalPosition = moved = place;
    }
}
