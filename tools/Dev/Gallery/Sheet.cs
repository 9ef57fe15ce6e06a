using Engine.Rendering;
using Harness;

namespace Dev.Gallery;

/// <summary>A contact sheet being filled: a grid of captioned cells, which runs on over as many pages as it needs.</summary>
public sealed class Sheet(TestWorld world)
{
    const int SubjectLayer = 31;

    readonly List<Cell> _cells = [];

    /// <summary>For stepping frames between cells.</summary>
    public TestWorld World => world;
    public int Columns { get; private set; } = 4;
    public int CellWidth { get; private set; } = 400;
    public int CellHeight { get; private set; } = 560;

    /// <summary>What lies behind the cells that are added from now on.</summary>
    public Color Background { get; set; } = Color.Hex("#e9d2ff");

    internal IReadOnlyList<Cell> Cells => _cells;

    /// <summary>What cannot be looked at, by file name; it is written to a folder beside the sheet.</summary>
    public Dictionary<string, byte[]> Files { get; } = [];

    /// <summary>Sets the layout; call it before adding cells.</summary>
    public Sheet Grid(int columns, int cellWidth, int cellHeight)
    {
        (Columns, CellWidth, CellHeight) = (columns, cellWidth, cellHeight);
        return this;
    }

    /// <summary>Adds a picture as it is now, shrunk to the cell if it is larger.</summary>
    public void Add(string caption, Texture picture) => _cells.Add(new Cell(caption, picture.Copy(), Background));

    /// <summary>Adds the subject alone, as it stands now.</summary>
    public void Add(string caption, SceneObject subject, Shot? shot = null)
    {
        var (position, angles, fieldOfView) = shot ?? Shot.Around(subject);
        var camera = new SceneObject("Sheet camera").Add<Camera>();
        (camera.Transform.Position, camera.Transform.EulerAngles) = (position, angles);
        (camera.FieldOfView, camera.NearClip) = (fieldOfView, 0.05f);
        (camera.BackgroundColor, camera.CullingMask) = (Background, 1 << SubjectLayer);

        var parts = subject
            .GetAllInChildren<Renderer>()
            .ConvertAll(renderer => (renderer.SceneObject, renderer.SceneObject.Layer));
        parts.ForEach(part => part.SceneObject.Layer = SubjectLayer);
        Add(caption, camera);
        parts.ForEach(part => part.SceneObject.Layer = part.Layer);
        camera.SceneObject.DestroyNow();
    }

    /// <summary>Adds what a camera sees now, at the cell's size.</summary>
    public void Add(string caption, Camera camera) => Add(caption, camera.Capture(CellWidth, CellHeight));

    /// <summary>Adds the whole screen as it is now: every camera, and the interface.</summary>
    public void AddScreen(string caption) => Add(caption, RenderSystem.Current.Screenshot());

    /// <summary>Adds a row of frames that lie evenly over some seconds, running the world between them.</summary>
    public void Strip(string caption, SceneObject subject, Shot shot, float seconds) =>
        Strip(
            caption,
            subject,
            shot,
            seconds,
            time => world.Run(time == 0 ? TestWorld.FrameSeconds : seconds / Columns)
        );

    /// <summary>Adds a row of frames that lie evenly over some seconds; <paramref name="pose"/> is given each one's time.</summary>
    public void Strip(string caption, SceneObject subject, Shot shot, float seconds, Action<float> pose)
    {
        EndRow();
        for (var frame = 0; frame < Columns; frame++)
        {
            var time = seconds * frame / Columns;
            pose(time);
            Add(frame == 0 ? caption : $"{time:0.00} s", subject, shot);
        }
    }

    public void EndRow()
    {
        while (_cells.Count % Columns != 0)
            _cells.Add(new Cell("", null, Background));
    }

    internal sealed record Cell(string Caption, Texture? Picture, Color Background);
}
