using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>The properties that belong to one feature of a shader.</summary>
public abstract class KXPropertyGroup(string mainName)
{
    public string MainName => mainName;

    /// <summary>Null while the material has the feature switched off.</summary>
    public abstract string[]? GetEnabledSubNames(Material material);
}

/// <summary>A feature that one keyword switches on.</summary>
public sealed class KXTogglePropertyGroup(string mainName, string mainKeyword, string[]? subNames)
    : KXPropertyGroup(mainName)
{
    public string MainKeyword => mainKeyword;
    public string[]? SubNames => subNames;

    public override string[]? GetEnabledSubNames(Material material) =>
        material.IsKeywordEnabled(MainKeyword) ? SubNames : null;
}

/// <summary>A feature with several forms, of which the first enabled one counts.</summary>
public sealed class KXKeywordPropertyGroup(string mainName, OrderedDictionary<string, string[]>? subNames)
    : KXPropertyGroup(mainName)
{
    public OrderedDictionary<string, string[]>? SubNames => subNames;

    public override string[]? GetEnabledSubNames(Material material) =>
        SubNames?.FirstOrDefault(form => material.IsKeywordEnabled(form.Key)).Value;
}
