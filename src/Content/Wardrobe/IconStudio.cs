using Content.Figure;
using Engine.Rendering;
using Engine.UI;

namespace Content.Wardrobe;

/// <summary>
/// Photographs items for their icons. An icon is handed out blank and filled at the end of the frame from what was kept
/// of it; one never kept is photographed, a few each frame and in the order asked for, so that a long list opens at
/// once. A photograph is taken in one frame and read in the next, once the device has drawn it, so that no frame waits
/// for the drawing. A photograph is kept under its name, and read back at the next visit or run. A room may have its
/// icons photographed ahead, while nothing it shows waits for one, so that a list first opened later fills at once.
/// </summary>
public sealed class IconStudio : WorldSystem
{
    public const int Size = 192;

    /// <summary>Borrowed by whatever is being photographed.</summary>
    public const int Layer = 30;

    const int PerFrame = 2;

    /// <summary>How many icons to be photographed ahead a frame may find kept already, and pass over.</summary>
    const int LookedAheadPerFrame = 40;

    const int Line = 2;

    static readonly int[] Around =
    [
        1,
        -1,
        Size,
        -Size,
        Size + 1,
        Size - 1,
        -Size + 1,
        -Size - 1,
        Line,
        -Line,
        Line * Size,
        -Line * Size,
    ];

    readonly Queue<Commissioned> orders = [];
    readonly Queue<Commissioned> ahead = [];
    readonly List<(Commissioned Order, Func<Texture> Finish)> developing = [];

    public Sprite IconOf(Item item) => Commission(item.Id, () => Shoot(item));

    /// <summary>
    /// Photographs the icons of these items that were never kept, a few in each frame in which no icon that was asked
    /// for waits, and keeps them, so that they are read back when they are asked for. Those not photographed by the
    /// time that the room is gone are left.
    /// </summary>
    public void ShootAhead(IEnumerable<Item> items, SceneObject room)
    {
        if (RenderSystem.Current.Device is null)
            return;
        foreach (var item in items)
            ahead.Enqueue(new(item.Id, () => Shoot(item), null, room));
    }

    /// <param name="name">Names the picture among all that are kept: the same name is the same picture.</param>
    /// <param name="shoot">
    /// Photographs when its turn has come, and answers how to make the square picture of <see cref="Size"/> of it,
    /// which is asked for a frame later.
    /// </param>
    public Sprite Commission(string name, Func<Func<Texture>> shoot)
    {
        if (RenderSystem.Current.Device is null)
            return Sprite.FromTexture(new Texture(1, 1));
        var picture = new Texture(Size, Size) { Name = name, Mipmaps = true };
        orders.Enqueue(new(name, shoot, picture));
        return Sprite.FromTexture(picture);
    }

    public static Texture Photograph(Item item) => Shoot(item)();

    /// <summary>Photographs the item now, and answers how to make its icon of that, once the device has drawn it.</summary>
    public static Func<Texture> Shoot(Item item)
    {
        var studio = new SceneObject("Icon studio");
        var doll = new Doll(studio.Transform).Shape(face: 2, eyes: 0, nose: 2, mouth: 4);
        doll.Turn(Bones.UpperArm(Side.Left), 0, 0, 24).Turn(Bones.UpperArm(Side.Right), 0, 0, -24);
        foreach (var side in Enum.GetValues<Side>())
            doll.Turn(Bones.Thigh(side), 0, 0, (int)side * item.Icon.Stance);
        var shown = doll
            .Root.GetAllInChildren<SkinnedMeshRenderer>()
            .FindAll(part => item.Icon.OnHead && part.Name != "Body");
        shown.AddRange(doll.Wear(item.TemplatePath));
        shown.ForEach(renderer => renderer.SceneObject.Layer = Layer);

        var camera = new SceneObject("Camera") { Transform = { Parent = studio.Transform } }.Add<Camera>();
        (camera.Orthographic, camera.CullingMask, camera.BackgroundColor) = (true, 1 << Layer, Color.Clear);
        camera.Transform.EulerAngles = new(item.Icon.Pitch, 180 + item.Icon.Yaw, 0);
        Frame(camera, shown);
        var picture = camera.CaptureLater(Size, Size);
        studio.DestroyNow();
        return () => Outlined(picture);
    }

    protected override void AfterLateUpdate()
    {
        foreach (var (order, finish) in developing)
            if (order.Picture is { } picture)
                KeptPictures.Keep(picture, order.Name, order.Shoot, finish());
            else
                KeptPictures.Keep(order.Name, order.Shoot, finish());
        developing.Clear();
        // What was kept is read back at once, which costs far less than a photograph.
        var shot = 0;
        while (shot < PerFrame && orders.TryDequeue(out var order))
            if (!KeptPictures.TryFill(order.Picture!, order.Name, order.Shoot))
            {
                developing.Add((order, order.Shoot()));
                shot++;
            }
        for (var looked = 0; shot < PerFrame && orders.Count == 0 && looked < LookedAheadPerFrame; looked++)
        {
            if (!ahead.TryDequeue(out var next))
                break;
            if (!next.Room.Exists() || KeptPictures.IsKept(Size, Size, next.Name, next.Shoot))
                continue;
            developing.Add((next, next.Shoot()));
            shot++;
        }
    }

    /// <param name="Picture">The icon handed out; none for a photograph taken ahead.</param>
    /// <param name="Room">For a photograph taken ahead, the room that wants it.</param>
    readonly record struct Commissioned(
        string Name,
        Func<Func<Texture>> Shoot,
        Texture? Picture,
        SceneObject? Room = null
    );

    // Hems and lace have no outline of their own, and a white one would melt into its button.
    static Texture Outlined(Texture picture)
    {
        var (source, lined) = (picture.Pixels, picture.Copy());
        var pixels = lined.Pixels;
        var line = new Color(0.55f, 0.38f, 0.56f);
        var shown = ShownRows(source);
        for (var y = Line; y < Size - Line; y++)
        {
            // Nothing within reach of a bare row can lend it a line.
            if (!shown.AsSpan(y - Line, 2 * Line + 1).Contains(true))
                continue;
            for (var x = Line; x < Size - Line; x++)
            {
                var at = y * Size + x;
                var own = source[at].A;
                if (own == byte.MaxValue)
                    continue;
                var (nearest, most) = (at, own);
                foreach (var step in Around)
                    if (source[at + step].A > most)
                        (nearest, most) = (at + step, source[at + step].A);
                if (nearest == at)
                    continue;
                Color mine = source[at];
                pixels[at] = Color.Lerp((Color)source[nearest] * line, mine, mine.A) with { A = most / 255f };
            }
        }
        return lined;
    }

    static bool[] ShownRows(Color32[] pixels)
    {
        var shown = new bool[Size];
        for (var y = 0; y < Size; y++)
            foreach (var pixel in pixels.AsSpan(y * Size, Size))
                if (pixel.A > 0)
                {
                    shown[y] = true;
                    break;
                }
        return shown;
    }

    static void Frame(Camera camera, List<SkinnedMeshRenderer> shown)
    {
        var toView = Quaternion.Inverse(camera.Transform.Rotation);
        var (low, high) = (new Vector3(float.MaxValue), new Vector3(float.MinValue));
        var posed = new Mesh("Posed");
        foreach (var renderer in shown)
        {
            renderer.Bake(posed);
            foreach (var point in posed.Vertices.Select(vertex => Vector3.Transform(vertex, toView)))
                (low, high) = (Vector3.Min(low, point), Vector3.Max(high, point));
        }
        camera.OrthographicSize = MathF.Max(high.X - low.X, high.Y - low.Y) * 0.545f;
        camera.Transform.Position = Vector3.Transform((low + high) / 2 - Vector3.UnitZ * 2, camera.Transform.Rotation);
    }
}
