/*
 * Checks that a nine-part frame is laid out again after its size changes, by reading the names,
 * sizes and one position of its child pieces.
 */
using Engine.UI;
using Harness;

namespace Game.Tests.Core;

public class WidgetTests
{
    /// <summary>
    /// With 40-unit corners, a width of 300 leaves 220, and the edge piece is 2 wider: 222. At 80
    /// nothing is left between the corners, so TM and BM disappear.
    /// </summary>
    [Theory]
    [InlineData(300, "TL 40x40 TM 222x40 TR 40x40 ML 40x122 MR 40x122 BL 40x40 BM 222x40 BR 40x40")]
    [InlineData(80, "TL 40x40 TR 40x40 ML 40x122 MR 40x122 BL 40x40 BR 40x40")]
    public void A_resized_frame_is_tiled_anew(float width, string pieces)
    {
        using var world = new TestWorld();
        var (frame, tile) = (new RectTransform { SizeDelta = new(500) }, Content.Markup.Draw(40, 40, ""));
        new SceneObject("Frame", frame).Add(
            new LumoUIBgTile9ScaleView
            {
                ImgCorner = tile,
                ImgHorizontal = tile,
                ImgVertical = tile,
            }
        );
        // Lets the frame lay itself out at 500 first, so the next size is a real change.
        world.Step(3);
        frame.SizeDelta = new(width, 200);
        world.Step(2);

        var children = frame.Children.Cast<RectTransform>();
        Assert.Equal(pieces, string.Join(' ', children.Select(piece => $"{piece.Name} {piece.Size.X}x{piece.Size.Y}")));
        // The corner's centre sits 20 in from the edges: 300 / 2 - 20 = 130 across and -(200 / 2 -
        // 20) = -80 down.
        Assert.Equal(new Vector3(width / 2 - 20, -80, 0), frame.Find("BR")!.LocalPosition);
    }
}
