using Dev.Playing;
using Engine.Rendering;
using Game.Activities.Nails;
using static Dev.Playing.NailVisit;
using static Game.Activities.Nails.NailCategory;

namespace Game.Tests.Activities;

/// <summary>The real nail salon, under a mouse.</summary>
public sealed class NailSalonTests : IDisposable
{
    readonly Play game = Play.Start().Scene("CoverPage");

    public void Dispose() => game.Dispose();

    static List<NailItemButton> Items => Ui.m_ItemScroll.GridGroup.GetAllInChildren<NailItemButton>();

    [Fact]
    public void Tabs_come_in_order_each_with_its_items_its_locks_and_a_clear_button_last()
    {
        game.EnterSalon();
        Assert.Equal(
            [Shape, Polish, Sticker, Pattern, Rhinestone, Ring, Bracelets],
            Ui.m_CategoryScroll.GetAllInChildren<NailCategoryButton>().Select(tab => tab.category)
        );
        Assert.Equal(Shape, Ui.SelectedCategory);
        Assert.Equal(new Vector3(-0.005f, 0.75f, 0.33f), Camera.Main!.Transform.Position);
        foreach (
            var (category, count) in new[]
            {
                (Shape, 5),
                (Polish, 11),
                (Sticker, 12),
                (Pattern, 16),
                (Rhinestone, 12),
                (Ring, 12),
                (Bracelets, 12),
            }
        )
        {
            if (category != Shape)
                game.OpenNailTab(category);
            Assert.Equal(count + 1, Items.Count);
            Assert.IsType<NailClearButton>(Items[^1]);
            Assert.Equal(
                new[] { 2, 5, 8, 11, 14 }.Take((count + 1) / 3),
                Items.SkipLast(1).Where(item => !item.IsUnlocked).Select(item => item.Data.sort_index)
            );
        }
    }
}
