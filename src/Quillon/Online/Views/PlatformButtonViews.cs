using Injection;
using Quillon.Scenes.Sound;
using Quillon.Scenes.Views;

namespace Quillon.Online.Views;

/// <summary>Opens one of the platform game service's screens, once online and signed in.</summary>
public abstract class PlatformScreenButtonView : MainView
{
    [Inject]
    public NetworkCheck networkCheck { get; set; } = null!;

    [Inject]
    public ISocialService socialService { get; set; } = null!;

    [Inject]
    public SoundManager soundManager { get; set; } = null!;

    protected abstract string ClickLine { get; }

    public void OnClick()
    {
        Log.Info(ClickLine);
        soundManager.PlaySound(SoundMapping.Map?.GeneralButtonClick ?? [], SoundLayer.Main, false);
        if (!networkCheck.HasInternetConnection())
        {
            networkCheck.ShowNoConnectionPopup();
            return;
        }
        PassedConnectionCheck();
        if (socialService.IsAuthenticated)
        {
            OpenScreen();
            return;
        }
        socialService.Authenticate();
        if (App.Platform == HostPlatform.Ios)
            networkCheck.ShowNoSocialServicePopup();
    }

    protected virtual void PassedConnectionCheck() { }

    protected abstract void OpenScreen();
}

/// <summary>Opens the platform's leaderboards.</summary>
public class LeaderboardButtonView : PlatformScreenButtonView
{
    [Inject]
    public RequestShowLeaderboardSignal requestShowLeaderboardSignal { get; set; } = null!;

    protected override string ClickLine => "LeaderBoardButton.OnClick";

    protected override void PassedConnectionCheck() => Log.Info("PassedConnectionCheck");

    protected override void OpenScreen()
    {
        Log.Info("LeaderBoardButton.IsAuthenticated");
        requestShowLeaderboardSignal.Dispatch();
    }
}

/// <summary>Opens the platform's achievements.</summary>
public class AchievementsButtonView : PlatformScreenButtonView
{
    [Inject]
    public RequestShowAchievementsSignal requestShowAchievementsSignal { get; set; } = null!;

    protected override string ClickLine => "AchievementsButton.OnClick";

    protected override void OpenScreen() => requestShowAchievementsSignal.Dispatch();
}
