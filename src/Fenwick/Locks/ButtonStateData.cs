/*
 * Keeps item keys in a set on one shared instance, created on first use, where a key stays until
 * it is removed or the set is cleared.
 */
namespace Fenwick.Locks;

/// <summary>The keys of the items released during this run.</summary>
public class ButtonStateData
{
    static ButtonStateData? instance;

    readonly HashSet<string> m_ReleaseItemList = [];

    public static ButtonStateData Instance => instance ??= new();

    public void AddRelease(string key) => m_ReleaseItemList.Add(key);

    public bool IsReleased(string key) => m_ReleaseItemList.Contains(key);

    public void RemoveRelease(string key) => m_ReleaseItemList.Remove(key);

    public void Clear() => m_ReleaseItemList.Clear();
}
