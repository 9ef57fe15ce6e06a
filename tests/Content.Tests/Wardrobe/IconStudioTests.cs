using Content.Wardrobe;
using Dev.Gallery;
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Content.Tests.Wardrobe;

public sealed class IconStudioTests
{
    [Fact]
    public void An_icon_is_photographed_in_one_frame_filled_in_the_next_and_leaves_no_doll_behind()
    {
        using var world = new DrawingWorld(Catalog.Create());
        ResourceManager.OpenShippedBundles();
        var icon = Assets.Require<Sprite>(Closet.Find("bottom_001_001").IconPath).Texture;

        world.Step();
        Assert.Equal(0, icon.GetPixelBilinear(0.5f, 0.5f).A);
        Assert.Null(SceneObject.Find("Icon studio"));
        world.Step();

        var violet = icon.GetPixelBilinear(0.5f, 0.5f);
        Assert.True(violet is { A: 1, B: > 0.7f, G: < 0.6f }, $"{violet}");
        Assert.Equal(0, icon.GetPixel(0, icon.Height - 1).A);
        Assert.Null(SceneObject.Find("Icon studio"));
    }
}
