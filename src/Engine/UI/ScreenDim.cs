using Engine.Rendering;

namespace Engine.UI;

/// <summary>
/// Marks an interface that dims the whole screen while it is shown, as a popup may: what the cameras before its
/// canvas's draw is then seen only through the dim, and is drawn on one sample a pixel.
/// </summary>
public sealed class ScreenDim : Component
{
    /// <summary>The depth of the camera that draws the dim, where it lies on a canvas that has one.</summary>
    internal float? Depth => GetInParent<Canvas>()?.Root.Camera?.Depth;

    protected override void OnEnable() => RenderSystem.Current.Dim = this;

    protected override void OnDisable()
    {
        if (RenderSystem.Current.Dim == this)
            RenderSystem.Current.Dim = null;
    }
}
