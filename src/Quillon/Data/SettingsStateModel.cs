/*
 * Holds the sound, music, vibration and language choices, plus named properties, as one state
 * record with methods to read and change it. Getters read the record in memory. A change goes
 * through the inherited Save, which alters that record first and then writes it as JSON, so the
 * new value stays in memory even when false comes back.
 */
namespace Quillon.Data;

/// <summary>The stored form of the player's settings.</summary>
public class SettingsStateData : IStateData
{
    public bool sound = true;
    public bool music = true;
    public bool vibration = true;
    public string? language;
    public List<GenericPropertyData> properties = [];

    /// <summary>
    /// Save writes the record under this id, and a sync reloads it only when it names the same id.
    /// </summary>
    public string GetStateName() => "settingsState";

    public string ToLogString() =>
        $"SettingsStateData: Sound:{sound}, Music:{music}, Vibration:{vibration},\n\tProperties:{properties.ArrayString()}";

    public IStateData Clone()
    {
        var copy = (SettingsStateData)MemberwiseClone();
        // MemberwiseClone copies just the reference, so the two records would otherwise share one
        // list.
        copy.properties = properties.Clone();
        return copy;
    }
}

/// <summary>The player's settings. Every change is saved at once and answers whether that worked.</summary>
public class SettingsStateModel : StateModel<SettingsStateData>
{
    public const string EligibleProperty = "eligibleForPromotion";

    public bool SoundOn() => _data.sound;

    public bool MusicOn() => _data.music;

    public bool VibrationOn() => _data.vibration;

    public string? Language() => _data.language;

    public bool EligibleForPromotion() => _data.properties.GetBoolProperty(EligibleProperty);

    public bool ToggleSound() => Save(data => data.sound = !data.sound);

    public bool ToggleMusic() => Save(data => data.music = !data.music);

    public bool ToogleVibration() => Save(data => data.vibration = !data.vibration);

    public bool SetLanguage(string newLang) => Save(data => data.language = newLang);

    public bool SetPromotionEligibility(bool isEligible) =>
        Save(data => data.properties.SetProperty(EligibleProperty, isEligible));
}
