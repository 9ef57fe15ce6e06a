using Engine.Rendering;

namespace Content.Wardrobe.Tailoring;

/// <summary>Shows the cut of its garment that fits under whatever else the same figure has on.</summary>
public sealed class WornGarment : Component
{
    SkinnedMeshRenderer renderer = null!;

    public Garment Garment { get; set; } = null!;

    /// <summary>Chooses the cut now. Drawing does so by itself.</summary>
    public void Fit()
    {
        var outer = Cover.None;
        foreach (var other in World.System<Fitting>().Worn)
            if (other.Transform.Parent == Transform.Parent)
                outer |= other.Garment.Covers;
        renderer.Mesh = Garment.MeshUnder(outer);
    }

    protected override void OnWake() => renderer = Get<SkinnedMeshRenderer>()!;

    protected override void OnEnable() => World.System<Fitting>().Worn.Add(this);

    protected override void OnDisable() => World.System<Fitting>().Worn.Remove(this);

    // Portraits are taken in the frame that dresses their sitter, so this cannot wait for an update.
    sealed class Fitting : WorldSystem
    {
        /// <summary>What the garments worn on each figure cover together, gathered afresh before each camera.</summary>
        readonly Dictionary<Transform, Cover> _covered = new(ReferenceEqualityComparer.Instance);

        public Fitting() => RenderSystem.Current.BeforeCamera += _ => FitAll();

        public List<WornGarment> Worn { get; } = [];

        /// <summary>Fits every garment as <see cref="Fit"/> does, looking once at what each figure has on.</summary>
        void FitAll()
        {
            _covered.Clear();
            var unworn = Cover.None;
            foreach (var garment in Worn)
                if (garment.Transform.Parent is { } figure)
                    _covered[figure] = _covered.GetValueOrDefault(figure) | garment.Garment.Covers;
                else
                    unworn |= garment.Garment.Covers;
            foreach (var garment in Worn)
                garment.renderer.Mesh = garment.Garment.MeshUnder(
                    garment.Transform.Parent is { } figure ? _covered[figure] : unworn
                );
        }
    }
}
