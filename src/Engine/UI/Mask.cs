namespace Engine.UI;

/// <summary>Shows its children, and lets them be touched, only inside its rectangle. Cheaper than a <see cref="Mask"/>.</summary>
public class RectMask : Component;

/// <summary>Shows its children only where the graphic on its own object is not transparent.</summary>
public sealed class Mask : RectMask
{
    public bool ShowGraphic { get; set; } = true;
}
