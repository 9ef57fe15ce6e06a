namespace Engine.Objects;

/// <summary>A named node of the scene, which does whatever its components do.</summary>
public sealed partial class SceneObject : TreeMember
{
    internal readonly List<Component> ComponentList = [];

    public SceneObject(string name = "Object", Transform? transform = null)
    {
        Name = name;
        Home = World.Current;
        Scene = Home.Scenes.Active;
        IsDormant = Home.IsBuilding;
        ActiveInHierarchy = !IsDormant;
        Transform = transform ?? new Transform();
        if (!IsDormant)
            Home.Roots.Add(this);
        Add(Transform);
    }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => ComponentList;

    /// <summary>From 0 to 31; cameras and rays choose by it.</summary>
    public int Layer { get; set; }

    public string Tag { get; set; } = "";
    public bool ActiveSelf { get; private set; } = true;
    public bool ActiveInHierarchy { get; private set; }

    /// <summary>Part of a tree that is still being built, or of a template's prototype: nothing in it has woken.</summary>
    public bool IsDormant { get; private set; }

    public override bool IsDoomed => base.IsDoomed || Transform.Parent?.SceneObject.IsDoomed == true;

    internal World Home { get; }

    /// <summary>What the interface found among the components, which it keeps until they change.</summary>
    internal object? InterfaceParts { get; set; }

    /// <summary>The scene whose unloading destroys this root; null for one that outlives scenes.</summary>
    internal Scene? Scene { get; set; }

    private protected override SceneObject Owner => this;

    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Attaches a component whose values are set already; on an active object it wakes inside the call.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        ComponentList.Add(component);
        InterfaceParts = null;
        component.Attach(this);
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public void SetActive(bool active)
    {
        if (ActiveSelf == active || IsDestroyed)
            return;
        ActiveSelf = active;
        RefreshActive();
    }

    /// <summary>Puts this object and all below it on a layer.</summary>
    public void SetLayerInChildren(int layer)
    {
        Layer = layer;
        foreach (var child in Transform.ChildList)
            child.SceneObject.SetLayerInChildren(layer);
    }

    /// <summary>Lets this root and its subtree outlive scene loads, also a child that is detached later.</summary>
    public void KeepAcrossScenes() => Scene = null;

    /// <summary>Brings a finished tree to life, unless it is itself a piece of one that is being built.</summary>
    internal void Awaken()
    {
        if (Home.IsBuilding)
            return;
        Enlist();
        NotifyTree();
    }

    /// <summary>Makes a finished tree findable, without running any of its code yet.</summary>
    internal void Enlist()
    {
        if (IsDormant && Transform.Parent is null)
            Home.Roots.Add(this);
        ClearDormant();
        UpdateActiveFlags();
    }

    internal void OnReparented(Transform? former)
    {
        if (former is null)
            Home.Roots.Remove(this);
        else if (Transform.Parent is null)
        {
            if (Scene is not null)
                Scene = former.Root.SceneObject.Scene;
            if (!IsDormant)
                Home.Roots.Add(this);
        }
        RefreshActive();
    }

    internal void NotifyTree()
    {
        for (var i = 0; i < ComponentList.Count; i++)
            ComponentList[i].Sync();
        // Callbacks may move children about, so walk a snapshot.
        if (Transform.ChildList.Count > 0)
            foreach (var child in Transform.ChildList.ToArray())
                if (child.SceneObject.ActiveSelf)
                    child.SceneObject.NotifyTree();
    }

    protected override void Release()
    {
        SetActive(false);
        foreach (var component in ComponentList.ToArray())
            if (!ReferenceEquals(component, Transform))
                component.DestroyNow();
        foreach (var child in Transform.ChildList.ToArray())
            child.SceneObject.DestroyNow();
        if (Transform.Parent is null)
            Home.Roots.Remove(this);
        Transform.Unlink();
        Transform.DestroyNow();
    }

    // All flags change before any callback runs, so that a waking component sees the whole tree active.
    void RefreshActive()
    {
        if (UpdateActiveFlags())
            NotifyTree();
    }

    bool UpdateActiveFlags()
    {
        var active = ActiveSelf && !IsDormant && Transform.Parent?.SceneObject.ActiveInHierarchy != false;
        if (active == ActiveInHierarchy)
            return false;
        ActiveInHierarchy = active;
        foreach (var child in Transform.ChildList)
            child.SceneObject.UpdateActiveFlags();
        return true;
    }

    void ClearDormant()
    {
        IsDormant = false;
        foreach (var child in Transform.ChildList)
            child.SceneObject.ClearDormant();
    }
}
