/*
 * Draws two bent, outlined figures and a square together, then the left figure alone and the right
 * one with its square, and requires each half of the joint picture to match its separate one pixel
 * for pixel. A last picture without outlines shows that they were there to compare.
 */
using Dev.Gallery;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class OutlineTests : Staging
{
    [Fact]
    public void Outlines_drawn_after_the_solid_things_keep_each_figures_pose_and_stay_behind_what_is_in_front()
    {
        // Two figures bent apart, each outline waiting while the other is drawn, and a square in front of the right
        // one's foot: together they must show what each shows alone.
        SkinnedMeshRenderer Figure(float x, float degrees)
        {
            var figure = Mannequin.Cone(new Material(Shaders.Toon) { Color = Color.White }, rings: 20, sides: 12);
            figure.Transform.Position = new Vector3(x, -0.7f, 0);
            Mannequin.Bend(figure, degrees);
            return figure;
        }
        var left = Figure(-0.5f, 40);
        var right = Figure(0.5f, -40);
        var square = Square(Color.Green, 0.3f, 0.5f, -0.55f, z: -1);

        var together = Screenshot();
        right.Enabled = square.Enabled = false;
        var leftAlone = Screenshot();
        (left.Enabled, right.Enabled, square.Enabled) = (false, true, true);
        var rightAlone = Screenshot();

        for (var y = 0; y < Size; y++)
        for (var x = 0; x < Size; x++)
        {
            // This holds only while neither figure, outline included, crosses the middle of the
            // view.
            var alone = x < Size / 2 ? leftAlone : rightAlone;
            Assert.True(together.GetPixel(x, y) == alone.GetPixel(x, y), $"At {x}, {y}.");
        }
        Shows(Color.Green, together, 0.5f, -0.55f);

        // The left figure was switched off for the last picture; with it back, the outline width
        // is the only difference from the joint picture.
        left.Enabled = true;
        foreach (var figure in (SkinnedMeshRenderer[])[left, right])
            figure.SharedMaterial!.SetFloat("_OutlineWidth", 0);
        Assert.NotEqual(together.Pixels, Screenshot().Pixels);
    }
}
