using Engine.Audio;
using Engine.UI;
using Quillon.Foundation.Helpers;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Sound;

/// <summary>
/// Hooks itself to its object's button, or else to its pointer trigger. It is silent itself: the button's own view plays
/// the click.
/// </summary>
public class ButtonClickSound : View
{
    protected override void OnWake()
    {
        base.OnWake();
        ClickHook.Attach(this, OnClick);
    }

    void OnClick() { }
}

/// <inheritdoc cref="ButtonClickSound"/>
public class ButtonClickBasicSound : Component
{
    public AudioClip? sound;

    protected override void OnWake() => ClickHook.Attach(this, OnClick);

    void OnClick() { }
}

static class ClickHook
{
    public static void Attach(Component owner, Action clicked)
    {
        if (owner.Get<Button>() is { } button)
            button.Clicked += clicked;
        else
            owner.Get<EventTrigger>()?.AddTriggertListener(PointerEventType.PointerClick, _ => clicked());
    }
}
