using Engine.Rendering;

namespace Content.Activities.Clinic;

/// <summary>Keeps a piece of the interface over a point of hers, as the main camera sees it.</summary>
sealed class OnHer : Component
{
    public SceneObject? Target;

    protected override void OnLateUpdate()
    {
        if (!Target.Exists() || Camera.Main is not { } eye || LumoMainController.UICamera is not { } ui)
            return;
        var seen = eye.WorldToScreenPoint(Target.Transform.Position);
        Transform.Position = ui.ScreenToWorldPoint(new(seen.X, seen.Y, 0));
    }
}

/// <summary>Goes by itself after a while.</summary>
sealed class Fleeting : Component
{
    public float Seconds = 1;

    protected override void OnStart() => SceneObject.Destroy(Seconds);
}
