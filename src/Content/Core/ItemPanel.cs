using Engine.Rays;
using Engine.UI;

namespace Content.Core;

/// <summary>The panel down the right edge from which things are chosen: a column of tabs beside a list of items.</summary>
public static class ItemPanel
{
    const float TabsWidth = 104;
    const float TabSize = 86;
    const float Rim = 17;

    /// <summary>At this size a row is cut by the panel's foot, which shows that the list goes on.</summary>
    const float Zoom = 0.93f;

    /// <summary>How far in from the right edge of the screen the tabs and the list reach, in canvas units.</summary>
    public static float Reach(float cellWidth = 130, int columns = 2) =>
        (cellWidth * columns + 2 * Rim) * Zoom + TabsWidth;

    /// <summary>Its root rests at local x 0. With two columns of 130, it is off the screen at x 400.</summary>
    /// <param name="area">Covers the tabs and the list, for rays from the interface's camera.</param>
    public static SceneObject Build(
        out LumoScrollControl tabs,
        out LumoScrollControl items,
        out Collider area,
        float cellWidth = 130,
        int columns = 2
    )
    {
        var width = cellWidth * columns + 2 * Rim;
        var reach = Reach(cellWidth, columns);
        return Kit.Group(
                "ItemPanel",
                Kit.SidePanel(
                        width,
                        Kit.List(out _, cellWidth, 150, columns).Named("Items").Fill(Rim, Rim, 13, 21).With(out items)
                    )
                    .Size(width, 32)
                    .Scaled(Zoom)
                    .Do(panel => panel.Frame.AnchoredPosition = new(-width * Zoom / 2 - 10, -2)),
                Kit.Group("TabColumn", TabList().With(out tabs))
                    .Between(Anchor.BottomRight, Anchor.TopRight)
                    .Size(TabsWidth, 0)
                    .Do(column => column.Frame.AnchoredPosition = new(TabsWidth / 2 - reach, 0)),
                Kit.Group("Area")
                    .At(Anchor.Right, -reach / 2)
                    .With(area = new BoxCollider { Size = new(reach, 4000, 1) })
            )
            .Fill();
    }

    /// <summary>A tab's template; the game gives it its icon.</summary>
    public static SceneObject Tab<T>()
        where T : IconTabButton, new() =>
        Kit.Group(
                "Tab",
                Kit.Picture(IconTabButton.NormalGroundPath).Out(out Image ground),
                Kit.Icon(null).At(0, 3).Out(out Image icon)
            )
            .Size(TabSize)
            .Tapped<T>(tab =>
            {
                (tab.m_CategoryBG, tab.m_CategoryIcon) = (ground, icon);
                tab.clickAudio.First = LumoAudioID.Button_Click_02;
            });

    public static Sprite TabIcon(Glyph glyph, bool selected) =>
        Art.Sign(glyph, selected ? Tone.Pink : Tone.Violet, selected ? 68 : 60);

    public static void AddTabIcons(this AssetCatalog catalog, Glyph glyph, string normalPath, string selectedPath)
    {
        catalog.Add(normalPath, () => TabIcon(glyph, selected: false));
        catalog.Add(selectedPath, () => TabIcon(glyph, selected: true));
    }

    /// <summary>Makes a piece of a list a button that is only tapped: every drag on it scrolls the list.</summary>
    public static SceneObject Tapped<T>(this SceneObject piece, Action<T> setUp)
        where T : LumoScrollDragButton, new() =>
        piece.Draggable<T>(setUp: button =>
        {
            button.m_EnableMove = false;
            setUp(button);
        });

    static SceneObject TabList() =>
        Kit.List(out _, TabSize, TabSize, gap: 20)
            .Named("Tabs")
            .Fill()
            .Set<GridLayout>(grid => grid.Padding = new(0, 0, 23, 23));

    [Asset(IconTabButton.NormalGroundPath)]
    static Sprite NormalGround() => Art.Disc(Tone.Violet, size: 94);

    [Asset(IconTabButton.SelectedGroundPath)]
    static Sprite SelectedGround() => Art.Disc(Tone.Pink, size: 106);
}
