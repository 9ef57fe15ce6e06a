/*
 * Puts a one-particle effect and a blue panel under the same canvas and reads the colours on
 * screen, with the particle simulated in local and in world space. Both must give the same size
 * and the same sorting.
 */
using Engine.Particles;
using Engine.UI;

namespace Desktop.Tests.Graphics;

public class ParticleDrawingTests : Staging
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Under_a_canvas_particles_are_in_its_units_and_sort_against_it(bool worldSpace)
    {
        var canvas = new SceneObject("Canvas", new RectTransform()).Add<Canvas>();
        (canvas.PlaneDistance, canvas.Camera) = (5, Camera);
        var panel = new SceneObject("Panel", new RectTransform()).Add<Image>();
        panel.Transform.SetParent(canvas.Transform, keepWorld: false);
        (panel.RectTransform.SizeDelta, panel.Color) = (new Vector2(Canvas.Height), Color.Blue);
        var effect = new SceneObject("Effect").Add<ParticleSystem>();
        effect.Transform.SetParent(canvas.Transform, keepWorld: false);
        // The panel is as wide as the canvas is high and the particle half that, so red reaches
        // 0.5 from the centre: 0.4 is inside it, 0.6 shows the panel.
        effect.Style = new()
        {
            Bursts = [1],
            Size = Canvas.Height / 2,
            Colors = [Color.Red],
            WorldSpace = worldSpace,
        };
        effect.SortingOrder = 1;
        World.Step();

        var picture = Screenshot();
        Shows(Color.Red, picture, 0.4f, 0.4f);
        Shows(Color.Blue, picture, 0.6f, 0.4f);

        // Below the canvas's order the particle goes behind the panel, which hides it even at the
        // centre.
        effect.SortingOrder = -1;
        Shows(Color.Blue, Screenshot());
    }
}
