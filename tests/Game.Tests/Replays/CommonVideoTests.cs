/*
 * Checks the shelf of recorded clips and the popup that shows a clip was saved, each test in a
 * bare game of its own. The shelf tests put JSON records into the shared store, open the popup
 * through Open and read its cards from left to right, newest clip first. The saved popup takes no
 * record: its tests set the shared screenshot before they show it, then follow its timing.
 */
using Engine.Rendering;
using Fenwick.Ids;
using Game.Battle;
using Game.Battle.Records;
using Game.Tests.Core;

namespace Game.Tests.Replays;

public class CommonVideoTests
{
    static CommonVideoStateModel Store => LumoRoot.GetInstance<CommonVideoStateModel>();

    /// <summary>
    /// Writes a small real picture first, so that the card has something to load. Clips of the same
    /// name share one picture path.
    /// </summary>
    static string Clip(string name, LumoSceneID scene = LumoSceneID.Show)
    {
        LMShot.SaveTextureToPersistentDataPath(new Texture(8, 8), "clip_" + name);
        return new CommonVideoData
        {
            sceneID = scene,
            videoName = name,
            screenShotPath = "clip_" + name,
        }.ToJson();
    }

    /// <summary>
    /// Sorts the cards by their x position, so that index 0 is the leftmost card whatever order the
    /// search finds them in.
    /// </summary>
    static List<CommonVideoUiItem> Open(Dev.Playing.Play game)
    {
        LumoMainController.ShowPopup(CommonVideoUiPopup.Path);
        game.Wait(1);
        return [.. SceneObject.FindAllByType<CommonVideoUiItem>().OrderBy(item => item.Transform.Position.X)];
    }

    static string Titles(List<CommonVideoUiItem> items) =>
        string.Join(", ", items.Select(item => item.titleText!.Value));

    [Fact]
    public void An_empty_store_shows_two_empty_places_without_buttons()
    {
        using var game = BareGame.Start();
        var items = Open(game);

        Assert.Equal("Empty, Empty", Titles(items));
        Assert.All(
            items,
            item => Assert.False(item.playBtn!.SceneObject.ActiveSelf || item.deleteBtn!.SceneObject.ActiveSelf)
        );
    }

    [Fact]
    public void Clips_show_newest_first_load_their_pictures_and_a_delete_takes_the_first_of_a_name_and_a_card()
    {
        using var game = BareGame.Start();
        // The name "a" comes twice, so that the delete below has two records to choose between.
        foreach (var name in (string[])["a", "b", "a"])
            Store.AddVideoByString(Clip(name));
        var items = Open(game);
        game.Wait(1);

        // Two empty places follow the stored clips: none stored gives two cards, three stored give
        // five.
        Assert.Equal("Video No.3, Video No.2, Video No.1, Empty, Empty", Titles(items));
        Assert.All(items.Take(3), item => Assert.NotNull(item.previewTexture!.Texture));
        var grid = (Engine.UI.RectTransform)items[0].Transform.Parent!;
        var width = grid.Size.X;

        items[0].DeleteVideo();
        game.Step(2);

        // The record taken out is the first one in the store with that name, which leaves b, a;
        // taking out the last would leave a, b.
        Assert.Equal(["b", "a"], Store.recordVideoList.Select(json => CommonVideoData.FromJson(json)!.videoName));
        var layout = grid.SceneObject.Get<Engine.UI.GridLayout>()!;
        Assert.Equal(width - layout.CellSize.X - layout.Spacing.X, grid.Size.X, 0.01f);
    }

    [Fact]
    public void Once_the_shelf_rests_only_the_clips_near_the_view_keep_their_pictures()
    {
        using var game = BareGame.Start();
        for (var i = 0; i < 8; i++)
            Store.AddVideoByString(Clip($"{i}"));
        var items = Open(game).Take(8).ToList();
        game.Wait(1);
        var scroll = SceneObject.FindByType<CommonVideoUiPopup>()!.GetInChildren<Engine.UI.ScrollView>()!;
        // The distance is measured in the scroll view's own units, so a card at a local x of 900
        // or -900 is far and one at 500 is near.
        bool Near(CommonVideoUiItem item) =>
            MathF.Abs(scroll.Transform.InverseTransformPoint(item.Transform.Position).X) < 810;

        // With every card near, the next check would say nothing about pictures being left out.
        Assert.Contains(items, item => !Near(item));
        Assert.All(items, item => Assert.Equal(Near(item), item.previewTexture!.Texture is not null));

        scroll.NormalizedPosition = scroll.NormalizedPosition with { X = 1 };
        game.Wait(1);

        Assert.False(Near(items[0]));
        Assert.Null(items[0].previewTexture!.Texture);
        Assert.All(items, item => Assert.Equal(Near(item), item.previewTexture!.Texture is not null));
    }

    [Fact]
    public void A_clip_of_a_scene_without_a_player_logs_that_its_template_does_not_exist()
    {
        using var game = BareGame.Start().Expect("video template not exist");
        Store.AddVideoByString(Clip("a", LumoSceneID.Map));
        var item = Open(game)[0];

        item.PlayVideo();

        Assert.True(game.Logged("video template not exist"));
        Assert.False(item.newImage!.ActiveSelf);
        Assert.Equal(Store.recordVideoList[0], LumoRoot.GetInstance<GameGlobalData>().curVideoJson);
    }

    [Fact]
    public void A_clip_that_does_not_read_shows_empty_stays_in_the_store_and_is_passed_over_by_a_delete()
    {
        using var game = BareGame.Start().Expect("A recorded clip cannot be read");
        Store.AddVideoByString(Clip("a"));
        Store.AddVideoByString("{broken");
        var items = Open(game);
        game.Wait(1);

        // The unreadable record was added last, so it takes the leftmost card, while the readable
        // clip keeps number 1.
        Assert.Equal("Empty, Video No.1, Empty, Empty", Titles(items));
        items[1].DeleteVideo();

        Assert.Equal(["{broken"], Store.recordVideoList);
    }

    [Fact]
    public void The_saved_popup_flies_into_the_television_three_seconds_after_it_grows_in_and_ignores_the_back_key_meanwhile()
    {
        using var game = BareGame.Start();
        LumoRoot.GetInstance<GameGlobalData>().curVideoScreenShot = new Texture(8, 8);
        LumoMainController.ShowPopup(CommonVideoSavedPopup.Path);
        game.Step(3);
        game.Press(Key.Escape).Wait(0.5f);
        var popup = SceneObject.FindByType<CommonVideoSavedPopup>()!;
        Assert.True(popup.SceneObject.ActiveInHierarchy);

        // The popup must still be up about 0.5 + 2.6 = 3.1 seconds after opening, and gone 1.2
        // seconds later.
        game.Wait(2.6f);
        Assert.True(popup.Exists() && popup.SceneObject.ActiveInHierarchy);
        game.Wait(1.2f);

        // Destroyed and merely hidden both count as gone; Exists is asked first so that a
        // destroyed popup is not read.
        Assert.False(popup.Exists() && popup.SceneObject.ActiveInHierarchy);
        Assert.Null(LumoRoot.GetInstance<GameGlobalData>().curVideoScreenShot);
    }

    [Fact]
    public void A_close_of_the_saved_popup_flies_the_picture_away_at_once()
    {
        using var game = BareGame.Start();
        LumoRoot.GetInstance<GameGlobalData>().curVideoScreenShot = new Texture(8, 8);
        LumoMainController.ShowPopup(CommonVideoSavedPopup.Path);
        game.Wait(0.8f);
        var popup = SceneObject.FindByType<CommonVideoSavedPopup>()!;

        popup.CloseBtnClick();
        game.Wait(0.2f);
        // Already below 0.9 of its size after a fifth of a second, the picture has not waited out
        // the three seconds.
        Assert.True(popup.Exists() && popup.m_ScaleParent.Transform.LocalScale.X < 0.9f);
        game.Wait(0.5f);

        Assert.False(popup.Exists() && popup.SceneObject.ActiveInHierarchy);
    }
}
