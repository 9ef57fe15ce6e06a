using Injection;

namespace Fenwick.Services;

/// <summary>The game is going away, so reminders may be scheduled.</summary>
public class RequestGeneralLocalNotificationSignal : Signal;

/// <summary>The base of a title's command that schedules its reminders. It schedules none itself.</summary>
public class RequestGeneralLocalNotificationCommand : Command
{
    protected bool IsTestMode => Diagnostics.LumoDebugSettingsData.Instance.IsNotificationTestModeEnabled;

    public override void Execute() { }
}
