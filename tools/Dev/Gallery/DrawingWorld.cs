using Desktop.Graphics;
using Engine.Rendering;
using Harness;

namespace Dev.Gallery;

/// <summary>A hand-stepped world that draws off screen. Its frames leave the screen alone; screenshots draw it.</summary>
public sealed class DrawingWorld : TestWorld
{
    public DrawingWorld(AssetCatalog? catalog = null, int width = 1280, int height = 720)
        : base(
            catalog,
            host =>
            {
                (host.ScreenWidth, host.ScreenHeight) = (width, height);
                host.Add<IGraphicsDevice>(GlContext.Offscreen().Device);
            }
        ) => RenderSystem.Current.DrawsScreen = false;

    public override void Dispose()
    {
        base.Dispose();
        GlContext.Offscreen().Leave();
    }
}
