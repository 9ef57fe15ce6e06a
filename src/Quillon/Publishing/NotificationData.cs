using Injection;

namespace Quillon.Publishing;

/// <summary>A notification that the operating system has delivered.</summary>
public sealed record NotificationData(string title, string text, int id, Dictionary<string, string> userData);

public sealed class NotificationClickedSignal : Signal<NotificationData>;

public sealed class NotificationsReceivedSignal : Signal<List<NotificationData>>;
