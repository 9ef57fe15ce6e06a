namespace Engine.Loading;

/// <summary>A world's loaded scenes and the changes that wait for the frame boundary.</summary>
sealed class SceneLoader(World world)
{
    readonly Queue<SceneOperation> _pending = [];

    public List<Scene> Loaded { get; } = [new("", -1)];
    public Scene Active => Loaded[0];

    public SceneOperation? Load(string name, bool additive)
    {
        if (world.Catalog.FindScene(name) is { } source)
            return Enqueue(() => Open(source, additive));
        Log.Error($"There is no scene \"{name}\".");
        return null;
    }

    public SceneOperation? Unload(string name)
    {
        if (Loaded.Count == 1 || Loaded.Find(scene => scene.Name == name) is not { } scene)
            return null;
        return Enqueue(() =>
        {
            if (Loaded.Count > 1 && Loaded.Remove(scene))
                DestroyRoots(root => root.Scene == scene);
        });
    }

    public void RunPending()
    {
        // What a waking scene asks for waits for the next frame.
        for (var count = _pending.Count; count > 0 && _pending.Peek().TryFinish(); count--)
            _pending.Dequeue();
    }

    SceneOperation Enqueue(Action change)
    {
        var operation = new SceneOperation(change);
        _pending.Enqueue(operation);
        return operation;
    }

    void Open(SceneSource source, bool additive)
    {
        var scene = new Scene(source.Name, source.Index);
        if (!additive)
        {
            DestroyRoots(root => root.Scene is not null);
            Loaded.Clear();
        }
        Loaded.Add(scene);

        // All roots are there before any wakes, so that they can find each other.
        var roots = world.Build(source.Build);
        foreach (var root in roots)
        {
            root.Scene = scene;
            root.Enlist();
        }
        foreach (var root in roots)
            root.NotifyTree();
        world.Broadcast(Steps.SceneLoaded, scene);
    }

    void DestroyRoots(Predicate<SceneObject> belongs) =>
        world.Roots.FindAll(belongs).ForEach(root => root.DestroyNow());
}
