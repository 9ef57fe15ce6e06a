/*
 * Answers notification calls without the operating system: posting, scheduling, cancelling and
 * hiding only write to the log, and no list of them is kept. Initialisation counts as done from
 * the start, with or without a call to Initialize. The one piece of state is the enabled flag.
 */
namespace Quillon.Publishing;

/// <summary>Logs notifications in place of posting them.</summary>
public sealed class NullNotificationService : NullService, INotificationService
{
    public const bool IS_INITIALIZED = true;

    /// <summary>
    /// Remembers the last setting in memory for NotificationsEnabled to return; posting and
    /// scheduling log regardless of it.
    /// </summary>
    bool notificationsEnabled = true;

    public bool IsInitialised => IS_INITIALIZED;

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

    public bool NotificationsEnabled() => notificationsEnabled;

    public void SetNotificationsEnabled(bool enabled) => notificationsEnabled = enabled;

    public void CancelNotification(int id) => Log.Info($"cancel Notification id: {id}");

    public void HideNotification(int id) => Log.Info($"hide Notification id: {id}");

    public void CancelAllNotifications() => Log.Info("cancel all Notifications");

    public void HideAllNotifications() => Log.Info("hide all Notifications");

    /// <summary>
    /// Stays 0 whatever was set, because SetBadge discards its number.
    /// </summary>
    public int GetBadge() => 0;

    public void SetBadge(int badgeNumber) { }
}
