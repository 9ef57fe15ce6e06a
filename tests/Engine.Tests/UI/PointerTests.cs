/*
 * Drives taps, drags, typing and hit tests through a canvas and checks which object the pointer
 * reaches and which events follow. Boxes come from CanvasWorld, Stroke plays a press, its moves
 * and the release, and Listen hangs recorders on a box that append to the shared events list, so a
 * test compares a single ordered sequence. xUnit makes a new instance for each case, so the world
 * and the list start fresh.
 */
using Engine.UI;
using static Engine.UI.PointerEventType;

namespace Engine.Tests.UI;

public sealed class PointerTests : IDisposable
{
    readonly CanvasWorld world = new();
    readonly List<PointerEventType> events = [];

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(0, 0, 0, null)]
    [InlineData(-1, 1, 0, "box")]
    [InlineData(1, 1, 180, "box")]
    [InlineData(0.5f, 1, 0, null)]
    public void Scale_zero_takes_no_hits_but_mirrored_and_turned_do(float scaleX, float scaleY, float yaw, string? hit)
    {
        var box = world.Box("box");
        (box.LocalScale, box.LocalEulerAngles) = (new(scaleX, scaleY, 0), new(0, yaw, 0));

        // A box is 100 units wide and reaches 50 to each side, so x = 40 is inside at full size,
        // mirrored or turned. At half scale it reaches 25 and the point misses.
        Assert.Equal(hit, world.HitAt(40, 0));
    }

    [Fact]
    public void The_topmost_gets_the_hit_unless_it_lets_it_through()
    {
        var popups = CanvasWorld.AddCanvas(depth: 5);
        world.Box("popup", parent: popups);
        world.Box("under");
        // Added after "under" in the same place, so it is drawn later and lies on top.
        var over = world.Box("over");
        Assert.Equal("popup", world.HitAt(0, 0));

        popups.Get<Raycaster>()!.Enabled = false;
        Assert.Equal("over", world.HitAt(0, 0));

        world.Box("wide", 400, over);
        // The mask cuts the 400 wide child to its parent's 100 units for hits too: x = 0 still
        // finds it, x = 100 finds nothing.
        over.SceneObject.Add<RectMask>();
        Assert.Equal(("wide", null), (world.HitAt(0, 0), world.HitAt(100, 0)));

        // The group also takes its child "wide" out of the hit test, so the box beneath is found.
        over.SceneObject.Add<CanvasGroup>().BlocksRaycasts = false;
        Assert.Equal("under", world.HitAt(0, 0));

        EventSystem.Current.Enabled = false;
        Assert.Null(world.HitAt(0, 0));
    }

    [Fact]
    public void A_wobbling_tap_on_a_child_clicks_the_parent()
    {
        // BeginDrag is listened for so that its absence proves something: the stroke moves 5
        // units, too little to start a drag. The label has no listener, so the events climb to the
        // button.
        world.Box("label", parent: Listen(world.Box("button"), PointerDown, PointerUp, PointerClick, BeginDrag));

        world.Stroke(new(0, 0), new(4, 3));

        Assert.Equal([PointerDown, PointerUp, PointerClick], events);
        Assert.True(EventSystem.Current.IsPointerOverUi());
    }

    [Fact]
    public void Drags_come_only_with_movement_and_stay_with_an_object_that_is_reparented_and_covered()
    {
        var item = Listen(world.Box("item"), Enum.GetValues<PointerEventType>());
        item.Get<EventTrigger>()!
            .AddListener(
                BeginDrag,
                _ =>
                {
                    // Both changes happen inside the BeginDrag callback, when the drag already
                    // belongs to the item.
                    item.SetParent(world.Box("elsewhere"));
                    world.Box("cover", 900);
                }
            );

        world.Stroke(new(0, 0), new(30, 0), new(30, 0), new(35, 0));

        // The repeated point (30, 0) gives no second Drag, but the cover now lies under the
        // pointer and brings PointerExit. The move to 35 still reaches the item, and no
        // PointerClick follows the release.
        Assert.Equal([PointerEnter, PointerDown, BeginDrag, Drag, PointerExit, Drag, PointerUp, EndDrag], events);
    }

    [Fact]
    public void A_drag_bubbles_to_the_list_and_costs_the_button_its_click()
    {
        var clicks = 0;
        var list = Listen(world.Box("list", 400), BeginDrag, EndDrag);
        world.Box("button", parent: list).SceneObject.Add<Button>().Clicked += () => clicks++;

        // The button handles no drag, so these 30 units go to the list and the release does not
        // click. The still tap after it gives the single click.
        world.Stroke(new(0, 0), new(0, 30));
        world.Stroke(Vector2.Zero);

        Assert.Equal([BeginDrag, EndDrag], events);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_group_keeps_one_toggle_on()
    {
        var group = world.Canvas.SceneObject.Add<ToggleGroup>();
        var first = world.Box("first").SceneObject.Add(new Toggle { Group = group, IsOn = true });
        var second = world.Box("second").SceneObject.Add(new Toggle { Group = group });

        world.Stroke(Vector2.Zero);
        // Both taps land on the second toggle, which lies on top. The first tap turns it on and
        // the other off; the repeat must not turn it off, or the group would have none on.
        world.Stroke(Vector2.Zero);

        Assert.Equal((false, true), (first.IsOn, second.IsOn));
    }

    [Fact]
    public void A_field_takes_text_while_focused_and_counts_whole_letters()
    {
        var field = world.Box("field").SceneObject.Add(new InputField { CharacterLimit = 4 });
        world.Stroke(Vector2.Zero);
        // The heart takes two chars in a .NET string, yet counts as one letter towards the limit
        // of 4. Backspace below removes it whole.
        world.Input.Type("Zoë💖xyz");
        world.Step();
        Assert.Equal("Zoë💖", field.Value);

        world.Input.PressKey(Key.Backspace);
        world.Step();
        // A tap at x = 300 is outside the box and ends the focus, so the "!" is not taken.
        world.Stroke(new Vector2(300, 0));
        world.Input.Type("!");
        world.Step();

        Assert.Equal(("Zoë", false), (field.Value, field.IsFocused));
    }

    /// <summary>
    /// Returns the box so that calls can be nested while a hierarchy is built.
    /// </summary>
    RectTransform Listen(RectTransform box, params PointerEventType[] types)
    {
        var trigger = box.SceneObject.Add<EventTrigger>();
        foreach (var type in types)
            trigger.AddListener(type, _ => events.Add(type));
        return box;
    }
}
