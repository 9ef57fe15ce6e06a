namespace Quillon.Publishing;

/// <summary>The local-notification service as a component of the application object. It only keeps a list.</summary>
public sealed class EngineNotifications : Component, ILocalNotificationServices
{
    readonly NullNotifications _null = new();

    public IEnumerable<ILocalGameNotifiation> Pending => _null.Pending;

    public ILocalGameNotifiation Schedule(string title, string body, string image, DateTime time) =>
        _null.Schedule(title, body, image, time);

    public ITask GetInitializer(IServiceResolver resolver) => _null.GetInitializer(resolver);
}
