/*
 * Checks components that move, turn, fade, fill or close by themselves once they are attached to
 * an object. Each test attaches them, lets the TestWorld run for a set span and reads the state
 * they have reached. The test framework makes a new instance of the class for each test, so every
 * test has its own world, which Dispose ends. Many readings are taken between two changes, so that
 * a frame more or less does not alter the result.
 */
using Content;
using Engine.UI;
using Harness;

namespace Game.Tests.Toolkit;

/// <summary>The components that animate their object by themselves.</summary>
public sealed class SelfRunningTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_one_way_loop_rests_at_its_end_and_begins_again()
    {
        var mover = new SceneObject().Add(new TweenPosition { end = new(10, 0, 0), m_bEnableBack = false });
        var grower = new SceneObject().Add(new TweenScale { EndScale = new(2) });
        var fader = Kit.Picture(Art.Dot).With<TweenAlpha>().Get<Image>()!;

        world.Run(0.8f);
        // All three stand exactly at their ends at 0.8 s, and by 1.25 s the mover and the fader
        // are partway again. The loop therefore has a pause at the end before the next round.
        Assert.Equal((10, 2, 0), (mover.Transform.LocalPosition.X, grower.Transform.LocalScale.X, fader.Alpha));

        world.Run(0.45f);
        Assert.InRange(mover.Transform.LocalPosition.X, 2, 8);
        Assert.InRange(fader.Alpha, 0.2f, 0.8f);
        // Switching the tween off in the middle of a round has to give the object its starting
        // scale back, not leave it at the size it had reached.
        grower.Enabled = false;
        world.Run(0.1f);
        Assert.Equal(Vector3.One, grower.Transform.LocalScale);
    }

    [Fact]
    public void A_flip_book_goes_round_and_an_empty_one_ends()
    {
        List<Sprite> pages = [Art.Star, Art.Heart, Art.Coin];
        var image = Kit.Picture(Art.Dot)
            .With(new SpriteAnimation { m_Sprites = pages, timeDuration = 1 })
            .Get<Image>()!;
        // The book without pages has no assertion; it only has to get through the running without
        // an exception.
        Kit.Picture(Art.Dot).With<SpriteAnimation>();
        // Half a second puts the readings in the middle of each one-second page: 0.5, 1.5, 2.5 and
        // 3.5 s show pages 0, 1, 2 and 0.
        world.Run(0.5f);

        foreach (var page in (int[])[0, 1, 2, 0])
        {
            Assert.Same(pages[page], image.Sprite);
            world.Run(1);
        }
    }

    [Fact]
    public void A_numbered_flip_book_shows_its_first_page_turns_at_its_rate_and_one_of_a_single_page_stays()
    {
        Sprite[] pages = [Art.Star, Art.Heart, Art.Coin];
        foreach (var (page, number) in pages.Select((page, index) => (page, index + 1)))
            world.Catalog.Add($"fx_{number:D3}", () => page);
        // The last page is counted from zero although the names count from one: 2 covers fx_001 to
        // fx_003, and 0 leaves fx_001 alone.
        SpriteChangeAnimation Book(int last) =>
            new()
            {
                mPrefix = "fx_",
                maxIndex = last,
                framesPerSecond = 2,
                mSnap = false,
            };
        var image = Kit.Picture(Art.Dot).With(Book(2)).Get<Image>()!;
        var single = Kit.Picture(Art.Dot).With(Book(0)).Get<Image>()!;
        world.Step();

        // At two pages a second each lasts 0.5 s. Steps of 0.55 s read at about 0, 0.55, 1.1 and
        // 1.65 s, which fall on pages 0, 1, 2 and, round again, 0.
        foreach (var page in (int[])[0, 1, 2, 0])
        {
            Assert.Same(pages[page], image.Sprite);
            world.Run(0.55f);
        }
        Assert.Same(pages[0], single.Sprite);
    }

    [Fact]
    public void A_turner_turns_about_each_axis_chosen_but_about_z_alone_when_all_three_are()
    {
        var two = new SceneObject().Add(
            new LMRotate
            {
                speed = 90,
                m_Rotate_X = true,
                m_Rotate_Z = true,
            }
        );
        var all = new SceneObject().Add(
            new LMRotate
            {
                speed = 90,
                m_Rotate_X = true,
                m_Rotate_Y = true,
                m_Rotate_Z = true,
            }
        );
        // One second at 90 degrees a second is a quarter turn.
        world.Run(1);

        // A turn about z alone leaves the z axis where it was and brings the x axis onto y. The
        // second check is looser, as a frame more or less shifts the angle a little.
        Assert.True(Vector3.Distance(Vector3.UnitZ, Vector3.Transform(Vector3.UnitZ, all.Transform.Rotation)) < 0.01f);
        Assert.True(Vector3.Distance(Vector3.UnitY, Vector3.Transform(Vector3.UnitX, all.Transform.Rotation)) < 0.1f);
        // With x and z chosen, the turn about x tips the z axis over, so little of it still points
        // along z.
        Assert.True(Vector3.Transform(Vector3.UnitZ, two.Transform.Rotation).Z < 0.5f);
    }

    [Fact]
    public void The_magnifier_circles_through_its_four_steps()
    {
        var glass = new SceneObject().Add<GameMagnifierAni>().SceneObject;
        // Each step moves one coordinate over 0.2 s; halfway through the next step it stands at its place.
        world.Run(0.1f);
        List<float> places = [];
        // Even steps move X and odd ones Y, so only the coordinate that has just arrived is read.
        // Six readings of a round of four make the last two repeat the first two, which shows that
        // the circle closes.
        foreach (var step in Enumerable.Range(0, 6))
        {
            world.Run(0.2f);
            places.Add(step % 2 == 0 ? glass.Transform.LocalPosition.X : glass.Transform.LocalPosition.Y);
        }

        Assert.Equal([-230, -26, -246, -18, -230, -26], places.Select(place => MathF.Round(place)));
    }

    [Fact]
    public void A_progress_bar_fills_at_its_pace_and_hides_its_highlight_over_its_curved_ends()
    {
        var bar = Kit.Picture(Art.Dot).Size(300, 150).Get<Image>()!;
        var light = new SceneObject("Light");
        var view = new SceneObject().Add(
            new Game.Core.LumoUIProgressView
            {
                progressBar = bar.SceneObject,
                light = light,
                imgEffect = Kit.Picture(Art.Dot).Get<Image>()!,
            }
        );
        Assert.False(light.ActiveSelf);

        // From 0 to a half takes a second; down to a half again takes 0.3 s.
        view.SetValue(0.5f, isAnimation: true);
        // 0.8 s into a fill of one second the bar is still on its way, and after 0.3 s more it
        // must stand exactly at the value asked for.
        world.Run(0.8f);
        Assert.InRange(bar.FillAmount, 0.2f, 0.49f);
        world.Run(0.3f);
        Assert.Equal((0.5f, true, -5), (bar.FillAmount, light.ActiveSelf, light.Transform.LocalPosition.X));
        // The jump without animation sets the starting point for the way down, which 0.35 s is
        // long enough to finish.
        view.SetValue(0.9f, isAnimation: false);
        view.SetValue(0.5f, isAnimation: true);
        world.Run(0.35f);
        Assert.Equal(0.5f, bar.FillAmount);

        // 15 units of a bar 150 high are a tenth of it at either end.
        foreach (var (fill, lit) in ((float, bool)[])[(0.09f, false), (0.11f, true), (0.89f, true), (0.91f, false)])
        {
            // The four fills lie a hundredth to either side of the limits 0.1 and 0.9.
            view.SetValue(fill, isAnimation: false);
            Assert.Equal((fill, lit), (bar.FillAmount, light.ActiveSelf));
        }
    }

    [Fact]
    public void The_spinner_empties_and_refills_the_other_way_round()
    {
        var ring = Kit.Picture(Art.Ring).Get<Image>()!;
        ring.Fill = FillMode.Clockwise;
        ring.SceneObject.Add(new CircularProgressBar { progressBarFront = ring });

        // The ring has to be seen empty first. Otherwise the wait for more than half could be met
        // before it has emptied, and the direction would be read too early.
        world.RunUntil(() => ring.FillAmount <= 0);
        world.RunUntil(() => ring.FillAmount > 0.5f);

        Assert.Equal(FillMode.Anticlockwise, ring.Fill);
    }

    [Fact]
    public void A_plain_popup_grows_and_closes_once()
    {
        var closed = 0;
        var popup = new SceneObject().Add(new LumoUIPopupView { events = () => closed++ });
        world.Run(0.5f);
        Assert.Equal(Vector3.One, popup.Transform.LocalScale);

        // Both calls come before the world runs again, so the second meets a popup that is already
        // closing. It must not raise the event a second time.
        popup.DisappearPopupView();
        popup.DisappearPopupView();
        world.Run(0.5f);

        Assert.Equal((1, false), (closed, popup.Exists()));
    }
}
