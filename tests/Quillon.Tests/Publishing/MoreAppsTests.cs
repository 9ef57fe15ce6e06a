/*
 * Checks which closed locations make the more-apps button look again at whether the shelf is
 * ready, using a native answer that is withdrawn after the button has appeared.
 */
using Engine.UI;
using Quillon.Publishing;

namespace Quillon.Tests.Publishing;

public sealed class MoreAppsTests : IDisposable
{
    readonly SdkWorld _sdk = new();

    public void Dispose() => _sdk.Dispose();

    [Fact]
    public void Closing_the_shelf_itself_does_not_refresh_the_button_but_another_location_does()
    {
        var button = new SceneObject().Add<MoreAppsButtonView>();
        _sdk.Native.AnswersTrue("getPromotion.isStandReady");
        _sdk.World.Run(2.5f);
        Assert.Equal(1, button.Get<CanvasGroup>()!.Alpha);
        _sdk.Native.Answers.Remove("getPromotion.isStandReady");
        _sdk.World.Run(7);
        var shown = button.Get<CanvasGroup>()!.Alpha;

        // No time runs between the two signals, so a change of Alpha comes from the signal and not
        // from a timed check.
        _sdk.Get<LocationClosedSignal>().Dispatch(new LocationResult(ApplicationLocation.MoreApps));
        Assert.Equal(shown, button.Get<CanvasGroup>()!.Alpha);
        _sdk.Get<LocationClosedSignal>().Dispatch(new LocationResult(ApplicationLocation.AppLoaded));
        Assert.Equal(0, button.Get<CanvasGroup>()!.Alpha);
    }
}
