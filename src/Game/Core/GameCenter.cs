/*
 * Decides once, at start, which platform buttons show, and answers their clicks through
 * LumoGcGpgsService. Clicks arrive over a signal as the button itself, and OnUIButtonClick picks
 * the action by its key.
 */
using Injection;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>The buttons for the platform's leaderboard and achievements; shown only where the platform has them and the age allows.</summary>
public class GameCenter : GameView
{
    public SceneObject GameCenterIOS = null!;
    public SceneObject GameCenterGP = null!;
    public SceneObject LeaderBoardGP = null!;

    [Inject]
    public LumoUIButtonClickSignal uiButtonClickSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        var allowed = LumoGcGpgsService.Instance.IsGcGpgsAllowed;
        GameCenterIOS.SetActive(allowed && App.Platform == HostPlatform.Ios);
        GameCenterGP.SetActive(allowed && App.Platform == HostPlatform.Android);
        // Follows the state just set on GameCenterGP, so it has to come after that line.
        LeaderBoardGP.SetActive(GameCenterGP.ActiveSelf);
    }

    protected override void AddListeners() => uiButtonClickSignal.AddListener(OnUIButtonClick);

    protected override void RemoveListeners() => uiButtonClickSignal.RemoveListener(OnUIButtonClick);

    protected virtual void OnUIButtonClick(LumoUINormalButton button)
    {
        // The signal is not bound to this view's own buttons, so clicks are dropped while this
        // object is hidden, and buttons that go by id are left alone.
        if (!SceneObject.ActiveInHierarchy || button.UseButtonID)
            return;
        if (button.ButtonKey == "Profile_GameCenter")
            LumoGcGpgsService.Instance.ShowLeaderboard();
        else if (button.ButtonKey == "Profile_Achievement")
            LumoGcGpgsService.Instance.ShowAchievements();
    }
}
