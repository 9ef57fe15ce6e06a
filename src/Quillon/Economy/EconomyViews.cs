/*
 * Drives three pieces of interface: the energy counter, the rewarded video button and the gift
 * countdown. The energy counter redraws when energy is charged or consumed, and a routine rewrites
 * its timer each second. The gift button polls the ticker service at the same pace. Both
 * countdowns start at registration, and again when a registered view is enabled. The video button
 * only sends a request; it grants nothing itself.
 */
using Engine.UI;
using Injection;
using Quillon.Foundation.Timers;
using Quillon.Online;
using Quillon.Publishing;
using Quillon.Scenes.Sound;
using Quillon.Scenes.Views;

namespace Quillon.Economy;

/// <summary>Shows the energy: its count, whether it is empty, partial or full, and the time to the next unit.</summary>
public class EnergyCounterView : MainView
{
    public SceneObject[] fullEnergyList = [];
    public SceneObject[] partialEnergyList = [];
    public SceneObject[] emptyEnergyList = [];
    public Text? energyCounter;
    public Text? timerCounter;

    /// <summary>
    /// The running countdown, or null when there is none; kept so that it can be stopped before
    /// another starts.
    /// </summary>
    Routine? _counting;

    [Inject]
    public EnergySystemService energySystemService { get; set; } = null!;

    [Inject]
    public EnergyChargeCompleteSignal energyChargeCompleteSignal { get; set; } = null!;

    [Inject]
    public EnergyConsumedCompleteSignal energyConsumedCompleteSignal { get; set; } = null!;

    protected override void AddListeners()
    {
        energyChargeCompleteSignal.AddListener(GetEnergyAndHandleUI);
        energyConsumedCompleteSignal.AddListener(GetEnergyAndHandleUI);
    }

    /// <summary>
    /// Must mirror AddListeners, or a signal would go on calling a view that has stopped listening.
    /// </summary>
    protected override void RemoveListeners()
    {
        energyChargeCompleteSignal.RemoveListener(GetEnergyAndHandleUI);
        energyConsumedCompleteSignal.RemoveListener(GetEnergyAndHandleUI);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        Restart();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        // A view can be enabled before it is registered; the start is then left to OnRegister.
        if (RegisteredWithContext)
            Restart();
    }

    protected override void OnDisable()
    {
        if (_counting != null)
            StopRoutine(_counting);
        _counting = null;
        base.OnDisable();
    }

    /// <summary>The count, and which of the three sets of objects shows.</summary>
    public void GetEnergyAndHandleUI()
    {
        // The very first read creates a full balance and dispatches the charge signal, so this
        // method can run once more inside this line through its own listener. The inner call finds
        // the balance in place and goes no deeper.
        var amount = energySystemService.EnergyAmount;
        if (amount == 0)
            Show(amount, full: false, partial: false, empty: true);
        // The tests are not exclusive, and the last match decides what shows: with a cap of 0, an
        // amount of 0 shows first as empty and then as full.
        if (amount == energySystemService.MaxEnergy)
        {
            Show(amount, full: true, partial: false, empty: false);
            timerCounter?.Value = "Full";
        }
        if (energySystemService.IsEnergyPartial)
            Show(amount, full: false, partial: true, empty: false);
    }

    void Restart()
    {
        logger.Log(Tag, "OnEnable - updating the display and restarting the counter");
        GetEnergyAndHandleUI();
        // Registering and enabling both lead here, so an earlier routine is stopped to leave just
        // one writing the timer.
        if (_counting != null)
            StopRoutine(_counting);
        _counting = StartRoutine(Count());
    }

    void Show(int amount, bool full, bool partial, bool empty)
    {
        energyCounter?.Value = amount.ToString(System.Globalization.CultureInfo.InvariantCulture);
        // An object placed in more than one list ends up as the last of them says, in the order
        // full, partial, empty.
        Array.ForEach(fullEnergyList, each => each.SetActive(full));
        Array.ForEach(partialEnergyList, each => each.SetActive(partial));
        Array.ForEach(emptyEnergyList, each => each.SetActive(empty));
    }

    IEnumerator Count()
    {
        while (energySystemService != null)
        {
            // Asking for the time left is more than a read: it also applies the charges that are
            // due, and their signal redraws the count. At the cap the question is skipped.
            timerCounter?.Value = energySystemService.IsEnergyFull
                ? "Full"
                : energySystemService.TimeLeftUntilNextCharge();
            yield return Wait.Seconds(1);
        }
    }
}

/// <summary>Asks for a rewarded video that earns the reward set on it.</summary>
public class RewardedAdsButtonView : MainView
{
    public GameElementType rewardType;
    public string key = "";
    public int amount = 1;
    /// <summary>
    /// When no video is ready at registration, true hides the whole object, while false leaves the
    /// button visible but not clickable.
    /// </summary>
    public bool hideIfNoVideosAvalable;

    [Inject]
    public IRewardedAds rewardedAds { get; set; } = null!;

    [Inject]
    public RequestRewardedAdsSignal requestRewardedAdsSignal { get; set; } = null!;

    [Inject]
    public SoundManager soundManager { get; set; } = null!;

    public void OnClick()
    {
        // Without a sound map an empty list is passed, and the request below still goes out.
        soundManager.PlaySound(SoundMapping.Map?.GeneralButtonClick ?? [], SoundLayer.Main);
        requestRewardedAdsSignal.Dispatch(new GameElementData(rewardType, key, amount));
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        if (rewardedAds.IsAdReady())
            return;
        if (hideIfNoVideosAvalable)
            SceneObject.SetActive(false);
        else if (Get<Button>() is { } button)
            button.Interactable = false;
    }
}

/// <summary>
/// The gift's button: it shows the countdown to the next gift, and has the server's clock read again when the game
/// comes back from the background.
/// </summary>
public class RewardButtonView : GameView
{
    public Text? rewardTimer;

    /// <summary>What holds the countdown; hidden while the gift is ready and there is none.</summary>
    public SceneObject? timerPlate;

    Routine? _counting;

    [Inject]
    public ServerTime serverTime { get; set; } = null!;

    [Inject]
    public TickerService tickerService { get; set; } = null!;

    protected override void OnRegister()
    {
        base.OnRegister();
        // Starts a countdown only if no handle is held, so registering and enabling together do
        // not start two.
        _counting ??= StartRoutine(Count());
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        if (RegisteredWithContext)
            _counting ??= StartRoutine(Count());
    }

    protected override void OnDisable()
    {
        // With the old handle kept, the next OnEnable would see a countdown as running and start
        // none.
        _counting = null;
        base.OnDisable();
    }

    protected override void OnPause(bool paused)
    {
        // Only the return from the background goes on, and only for a registered view.
        if (paused || !RegisteredWithContext)
            return;
        logger.Log(Tag, "RewardButtonView - Requesting refresh of server time");
        serverTime.Refresh();
    }

    IEnumerator Count()
    {
        while (true)
        {
            var counter = tickerService.TimerCounter(TickerService.RewardTimerID);
            rewardTimer?.Value = counter;
            // A blank text means that there is no countdown, so its plate is hidden.
            timerPlate?.SetActive(!string.IsNullOrWhiteSpace(counter));
            yield return Wait.Seconds(1);
        }
    }
}
