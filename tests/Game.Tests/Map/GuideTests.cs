/*
 * Plays the guide marks, the first-time tour and the indexed hand tip inside a started bare game
 * and reads back what then stands in the scene. A test builds or fetches its view, sets it going
 * through calls or signals, and moves the clock with Wait or Step before it looks. The lengths of
 * the waits are part of what is tested: they fall shortly before or after the moment at which
 * something should have changed.
 */
using Content;
using Dev.Playing;
using Engine.UI;
using Fenwick.Records;
using Game.Map.Guide;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Map;

public class GuideTests
{
    [Fact]
    public void Marks_that_do_not_loop_end_by_themselves_and_the_others_at_stop()
    {
        using var game = Start();
        var guide = LMGuideManager.Create();
        SceneObject[] marks = [guide.targetArrow.SceneObject, guide.targetFinger, guide.Drag.SceneObject];

        Show(loop: false);
        game.Wait(4.1f);
        Assert.All(marks, mark => Assert.True(mark.ActiveSelf));
        Assert.InRange(guide.targetArrow.Transform.LocalPosition.X, -140.1f, -79.9f);
        game.Wait(3);
        Assert.DoesNotContain(marks, mark => mark.ActiveSelf);

        Show(loop: true);
        game.Wait(12);
        Assert.All(marks, mark => Assert.True(mark.ActiveSelf));
        guide.Stop();
        game.Wait(2);
        Assert.DoesNotContain(guide.Transform.Children, mark => mark.SceneObject.ActiveSelf);

        void Show(bool loop)
        {
            guide.SetTipPosition(guide.Transform.Position, GuideArrowType.Left);
            guide.ShowTip(loop ? 0 : 8);
            guide.ShowFinger(default, new(5.2f, 0, 0), loop);
            guide.Drag.Play(default, Vector3.One, loop);
        }
    }

    [Fact]
    public void A_sized_touch_mark_lets_touches_through_only_inside_its_area()
    {
        using var game = Start();
        var guide = LMGuideManager.Create();
        // Centred on (-200, 100) and 200 by 100 large, the open area runs from -300 to -100 across
        // and from 50 to 150 up. The four near probes below miss it by 10 units each.
        guide.ShowTouch(guide.Transform.TransformPoint(new(-200, 100, 0)), new(200, 100));
        game.Step();

        Assert.False(Blocked(-200, 100) || Blocked(-290, 140));
        Assert.True(
            Blocked(-310, 100) && Blocked(-90, 100) && Blocked(-200, 160) && Blocked(-200, 40) && Blocked(600, 370)
        );

        // Turns canvas units, counted from the middle of the screen, into pixels. A point where
        // nothing is hit counts as open.
        bool Blocked(float x, float y) =>
            EventSystem
                .Current.HitAt(Screen.Size / 2 + new Vector2(x, y) * Screen.Height / Canvas.Height)
                ?.GetInParent<LMGuideArea>()
                is not null;
    }

    [Fact]
    public void The_tour_lifts_its_target_and_the_tenth_tap_skips_it_for_good()
    {
        using var game = Start();
        var (canvas, tour) = (LumoMainController.Canvas_UI!, new GuideManager());
        // The arguments run before With, so the tour already has its mask and panel when it is
        // added.
        canvas.Holding(
            Kit.Round(Glyph.Star).Out(out SceneObject target),
            Kit.Group("Tour", Kit.Blocker().Out(out tour.mMask), Kit.Group("Panel").Out(out tour.guidePanel)).With(tour)
        );
        tour.SetGuideEnable(true);
        tour.ShowGuide(target);

        for (var tap = 1; tap <= 10; tap++)
        {
            // Checked before each tap, so nine taps must leave the target lifted.
            Assert.Same(tour.guidePanel, target.Transform.Parent);
            game.Click(new Vector2(20, 300));
        }

        Assert.Same(canvas.Transform, target.Transform.Parent);
        game.Again();
        Assert.Equal((100, true), (GuideData.Instance.CurGuide, GuideData.Instance.CanGuidePhoto));
        Assert.True(LumoRoot.GetInstance<LumoGlobalRecordModel>().FirstTimeFlowOver);
    }

    [Fact]
    public void A_hand_tip_answers_to_its_index_and_reports_only_a_tip_played_to_its_end()
    {
        using var game = Start();
        var (tip, finished) = (Kit.Group("Tip").Add(new LumoHandTipView { selfIndex = 2 }), new List<int>());
        tip.handTipFinishSignal.AddListener(finished.Add);
        Vector3[] path = [default, new(0, 500, 0), new(90, 0, 0)];

        tip.handTipShowSignal.Dispatch(1, true, path);
        Assert.Equal(Vector3.Zero, tip.Transform.LocalScale);
        tip.handTipShowSignal.Dispatch(2, true, path);
        game.Wait(0.5f);
        // Half a second brings the tip halfway from 0 to 90, while the path's second point, 500
        // up, must not show in its height.
        Assert.Equal(0, Vector3.Distance(new(45, 0, 0), tip.Transform.LocalPosition), 4f);
        tip.handTipHideSignal.Dispatch(2);
        // Longer than the 3.2 seconds in which the full play below ends, so a hidden tip that ran
        // on would have reported by now.
        game.Wait(4);
        Assert.Empty(finished);

        tip.handTipShowSignal.Dispatch(2, true, path);
        game.Wait(3.2f);
        Assert.Equal([2], finished);
        Assert.Equal(Vector3.Zero, tip.Transform.LocalScale);
    }
}
