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

        var labels = SceneObject
            .FindByType<BaseModalView>()!
            .GetAllInChildren<SettingToggleButtonView>()
            .Select(view => view.label!.Value);
        Assert.Equal(["SOUND ON", "MUSIC OFF", "VIBRATE OFF"], labels);
        game.Click("Close");
        Assert.False(LumoMainController.isPopupShowing);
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
        var lasting = dialogs.Show(new())!;
        dialogs.Show(new(), isCloseOnOutSideTap: true);

        game.Wait(0.5f).Click(beside).Wait(0.5f).Click(beside).Wait(0.5f);

        Assert.Single(SceneObject.AllActive, shown => shown.Get<AppModalView>() is not null);
        lasting.Close();
        Assert.False(LumoMainController.isPopupShowing);
    }
}
