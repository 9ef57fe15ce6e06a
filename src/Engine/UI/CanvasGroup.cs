namespace Engine.UI;

/// <summary>Fades everything under its object, and can let touches pass through it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool BlocksRaycasts { get; set; } = true;
}
