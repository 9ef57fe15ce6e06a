namespace Engine.UI;

/// <summary>A value from 0 to 1 that is set by pressing or dragging along the object's rectangle; also a scroll bar.</summary>
public class Slider : Component, IPointerDownHandler, IDragHandler
{
    public event Action<float>? Changed;

    public bool Vertical { get; set; }

    /// <summary>A child that is anchored at the value.</summary>
    public RectTransform? Handle { get; set; }

    public float Value
    {
        get;
        set
        {
            if (field == Math.Clamp(value, 0, 1))
                return;
            field = Math.Clamp(value, 0, 1);
            PlaceHandle();
            Changed?.Invoke(field);
        }
    }

    public void OnPointerDown(PointerEvent pointer) => OnDrag(pointer);

    public void OnDrag(PointerEvent pointer)
    {
        var track = (RectTransform)Transform;
        var share = (track.ScreenToLocal(pointer.Position) - track.Rect.Min) / track.Size;
        Value = Vertical ? share.Y : share.X;
    }

    protected override void OnEnable() => PlaceHandle();

    void PlaceHandle()
    {
        if (Handle.Exists())
            Handle.AnchorMin = Handle.AnchorMax = Vertical ? new Vector2(0.5f, Value) : new Vector2(Value, 0.5f);
    }
}
