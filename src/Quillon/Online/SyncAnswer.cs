/*
 * Turns the server's JSON answer into typed members, all read while the object is constructed, so
 * a badly formed member throws there and not at a later use. Table sections become lists of named
 * rows, and player data becomes one row per state. The records are checked against their table or
 * state name on the way in.
 */
using System.Globalization;
using System.Text.Json;

namespace Quillon.Online;

/// <summary>Everything that the server may say in answer to a download or an upload. Every member is optional.</summary>
sealed class SyncAnswer(JsonElement root)
{
    public string? LastStateUpdate { get; } = root.Member("lastStateUpdate")?.AsText();
    public string? LastConfigUpdate { get; } = root.Member("lastConfigUpdate")?.AsText();
    public string? LastSharedStateUpdate { get; } = root.Member("lastSharedStateUpdate")?.AsText();
    public string? CreatedDate { get; } = root.Member("createdDate")?.AsText();
    public string? ServerTime { get; } = root.Member("serverTime")?.AsText();
    public int? MaxProgress { get; } = ReadProgress(root.Member("maxProgress"));
    public bool RunFullSync { get; } = root.Member("runFullSync")?.GetBoolean() ?? false;
    public List<Table> GameData { get; } = ReadTables(root.Member("gameData"), ServerAnswer.AsUnpackedRecord);
    public List<Table> SharedData { get; } = ReadTables(root.Member("sharedData"), ServerAnswer.AsRecord);
    public List<Table> ListStateData { get; } = ReadTables(root.Member("listStateData"), ServerAnswer.AsRecord);

    /// <summary>
    /// Each state is a single record and not a list, so the state's name serves as the row id.
    /// </summary>
    public List<AnswerRow> PlayerData { get; } =
    [
        .. Members(root.Member("playerData"))
            .Select(state => new AnswerRow(
                state.Name,
                RecordShapes.Checked(state.Name, state.Value.AsUnpackedRecord())
            )),
    ];

    /// <summary>
    /// Null means that the server sent no progress, which differs from a sent 0. The text "12"
    /// gives 12; text that is no whole number throws.
    /// </summary>
    static int? ReadProgress(JsonElement? value) =>
        value == null ? null
        : int.TryParse(value.Value.AsText(), CultureInfo.InvariantCulture, out var progress) ? progress
        : throw new JsonException();

    /// <summary>
    /// The sections differ only in how a row becomes text, so the caller passes that step in.
    /// </summary>
    static List<Table> ReadTables(JsonElement? section, Func<JsonElement, string> text) =>
        [
            .. Members(section)
                .Select(table => new Table(
                    table.Name,
                    table.Value.AsRows(row => RecordShapes.Checked(table.Name, text(row)))
                )),
        ];

    /// <summary>
    /// A missing section yields no members, and a member whose value is null is skipped as if
    /// absent.
    /// </summary>
    static IEnumerable<JsonProperty> Members(JsonElement? section) =>
        section?.EnumerateObject().Where(member => member.Value.ValueKind != JsonValueKind.Null) ?? [];

    public sealed record Table(string Name, List<AnswerRow> Rows);
}
