namespace Content.Motion.Posing;

/// <summary>Inverse kinematics for an arm or a leg.</summary>
static class TwoBones
{
    /// <summary>The bones' directions when the limb ends at the target, or as near as it can, bent toward the hint.</summary>
    public static (Vector3 First, Vector3 Second) Reach(Vector3 target, float first, float second, Vector3 hint)
    {
        var along = target.Normalized;
        var distance = Math.Clamp(target.Length(), MathF.Abs(first - second) + 0.02f, first + second);
        var toJoint = (distance * distance + first * first - second * second) / (2 * distance);
        var aside = (hint - along * Vector3.Dot(hint, along)).Normalized;
        var joint = along * toJoint + aside * MathF.Sqrt(MathF.Max(0, first * first - toJoint * toJoint));
        return (joint.Normalized, (along * distance - joint).Normalized);
    }
}
