using Engine.UI;

namespace Quillon.Scenes.Modals;

/// <summary>The canvas that popups are placed on, with the mask behind them.</summary>
public interface IModalsCanvas
{
    event Action MaskClickEvent;

    void ShowMask();
    void HideMask();
}

/// <inheritdoc cref="IModalsCanvas"/>
public class ModalsCanvas : Component, IModalsCanvas
{
    public SceneObject? mask;

    public event Action? MaskClickEvent;

    public void ShowMask() => mask.OrNull()?.SetActive(true);

    public void HideMask() => mask.OrNull()?.SetActive(false);

    protected override void OnWake() =>
        mask?.Get<EventTrigger>()?.AddListener(PointerEventType.PointerClick, _ => MaskClickEvent?.Invoke());
}
