namespace Engine.Rendering;

/// <summary>Draws its object with materials, for every camera that sees the object's layer.</summary>
public abstract class Renderer : Component
{
    Material[] materials = [];
    readonly List<Material> ownCopies = [];

    /// <summary>Raised before a camera that has this renderer in view starts to draw. It may render other cameras.</summary>
    public event Action<Camera>? WillDraw;

    public int SortingOrder { get; set; }

    /// <summary>The materials as they are, perhaps shared with others. Extra ones redraw the last sub-mesh.</summary>
    public Material[] SharedMaterials
    {
        get => [.. materials];
        set
        {
            materials = [.. value];
            ownCopies.RemoveAll(copy => !materials.Contains(copy));
        }
    }

    [NotCopied]
    public Material? SharedMaterial
    {
        get => materials.Length > 0 ? materials[0] : null;
        set => SharedMaterials = value is null ? [.. materials.Skip(1)] : [value, .. materials.Skip(1)];
    }

    /// <summary>This renderer's own copies of its materials, made at the first access.</summary>
    [NotCopied]
    public Material[] Materials
    {
        get => [.. Enumerable.Range(0, materials.Length).Select(Own)];
        set => SharedMaterials = value;
    }

    /// <summary>This renderer's own copy of its first material, made at the first access.</summary>
    [NotCopied]
    public Material Material
    {
        get
        {
            if (materials.Length == 0)
                materials = [new Material(Shaders.Toon)];
            return Own(0);
        }
        set => SharedMaterial = value;
    }

    /// <summary>A box in the world around what is drawn.</summary>
    public virtual Bounds Bounds => new(Transform.Position, Vector3.Zero);

    internal ReadOnlySpan<Material> MaterialSlots => materials;
    internal bool HasDrawListeners => WillDraw is not null;

    internal void RaiseWillDraw(Camera camera) => WillDraw?.Invoke(camera);

    /// <summary>Adds whatever the view can see of this renderer to its list.</summary>
    internal abstract void Submit(View view);

    protected override void OnEnable() => RenderSystem.Current.Add(this);

    protected override void OnDisable() => RenderSystem.Current.Remove(this);

    Material Own(int slot)
    {
        if (!ownCopies.Contains(materials[slot]))
            ownCopies.Add(materials[slot] = new Material(materials[slot]));
        return materials[slot];
    }
}
