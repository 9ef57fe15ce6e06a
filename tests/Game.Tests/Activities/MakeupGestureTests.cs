/*
 * Builds the gesture hint by hand inside the real makeup room, wiring a manager and its moving
 * hand to the guide's face targets and the list's buttons. The manager receives tab choices and
 * touches and passes the hand its target; the test then steps through time and reads the hand's
 * position, sprite and visibility. Its stages build on one another, so their order and waits
 * matter.
 */
using Content;
using Dev.Playing;
using Engine.UI;
using Game.Activities.Makeup;
using static Fenwick.Paint.LumoMakeupCategory;

namespace Game.Tests.Activities;

/// <summary>The second hint of the makeup table, hung in the real room with the guide's own targets and the real list.</summary>
public sealed class MakeupGestureTests : IDisposable
{
    readonly Play game = Play.Start().Scene("CoverPage");

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_gesture_hand_waits_presses_slides_to_the_tab_s_place_goes_home_on_a_touch_and_comes_back_to_the_list()
    {
        game.Enter("Makeup").Wait(1.2f);
        var guide = SceneObject.FindByType<MakeupGuideControl>()!;
        var lists = SceneObject.FindByType<GameMakeupUIControl>()!;
        Sprite[] sprites = [Art.Hand, Art.PressingHand(0.5f), Art.PressingHand(1)];
        var handObject = Kit.Picture(Art.Hand, "GestureHand");
        var hand = handObject.Add(new MakeupGestureMove { m_Sprites = sprites });
        var node = Kit.Group("Gesture", handObject);
        // Keeps the local placement, so the hint takes its place from the guide's parent.
        node.Transform.SetParent(guide.AbsPos.Parent, keepWorld: false);
        var manager = node.Add(
            new MakeupGestureManager
            {
                makeupGestureMove = hand,
                m_EyeBrowPos = guide.m_EyeBrowPos,
                m_EyePos = guide.m_EyePos,
                m_LipPos = guide.m_LipPos,
                m_CheekPos = guide.m_CheekPos,
                m_PaintPos = guide.m_PaintPos,
                itemDataList = lists.ButtonList,
            }
        );
        game.Step();
        var image = handObject.Get<Image>()!;
        // Stopping sends the hand home, so the position read next is its resting place.
        hand.stop();
        var home = hand.Transform.Position;

        (Fenwick.Paint.LumoMakeupCategory Tab, Transform Target)[] targets =
        [
            (Eyebrow, guide.m_EyeBrowPos),
            (Eyeshadow, guide.m_EyePos),
            (Eyelash, guide.m_EyePos),
            (Lipgloss, guide.m_LipPos),
            (Lipstick, guide.m_LipPos),
            (Cheek, guide.m_CheekPos),
            (Painting, guide.m_PaintPos),
        ];
        // Eyeshadow and Eyelash share the eye target, and the two lip tabs share the lip one.
        // Painting comes last, so its target is the one the slide below heads for.
        foreach (var (tab, target) in targets)
        {
            manager.OnTabChosen(tab);
            Assert.Equal((tab, target.Position), (manager.category, hand.m_ToPos));
        }
        // If home and target were the same place, the position checks below would prove nothing.
        Assert.NotEqual(home, hand.m_ToPos);

        // Counted from the last tab choice, the hand is hidden at 4.9 s, shown at home by 5.15,
        // fully pressed by 5.55, at the target by 6.15, and hidden at home again by 6.4.
        game.Wait(4.9f);
        Assert.False(image.Enabled);
        game.Wait(0.25f);
        Assert.True(image.Enabled);
        Assert.Same(sprites[0], image.Sprite);
        Assert.Equal(home, hand.Transform.Position);
        game.Wait(0.4f);
        Assert.Same(sprites[2], image.Sprite);
        game.Wait(0.6f);
        Assert.Equal(guide.m_PaintPos.Position, hand.Transform.Position, Close);
        game.Wait(0.25f);
        Assert.False(image.Enabled);
        Assert.Equal(home, hand.Transform.Position);

        // A second pass follows at once; a touch in the middle of its slide sends it home for good.
        game.Wait(0.9f);
        Assert.True(image.Enabled);
        Assert.NotEqual(home, hand.Transform.Position);
        manager.OnFingerDown();
        Assert.False(image.Enabled);
        Assert.Equal(home, hand.Transform.Position);
        game.Wait(20);
        Assert.False(image.Enabled);
        Assert.Equal(home, hand.Transform.Position);

        // Letting go starts it over, from the item level with the hint.
        manager.OnFingerUp();
        // Still within the wait before a pass, so the hand is hidden but already placed at its new
        // start: the button whose height is nearest the hint's own.
        game.Wait(3.1f);
        var level = lists.ButtonList.MinBy(item => MathF.Abs(item.Transform.Position.Y - node.Transform.Position.Y))!;
        Assert.Equal(level.Transform.Position, hand.Transform.Position, Close);
        Assert.False(image.Enabled);
    }

    /// <summary>
    /// Allows for rounding where the hand is compared with a target or an item; the constant hash
    /// keeps near points from differing by hash.
    /// </summary>
    static readonly IEqualityComparer<Vector3> Close = EqualityComparer<Vector3>.Create(
        (a, b) => Vector3.Distance(a, b) < 0.01f,
        v => 0
    );
}
