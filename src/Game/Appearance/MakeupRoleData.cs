/*
 * Remembers one texture index each for brows and eye colour, in one shared instance made on first
 * use. `SetData` replaces an index, and `ContainsData` tells whether an item is the chosen one.
 */
using Fenwick.Paint;

namespace Game.Appearance;

/// <summary>The chosen brows and eye colour, which item lists mark.</summary>
public class MakeupRoleData
{
    static MakeupRoleData? instance;

    /// <summary>
    /// These keys decide which categories are tracked. Both start at 0, so texture 0 counts as
    /// chosen until `SetData` is called.
    /// </summary>
    readonly Dictionary<LumoMakeupCategory, int> m_SavaData = new()
    {
        [LumoMakeupCategory.Eyebrow] = 0,
        [LumoMakeupCategory.Eyecolor] = 0,
    };

    public static MakeupRoleData Instance => instance ??= new();

    /// <summary>Other categories are ignored.</summary>
    public void SetData(LumoMakeupCategory category, int textureIndex)
    {
        // Without this check the indexer would add the category as a new key.
        if (m_SavaData.ContainsKey(category))
            m_SavaData[category] = textureIndex;
    }

    public void SetData(LumoMakeupItemData item) => SetData(item.Category, item.m_Index);

    public bool ContainsData(LumoMakeupCategory category, int textureIndex) =>
        m_SavaData.TryGetValue(category, out var index) && index == textureIndex;

    public bool ContainsData(LumoMakeupItemData? item) => item is not null && ContainsData(item.Category, item.m_Index);

    /// <summary>
    /// Gives -1 for a category that is not tracked.
    /// </summary>
    public int GetTextureIndex(LumoMakeupCategory category) => m_SavaData.GetValueOrDefault(category, -1);
}
