using Injection;
using Quillon.Scenes.Modals;

namespace Quillon.Scenes.Sound;

/// <summary>Asks for the game's sound to be muted (true) or to come back.</summary>
public class PauseGameMusicSignal : Signal<bool>;

public class VibrationSignal : Signal;

public class ParentalGateClosedSignal : Signal;

/// <summary>Opens the settings popup over whatever popup is open.</summary>
public class OpenSettingCommand : Command
{
    public const string TemplatePath = "GamePopups/SettingsModal";

    [Inject]
    public IModalityManager modalityManager { get; set; } = null!;

    public override void Execute()
    {
        CoreLogger.LogDebug(nameof(OpenSettingCommand), "Execute");
        modalityManager.Add(new AppModalHandle(TemplatePath), isOverriding: true);
    }
}

/// <summary>Answers <see cref="PauseGameMusicSignal"/> for a title that has no audio facade.</summary>
public class PauseGameMusicCommand : GameCommand
{
    [Inject]
    public SoundManager soundManager { get; set; } = null!;

    [Inject]
    public bool mute { get; set; }

    public override void Execute()
    {
        logger.Log("PauseGameMusicCommand executed!");
        logger.Log($"PauseGameMusicCommand - Attempting to {(mute ? "mute" : "unmute")} game sounds");
        if (mute)
            soundManager.MuteAllLayers();
        else
            soundManager.UnMuteAllLayers();
    }
}
