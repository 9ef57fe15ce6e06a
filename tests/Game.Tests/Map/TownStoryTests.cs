using Content;
using Content.Map.Story;
using Dev.Playing;
using Engine.UI;
using Game.Map.Story;
using static Game.Tests.Core.BareGame;
using static Game.Tests.Map.TownGame;

namespace Game.Tests.Map;

public class TownStoryTests
{
    static LumoStoryDialogItemControl? Dialog => SceneObject.FindByType<LumoStoryDialogItemControl>();

    [Fact]
    public void A_new_player_is_led_to_the_dress_up_and_can_press_nothing_else()
    {
        using var game = Begin(flowStep: 0, shows: 0).Enter("Map");
        Assert.Equal(("0 / 1", "100th"), (Town.m_StarText.Value, Town.RankText.Value));
        Hear(game, "txt_player_tutorial_01");

        game.Wait(1.1f).Click(new Vector2(60, 60)).Click(new Vector2(80, 640)).Click(new Vector2(400, 500));
        Assert.Equal((0, 2), (Layer.LocalPosition.X, Town.focusUIParent.LocalScale.X));
        game.Click("FocusRing").Scene("Dressup");
    }

    /// <summary>
    /// Her first words lie beside her on the lawn below the town, which stands smaller while she speaks, over none of
    /// the houses, their signs or the corner's buttons, at every shape of screen; then the town comes up to its own
    /// size and the ring shows on the dress shop.
    /// </summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    [InlineData(1920, 1080)]
    [InlineData(1280, 800)]
    [InlineData(1440, 960)]
    public void The_dress_shop_that_she_asks_for_shows_beside_her_words(int width, int height)
    {
        using var game = Begin(flowStep: 0, shows: 0, new() { Width = width, Height = height }).Enter("Map");
        game.Until(() => Dialog is not null).Wait(1);

        var shop = ((RectTransform)SceneObject.Find("HouseDressup")!.Transform).ScreenRect;
        // Her words, and the picture of her beside them.
        var covers = Dialog!
            .GetAllInChildren<Graphic>()
            .Where(part => part is RawImage || part.SceneObject.Name == "Bubble")
            .Select(part => (RectTransform)part.Transform)
            .ToList();
        Assert.Equal(2, covers.Count);
        foreach (var point in (Vector2[])[shop.Center, shop.Center with { Y = shop.Y + shop.Height * 0.25f }])
        {
            Assert.InRange(point.X, 0, width);
            Assert.DoesNotContain(covers, part => part.ContainsScreenPoint(point));
        }
        AssertClearOfTown(Dialog!, width, height);

        // Once she is done the town stands at its own size before the ring shows on the dress shop.
        var small = Layer.LocalScale.X;
        game.Click(LumoStoryDialogManager.MaskKey).Until(() => Town.focusUIParent.LocalScale.X > 0).Wait(0.5f);
        var framing = Math.Min(1, (float)width / height * Canvas.Height / 1540);
        Assert.Equal(framing, Layer.LocalScale.X, 3);
        Assert.True(small <= framing, $"{small} against {framing}");
        Assert.Equal(Town.duBuilding.Position.XY, Town.focusUIParent.Position.XY, (a, b) => Vector2.Distance(a, b) < 1);
    }

    /// <summary>
    /// A window resized while the town stands in its first view leaves it so until she is done; then the town comes up
    /// to the size a screen of the new shape opens it at, and the ring shows on the dress shop, where it came back to
    /// the old shape's size, or with the town drawn at its own size under her words; resized again, the ring and the
    /// hand stay on the shop.
    /// </summary>
    [Fact]
    public void Resized_while_she_first_speaks_the_town_comes_back_at_the_new_shapes_size()
    {
        using var game = Begin(flowStep: 0, shows: 0, new() { Width = 1280, Height = 720 }).Enter("Map");
        game.Until(() => Dialog is not null).Wait(1);
        var small = Layer.LocalScale.X;
        game.Resize(1024, 768).Wait(0.5f);
        Assert.Equal(small, Layer.LocalScale.X);

        game.Click(LumoStoryDialogManager.MaskKey).Until(() => Town.focusUIParent.LocalScale.X > 0).Wait(0.5f);
        Assert.Equal(Math.Min(1, 4f / 3 * Canvas.Height / 1540), Layer.LocalScale.X, 3);
        Assert.Equal(Town.duBuilding.Position.XY, Town.focusUIParent.Position.XY, (a, b) => Vector2.Distance(a, b) < 1);

        // Resized again, the ring and the hand stay on the dress shop, where they stood where it had been.
        game.Resize(1920, 1080).Wait(0.5f);
        Assert.Equal(
            Town.duBuilding.Position.XY,
            Town.focusUIParent.Position.XY,
            (a, b) => Vector2.Distance(a, b) < 0.01f
        );
        Assert.Equal(
            Town.duHandPoint.Position.XY,
            Town.handTipParent.Position.XY,
            (a, b) => Vector2.Distance(a, b) < 0.01f
        );
        Assert.Equal(Math.Min(1, 16f / 9 * Canvas.Height / 1540), Layer.LocalScale.X, 3);
    }

    public static TheoryData<int, int, int, int, string[]> LaterStories()
    {
        var data = new TheoryData<int, int, int, int, string[]>();
        (int, int, string[])[] stories =
        [
            (1, 1, ["txt_mentor_tutorial_02", "txt_player_tutorial_03"]),
            (2, 1, ["txt_mentor_tutorial_03"]),
            (3, 2, ["txt_mentor_story_02_01", "txt_player_story_02_01"]),
            (3, 5, ["txt_player_story_05_01", "txt_mentor_story_05_01"]),
            (3, 6, ["txt_guy_story_06_01", "txt_player_story_06_01"]),
            (3, 7, ["txt_guy_story_07_01", "txt_player_story_07_01"]),
        ];
        foreach (var (width, height) in Screens)
        foreach (var (flowStep, shows, lines) in stories)
            data.Add(width, height, flowStep, shows, lines);
        return data;
    }

    static readonly (int, int)[] Screens = [(1024, 768), (1280, 720), (1920, 1080), (1280, 800), (1440, 960)];

    [Theory]
    [MemberData(nameof(LaterStories))]
    public void The_later_stories_speakers_and_words_lie_over_none_of_the_houses_signs_or_buttons(
        int width,
        int height,
        int flowStep,
        int shows,
        string[] lines
    )
    {
        using var game = Begin(flowStep, shows, new() { Width = width, Height = height });
        Global.showSceneComplete = true;
        game.Enter("Map");
        foreach (var line in lines)
        {
            game.Until(() => Dialog is not null).Wait(1);
            var dialog = Dialog!;
            Assert.Contains(
                GameLocalization.Get(line).Replace("Jordie", Global.curRoleInfos.name),
                dialog.GetAllInChildren<Text>().Select(text => text.Value)
            );
            AssertClearOfTown(dialog, width, height);
            if (line != lines[^1])
                game.Click(LumoStoryDialogManager.MaskKey).Until(() => !dialog.Exists()).Wait(0.1f);
            else if (dialog.m_Button.SceneObject.ActiveInHierarchy)
                AssertTheButtonAndItsHandOnTheScreen(game, dialog, width, height);
        }
    }

    /// <summary>
    /// The button that sends her on lies whole on the screen, and the hand that comes to it taps it inside the screen
    /// and leaves her words in sight: on a 4:3 screen the bubble's foot stands so low that the button's foot was cut by
    /// the screen's, and the hand below the button stood off the screen but for its fingertip; from above, the hand
    /// lay over the end of the words' last line on every screen.
    /// </summary>
    static void AssertTheButtonAndItsHandOnTheScreen(
        Play game,
        LumoStoryDialogItemControl dialog,
        int width,
        int height
    )
    {
        bool Whole(Rect part) => part.Min.X >= 0 && part.Min.Y >= 0 && part.Max.X <= width && part.Max.Y <= height;
        var button = (RectTransform)dialog.m_Button.Transform;
        game.Until(() => dialog.m_Tip.ActiveInHierarchy, "the hand");
        Assert.True(Whole(button.ScreenRect), $"The button at {button.ScreenRect}.");
        var (hand, ring) = (
            (RectTransform)dialog.m_Tip.Transform.FindDeep("Hand")!,
            (RectTransform)dialog.m_Tip.Transform.FindDeep("Ring")!
        );
        var lines = Lines(dialog.m_text);
        for (var moment = 0; moment < 10; moment++, game.Wait(0.1f))
        {
            Assert.True(Whole(hand.ScreenRect) && Whole(ring.ScreenRect), $"The hand at {hand.ScreenRect}.");
            Assert.True(button.ContainsScreenPoint(ring.ScreenRect.Center), "The hand taps beside the button.");
            foreach (var (line, area) in lines)
                Assert.False(
                    hand.ScreenRect.Overlaps(area),
                    $"The hand at {hand.ScreenRect} over \"{line}\" at {area}."
                );
        }
    }

    /// <summary>Where each line of a centred text stands on the screen, as wide as its letters.</summary>
    static List<(string Line, Rect Area)> Lines(Text text)
    {
        var box = ((RectTransform)text.Transform).ScreenRect;
        var scale = box.Width / ((RectTransform)text.Transform).Size.X;
        var shown = text.ShownLines;
        var height = text.PreferredHeight / shown.Count * scale;
        var top = box.Center.Y + height * shown.Count / 2;
        var alone = Kit.Label("", text.ShownFontSize).Get<Text>()!;
        return
        [
            .. shown.Select(
                (line, index) =>
                {
                    alone.Value = line;
                    var width = alone.PreferredWidth * scale;
                    return (line, new Rect(box.Center.X - width / 2, top - (index + 1) * height, width, height));
                }
            ),
        ];
    }

    /// <summary>
    /// Her words, and the halo that holds her picture, leave each house's middle, roof and door in sight, a few pixels
    /// clear of every house's sign as it bobs and her halo well clear of every button in the corners; her words lie
    /// wholly on the screen.
    /// </summary>
    static void AssertClearOfTown(LumoStoryDialogItemControl dialog, int width, int height)
    {
        var bubble = (RectTransform)
            dialog.GetAllInChildren<Graphic>().Single(part => part.SceneObject.Name == "Bubble").Transform;
        AssertClearOfHouses(bubble);
        var words = bubble.ScreenRect;
        Assert.True(words.Min.X >= 0 && words.Max.X <= width && words.Min.Y >= 0 && words.Max.Y <= height, $"{words}");
        var disc = ((RectTransform)dialog.Transform.FindDeep("Halo")!.Children[0]).ScreenRect;
        var (middle, reach) = (disc.Center, SpeakerArt.HaloReach(disc.Width));
        foreach (var (name, _, _) in TownHouses.All)
        {
            var house = ((RectTransform)SceneObject.Find(name)!.Transform).ScreenRect;
            foreach (var share in (float[])[0.1f, 0.5f, 0.9f])
            {
                var point = house.Center with { Y = house.Y + house.Height * share };
                Assert.True(
                    Vector2.Distance(point, middle) > reach,
                    $"Her halo at {middle} lies over {name} at {point}."
                );
            }
        }
        var gap = 8f * height / Canvas.Height;
        // A halo that came within a few pixels of Home seemed to touch it, with the two buttons' rims and shadows.
        var away = 24f * height / Canvas.Height;
        var grown = new Rect(words.Min - new Vector2(gap), words.Size + new Vector2(2 * gap));
        var signs = TownHouses.All.SelectMany(house =>
            SceneObject.Find(house.Button)!.Transform.Children.Where(part => part.SceneObject.Name == "Round")
        );
        // The corners' buttons are the game's own, which the engine's plain buttons left out, Home among them.
        var hud = SceneObject.Find("Hud")!;
        var buttons = hud.GetAllInChildren<Button>()
            .Select(button => button.Transform)
            .Concat(hud.GetAllInChildren<LumoUINormalButton>().Select(button => button.Transform))
            .Where(button => button.SceneObject.ActiveInHierarchy)
            .Distinct();
        foreach (
            var (part, clear) in signs.Select(sign => (sign, gap)).Concat(buttons.Select(button => (button, away)))
        )
        {
            var area = ((RectTransform)part).ScreenRect;
            Assert.False(grown.Overlaps(area), $"The words at {words} by {part.SceneObject.Name} at {area}.");
            var nearest = Vector2.Clamp(middle, area.Min, area.Max);
            Assert.True(
                Vector2.Distance(nearest, middle) > reach + clear,
                $"Her halo at {middle} by {part.SceneObject.Name} at {area}."
            );
        }
    }

    /// <summary>Each house's middle, its roof and its door stay in sight beside the words.</summary>
    static void AssertClearOfHouses(RectTransform bubble)
    {
        var words = bubble.ScreenRect;
        foreach (var (name, _, _) in TownHouses.All)
        {
            var house = ((RectTransform)SceneObject.Find(name)!.Transform).ScreenRect;
            foreach (var share in (float[])[0.1f, 0.5f, 0.9f])
            {
                var point = house.Center with { Y = house.Y + house.Height * share };
                Assert.False(words.Contains(point), $"The words at {words} lie over {name} at {point}.");
            }
        }
    }

    [Fact]
    public void After_the_dress_up_she_has_her_star_and_is_led_to_the_contest()
    {
        using var game = Begin(flowStep: 1, shows: 0).Enter("Map");
        Assert.True(Player.StarsAreFull);
        Hear(game, "txt_mentor_tutorial_02");

        // The ring shows on the stage with the town still standing smaller, and shrinks with it.
        game.Wait(1);
        var framing = Math.Min(1, (float)Screen.Width / Screen.Height * Canvas.Height / 1540);
        Assert.True(Layer.LocalScale.X < framing - 0.01f, $"{Layer.LocalScale.X} against {framing}");
        Assert.Equal(2.5f * Layer.LocalScale.X / framing, Town.focusUIParent.LocalScale.X, 3);
        Assert.Equal(
            Town.showBuilding.Position.XY,
            Town.focusUIParent.Position.XY,
            (a, b) => Vector2.Distance(a, b) < 1
        );
        game.Click("FocusRing").Wait(1.4f);
        Assert.Null(Dialog);
        Assert.Equal(new Vector3(410, -170, 0), Layer.LocalPosition);
        game.Scene("Contest");
    }

    [Fact]
    public void After_the_first_show_the_coach_waits_for_the_ranking_and_then_points_at_the_makeup()
    {
        using var game = Begin(flowStep: 2);
        var events = Analytics();
        Global.curMapPopupStatus = 1;
        game.Enter("Map").Wait(2);
        Assert.Null(Dialog);

        Global.curMapPopupStatus = 0;
        // While the town shrinks for the coach's words no house takes a press, where one could take her off the map
        // before the coach sent her on, and the first-time flow stood still.
        game.Wait(0.3f);
        Assert.Null(Targets.HitPointOf("HouseClinic"));
        Hear(game, "txt_mentor_tutorial_03");
        game.Wait(1.2f);
        Assert.Equal((3, true), (Player.FlowStep, Town.muTipHand.ActiveSelf));
        var hand = (RectTransform)Town.muTipHand.Transform.FindDeep("Hand")!;
        var sign = (RectTransform)SceneObject.Find("HouseMakeup")!.Transform.Children[^1];
        Assert.False(hand.ContainsScreenPoint(sign.ScreenRect.Center), "The hand hides the sign.");
        game.Click("HouseMakeup").Scene("Makeup");
        Assert.Equal(
            ["FirstTimeFlow_20_Go_To_MU", "FirstTimeFlow_21_MU_Enter"],
            events.Where(name => name.StartsWith("FirstTimeFlow_2"))
        );
    }

    [Theory]
    [InlineData(2, "RecordSecondStory", "txt_mentor_story_02_01", "txt_player_story_02_01")]
    [InlineData(5, "RecordFifthStory", "txt_player_story_05_01", "txt_mentor_story_05_01")]
    [InlineData(6, "RecordSixStory", "txt_guy_story_06_01", "txt_player_story_06_01")]
    [InlineData(7, null, "txt_guy_story_07_01", "txt_player_story_07_01")]
    public void A_story_is_told_once_and_by_her_name(int shows, string? key, string first, string second)
    {
        using var game = Begin(shows: shows);
        var events = Analytics();
        (Global.curRoleInfos.name, Global.showSceneComplete) = ("Zoe", true);
        game.Enter("Map");
        Hear(game, first);
        Hear(game, second);

        game.Click("HouseDressup").Scene("Dressup").Enter("Map").Wait(1);
        Assert.Null(Dialog);
        Assert.Equal([$"Story_{shows}_Presented"], events.Where(name => name.StartsWith("Story_")));
        Assert.True(key is null || Player.GetInt(key) == 1);
    }

    [Fact]
    public void The_second_storys_button_leads_to_the_gym()
    {
        using var game = Begin(shows: 2).Enter("Map");
        Hear(game, "txt_mentor_story_02_01");

        game.Wait(1).Click("StoryButton").Scene("Gym");
    }

    /// <summary>Checks the next dialog's line, and taps it away.</summary>
    static void Hear(Play game, string key)
    {
        game.Until(() => Dialog is not null).Wait(1);
        var dialog = Dialog!;
        Assert.Contains(
            GameLocalization.Get(key).Replace("Jordie", "Zoe"),
            dialog.GetAllInChildren<Text>().Select(text => text.Value)
        );
        game.Click(LumoStoryDialogManager.MaskKey).Until(() => !dialog.Exists()).Wait(0.1f);
    }
}
