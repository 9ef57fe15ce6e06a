/*
 * Drives the editor popup in a running game, through clicks and drags where the buttons matter and
 * by calling its sticker handle method directly where exact pointer positions matter. Each test
 * calls Open first, which fills the shared editor field, and then Tab, which returns once the
 * chosen category is current and touch is enabled again. What the tests check is read back from
 * the popup: its item buttons, its pictures, and the sticker's transform projected through the UI
 * camera.
 */
using Dev.Playing;
using Engine.UI;
using Game.Activities.CoverShoot;

namespace Game.Tests.Activities;

/// <summary>The image editor, opened over the real studio, under a mouse.</summary>
public sealed class ImageEditorTests : IDisposable
{
    readonly Play game = Play.Start().Scene("CoverPage");
    /// <summary>
    /// Null until Open has run, so every test opens the editor before it touches this field.
    /// </summary>
    ImageEditorPopup editor = null!;

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Looks the buttons up afresh at each read, so a list kept from earlier can be compared with
    /// the present one to tell whether the buttons were replaced.
    /// </summary>
    static List<PhotoItemButton> Items =>
        SceneObject.FindByType<ImageEditorPopup>()!.scrollControl.GridGroup.GetAllInChildren<PhotoItemButton>();

    [Fact]
    public void A_tab_shown_again_reloads_nothing_and_going_back_shows_the_earlier_choice()
    {
        Open();
        Tab(CoverEditCategory.Cover);
        Assert.Equal(Enumerable.Range(1, 6), Items.Select(item => item.itemIndex));
        var shown = Items;
        // Clicked directly, since the category is already current and Tab's condition would not
        // tell a second showing from the first. The second's wait leaves time for a reload to
        // show.
        game.Click("Edit_Cover").Wait(1);
        Assert.Equal(shown, Items);

        game.Click("Cover_3").Wait(0.3f);
        Assert.True(editor.coverImage.SceneObject.ActiveSelf);
        Assert.Equal("cover_3", editor.coverImage.Sprite!.Name);
        Tab(CoverEditCategory.Dec);
        game.Click("Dec_2").Wait(0.3f);
        Assert.Equal("style_2", editor.decorateIamge.Sprite!.Name);

        // Backgrounds can be chosen but change no picture.
        Tab(CoverEditCategory.BG);
        game.Click("BG_4").Wait(0.3f);
        Assert.Equal(4, editor.SelectedItem!.itemIndex);
        Assert.Equal(("cover_3", "style_2"), (editor.coverImage.Sprite!.Name, editor.decorateIamge.Sprite!.Name));

        Tab(CoverEditCategory.Cover);
        Assert.Equal(3, editor.SelectedItem!.itemIndex);
        // Comparing the whole list proves both that item 3 is marked and that no other item is.
        Assert.Equal([3], Items.Where(item => item.m_Selected!.ActiveSelf).Select(item => item.itemIndex));
        Tab(CoverEditCategory.Dec);
        Assert.Equal(2, editor.SelectedItem!.itemIndex);
    }

    [Fact]
    public void A_sticker_lands_along_the_diagonal_keeps_its_scale_in_bounds_and_turns_the_way_its_handle_goes()
    {
        Open();
        Tab(CoverEditCategory.Sticker);
        var board = ((RectTransform)editor.stickerPanel.Transform).Size;
        game.Click("Sticker_1").Wait(0.3f);
        var sticker = Assert.Single(editor.stickerPanel.GetAllInChildren<StickerDragButton>());
        var size = sticker.ImageSize;
        // Twenty units from the board's top left towards its bottom right, with y counted upwards.
        // A board of 300 by 400 would give (0.6, -0.8) * 20 = (12, -16).
        var step = 20 * Vector2.Normalize(new(board.X, -board.Y));
        // The sticker's own top left corner: half its width left of its middle and half its height
        // above it. It should lie one step in from the board's corner at (-w/2, h/2).
        var corner = sticker.Transform.LocalPosition.XY + new Vector2(-size.X, size.Y) / 2;
        Assert.Equal(new Vector2(-board.X, board.Y) / 2 + step, corner, Close(0.01f));
        Assert.Same(sticker.SceneObject, editor.mCurSelectSticker);
        Assert.True(editor.mSelectBorder.Transform.IsChildOf(sticker.Transform));

        // Far out, and close in: the scale stays within bounds.
        var camera = LumoMainController.UICamera!;
        // Taken once, because the gestures below scale and turn the sticker about this point
        // without moving it.
        var centre = camera.WorldToScreenPoint(sticker.Transform.Position).AsVector2();
        // Position less Delta is where the pointer came from, so each move goes from 100 to 400
        // pixels off the centre. Twelve of them push the scale against its upper bound.
        for (var i = 0; i < 12; i++)
            editor.ContrlSelectSticker(new() { Position = centre + new Vector2(400, 0), Delta = new(300, 0) }, default);
        Assert.Equal(ImageEditorPopup.MaxScale, sticker.Transform.LocalScale.X, 0.001f);
        // Here each move comes in from 320 to 20 pixels, which shrinks the sticker down to its
        // lower bound.
        for (var i = 0; i < 12; i++)
            editor.ContrlSelectSticker(new() { Position = centre + new Vector2(20, 0), Delta = new(-300, 0) }, default);
        Assert.Equal(ImageEditorPopup.MinScale, sticker.Transform.LocalScale.X, 0.001f);

        // The sticker turns on the screen the way the handle goes round it, on either side of the vertical and
        // across it, both ways round.
        foreach (var (from, to) in new[] { (20f, 50f), (75f, 105f), (250f, 280f), (105f, 75f), (285f, 255f) })
            Assert.Equal(MathF.Sign(to - from) * 30, Turn(sticker, centre, from, to), 0.5f);
        // A step onto the centre itself is skipped.
        var before = sticker.Transform.LocalRotation;
        editor.ContrlSelectSticker(new() { Position = centre, Delta = new(5, 5) }, default);
        Assert.Equal(before, sticker.Transform.LocalRotation);
    }

    [Fact]
    public void A_sticker_dragged_off_the_board_is_gone_and_one_dropped_on_it_stays()
    {
        Open();
        Tab(CoverEditCategory.Sticker);
        game.Click("Sticker_2").Wait(0.3f);
        var sticker = Assert.Single(editor.stickerPanel.GetAllInChildren<StickerDragButton>());
        var from = Targets.PlaceOf("Sticker");
        var inside = Targets.PlaceOf(ImageEditorPopup.StickerLayerName);
        game.Drag(from, [inside]).Wait(0.2f);
        Assert.True(sticker.Exists());
        // The sticker follows the pointer to within four pixels.
        Assert.Equal(inside, Targets.PlaceOf("Sticker"), Close(4));

        // Half a screen's width to the right of the board's place is enough to drop the sticker
        // off it.
        game.Drag(inside, [inside + new Vector2(Screen.Width, 0) / 2]).Wait(0.2f);
        Assert.False(sticker.Exists());
        Assert.Null(editor.mCurSelectSticker);
        Assert.False(editor.mSelectBorder.ActiveSelf);
    }

    /// <summary>
    /// Enters the studio with the recorded step in place, closes whatever modals are up so that
    /// they cannot take the clicks, and hangs the editor on the UI canvas. The item panel starts at
    /// x = 400 and has to be shown before a tab is clicked.
    /// </summary>
    void Open()
    {
        game.Record("FlowStep", 3)
            .Enter("CoverShoot")
            .Until(() => LumoMainController.Instance.TouchEnable, "the studio");
        LumoMainController.Instance.popManager.CloseAllModals();
        editor = LumoLoad.Instantiate<ImageEditorPopup>("ImageEditorPopup", LumoMainController.Canvas_UI!.Transform)!;
        game.Wait(0.5f);
        Assert.Equal(400, editor.m_LeftItemPanel.Transform.LocalPosition.X);
        editor.ShowMeumPanel();
        game.Wait(0.6f);
    }

    /// <summary>
    /// Waits for both the category and touch, since a click made while touch is off could be lost,
    /// and then a second more for the items to settle.
    /// </summary>
    void Tab(CoverEditCategory category) =>
        game.Click($"Edit_{category}")
            .Until(
                () => editor.CurrentCategory?.category == category && LumoMainController.Instance.TouchEnable,
                "the items"
            )
            .Wait(1);

    /// <summary>Drags the handle round the sticker's centre from one angle to another, and answers how far it turned.</summary>
    float Turn(StickerDragButton sticker, Vector2 centre, float from, float to)
    {
        // The direction from the sticker's centre to a point 60 of its own units along its x axis,
        // kept to measure the turn against.
        var start = OnScreen(sticker, 60) - OnScreen(sticker, 0);
        Vector2 At(float degrees) =>
            centre
            + 120 * new Vector2(MathF.Cos(float.DegreesToRadians(degrees)), MathF.Sin(float.DegreesToRadians(degrees)));
        var step = MathF.Sign(to - from) * 5;
        // Starts one step in, because each Delta needs the point before it, and includes the last
        // angle: 20 to 50 makes six moves, at 25, 30 and so on to 50. The span has to be a
        // multiple of 5, or the loop never meets its end.
        for (var degrees = from + step; degrees != to + step; degrees += step)
            editor.ContrlSelectSticker(
                new() { Position = At(degrees), Delta = At(degrees) - At(degrees - step) },
                default
            );
        // How far a point on the sticker's edge went round its centre, as the screen shows it.
        var edge = OnScreen(sticker, 60) - OnScreen(sticker, 0);
        var swept = float.RadiansToDegrees(MathF.Atan2(edge.Y, edge.X) - MathF.Atan2(start.Y, start.X));
        // Brings the difference of two angles back within half a turn. From 170 to -160 degrees
        // gives -330, which becomes the 30 really swept.
        return swept > 180 ? swept - 360
            : swept < -180 ? swept + 360
            : swept;
    }

    /// <summary>
    /// The offset is in the sticker's own space, so its present turn and scale both show in the
    /// result.
    /// </summary>
    static Vector2 OnScreen(StickerDragButton sticker, float along) =>
        LumoMainController.UICamera!.WorldToScreenPoint(sticker.Transform.TransformPoint(new(along, 0, 0))).AsVector2();

    /// <summary>
    /// Points within a tolerance of each other must not differ in hash, so all share the hash 0.
    /// </summary>
    static IEqualityComparer<Vector2> Close(float tolerance) =>
        EqualityComparer<Vector2>.Create((a, b) => Vector2.Distance(a, b) <= tolerance, _ => 0);
}
