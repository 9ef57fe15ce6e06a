using Injection;

namespace Quillon.Data;

/// <summary>One text in one language.</summary>
public class TextConfigData : IConfigData
{
    public string? id;
    public string? key;
    public string? value;
    public string? lang;

    public string GetTableName() => "text_config";

    public string? GetId() => id;

    public string ToLogString() => $"TextConfigData: Id:{id}, Key: {key}, Value: {value}, Lang:{lang}";

    public bool IsBlob() => false;

    public IConfigData Clone() => (IConfigData)MemberwiseClone();
}

/// <summary>The texts that the server provides.</summary>
public class TextConfigModel : ConfigModel<TextConfigData>
{
    [Inject]
    public SettingsStateModel settings { get; set; } = null!;

    /// <summary>The text in the player's language, or null.</summary>
    public string? GetText(string key) =>
        _configs.FirstOrDefault(row => row.key == key && row.lang == settings.Language())?.value;
}
