/*
 * Plays the settings window and the general notice in a bare game. Each test starts its own game,
 * disposed of at the end, and opens popups through the main controller, the dialog service or a
 * hand-built button. It then clicks by scene name or screen point and reads the outcome from the
 * views, the playing sounds and isPopupShowing.
 */
using Content;
using Engine.Audio;
using Engine.UI;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Sound;

namespace Game.Tests.Core;

public class FrameworkPopupTests
{
    [Fact]
    public void The_settings_switch_and_close()
    {
        using var game = BareGame.Start();
        LumoMainController.ShowPopup("GamePopups/SettingsModal");
        game.Click(nameof(MusicToggleButtonView)).Click(nameof(VibrationToggleButtonView));

        // Sound was not clicked, so its ON shows that the other two switches leave it alone.
        var labels = SceneObject
            .FindByType<BaseModalView>()!
            .GetAllInChildren<SettingToggleButtonView>()
            .Select(view => view.label!.Value);
        Assert.Equal(["SOUND ON", "MUSIC OFF", "VIBRATE OFF"], labels);
        game.Click("Close");
        Assert.False(LumoMainController.isPopupShowing);
    }

    [Fact]
    public void A_settings_button_clicks_once_and_opens_the_settings_over_a_notice_that_comes_back_after()
    {
        using var game = BareGame.Start();
        var opener = new OpenSettingsButtonView();
        Kit.Canvas("Corner", camera: null)
            .Holding(
                Kit.Round(Glyph.Plus)
                    .Named("OpenSettings")
                    .With(opener)
                    .With<ButtonClickSound>()
                    .With<Button>(button => button.Clicked += opener.OnClick)
            );
        game.Wait(0.5f).Click("OpenSettings");
        // A press that started the click clip on two sources would give 2 here.
        Assert.Equal(1, SceneObject.FindAllByType<AudioSource>().Count(Clicking));
        Assert.NotNull(SceneObject.FindByType<SoundToggleButtonView>());
        game.Click("Close").Wait(0.5f);

        GameApplication.Instance.GeneralDialog.Show(new() { buttons = [new DialogButtonData("Yes", () => { })] });
        game.Wait(0.5f);
        var notice = SceneObject.FindByType<RIdoGeneralDialog>()!;
        // Called directly, so this step does not depend on the button being reachable beneath the
        // notice.
        opener.OnClick();
        game.Wait(0.5f);
        Assert.False(notice.SceneObject.ActiveSelf);
        game.Click("Close").Wait(0.5f);
        Assert.True(notice.SceneObject.ActiveSelf);

        static bool Clicking(AudioSource source) =>
            source.IsPlaying && source.Clip!.Name.EndsWith(SoundMapping.Map!.GeneralButtonClick[0]);
    }

    [Fact]
    public void A_notices_button_acts_once_and_closes_it()
    {
        using var game = BareGame.Start();
        var answers = 0;
        GameApplication.Instance.GeneralDialog.Show(new() { buttons = [new DialogButtonData("Yes", () => answers++)] });
        game.Click("Layout/Pill");

        Assert.Equal(1, answers);
        Assert.False(LumoMainController.isPopupShowing);
    }

    [Fact]
    public void The_mask_takes_a_click_beside_a_notice_and_closes_only_one_that_asks_for_it()
    {
        using var game = BareGame.Start();
        var beside = new Vector2(20, 20);
        var dialogs = GameApplication.Instance.GeneralDialog;
        // Opened first, this notice lies under the one that closes on an outside tap. The first
        // click beside them closes the upper one; the second meets the lasting one's mask and
        // changes nothing, so one modal is left. Closing it by its own handle then proves which
        // one stayed.
        var lasting = dialogs.Show(new())!;
        dialogs.Show(new(), isCloseOnOutSideTap: true);

        game.Wait(0.5f).Click(beside).Wait(0.5f).Click(beside).Wait(0.5f);

        Assert.Single(SceneObject.AllActive, shown => shown.Get<AppModalView>() is not null);
        lasting.Close();
        Assert.False(LumoMainController.isPopupShowing);
    }
}
