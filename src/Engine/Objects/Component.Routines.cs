namespace Engine.Objects;

public abstract partial class Component
{
    List<Routine>? _routines;

    /// <summary>
    /// Runs the first step inside the call and the others in later frames, until the steps end or this component is
    /// deactivated or destroyed. See <see cref="Wait"/> for what a step may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(this, steps);
        if (_life == Life.Ending)
            routine.Stop();
        else if (!SceneObject.ActiveInHierarchy)
        {
            Log.Error($"The routine {routine.Name} cannot start, because \"{Name}\" is inactive.");
            routine.Stop();
        }
        else
        {
            (_routines ??= []).Add(routine);
            SceneObject.Home.Routines.Start(routine);
        }
        return routine;
    }

    /// <summary>Calls an action after some seconds of scaled time, as a routine named after its method.</summary>
    public Routine After(float seconds, Action action)
    {
        var routine = StartRoutine(Steps());
        routine.Name = action.Method.Name;
        return routine;

        IEnumerator Steps()
        {
            yield return Wait.Seconds(seconds);
            action();
        }
    }

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines()
    {
        while (_routines is [.., var last])
            last.Stop();
    }

    internal void Forget(Routine routine) => _routines?.Remove(routine);
}
