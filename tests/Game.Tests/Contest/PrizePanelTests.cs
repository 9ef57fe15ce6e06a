using Game.Battle.Prizes;
using Game.Tests.Core;

namespace Game.Tests.Contest;

public class PrizePanelTests
{
    [Fact]
    public void The_medal_drops_in_settles_on_its_slot_is_guided_and_reaches_its_target_once()
    {
        using var game = BareGame.Start();
        var root = Content.Contest.PrizePanel.Build(out var prize);
        root.Transform.SetParent(SceneObject.FindWithTag("Canvas_UI")!.Transform, false);
        game.Step(2);
        var medal = prize.medalDrag;
        var delivered = 0;

        prize.ShowMedal(2, () => delivered++);
        game.Step();
        Assert.InRange(medal.Transform.LocalScale.X, 3, 5);
        game.Wait(0.7f);
        Assert.Equal(1, medal.Transform.LocalScale.X, 0.01f);

        // It waits 1.8 s, the panel slides in for 0.3 s, and the medal flies for 0.8 s.
        game.Wait(2.3f);
        Assert.Equal(ShowDragMedalUIView.RestScale, medal.Transform.LocalScale.X, 0.01f);
        Assert.Same(prize.moveParent.Transform, medal.Transform.Parent);
        Assert.True(Vector3.Distance(prize.medalPanel.Transform.Children[0].Position, medal.Transform.Position) < 1);
        game.Wait(1.5f);
        Assert.False(prize.handTarget.ActiveSelf);
        game.Wait(0.8f);
        Assert.True(prize.handTarget.ActiveSelf);

        // The medal hangs a little above and left of the finger, so the finger goes below and right of the target.
        var target = Dev.Playing.Targets.PlaceOf("Target");
        game.Drag(Dev.Playing.Targets.PlaceOf("Medal"), [target, target + new Vector2(120, -120)]);
        Assert.Equal((1, 0f), (delivered, medal.Transform.LocalScale.X));
        Assert.False(prize.handTarget.ActiveSelf);
        game.Wait(6);
        Assert.False(prize.handTarget.ActiveSelf);
        game.Drag(Dev.Playing.Targets.PlaceOf("Medal"), [target, target + new Vector2(120, -120)]);

        Assert.Equal(1, delivered);
    }
}
