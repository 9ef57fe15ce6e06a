namespace Engine.Routines;

/// <summary>Resumes a world's routines, in the order in which they were started.</summary>
sealed class RoutineRunner(Clock clock)
{
    readonly List<Routine> _running = [];

    public void Start(Routine routine)
    {
        // Listed after its first step, so that it sees in the same frame the end of routines which that step started.
        routine.Advance(clock);
        _running.Add(routine);
    }

    public void Resume() => ResumeDue(endOfFrame: false);

    public void ResumeAtEndOfFrame()
    {
        clock.IsFrameEnding = true;
        ResumeDue(endOfFrame: true);
        _running.RemoveAll(static routine => routine.IsDone);
    }

    void ResumeDue(bool endOfFrame)
    {
        for (var i = 0; i < _running.Count; i++)
            if (_running[i].IsDue(clock, endOfFrame))
                _running[i].Advance(clock);
    }
}
