namespace Engine.Rendering;

/// <summary>Draws its object with materials, for every camera that sees the object's layer.</summary>
public abstract class Renderer : Component
{
    Material[] _materials = [];
    readonly List<Material> _ownCopies = [];

    /// <summary>Raised before a camera that has this renderer in view starts to draw. It may render other cameras.</summary>
    public event Action<Camera>? WillDraw;

    public int SortingOrder { get; set; }

    /// <summary>
    /// Set on what stays where it is and looks the same, meshes and textures alike: while the camera rests, it is
    /// drawn once into a picture that is laid under each frame. A change of its place or its materials is seen, and
    /// draws that picture again.
    /// </summary>
    public bool Still { get; set; }

    /// <summary>The materials as they are, perhaps shared with others. Extra ones redraw the last sub-mesh.</summary>
    public Material[] SharedMaterials
    {
        get => [.. _materials];
        set
        {
            _materials = [.. value];
            _ownCopies.RemoveAll(copy => !_materials.Contains(copy));
        }
    }

    [NotCopied]
    public Material? SharedMaterial
    {
        get => _materials.Length > 0 ? _materials[0] : null;
        set => SharedMaterials = value is null ? [.. _materials.Skip(1)] : [value, .. _materials.Skip(1)];
    }

    /// <summary>This renderer's own copies of its materials, made at the first access.</summary>
    [NotCopied]
    public Material[] Materials
    {
        get => [.. Enumerable.Range(0, _materials.Length).Select(Own)];
        set => SharedMaterials = value;
    }

    /// <summary>This renderer's own copy of its first material, made at the first access.</summary>
    [NotCopied]
    public Material Material
    {
        get
        {
            if (_materials.Length == 0)
                _materials = [new Material(Shaders.Toon)];
            return Own(0);
        }
        set => SharedMaterial = value;
    }

    /// <summary>A box in the world around what is drawn.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    /// <summary>The materials as they are, like <see cref="SharedMaterials"/>, but with no copy made.</summary>
    public ReadOnlySpan<Material> MaterialSlots => _materials;
    internal bool HasDrawListeners => WillDraw is not null;

    internal void RaiseWillDraw(Camera camera) => WillDraw?.Invoke(camera);

    /// <summary>Adds whatever the view can see of this renderer to its list.</summary>
    internal abstract void Submit(View view);

    protected override void OnEnable() => RenderSystem.Current.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Remove(this);

    Material Own(int slot)
    {
        if (!_ownCopies.Contains(_materials[slot]))
            _ownCopies.Add(_materials[slot] = new Material(_materials[slot]));
        return _materials[slot];
    }
}
