/*
 * Queues touch, key, text and wheel events and replays them into state that holds for one frame.
 * The public methods only enqueue, so nothing they report shows until BeginFrame runs. BeginFrame
 * drops what lasted one frame, then applies events in arrival order through TryApply, which hands
 * touches to TryApplyTouch. Either may refuse an event that would blur an earlier one, and that
 * event stays queued with all those behind it.
 */
using System.Runtime.InteropServices;

namespace Engine.Platform;

/// <summary>
/// Takes input from the host at any time and hands it to the game frame by frame. A press and its release never fall
/// into one frame, so that even the quickest click is seen whole.
/// </summary>
public sealed class InputFeed
{
    enum Kind
    {
        Press,
        Move,
        Lift,
        Cancel,
        KeyDown,
        KeyUp,
        Text,
        Wheel,
    }

    readonly record struct Event(Kind Kind, int Id = 0, Vector2 Position = default, string Text = "");

    readonly Queue<Event> _events = [];
    readonly List<Touch> _touches = [];

    /// <summary>
    /// A view of the list's own storage, not a copy, so it must not be kept across BeginFrame,
    /// which adds and removes touches.
    /// </summary>
    internal ReadOnlySpan<Touch> Touches => CollectionsMarshal.AsSpan(_touches);
    internal Vector2 PointerPosition { get; private set; }
    internal bool MultiTouchEnabled { get; set; } = true;
    internal float Wheel { get; private set; }
    internal string TypedText { get; private set; } = "";
    internal HashSet<Key> Pressed { get; } = [];
    internal HashSet<Key> Held { get; } = [];
    internal HashSet<Key> Released { get; } = [];

    public void Press(Vector2 position, int finger = 0) => _events.Enqueue(new(Kind.Press, finger, position));

    public void Move(Vector2 position, int finger = 0) => _events.Enqueue(new(Kind.Move, finger, position));

    public void Lift(Vector2 position, int finger = 0) => _events.Enqueue(new(Kind.Lift, finger, position));

    public void Cancel(Vector2 position, int finger = 0) => _events.Enqueue(new(Kind.Cancel, finger, position));

    public void PressKey(Key key) => _events.Enqueue(new(Kind.KeyDown, (int)key));

    public void ReleaseKey(Key key) => _events.Enqueue(new(Kind.KeyUp, (int)key));

    public void Type(string text) => _events.Enqueue(new(Kind.Text, Text: text));

    public void TurnWheel(float notches) => _events.Enqueue(new(Kind.Wheel, Position: new(0, notches)));

    internal void BeginFrame()
    {
        // A lifted touch stays listed for the frame of its lift and goes only here, which also
        // frees its finger for a new press.
        _touches.RemoveAll(static touch => touch.IsLifted);
        for (var i = 0; i < _touches.Count; i++)
            _touches[i] = _touches[i] with { Delta = default, Phase = TouchPhase.Stationary };
        Pressed.Clear();
        Released.Clear();
        (Wheel, TypedText) = (0, "");

        // Peeking first keeps a refused event at the head, so later events cannot overtake it.
        while (_events.TryPeek(out var next) && TryApply(next))
            _events.Dequeue();
    }

    /// <summary>False for an event that has to wait for the next frame.</summary>
    bool TryApply(Event next)
    {
        var key = (Key)next.Id;
        switch (next.Kind)
        {
            // Keeps keys and text in typed order: "a", Backspace, "b" queued together take three
            // frames, one for each.
            case Kind.KeyDown when Pressed.Contains(key) || Released.Contains(key) || TypedText != "":
            case Kind.KeyUp when Pressed.Contains(key):
            case Kind.Text when Pressed.Contains(Key.Backspace):
                return false;
            case Kind.KeyDown:
                Pressed.Add(key);
                Held.Add(key);
                return true;
            case Kind.KeyUp:
                // A release of a key that is not held is used up without showing in Released.
                if (Held.Remove(key))
                    Released.Add(key);
                return true;
            case Kind.Text:
                TypedText += next.Text;
                return true;
            case Kind.Wheel:
                Wheel += next.Position.Y;
                return true;
            default:
                return TryApplyTouch(next);
        }
    }

    bool TryApplyTouch(Event next)
    {
        // Finds the finger's place in a list kept sorted by FingerId, so finger 0, when present,
        // comes first.
        var index = 0;
        while (index < _touches.Count && _touches[index].FingerId < next.Id)
            index++;

        if (index < _touches.Count && _touches[index] is var touch && touch.FingerId == next.Id)
        {
            if (touch.Phase == TouchPhase.Began || touch.IsLifted)
                return false;
            // Adds up the moves of one frame: from x 10 to 14 and then 11 gives 4, then 1.
            var delta = touch.Delta + next.Position - touch.Position;
            var phase = next.Kind switch
            {
                Kind.Lift => TouchPhase.Ended,
                Kind.Cancel => TouchPhase.Canceled,
                _ => delta == Vector2.Zero ? TouchPhase.Stationary : TouchPhase.Moved,
            };
            _touches[index] = new(next.Id, next.Position, delta, phase);
        }
        else if (next.Kind == Kind.Press && (MultiTouchEnabled || _touches.Count == 0))
            _touches.Insert(index, new(next.Id, next.Position, default, TouchPhase.Began));

        // Runs even when no touch matched, so a hovering mouse still moves the pointer.
        if (next.Id == 0)
            PointerPosition = next.Position;
        return true;
    }
}
