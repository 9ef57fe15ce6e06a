/*
 * Adds speed times the frame time to one axis on each update, so the turn per second does not
 * depend on the frame rate.
 */
namespace Fenwick.Widgets;

/// <summary>Turns its object steadily about one axis.</summary>
public class LumoTransformRotate : Component
{
    public enum AroundAxis
    {
        Non = 0,
        X = 1,
        Y = 2,
        Z = 3,
    }

    /// <summary>Whose axis it is.</summary>
    public enum Space
    {
        Own,
        World,
    }

    /// <summary>Degrees a second.</summary>
    public float speed = 10;
    public AroundAxis axis = AroundAxis.Y;
    public Space relativeTo;

    protected override void OnUpdate()
    {
        if (axis == AroundAxis.Non)
            return;
        // The axes are numbered from 1, so X, Y and Z give elements 0, 1 and 2; Non would give -1
        // and has left above. At speed 10, a frame of 0.02 s turns 0.2 degrees.
        var angles = Vector3.Zero.WithElement(axis - AroundAxis.X, speed * Time.Delta);
        if (relativeTo == Space.Own)
            Transform.Rotate(angles);
        else
            Transform.Rotation = Quaternion.Euler(angles) * Transform.Rotation;
    }
}
