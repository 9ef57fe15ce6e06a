/*
 * Follows wardrobe icons from blank texture to finished picture, frame by frame. Each world.Step()
 * stands for one frame, so the number of steps between asking and looking is itself under test. A
 * scene object named "Icon studio" that can still be found means that the studio did not clear up.
 */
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
        // A corner pixel stays transparent, so the garment is cut out from its background.
        Assert.Equal(0, icon.GetPixel(0, icon.Height - 1).A);
        Assert.Null(SceneObject.Find("Icon studio"));
    }

    [Fact]
    public void Icons_shot_ahead_for_a_room_are_read_back_in_the_frame_that_asks_for_them_and_left_once_it_is_gone()
    {
        using var world = new DrawingWorld(Catalog.Create());
        ResourceManager.OpenShippedBundles();
        var studio = World.System<IconStudio>();
        var room = new SceneObject("Room");
        string[] ahead = ["bottom_001_001", "top_001_001", "top_002_001"];
        // The room is passed as the owner of the request. Three icons at two a frame are
        // photographed in frames one and two and kept by frame three, hence the three steps.
        studio.ShootAhead(ahead.Select(Closet.Find), room);
        // Two are photographed in a frame, and kept as the next is drawn.
        world.Step();
        world.Step();
        world.Step();
        Assert.Null(SceneObject.Find("Icon studio"));

        // Asked for by a list that opens now, and read back before the frame is drawn.
        var icons = ahead.Select(id => Assets.Require<Sprite>(Closet.Find(id).IconPath).Texture).ToList();
        world.Step();
        // One step is enough here, where an icon not shot ahead needs two.
        Assert.All(icons, icon => Assert.Equal(1, icon.GetPixelBilinear(0.5f, 0.5f).A, 0.01f));

        // With its owner gone, the request must come to nothing. Two steps would have been enough
        // to photograph and keep this icon, so if it is still blank one step after being asked
        // for, nothing was shot ahead.
        room.DestroyNow();
        studio.ShootAhead([Closet.Find("bottom_002_001")], room);
        world.Step();
        world.Step();
        var late = Assets.Require<Sprite>(Closet.Find("bottom_002_001").IconPath).Texture;
        world.Step();
        Assert.Equal(0, late.GetPixelBilinear(0.5f, 0.5f).A);
    }
}
