using Content;
using Dev.Gallery;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class SteadyFrameTests : Staging
{
    [Fact]
    public void Once_a_scene_has_been_drawn_its_frames_allocate_nothing()
    {
        // A flat backdrop laid behind a moving, outlined figure, under an interface: the title's and the rooms' way.
        (Camera.Flat, Camera.CullingMask) = (true, 1 << 1);
        Square(Color.Blue, 2).SceneObject.Layer = 1;
        var figures = NewCamera();
        (figures.Clear, figures.Depth, figures.CullingMask) = (ClearMode.Depth, 1, 1);
        var figure = Mannequin.Cone(new Material(Shaders.Toon) { Color = Color.Red });
        Square(Color.Green, 0.5f, 0.5f);
        var ui = NewCamera();
        (ui.Clear, ui.Depth, ui.NearClip, ui.CullingMask) = (ClearMode.Depth, 2, -1, 1 << Layers.Ui);
        Kit.Canvas("Canvas", ui).Holding(Kit.Picture(sprite: null).Tinted(Color.White.WithAlpha(0.5f)).Size(20));
        RenderSystem.Current.DrawsScreen = true;

        void Frames(int count)
        {
            for (var i = 0; i < count; i++)
            {
                Mannequin.Bend(figure, 12 * MathF.Sin(i));
                World.Step();
            }
        }

        Frames(30);
        var before = GC.GetAllocatedBytesForCurrentThread();
        // Long enough for the sweeps for idle pictures and idle interface pages to come round.
        Frames(60);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        var picture = Screenshot();
        Shows(Color.Blue, picture, -0.8f, 0.8f);
        Shows(Color.Green, picture, 0.5f);
    }
}
