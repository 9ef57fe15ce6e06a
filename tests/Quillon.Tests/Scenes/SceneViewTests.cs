/*
 * Checks view components, each test in a TestWorld of its own that it steps by hand: a splash
 * screen, a scene camera, two selectable lists and a panel switcher. The list tests build their
 * rows from a template carrying a toggle and the nested Item, whose id is the string it was given.
 * They gather the ids from selection events in one string, so a missing, extra or misplaced event
 * changes the text.
 */
using Engine.Rendering;
using Engine.UI;
using Harness;
using Quillon.Scenes;
using Quillon.Scenes.Cameras;
using Quillon.Scenes.Views;

namespace Quillon.Tests.Scenes;

public class SceneViewTests
{
    [Fact]
    public void The_splash_ends_at_the_end_of_the_picture_during_which_its_work_ran_out()
    {
        using var world = new TestWorld();
        var pictures = Enumerable.Range(0, 3).Select(_ => Sprite.FromTexture(new Texture(4, 4))).ToArray();
        var splash = new SceneObject().Add(
            new SplashScreen { segments = [.. pictures.Select(picture => new SplashScreenSegment(picture, 1))] }
        );
        // The work ends just after 1.5 s, in the middle of the second one-second picture. The
        // splash therefore ends at about 2 s, still showing pictures[1], and the third picture is
        // never reached.
        splash.Parallelize(() => Time.Now > 1.5f, ITask.NoTimeout, "work");
        var done = false;
        splash.Done += () => done = true;
        world.RunUntil(() => done, seconds: 5);

        Assert.InRange(Time.Now, 2, 2.3f);
        Assert.Same(pictures[1], splash.Get<WorldSprite>()!.Sprite);
    }

    [Fact]
    public void The_scene_camera_stays_put_in_front_of_a_turned_background()
    {
        using var world = new TestWorld();
        var background = new SceneObject { Transform = { Rotation = Quaternion.Euler(0, 90, 0) } };
        var camera = new SceneObject().Add(new Camera { FieldOfView = 45 });
        camera.SceneObject.Add(new SceneCamera { background = background, orthographicSize = 9 });
        world.Step(3);

        // A turn of 90 degrees about y points the background's forward axis along +x, so the
        // camera belongs 8 units back, at (-8, 0, 0). Checking after three steps shows that it
        // does not drift further with each frame.
        Assert.True(Vector3.Distance(new(-8, 0, 0), camera.Transform.Position) < 0.01f);
    }

    [Fact]
    public void A_selectable_list_keeps_one_item_on_and_follows_it_through_removals()
    {
        using var world = new TestWorld();
        var list = new SceneObject().Add<GoToggleViewList<Item, string, string>>();
        list.templateData.itemTemplate = new(() =>
            new SceneObject().Add<GoToggle>().SceneObject.Add<Item>().SceneObject
        );
        var selected = "";
        list.ToggleSelectedEvent += item => selected += item.GetId();
        list.SetItems(["x", "y"]);
        list.SetItems(["a", "b", "c"]);

        // The silent selection of "b" adds nothing to selected, the click on index 2 adds "c", and
        // the unknown id changes nothing. Removing "a" then moves "c" from index 2 to 1, and the
        // selection has to move with it.
        list.SelectItemById("b", allowEventDispatch: false);
        list.ItemList[2].Get<GoToggle>()!.DoOnClick();
        list.SelectItemById("unknown");
        list.RemoveItemById("a");

        Assert.Equal(("c", 1), (selected, list.SelectedIndex));
        Assert.Equal([false, true], list.ItemList.Select(item => item.Get<GoToggle>()!.IsOn));
    }

    [Fact]
    public void A_toggle_list_reports_clicks_but_not_silent_selections()
    {
        using var world = new TestWorld();
        var list = new SceneObject().Add<ToggleGroup>().SceneObject.Add<ToggleViewList<Item, string, string>>();
        list.templateData.itemTemplate = new(() => new SceneObject().Add<Toggle>().SceneObject.Add<Item>().SceneObject);
        var selected = "";
        list.ToggleSelectedEvent += item => selected += item.GetId();
        list.SetItems(["a", "b"]);

        // The click appends "b". The silent selection of "a" then moves the index to 0 but leaves
        // the text at "b".
        list.ItemList[1].Get<Toggle>()!.OnPointerClick(new());
        list.SelectItemById("a", allowEventDispatch: false);

        Assert.Equal(("b", 0), (selected, list.SelectedIndex));
    }

    [Fact]
    public void A_view_toggle_shows_one_panel_at_a_time_and_keeps_it_when_opened_again()
    {
        using var world = new TestWorld();
        var panels = Enumerable.Range(0, 3).Select(_ => new SceneObject()).ToArray();
        var toggle = new SceneObject().Add(new ViewToggle { views = panels });
        world.Step();
        Assert.Equal([false, false, false], panels.Select(panel => panel.ActiveSelf));

        toggle.OpenView(1);
        toggle.OpenView(panels[2]);
        // Panel 2 is already open here. Opening it again must leave it open, not toggle it off.
        toggle.OpenView(2);

        Assert.Equal([false, false, true], panels.Select(panel => panel.ActiveSelf));
    }

    /// <summary>
    /// Name serves as both data and id, so SetData("a") is what makes the row answer to "a" in
    /// selection and removal.
    /// </summary>
    sealed class Item : Component, IGenericListData<string>, IIdentifiable<string>
    {
        public void SetData(string data) => Name = data;

        public string GetId() => Name;

        public bool Identify(string other) => other == Name;
    }
}
