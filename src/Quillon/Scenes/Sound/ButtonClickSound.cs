using Engine.Audio;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Sound;

/// <summary>Marks a button as one with a click sound. It is silent itself: the button's own view plays the click.</summary>
public class ButtonClickSound : View;

/// <inheritdoc cref="ButtonClickSound"/>
public class ButtonClickBasicSound : Component
{
    public AudioClip? sound;
}
