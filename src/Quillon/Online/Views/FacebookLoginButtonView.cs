using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>Logs the player in to the social network.</summary>
public class FacebookLoginButtonView : MainView
{
    public bool HideAfterLogin = true;
    public bool DisableAfterLogin;

    Button? _button;
    readonly bool _isLoggedIn = false;

    [Inject]
    public ISocialNetworkService socialNetwork { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    [Inject]
    public SocialNetworkLoginCompletedSignal socialNetworkLoginCompletedSignal { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        _button = Get<Button>();
        RefreshUI();
    }

    public void RefreshUI()
    {
        if (_isLoggedIn)
            UpdateUIAfterLogin();
        else
            UpdateUIBeforeLogin();
    }

    protected virtual void UpdateUIBeforeLogin() { }

    protected virtual void UpdateUIAfterLogin()
    {
        if (HideAfterLogin)
            Hide();
        else if (DisableAfterLogin)
            _button?.Interactable = false;
    }

    public void OnLogin(SocialNetwork network) => UpdateUIAfterLogin();

    public void Hide() => SceneObject.SetActive(false);

    public bool IsLoggedInAndVerified()
    {
        Log.Info($"socialNetwork.IsLoggedIn? {socialNetwork.IsLoggedIn}, user id: {socialNetwork.UserId}");
        Log.Info("socialStateModel.GetState().facebookId? " + socialStateModel.GetFacebookId());
        return socialNetwork.IsLoggedIn && socialStateModel.GetFacebookId() == socialNetwork.UserId;
    }

    public void Login()
    {
        if (IsLoggedInAndVerified())
        {
            Log.Info("already logged in");
            return;
        }
        socialNetwork.Login();
    }
}
