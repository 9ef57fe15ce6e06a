namespace Engine.Objects;

public partial class Transform
{
    internal readonly List<Transform> ChildList = [];

    Transform? _parent;

    /// <summary>Setting it keeps the object where it is in the world.</summary>
    [NotCopied]
    public Transform? Parent
    {
        get => _parent;
        set => SetParent(value);
    }

    public Transform Root => _parent?.Root ?? this;

    /// <summary>A child that is doomed stays listed until the end of the frame.</summary>
    public IReadOnlyList<Transform> Children => ChildList;

    public int ChildCount => ChildList.Count;

    /// <summary>The names from the root down to here, joined by "/".</summary>
    public string Path => _parent is null ? Name : $"{_parent.Path}/{Name}";

    /// <summary>The place among the parent's children; setting it clamps.</summary>
    [NotCopied]
    public int SiblingIndex
    {
        get => _parent?.ChildList.IndexOf(this) ?? 0;
        set
        {
            if (_parent is null)
                return;
            var siblings = _parent.ChildList;
            siblings.Remove(this);
            siblings.Insert(Math.Clamp(value, 0, siblings.Count), this);
            _parent.OnChildrenChanged();
        }
    }

    public Transform GetChild(int index) => ChildList[index];

    public void SetAsFirstSibling() => SiblingIndex = 0;

    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>True for the transform itself too.</summary>
    public bool IsChildOf(Transform ancestor) =>
        ReferenceEquals(this, ancestor) || _parent?.IsChildOf(ancestor) == true;

    /// <summary>The descendant at a path such as "a/b", active or not; the empty path is this transform.</summary>
    public Transform? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var child in ChildList)
            if (name.SequenceEqual(child.Name) && child.Find(slash < 0 ? [] : path[(slash + 1)..]) is { } found)
                return found;
        return null;
    }

    /// <summary>The first transform of that name at any depth, this one included, active or not.</summary>
    public Transform? FindDeep(string name)
    {
        if (Name == name)
            return this;
        foreach (var child in ChildList)
            if (child.FindDeep(name) is { } found)
                return found;
        return null;
    }

    /// <summary>Becomes the last child of <paramref name="parent"/>, keeping either the world or the local values.</summary>
    public void SetParent(Transform? parent, bool keepWorld = true)
    {
        parent = parent.OrNull();
        if (ReferenceEquals(parent, _parent) || IsDestroyed)
            return;
        if (parent?.IsChildOf(this) == true)
            throw new InvalidOperationException($"\"{Name}\" cannot become a child of its own subtree.");

        var (position, rotation, scale) = keepWorld ? (Position, Rotation, WorldScale) : default;
        var former = _parent;
        Unlink();
        _parent = parent;
        parent?.ChildList.Add(this);
        MarkMoved();
        OnParentChanged();
        if (keepWorld)
        {
            (Position, Rotation) = (position, rotation);
            LocalScale = Divide(scale, parent?.WorldScale ?? Vector3.One);
        }
        parent?.OnChildrenChanged();
        SceneObject.OnReparented(former);
    }

    protected virtual void OnParentChanged() { }

    /// <summary>A child came, went or changed its place.</summary>
    protected virtual void OnChildrenChanged() { }

    internal void Unlink()
    {
        var former = _parent;
        _parent = null;
        former?.ChildList.Remove(this);
        former?.OnChildrenChanged();
    }
}
