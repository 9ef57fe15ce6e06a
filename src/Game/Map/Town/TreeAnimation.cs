using Engine.Tweens;

namespace Game.Map.Town;

/// <summary>Sways a plant about its own x axis, between the angle it is placed at and <see cref="Lean"/>.</summary>
public sealed class TreeAnimation : Component
{
    public const float Lean = -95;

    // The delay keeps neighbours out of step.
    protected override void OnStart() =>
        SceneObject.TweenLocalRotation(new(Lean, 0, 0), 1).Eased(Ease.InOutSine).Delay(Rng.Range(0, 0.8f)).PingPong();
}
