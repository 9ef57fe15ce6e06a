using System.Globalization;

namespace Quillon.Data;

/// <summary>The id under which the server knows this player.</summary>
public class PlayerInfoService
{
    /// <summary>The id of a player whom the server has not met.</summary>
    public const string NewPlayerId = "0";

    const string _keyPlayerId = "playerId";

    public string PlayerId => StoredId;

    public long NumericalPlayerId => long.Parse(PlayerId, CultureInfo.InvariantCulture);

    internal static string StoredId
    {
        get => QLSettingsStore.GetValue(_keyPlayerId, NewPlayerId);
        set => QLSettingsStore.SetValue(_keyPlayerId, value);
    }
}
