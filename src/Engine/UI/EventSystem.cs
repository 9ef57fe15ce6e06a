namespace Engine.UI;

/// <summary>Turns touches into pointer events for the interface, before anything updates.</summary>
public sealed class EventSystem : WorldSystem
{
    readonly List<PointerTrack> tracks = [new(0)];

    public static EventSystem Current => World.System<EventSystem>();

    /// <summary>While off, no new press is taken; one that is under way still gets its release, but no click.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>
    /// The pixels a press must move to become a drag; never under 10 canvas units. Children's taps wobble, and a drag
    /// costs the click of a button in a list.
    /// </summary>
    public float DragThreshold
    {
        get => MathF.Max(field, 10f * Screen.Height / Canvas.Height);
        set;
    }

    /// <summary>What took the latest press; null after a press beside everything.</summary>
    public SceneObject? Selected { get; private set; }

    /// <summary>Whether a scroll view took this frame's turn of the wheel.</summary>
    internal bool TookWheel { get; private set; }

    /// <summary>Whether the last finger left the screen in this frame.</summary>
    internal bool HasJustLiftedAll { get; private set; }

    protected internal override int Order => -100;

    /// <summary>The nearest object, from this one up, that takes presses or clicks.</summary>
    public static SceneObject? PressTargetOf(SceneObject? hit) =>
        PointerTrack.HandlerOf<IPointerDownHandler>(hit) ?? PointerTrack.HandlerOf<IPointerClickHandler>(hit);

    /// <summary>The object whose graphic would get a press at that screen point.</summary>
    public SceneObject? HitAt(Vector2 point) => Enabled ? HitTest.At(point) : null;

    /// <summary>Whether that finger, or the mouse, is over something that takes touches.</summary>
    public bool IsPointerOverUi(int fingerId = 0) => TrackOf(fingerId).Pointer.Hit is not null;

    protected internal override void BeforeUpdate()
    {
        HasJustLiftedAll = Input.TouchCount > 0;
        foreach (var touch in Input.Touches)
        {
            HasJustLiftedAll &= touch.IsLifted;
            var track = TrackOf(touch.FingerId);
            track.MoveTo(touch.Position, HitAt(touch.Position));
            if (touch.Phase == TouchPhase.Began)
            {
                Selected = PressTargetOf(track.Pointer.Hit);
                track.Press();
            }
            else if (touch.IsLifted)
                track.Release(mayClick: touch.Phase == TouchPhase.Ended);
        }
        foreach (var track in tracks)
            if (!IsTouching(track.Pointer.PointerId))
                track.MoveTo(Input.PointerPosition, track == tracks[0] ? HitAt(Input.PointerPosition) : null);

        var list = Input.Wheel == 0 ? null : tracks[0].Pointer.Hit.OrNull()?.GetInParent<ScrollView>();
        TookWheel = list is not null;
        list?.Wheel(Input.Wheel);
    }

    static bool IsTouching(int fingerId)
    {
        foreach (var touch in Input.Touches)
            if (touch.FingerId == fingerId)
                return true;
        return false;
    }

    PointerTrack TrackOf(int fingerId)
    {
        foreach (var track in tracks)
            if (track.Pointer.PointerId == fingerId)
                return track;
        tracks.Add(new PointerTrack(fingerId));
        return tracks[^1];
    }
}
