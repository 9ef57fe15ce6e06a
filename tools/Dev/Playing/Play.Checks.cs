using System.Globalization;
using System.Text.Json.Nodes;
using Engine.UI;
using Fenwick.Localization;
using Fenwick.Modules;
using Game.Core;

namespace Dev.Playing;

// What a walk says must be so.
public sealed partial class Play
{
    /// <summary>Waits until the screen shows the text, or the text of that key with her name in it.</summary>
    public Play Read(string text)
    {
        var name = LumoRoot.GetInstance<GameGlobalData>().curRoleInfos.name;
        var wanted = GameLocalization.Exists(text) ? GameLocalization.Get(text).Replace("Jordie", name) : text;
        return Until(
            () => SceneObject.AllActive.Any(candidate => candidate.Get<Text>()?.Value == wanted),
            $"the screen to say \"{wanted}\""
        );
    }

    /// <summary>Fails if the target would get a press now.</summary>
    public Play Absent(string target) =>
        Targets.HitPointOf(target) is null ? this : throw new PlayFailure($"\"{target}\" takes clicks.");

    /// <summary>A field of a record, or of the first record within it that has one.</summary>
    internal static JsonNode? FieldOf(JsonNode? node, string field) =>
        node is JsonObject members
            ? members[field]
                ?? members.Select(member => FieldOf(member.Value, field)).FirstOrDefault(found => found is not null)
            : null;

    /// <summary>Fails unless the database holds that value for a field or free key of the record, or for "Row.field".</summary>
    public Play Saved(string name, string value)
    {
        var (row, field) = name.Split('.') is [var first, var second] ? (first, second) : (SaveFile.Record, name);
        var stored = FieldOf(JsonNode.Parse(new SaveFile(DataPath)[row]), field)?.ToString();
        if (stored != value && !(Math.Abs(Number(stored) - Number(value)) < 0.001f))
            throw new PlayFailure($"The saved {name} is {stored ?? "missing"}, not {value}.");
        // A run that is killed later must still hold this.
        Log.Info($"{KillRun.SavedMark}{name} {value}");
        return this;

        static float Number(string? text) =>
            float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : float.NaN;
    }
}
