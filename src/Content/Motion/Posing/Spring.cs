namespace Content.Motion.Posing;

/// <summary>A point that is pulled after a target.</summary>
/// <param name="stiffness">Radians a second.</param>
/// <param name="damping">Below 1 it overshoots.</param>
sealed class Spring(float stiffness, float damping, Vector3 position)
{
    const int Steps = 3;

    Vector3 velocity;

    public Vector3 Follow(Vector3 target, float seconds)
    {
        for (var step = 0; step < Steps; step++)
        {
            velocity += ((target - position) * stiffness - velocity * 2 * damping) * stiffness * seconds / Steps;
            position += velocity * seconds / Steps;
        }
        return position;
    }
}
