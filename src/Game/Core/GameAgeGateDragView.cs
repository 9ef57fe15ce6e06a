using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>A number of the age wheel, or the ground behind it: it passes on taps and drags.</summary>
public class GameAgeGateDragView : GameView, IPointerClickHandler, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public bool enableClick = true;

    /// <summary>Negative for the placeholder.</summary>
    public int targetAge;

    bool haveDraged;

    public Signal<SceneObject> onClickSignal { get; } = new();
    public Signal<PointerEvent> onBeginDragSignal { get; } = new();
    public Signal<PointerEvent> onDragSignal { get; } = new();
    public Signal<PointerEvent> onEndDragSignal { get; } = new();

    public virtual void OnPointerClick(PointerEvent pointer)
    {
        if (enableClick && !haveDraged)
            onClickSignal.Dispatch(SceneObject);
    }

    public virtual void OnBeginDrag(PointerEvent pointer)
    {
        haveDraged = true;
        onBeginDragSignal.Dispatch(pointer);
    }

    public virtual void OnDrag(PointerEvent pointer) => onDragSignal.Dispatch(pointer);

    // The click of a release, if there is one, comes before this.
    public virtual void OnEndDrag(PointerEvent pointer)
    {
        haveDraged = false;
        onEndDragSignal.Dispatch(pointer);
    }

    protected override void OnUnRegister()
    {
        onClickSignal.RemoveAllListeners();
        onBeginDragSignal.RemoveAllListeners();
        onDragSignal.RemoveAllListeners();
        onEndDragSignal.RemoveAllListeners();
        base.OnUnRegister();
    }
}
