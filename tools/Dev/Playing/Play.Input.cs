namespace Dev.Playing;

// A target is a button's key, an object's name or the end of its path, or "X,Y" in pixels of a 1280x720 screen from the
// top left.
public sealed partial class Play
{
    const int FramesPerLeg = 15;

    /// <summary>Waits until the target would get the hit, then presses and releases there.</summary>
    public Play Click(string target) => Click(Locate(target));

    /// <param name="point">In screen pixels from the bottom left.</param>
    public Play Click(Vector2 point)
    {
        Input.Press(point);
        Step(2);
        Input.Lift(point);
        Step();
        return this;
    }

    /// <summary>Presses at the first target, moves through the others at half a second a leg, and releases.</summary>
    public Play Drag(string from, params string[] through) => Drag(Locate(from), through.Select(Targets.PlaceOf));

    public Play Drag(Vector2 from, IEnumerable<Vector2> through)
    {
        Input.Press(from);
        Step();
        foreach (var to in through)
        {
            for (var frame = 1; frame <= FramesPerLeg; frame++)
            {
                Input.Move(Vector2.Lerp(from, to, (float)frame / FramesPerLeg));
                Step();
            }
            from = to;
        }
        // A hand comes to rest before it lets go, so lists stay where they were put.
        Step(3);
        Input.Lift(from);
        Step();
        return this;
    }

    public Play Press(Key key)
    {
        Input.PressKey(key);
        Input.ReleaseKey(key);
        Step(2);
        return this;
    }

    public Play Type(string text)
    {
        Input.Type(text);
        Step();
        return this;
    }

    public Play Wheel(float notches)
    {
        Input.TurnWheel(notches);
        Step();
        return this;
    }

    /// <summary>Moves the mouse over the target without pressing, as a player does before she turns the wheel.</summary>
    public Play Wheel(float notches, string over)
    {
        Input.Move(Locate(over));
        return Wheel(notches);
    }

    // Like a player, this lets a button that is still flying in arrive first.
    Vector2 Locate(string target)
    {
        Vector2? seen = null;
        Until(
            () =>
            {
                var before = seen;
                seen = Targets.HitPointOf(target);
                return (seen - before)?.Length() < 3;
            },
            $"\"{target}\" to take a click"
        );
        return seen!.Value;
    }
}
