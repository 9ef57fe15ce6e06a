namespace Quillon.Foundation.Helpers;

/// <summary>
/// Keeps copies of templates for reuse. Free copies wait, inactive, beneath the pool's object and come back first in,
/// first out; a copy that is handed out belongs to the caller, who gives it a parent.
/// </summary>
public sealed class ObjectPool : Component
{
    readonly Dictionary<Template, Queue<SceneObject>> _poolDictionary = [];
    readonly Dictionary<SceneObject, Template> _allocatedDictionary = [];
    readonly Dictionary<string, Template> _templatePathDictionary = [];

    public void AddToPool(string resourcePath, int count) => AddToPool(Resolve(resourcePath), count);

    public void AddToPool(Template template, int count)
    {
        for (var made = 0; made < count; made++)
            Store(template.Instantiate(Transform), template);
    }

    /// <summary>Whether the pool has met the template, even if no copy is free.</summary>
    public bool IsInPool(Template template) => _poolDictionary.ContainsKey(template);

    public bool IsInPool(string resourcePath) =>
        _templatePathDictionary.TryGetValue(resourcePath, out var template) && IsInPool(template);

    public bool IsInstanceAllocated(SceneObject copy) => _allocatedDictionary.ContainsKey(copy);

    /// <exception cref="ArgumentException">There is no template at the path.</exception>
    public SceneObject Allocate(string resourcePath) =>
        Allocate(_templatePathDictionary.GetValueOrDefault(resourcePath) ?? Resolve(resourcePath));

    public SceneObject Allocate(Template template) => Activate(Take(template));

    public SceneObject Allocate(Template template, Vector3 position, Quaternion rotation)
    {
        var copy = Take(template);
        copy.Transform.Position = position;
        copy.Transform.Rotation = rotation;
        return Activate(copy);
    }

    /// <summary>Takes a copy back. An object that is not the pool's is destroyed.</summary>
    public void Release(SceneObject copy)
    {
        if (_allocatedDictionary.Remove(copy, out var template))
            Store(copy, template);
        else if (!_poolDictionary.Values.Any(copies => copies.Contains(copy)))
            copy.Destroy();
    }

    public void RemoveFromPool(string resourcePath)
    {
        if (_templatePathDictionary.TryGetValue(resourcePath, out var template))
            RemoveFromPool(template);
    }

    /// <summary>Destroys the template's free copies and forgets those that are handed out.</summary>
    public void RemoveFromPool(Template template)
    {
        Forget(_allocatedDictionary, template);
        Forget(_templatePathDictionary, template);
        if (_poolDictionary.Remove(template, out var copies))
            DestroyAll(copies);
    }

    /// <summary>Destroys every copy, handed out or free.</summary>
    public void RemoveFromPoolAll()
    {
        DestroyAll(_poolDictionary.Values.SelectMany(copies => copies).Concat(_allocatedDictionary.Keys.Reverse()));
        _poolDictionary.Clear();
        _allocatedDictionary.Clear();
        _templatePathDictionary.Clear();
    }

    /// <summary>Logs how many copies of each template are free.</summary>
    public void DebugPrint()
    {
        Log.Info("============DebugPrint");
        foreach (var (template, copies) in _poolDictionary)
            Log.Info($"========={template} {copies.Count}");
    }

    static SceneObject Activate(SceneObject copy)
    {
        copy.SetActive(true);
        return copy;
    }

    static void Forget<TKey>(Dictionary<TKey, Template> records, Template template)
        where TKey : notnull
    {
        foreach (var (key, _) in records.Where(record => record.Value == template))
            records.Remove(key);
    }

    static void DestroyAll(IEnumerable<SceneObject> copies)
    {
        foreach (var copy in copies)
            copy.Destroy();
    }

    Template Resolve(string resourcePath) =>
        _templatePathDictionary[resourcePath] =
            GameApplication.Instance.AssetManager.GetResource<Template>(resourcePath)
            ?? throw new ArgumentException($"There is no template at \"{resourcePath}\".", nameof(resourcePath));

    Queue<SceneObject> FreeCopies(Template template) =>
        _poolDictionary.TryGetValue(template, out var copies) ? copies : _poolDictionary[template] = [];

    SceneObject Take(Template template)
    {
        var copy = FreeCopies(template).TryDequeue(out var free) ? free : template.Instantiate(Transform);
        _allocatedDictionary[copy] = template;
        return copy;
    }

    void Store(SceneObject copy, Template template)
    {
        copy.SetActive(false);
        copy.Transform.SetParent(Transform, false);
        FreeCopies(template).Enqueue(copy);
    }
}
