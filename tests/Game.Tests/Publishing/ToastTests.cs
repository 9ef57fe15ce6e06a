/*
 * Takes and saves a photo in the nail salon at three window sizes, then checks that the toast
 * covers neither the clickable targets nor the hand. All positions are compared in screen
 * coordinates and read half a second after the toast call.
 */
using Dev.Playing;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.CoverShoot;
using Game.Activities.Nails;

namespace Game.Tests.Publishing;

/// <summary>The line that tells her a picture is saved, over the room she saved it in.</summary>
public sealed class ToastTests
{
    [Theory]
    [InlineData(1280, 720)]
    [InlineData(1024, 768)]
    [InlineData(1920, 1080)]
    public void The_saved_line_leaves_every_button_of_the_nail_salon_and_her_hand_in_view(int width, int height)
    {
        using var game = Play.Start(new() { Width = width, Height = height }).Scene("CoverPage").EnterSalon();
        game.Click(NailSceneManager.TakePhotoKey).Wait(1.6f).Click(TakePhotoPopup.SaveKey);
        game.Until("Native device.showToast").Wait(0.5f);

        var buttons = Targets.Clickable().Select(button => button.Target.Transform).OfType<RectTransform>().ToList();
        Assert.Contains(buttons, button => GameState.KeyOf(button.SceneObject) == NailSceneManager.TakePhotoKey);
        var plate = ((RectTransform)SceneObject.Find("Toast")!.Transform.Find("Plate")!).ScreenRect;
        Assert.Empty(
            from button in buttons
            where button.ScreenRect.Overlaps(plate)
            select $"{button.SceneObject.Name} at {button.ScreenRect}"
        );

        // Her hand, as lines from each nail through the finger's ring to the wrist, a finger's width across.
        var wrist = NailVisit.WristOnScreen();
        // Eleven points per finger: shares up to 0.5 run from nail to knuckle, the rest from
        // knuckle to wrist. Share 0.2 lies 0.4 of the way to the knuckle, share 0.8 lies 0.6 of
        // the way on to the wrist.
        var hand =
            from finger in Enumerable.Range(1, 5)
            let ring = NailVisit.Rig.ColliderControl.GetRingRoot(finger)
            where ring is not null
            let knuckle = Camera.Main!.WorldToScreenPoint(ring.Position).XY
            from step in Enumerable.Range(0, 11)
            let share = step / 10f
            select share <= 0.5f
                ? Vector2.Lerp(NailVisit.NailOnScreen(finger), knuckle, 2 * share)
                : Vector2.Lerp(knuckle, wrist, 2 * share - 1);
        // Growing the plate by this reach lets bare points stand for a finger with thickness; at a
        // height of 720 it is 18 pixels.
        var reach = 0.025f * height;
        var around = plate with
        {
            X = plate.X - reach,
            Y = plate.Y - reach,
            Width = plate.Width + 2 * reach,
            Height = plate.Height + 2 * reach,
        };
        Assert.DoesNotContain(hand, around.Contains);
    }
}
