/*
 * Puts an age check in front of signing in to the platform's social service, and passes scores and
 * achievement progress on to it. ShowAgeGatePopup is the entry point: with a stored age it goes
 * straight to AuthenticateGcGpgs, otherwise it opens the popup and authenticates once that closes.
 * The age is kept in the record model under one key, which SetAgeGateAge writes and both age
 * properties read. The single instance is created on demand on an object of its own that outlives
 * scene changes.
 */
using Fenwick.Services;
using Injection;
using Quillon.Online;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>The one door to the platform's leaderboard and achievements. Only players of 13 or more are signed in.</summary>
public class LumoGcGpgsService : GameView
{
    public const int YoungestAllowed = 13;

    const string ageGatePopupPath = "GameAgeGatePopup";
    const string ageGateAgeKey = "GameAgeGateAgeKey";

    static LumoGcGpgsService? instance;

    /// <summary>The age popup while it is open.</summary>
    AppModalHandle? ageGateModalHandle;

    /// <summary>True while the age popup is open, so that it is never opened twice.</summary>
    bool processingAgeGate;

    /// <summary>
    /// OrNull lets a destroyed instance count as none, so the next access builds a new host.
    /// </summary>
    public static LumoGcGpgsService Instance => instance = instance.OrNull() ?? Create();

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    [Inject]
    public ISocialService socialService { get; set; } = null!;

    [Inject]
    public LeaderboardConfigModel leaderboardConfigModel { get; set; } = null!;

    [Inject]
    public AchievementsConfigModel achieveConfigModel { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    public bool AgeGateAgeSelected => recordStateModel.HasKey(ageGateAgeKey);
    /// <summary>
    /// An age not yet given reads as 0, which is below the limit, so no answer means no sign-in.
    /// </summary>
    public bool IsGcGpgsAllowed => recordStateModel.GetInt(ageGateAgeKey) >= YoungestAllowed;
    public bool IsGcGpgsReady => socialService.IsAuthenticated;

    public void SetAgeGateAge(int age, bool needAddFlurry)
    {
        // The analytics split differs from the sign-in limit: a player of 13 is logged in the
        // lower group, yet passes IsGcGpgsAllowed.
        LumoFlurry.LogEvent(age < 14 ? "Age_less_than_or_equal_13" : "Age_more_than_13");
        if (needAddFlurry)
            LogFirstTimeStep("FirstTimeFlow_2_Age_Selected");
        recordStateModel.SetData(ageGateAgeKey, age);
    }

    /// <summary>Asks for the age unless it is known, and then signs in if it allows.</summary>
    public void ShowAgeGatePopup()
    {
        if (AgeGateAgeSelected)
        {
            AuthenticateGcGpgs();
            return;
        }
        if (processingAgeGate)
            return;
        LumoFlurry.LogEvent("Age_Gate_Impression");
        LogFirstTimeStep("FirstTimeFlow_1_AgeGate_Impressions");
        // Raised before the popup is handed to the modality manager, so a second call while it is
        // open returns above.
        processingAgeGate = true;
        ageGateModalHandle = new(ageGatePopupPath, IModalMaskType.NonMasked);
        ageGateModalHandle.CloseCompleteEvent += OnAgeGateClosed;
        modalityManager.Add(ageGateModalHandle, isOverriding: true);
    }

    public void AuthenticateGcGpgs()
    {
        if (!IsGcGpgsAllowed)
            return;
        Log.Error("Initialize social service");
        // Removing the handler before adding it keeps a single subscription, however often this is
        // called.
        socialService.onAuthenticateEvent -= OnAuthenticated;
        socialService.onAuthenticateEvent += OnAuthenticated;
        Log.Error("SocialService.Init");
        socialService.Init();
    }

    public void ShowLeaderboard()
    {
        LumoFlurry.LogEvent("Game_Center");
        socialService.ShowLeaderboard();
    }

    public void ShowAchievements()
    {
        LumoFlurry.LogEvent("Game_Center");
        socialService.ShowAchievements();
    }

    /// <summary>
    /// Translates the configured name into the platform's ID; use the ById variant when the ID is
    /// already at hand.
    /// </summary>
    public void SetLeaderboardScoreByName(string name, int score) =>
        SetLeaderboardScoreById(leaderboardConfigModel.GetLeaderboardId(name), score);

    public void SetLeaderboardScoreById(string id, int score) => socialService.SetPlayerScore(id, score);

    /// <param name="progress">100 is complete.</param>
    public void SetAchievementProgressByName(string name, float progress) =>
        SetAchievementProgressById(achieveConfigModel.GetAchievementId(name), progress);

    public void SetAchievementProgressById(string id, float progress) => socialService.ReportProgress(id, progress);

    /// <summary>
    /// Logs the step only until the first-time flow is finished, so returning players don't count
    /// in that funnel.
    /// </summary>
    internal void LogFirstTimeStep(string eventName)
    {
        if (!gameGlobalData.FirstTimeFlowFinished)
            LumoFlurry.LogEvent(eventName);
    }

    static LumoGcGpgsService Create()
    {
        var host = new SceneObject(nameof(LumoGcGpgsService));
        host.KeepAcrossScenes();
        return host.Add<LumoGcGpgsService>();
    }

    static void OnAuthenticated(bool success) => Log.Error($"onAuthenticateEvent {success}");

    /// <summary>
    /// Runs however the popup was closed. If no age was stored, AuthenticateGcGpgs returns without
    /// signing in, and with the flag lowered the popup can be opened again.
    /// </summary>
    void OnAgeGateClosed(IModalHandle handle)
    {
        handle.CloseCompleteEvent -= OnAgeGateClosed;
        ageGateModalHandle = null;
        AuthenticateGcGpgs();
        processingAgeGate = false;
    }
}
