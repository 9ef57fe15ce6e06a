namespace Fenwick.Locks;

/// <summary>The keys of the items released during this run.</summary>
public class ButtonStateData
{
    static ButtonStateData? instance;

    readonly HashSet<string> released = [];

    public static ButtonStateData Instance => instance ??= new();

    public void AddRelease(string key) => released.Add(key);

    public bool IsReleased(string key) => released.Contains(key);

    public void RemoveRelease(string key) => released.Remove(key);

    public void Clear() => released.Clear();
}
