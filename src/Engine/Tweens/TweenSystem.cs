namespace Engine.Tweens;

sealed class TweenSystem : SteppingSystem<Tween>
{
    int lastId;

    public static TweenSystem Current => World.System<TweenSystem>();

    // Before animation, which has the last word on a value that both drive.
    protected internal override int Order => -1;

    public int Enter(Tween tween)
    {
        Add(tween);
        return ++lastId;
    }

    /// <summary>Calls the action for each running tween of the object, and tells whether there was one.</summary>
    public bool ForEach(SceneObject? owner, int? id, Action<Tween>? action = null)
    {
        var any = false;
        foreach (var tween in Members)
        {
            if (
                tween is null
                || !ReferenceEquals(tween.Owner, owner)
                || tween.Id != (id ?? tween.Id)
                || !tween.IsRunning
            )
                continue;
            any = true;
            action?.Invoke(tween);
        }
        return any;
    }

    protected internal override void Animate() => StepAll(static tween => tween.Step(Time.Delta, Time.RealDelta));
}
