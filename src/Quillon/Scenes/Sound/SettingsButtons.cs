/*
 * Builds the settings buttons in layers: a base that can play the click, a toggle that redraws
 * itself after a change, and a toggle tied to one sound layer. The on or off state is not kept
 * here but read through IsOn from the sound manager or the settings model. A click on a toggle
 * runs Toggle and then UpdateLabel, so the label shows the new state.
 */
using Engine.UI;
using Injection;
using Quillon.Data;
using Quillon.Scenes.Views;

namespace Quillon.Scenes.Sound;

/// <summary>A button of the settings screen, which clicks through the sound manager.</summary>
public abstract class SettingsButtonView : MainView
{
    [Inject]
    public SoundManager soundManager { get; set; } = null!;

    public abstract void OnClick();

    /// <summary>
    /// Without a loaded map the list is empty, and PlaySound ignores an empty list, so the button
    /// stays silent.
    /// </summary>
    protected void PlayClick(SoundLayer layer = SoundLayer.Main) =>
        soundManager.PlaySound(SoundMapping.Map?.GeneralButtonClick ?? [], layer);
}

/// <summary>Opens the settings popup.</summary>
public class OpenSettingsButtonView : SettingsButtonView
{
    [Inject]
    public RequestOpenSettingsSignal openSettingsSignal { get; set; } = null!;

    public override void OnClick()
    {
        PlayClick();
        openSettingsSignal.Dispatch();
    }
}

/// <summary>A setting that is on or off, shown by a label and two icons.</summary>
public abstract class SettingToggleButtonView(string caption) : SettingsButtonView
{
    public Text? label;
    public Image? OnIcon;
    public Image? OffIcon;

    protected abstract bool IsOn { get; }

    /// <summary>
    /// Has to wait for injection, because IsOn reads injected objects.
    /// </summary>
    [AfterInject]
    public void Init() => UpdateLabel();

    public override void OnClick()
    {
        Toggle();
        UpdateLabel();
    }

    public void UpdateLabel()
    {
        label?.Value = $"{caption} {(IsOn ? "ON" : "OFF")}";
        OnIcon?.Enabled = IsOn;
        OffIcon?.Enabled = !IsOn;
    }

    protected abstract void Toggle();
}

/// <summary>Mutes a layer silently, and unmutes it with a click on that layer.</summary>
public abstract class LayerToggleButtonView(string caption, SoundLayer layer) : SettingToggleButtonView(caption)
{
    protected override bool IsOn => !soundManager.IsLayerMuted(layer);

    protected override void Toggle()
    {
        // IsOn still gives the state before the click here. The unmuting below must come before
        // PlayClick, since a new sound takes over its layer's mute and would otherwise go unheard.
        if (IsOn)
        {
            soundManager.MuteSoundLayer(layer);
            return;
        }
        soundManager.UnMuteSoundLayer(layer);
        PlayClick(layer);
    }
}

public class SoundToggleButtonView() : LayerToggleButtonView("SOUND", SoundLayer.Main);

public class MusicToggleButtonView() : LayerToggleButtonView("MUSIC", SoundLayer.Music);

public class VibrationToggleButtonView() : SettingToggleButtonView("VIBRATE")
{
    [Inject]
    public SettingsStateModel settingsStateModel { get; set; } = null!;

    protected override bool IsOn => settingsStateModel.VibrationOn();

    protected override void Toggle()
    {
        // Clicks on the Main layer in both directions, so it is unheard while SOUND is off.
        PlayClick();
        settingsStateModel.ToogleVibration();
    }
}
