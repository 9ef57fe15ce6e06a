/*
 * Passes a click on its object to the subscribers of Clicked, or drops it while Interactable is
 * false.
 */
namespace Engine.UI;

/// <summary>Reports clicks on its object.</summary>
public class Button : Component, IPointerClickHandler
{
    public event Action? Clicked;

    public bool Interactable { get; set; } = true;

    public void OnPointerClick(PointerEvent pointer)
    {
        if (Interactable)
            Clicked?.Invoke();
    }
}
