namespace Quillon.Publishing;

/// <summary>The kernel's service for notifications that the game schedules for itself.</summary>
public interface ILocalNotificationServices : IService
{
    IEnumerable<ILocalGameNotifiation> Pending { get; }

    ILocalGameNotifiation Schedule(string title, string body, string image, DateTime time);
}

/// <summary>A scheduled local notification.</summary>
public interface ILocalGameNotifiation
{
    string Title { get; }
    string Body { get; }
    string Image { get; }
    DateTime Time { get; }
}

/// <inheritdoc cref="ILocalGameNotifiation"/>
public sealed class LocalGameNotification(string title, string body, string image, DateTime time)
    : ILocalGameNotifiation
{
    readonly string _body = body;
    readonly string _title = title;
    readonly string _image = image;
    readonly DateTime _time = time;

    public string Title => _title;
    public string Body => _body;
    public string Image => _image;
    public DateTime Time => _time;
}

/// <summary>Only lists what was scheduled; nothing reaches the operating system.</summary>
public sealed class NullNotifications : NullService, ILocalNotificationServices
{
    readonly List<LocalGameNotification> _pending = [];

    public IEnumerable<ILocalGameNotifiation> Pending => _pending;

    public ILocalGameNotifiation Schedule(string title, string body, string image, DateTime time)
    {
        _pending.Add(new(title, body, image, time));
        return _pending[^1];
    }
}
