/*
 * Picks the announcement from the number of finished shows when it starts, and keeps the panel
 * hidden until Show is called, which reveals it only if that number is above zero.
 */
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Contest.Show;

/// <summary>The label that announces the next show, once one has been finished.</summary>
public sealed class ContestEventTipsControl : GameView
{
    const int FixedEvents = 5;
    const int RandomEvents = 7;

    public Text? title;
    public Text eventText = null!;
    public SceneObject mainPanel = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    public void UpdateLabel(int eventCompleteTimes)
    {
        if (eventCompleteTimes < 1)
            return;
        // Counts 1 to 5 have their own text, so 3 gives txt_showevent_3; from 6 on, one of 1 to 7
        // is drawn anew at each call.
        var key =
            eventCompleteTimes <= FixedEvents
                ? $"txt_showevent_{eventCompleteTimes}"
                : $"txt_showevent_random_{Rng.Range(1, RandomEvents + 1)}";
        eventText.Value = GameLocalization.Get("txt_next_event") + GameLocalization.Get(key);
    }

    public void Show() => mainPanel.SetActive(recordStateModel.ShowCompleteTimes > 0);

    public void Hide() => mainPanel.SetActive(false);

    protected override void OnStart()
    {
        base.OnStart();
        Hide();
        UpdateLabel(recordStateModel.ShowCompleteTimes);
    }
}
