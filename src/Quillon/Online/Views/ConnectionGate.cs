using Injection;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>
/// Shows one set of objects while the device is online and another while it is not: asked when the view opens, and
/// again whenever the connection changes.
/// </summary>
public sealed class ConnectionGate : MainView
{
    public List<SceneObject> whenOnline = [];
    public List<SceneObject> whenOffline = [];

    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public NetworkConnectionChangedSignal networkConnectionChangedSignal { get; set; } = null!;

    public bool IsOnline { get; private set; }

    protected override void OnRegister()
    {
        base.OnRegister();
        Show(networkCheck.HasInternetConnection());
    }

    protected override void AddListeners() => networkConnectionChangedSignal.AddListener(Show);

    protected override void RemoveListeners() => networkConnectionChangedSignal.RemoveListener(Show);

    void Show(bool online)
    {
        IsOnline = online && networkCheck.HasInternetConnection();
        whenOnline.ForEach(piece => piece.SetActive(IsOnline));
        whenOffline.ForEach(piece => piece.SetActive(!IsOnline));
    }
}
