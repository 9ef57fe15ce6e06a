using Engine.UI;

namespace Quillon.Scenes.Views;

/// <summary>Wires a click to whichever clickable component an object has.</summary>
static class Clicks
{
    public static void OnClick(this Component component, Action action)
    {
        if (component.Get<Button>() is { } button)
            button.Clicked += action;
        else
            component.Get<EventTrigger>()?.AddListener(PointerEventType.PointerClick, _ => action());
    }
}
