namespace Quillon.Publishing;

/// <summary>Logs notifications in place of posting them.</summary>
public sealed class NullNotificationService : NullService, INotificationService
{
    bool _enabled = true;

    public bool IsInitialised => true;

    public bool Initialize()
    {
        Log.Info("Init Notification Service");
        return true;
    }

    public void PostNotification(string title, string text, int id, string? notificationProfile) =>
        Log.Info("post Notification");

    public void ScheduleNotification(
        DateTime triggerDateTime,
        string title,
        string text,
        int id,
        string? notificationProfile
    ) => Log.Info("schedule Notification");

    public void ScheduleNotificationRepeating(
        DateTime firstTriggerDateTime,
        int intervalSeconds,
        string title,
        string text,
        int id,
        string? notificationProfile
    ) => Log.Info("schedule repeating Notification");

    public bool NotificationsEnabled() => _enabled;

    public void SetNotificationsEnabled(bool enabled) => _enabled = enabled;

    public void CancelNotification(int id) => Log.Info($"cancel Notification id: {id}");

    public void HideNotification(int id) => Log.Info($"hide Notification id: {id}");

    public void CancelAllNotifications() => Log.Info("cancel all Notifications");

    public void HideAllNotifications() => Log.Info("hide all Notifications");

    public int GetBadge() => 0;

    public void SetBadge(int badgeNumber) { }
}
