using Engine.Rendering;

namespace Engine.UI;

/// <summary>Keeps a world's canvases fitted and its grids arranged, and draws what lies over all cameras.</summary>
internal sealed class CanvasSystem : WorldSystem
{
    readonly Dictionary<Canvas, Batch> batches = [];
    readonly List<Canvas> canvases = [];
    readonly List<(float, int, float)> ranks = [];

    public CanvasSystem() => RenderSystem.Current.Overlay += DrawOverlays;

    public List<GridLayout> Grids { get; } = [];
    public Painter Painter { get; } = new();

    /// <summary>The enabled canvases, in the order in which they are drawn.</summary>
    public List<Canvas> Canvases
    {
        get
        {
            // An insertion sort: stable, and no work at all for a list that is in order already. Each rank is
            // worked out once, as it looks up the tree.
            ranks.Clear();
            foreach (var canvas in canvases)
                ranks.Add(Rank(canvas));
            for (var i = 1; i < canvases.Count; i++)
            for (var j = i; j > 0 && ranks[j - 1].CompareTo(ranks[j]) > 0; j--)
            {
                (canvases[j - 1], canvases[j]) = (canvases[j], canvases[j - 1]);
                (ranks[j - 1], ranks[j]) = (ranks[j], ranks[j - 1]);
            }
            return canvases;
        }
    }

    public void Add(Canvas canvas)
    {
        canvases.Add(canvas);
        RenderSystem.Current.Add(canvas);
        World.System<EventSystem>();
    }

    public void Remove(Canvas canvas)
    {
        canvases.Remove(canvas);
        batches.Remove(canvas);
        RenderSystem.Current.Remove(canvas);
    }

    public Batch BatchOf(Canvas canvas) =>
        batches.TryGetValue(canvas, out var batch) ? batch : batches[canvas] = new Batch();

    /// <summary>Brings every rectangle up to date with the window, the cameras and the grids.</summary>
    public void Settle()
    {
        foreach (var canvas in canvases)
            canvas.Fit();
        foreach (var grid in Grids)
            grid.ArrangeIfChanged();
    }

    protected internal override void AfterLateUpdate() => Settle();

    static (float, int, float) Rank(Canvas canvas) =>
        (canvas.Viewer?.Depth ?? float.MaxValue, canvas.SortingOrder, -canvas.Root.PlaneDistance);

    void DrawOverlays(Batch batch)
    {
        foreach (var canvas in Canvases)
            if (canvas is { IsOverlay: true, IsShown: true })
                Painter.Paint(batch, canvas);
        World.System<Overlay>().Draw(batch, Painter);
        Painter.Rasters.Sweep();
    }
}
