/*
 * Each test starts a bare game, puts the kit's own lists or tabs on the UI canvas, moves a finger
 * over them and checks where things end up. Build must run before a test touches the list or its
 * items, since it fills both fields while the template is instantiated. Positions are read by item
 * name through Targets, and the waits let the game run on between a gesture and its check.
 */
using Content;
using Dev.Playing;
using Engine.UI;

namespace Game.Tests.Core;

/// <summary>The brand's lists and tabs, as the kit builds them, under real fingers.</summary>
public sealed class DragListTests : IDisposable
{
    readonly Play game = BareGame.Start();
    LumoScrollControl list = null!;
    RectTransform items = null!;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_drag_along_the_list_scrolls_it_and_leaves_the_item_in_place()
    {
        Build();
        Drag("Item2", 8, 200);

        // The finger travels 200 along the list, so the content must follow by roughly that much;
        // Item2 keeps index 2 because numbering starts at zero.
        Assert.InRange(items.AnchoredPosition.Y, 150, 230);
        Assert.Equal("Item2", items.GetChild(2).Name);
        Assert.True(list.GridGroup.Enabled);
    }

    [Theory]
    [InlineData(1, false, true)]
    [InlineData(2, false, true)]
    [InlineData(1, true, true)]
    [InlineData(1, false, false)]
    public void An_item_pulled_out_and_dropped_over_the_list_goes_straight_back(
        int abreast,
        bool sideways,
        bool inserts
    )
    {
        Build(abreast, sideways);
        list.Enable_Insert_Action = inserts;
        var (item, home) = (items.GetChild(1), Targets.PlaceOf("Item1"));
        var (pull, seenOutside) = (sideways ? new Vector2(0, 300) : new Vector2(-400, 0), false);

        game.Drag(home, Path());
        game.Wait(0.25f);
        Assert.True(seenOutside);
        Assert.Equal(0, Vector2.Distance(home, Targets.PlaceOf("Item1")), tolerance: 1f);

        // The item is back in place after the first wait, but its parent, the grid and touch are
        // checked only after this second one.
        game.Wait(0.5f);
        Assert.Same(item, items.GetChild(1));
        Assert.True(list.GridGroup.Enabled && LumoMainController.Instance.TouchEnable);

        // The check between the two points runs only when the drag asks for its second point, so
        // it sees the item while the finger holds it outside. The last point is a twentieth of the
        // pull from home, 20 left or 15 along Y, so the release falls over the list.
        IEnumerable<Vector2> Path()
        {
            yield return home + pull;
            seenOutside =
                item.Parent == list.DragRootObj.Transform
                && Vector2.Distance(Targets.PlaceOf("Item1"), home + pull) < 1;
            yield return home + pull / 20;
        }
    }

    [Fact]
    public void An_item_dropped_outside_stays_there_and_the_gap_closes()
    {
        Build();
        var home = Targets.PlaceOf("Item1");
        Drag("Item1", -400, 0);

        Assert.Equal(home.X - 400, Targets.PlaceOf("Item1").X, tolerance: 1f);
        Assert.Equal(home.Y, Targets.PlaceOf("Item2").Y, tolerance: 1f);
    }

    [Fact]
    public void A_refill_keeps_touch_off_until_the_new_items_are_in()
    {
        Build();
        // Scrolling first gives the final check for a zero offset something to prove.
        Drag("Item2", 0, 200);
        list.StartRoutine(list.LoadItemList(() => items.SceneObject.Holding(Item(40, DragMoveType.Horizontal))));
        game.Wait(0.5f);
        Assert.False(LumoMainController.Instance.TouchEnable);

        game.Wait(0.4f).Click("Item40");
        Assert.Equal((1, 0f), (items.ChildCount, items.AnchoredPosition.Y));
    }

    [Fact]
    public void The_selected_tab_ignores_clicks_and_another_takes_its_look()
    {
        var clicks = new List<string>();
        Show(() => Kit.Row(10, Tab("First", selected: true), Tab("Second", selected: false)));

        game.Click("First").Click("Second").Click("Second");

        // First starts selected, so its click is not reported; Second reports the click that
        // selects it and not the next.
        Assert.Equal(["Second"], clicks);
        Assert.Equal(
            ["Second"],
            CategoryButtonBase
                .CategoryButtonsContainer[0]
                .Where(tab => tab.selectState!.ActiveSelf)
                .Select(tab => tab.Name)
        );

        SceneObject Tab(string name, bool selected) =>
            Kit.Tab(Glyph.Star, out _, out _)
                .Named(name)
                .Category<CategoryButtonBase>(tab =>
                {
                    tab.defaultSelect = selected;
                    tab.OnClickEvent += _ => clicks.Add(name);
                });
    }

    static SceneObject Item(int number, DragMoveType pull) =>
        Kit.Cell(out _, out _).Named($"Item{number}").Draggable<LumoScrollDragButton>(pull);

    void Show(Func<SceneObject> build)
    {
        new Template(build).Instantiate(LumoMainController.Canvas_UI!.Transform);
        game.Wait(0.1f);
    }

    void Build(int abreast = 1, bool sideways = false) =>
        Show(() =>
        {
            var view = sideways
                ? Kit.Shelf(out items, 130, 150).Fill(200, 400, 560, 30)
                : Kit.List(out items, 130, 150, abreast).Fill(700, 360, 100, 30);
            // Items pull out across the scrolling direction, which leaves a drag along it to
            // scroll.
            var pull = sideways ? DragMoveType.Vertical : DragMoveType.Horizontal;
            items.SceneObject.Holding(Enumerable.Range(0, 12).Select(number => Item(number, pull)));
            return view.With(out list);
        });

    /// <summary>
    /// Both places are read before the finger moves, so x and y are offsets from where the item
    /// started.
    /// </summary>
    void Drag(string item, float x, float y) =>
        game.Drag(Targets.PlaceOf(item), [Targets.PlaceOf(item) + new Vector2(x, y)]).Wait(0.5f);
}
