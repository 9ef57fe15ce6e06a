/*
 * Sets the contract for posting notifications at once, at a given time or repeatedly, and for
 * withdrawing them. The caller picks the integer id when posting or scheduling, and the same id
 * later selects what to cancel or hide. The profile may be null.
 */
namespace Quillon.Publishing;

/// <summary>Posts and schedules the operating system's notifications.</summary>
public interface INotificationService
{
    bool IsInitialised { get; }

    bool Initialize();

    void PostNotification(string title, string text, int id, string? notificationProfile);

    void ScheduleNotification(DateTime triggerDateTime, string title, string text, int id, string? notificationProfile);

    void ScheduleNotificationRepeating(
        DateTime firstTriggerDateTime,
        int intervalSeconds,
        string title,
        string text,
        int id,
        string? notificationProfile
    );

    bool NotificationsEnabled();

    void SetNotificationsEnabled(bool enabled);

    void CancelNotification(int id);

    void HideNotification(int id);

    void CancelAllNotifications();

    void HideAllNotifications();

    int GetBadge();

    void SetBadge(int badgeNumber);
}
