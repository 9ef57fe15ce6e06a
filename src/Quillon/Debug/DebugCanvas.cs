using Engine.UI;
using Injection;
using Quillon.Data;
using Quillon.Economy;
using Quillon.Scenes.Views;

namespace Quillon.Debug;

/// <summary>The tester's overlay. The start-up sequence makes it only against the development server, or in a development build with the debug switch on.</summary>
public class DebugCanvas : GameView
{
    [Inject]
    public IGameDB gameDb { get; set; } = null!;

    [Inject]
    public CurrencyStateModel currencyStateModel { get; set; } = null!;

    public SceneObject debugPanel = null!;
    public InputField playerIdInput = null!;

    public void ToggleDebugPanel() => debugPanel.SetActive(!debugPanel.ActiveSelf);

    public void SelectPlayerId()
    {
        var id = playerIdInput.Value.Trim();
        playerIdInput.Value = id;
        Log.Info("Debug - set player ID to " + id);
    }

    // The template's further controls have these to call; none of them does anything.
    public void RefreshData() { }

    public void Connect() { }

    public void ChangeLevel(int delta) { }

    public void ChangeXp(int delta) { }

    public void GiveEnergy(int delta) { }

    public void UseEnergy(int delta) { }

    protected override void OnStart()
    {
        base.OnStart();
        debugPanel.SetActive(false);
    }
}

/// <summary>The gear that opens and shuts the panel, and a game's own debug canvas where the game ships one.</summary>
public class DebugButton : GameView
{
    public const string GameDebugCanvasPath = "Debug/GameDebugCanvas";

    public SceneObject debugPanel = null!;
    public SceneObject? debugDetailsView;
    SceneObject? gameDebugCanvas;

    public void ToggleOnClick()
    {
        if (gameDebugCanvas.OrNull() is not { } game)
        {
            debugPanel.SetActive(!debugPanel.ActiveSelf);
            return;
        }
        var (panelShown, gameShown) = (debugPanel.ActiveSelf, game.ActiveSelf);
        debugPanel.SetActive(gameShown);
        game.SetActive(!gameShown && !panelShown);
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        if (Assets.LoadOptional<Template>(GameDebugCanvasPath) is not { } template)
            return;
        gameDebugCanvas = template.Instantiate();
        gameDebugCanvas.KeepAcrossScenes();
        logger.Log(Tag, "Loaded game debug canvas...");
    }
}
