namespace Content.Map.Town;

/// <summary>Makes a layer seem far away, by lagging behind its parent's sideways motion.</summary>
sealed class Parallax : Component
{
    /// <summary>From 0, which moves with the parent, to 1, which stands still.</summary>
    public float Lag { get; init; }

    protected override void OnLateUpdate()
    {
        var parent = Transform.Parent!;
        Transform.LocalPosition = new(-Lag * parent.LocalPosition.X / parent.LocalScale.X, 0, 0);
    }
}
