/*
 * Takes one camera permission through four requests in a single game, with a scripted native side
 * in place of the phone. Request starts the permission routine and Answer sends the system's
 * reply, while the answers list collects what each routine reports. The steps depend on each
 * other: the first refusal and the scripted rationale reply decide which path the later requests
 * take.
 */
using Dev.Playing;
using Fenwick.Services;
using Harness;
using Quillon.Plugins.VEXA;

namespace Game.Tests.Publishing;

public class PermissionTests
{
    const string Camera = LumoPluginManager.PERMISSION_CAMERA;

    [Fact]
    public void A_denied_permission_is_explained_and_at_last_leads_to_the_settings()
    {
        using var game = Play.Start().Scene("CoverPage");
        var phone = new ScriptedNative();
        game.Host.Add<INativeBridge>(phone);
        List<bool> answers = [];

        Request();
        Answer(false);
        Assert.Equal(1, Settings.GetInt("PermissionRequestFlag"));

        phone.AnswersTrue("AndroidPermissionsWrapper.shouldShowRequestPermissionRationale");
        Request();
        // A click with an unrelated key must not count as a reply to the alert: requestPermissions
        // still has only the first request's call.
        LumoRoot.GetInstance<LumoUIButtonClickSignal>().Dispatch(new LumoUINormalButton { ButtonKey = "elsewhere" });
        Assert.Empty(Targets.Named("ShowAlertViewTwo"));
        game.Wait(1).Step();
        Assert.Single(phone.Calls, call => call.Contains("requestPermissions"));
        game.Click("ShowAlertViewOne");
        Answer(false);

        // This drops the scripted rationale reply. The third request then ends with false through
        // ShowAlertViewTwo alone, without a reply from the system.
        phone.Answers.Clear();
        Request();
        game.Click("ShowAlertViewTwo").Wait(1);

        Request();
        game.Click("ShowAlertViewOne").Until("OpenAppSettings end");
        Answer(true);
        Assert.Equal([false, false, false, true], answers);
        Assert.Single(phone.Calls, call => call.StartsWith("Activity.startActivity"));

        void Request()
        {
            var plugins = LumoMainController.PluginManager;
            plugins.StartRoutine(plugins.RequestPermission(Camera, "why", answers.Add));
            game.Step(3);
        }

        void Answer(bool granted)
        {
            game.Until("RequestPermission: request start");
            ScriptedNative.Send("OnPermissionsRequestResult", $"{Camera};{granted}", nameof(VexaEventSystem));
            game.Wait(1);
        }
    }
}
