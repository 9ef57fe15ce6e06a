using Engine.Rendering;
using Engine.UI;

namespace Engine.Tests.UI;

public class SvgTests
{
    const string RedTopHalf =
        "<svg xmlns='http://www.w3.org/2000/svg' viewBox='0 0 40 20' data-border='1 2 3 4'><path d='M0 0H40V10H0Z' fill='red'/></svg>";

    [Fact]
    public void A_texture_has_the_top_at_v_1_and_no_black_in_its_transparent_texels()
    {
        var texture = Texture.FromSvg(RedTopHalf, 8, 8);

        Assert.Equal(Color.Red, texture.GetPixel(7, 7));
        Assert.Equal(Color.Red.WithAlpha(0), texture.GetPixel(0, 0));
    }

    [Fact]
    public void A_sprite_takes_its_size_and_border_from_the_root_tag()
    {
        var sprite = Sprite.FromSvg(RedTopHalf);

        Assert.Equal((new Vector2(40, 20), new Padding(1, 2, 3, 4)), (sprite.Size, sprite.Border));
        Assert.Throws<FormatException>(() => Sprite.FromSvg("<svg width='100%'/>"));
    }
}
