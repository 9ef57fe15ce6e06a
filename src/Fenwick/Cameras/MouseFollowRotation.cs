namespace Fenwick.Cameras;

/// <summary>Orbits a target while the right mouse button is held, and zooms with the wheel.</summary>
public class MouseFollowRotation : Component
{
    // The speeds are tuned for a tenth of a unit to a pixel of movement, and to a notch of the wheel.
    const float AxisScale = 0.1f;

    public Transform? target;
    public float xSpeed = 200;
    public float ySpeed = 200;
    public float mSpeed = 10;
    public float yMinLimit = -50;
    public float yMaxLimit = 50;
    public float distance = 2;
    public float minDistance = 2;
    public float maxDistance = 30;
    public bool needDamping = true;
    public float damping = 5;

    /// <summary>The yaw, in degrees.</summary>
    public float x;

    /// <summary>The pitch, in degrees.</summary>
    public float y;

    Vector2 lastPointer;

    protected override void OnStart() =>
        (x, y, lastPointer) = (
            Transform.EulerAngles.Y,
            Num.DeltaAngle(0, Transform.EulerAngles.X),
            Input.PointerPosition
        );

    protected override void OnLateUpdate()
    {
        var move = (Input.PointerPosition - lastPointer) * AxisScale;
        lastPointer = Input.PointerPosition;
        if (!target.Exists())
            return;
        if (Input.KeyHeld(Key.RightMouse))
        {
            x += move.X * xSpeed * 0.02f;
            y = Num.Clamp((y - move.Y * ySpeed * 0.02f) % 360, yMinLimit, yMaxLimit);
        }
        distance = Num.Clamp(distance - Input.Wheel * AxisScale * mSpeed, minDistance, maxDistance);

        var rotation = Quaternion.Euler(y, x, 0);
        var share = needDamping ? Num.Clamp01(Time.Delta * damping) : 1;
        Transform.Rotation = Quaternion.Lerp(Transform.Rotation, rotation, share);
        Transform.Position = Vector3.Lerp(
            Transform.Position,
            target.Position + rotation * (Vector3.Back * distance),
            share
        );
    }
}
