using Engine.Rendering;

namespace Content.Wardrobe.Tailoring;

/// <summary>Shows the cut of its garment that fits under whatever else the same figure has on.</summary>
public sealed class WornGarment : Component
{
    SkinnedMeshRenderer renderer = null!;

    // What it was last fitted as, so that the fitting before the next camera can see that nothing changed.
    Transform? fittedOn;
    Garment? fittedGarment;
    Mesh? fittedMesh;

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

    bool IsFitted => renderer.Mesh == fittedMesh && Transform.Parent == fittedOn && Garment == fittedGarment;

    protected override void OnWake() => renderer = Get<SkinnedMeshRenderer>()!;

    protected override void OnEnable() => World.System<Fitting>().Put(this);

    protected override void OnDisable() => World.System<Fitting>().TakeOff(this);

    // Portraits are taken in the frame that dresses their sitter, so this cannot wait for an update.
    sealed class Fitting : WorldSystem
    {
        /// <summary>What the garments worn on each figure cover together, gathered afresh at each fitting.</summary>
        readonly Dictionary<Transform, Cover> _covered = new(ReferenceEqualityComparer.Instance);

        readonly List<WornGarment> _worn = [];

        /// <summary>Whether a garment was put on or taken off since the last fitting.</summary>
        bool _changed;

        public Fitting() => RenderSystem.Current.BeforeCamera += _ => FitAll();

        public IReadOnlyList<WornGarment> Worn => _worn;

        public void Put(WornGarment garment)
        {
            _worn.Add(garment);
            _changed = true;
        }

        public void TakeOff(WornGarment garment)
        {
            _worn.Remove(garment);
            _changed = true;
        }

        /// <summary>
        /// Fits every garment as <see cref="Fit"/> does, looking once at what each figure has on. Before the second
        /// and later cameras of a frame nothing has usually changed, and then the garments keep their cuts.
        /// </summary>
        void FitAll()
        {
            if (!_changed && _worn.TrueForAll(static garment => garment.IsFitted))
                return;
            _changed = false;
            _covered.Clear();
            var unworn = Cover.None;
            foreach (var garment in _worn)
                if (garment.Transform.Parent is { } figure)
                    _covered[figure] = _covered.GetValueOrDefault(figure) | garment.Garment.Covers;
                else
                    unworn |= garment.Garment.Covers;
            foreach (var garment in _worn)
            {
                garment.fittedOn = garment.Transform.Parent;
                garment.fittedGarment = garment.Garment;
                garment.fittedMesh = garment.renderer.Mesh = garment.Garment.MeshUnder(
                    garment.fittedOn is { } figure ? _covered[figure] : unworn
                );
            }
        }
    }
}
