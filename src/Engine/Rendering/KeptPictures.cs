using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Pictures that code makes the same way every time, such as the photograph of a dress item for its icon, kept in the
/// data folder under their name and the build of the code that made them, so that later visits and runs read them
/// back rather than make them again.
/// </summary>
public static class KeptPictures
{
    /// <summary>
    /// Fills the picture from what was kept under the name by the maker's build, if anything was: else the picture is
    /// for <see cref="Keep"/> to fill.
    /// </summary>
    public static bool TryFill(Texture picture, string name, Delegate maker)
    {
        var kept = PaintCache.Read(PaintCache.Folder, Named(picture, name, maker), out var note);
        var found = kept is var (width, height, _, _) && (width, height) == (picture.Width, picture.Height);
        if (found)
        {
            kept!.Value.Pixels.CopyTo(picture.Pixels, 0);
            picture.Apply();
        }
        Tell(note);
        return found;
    }

    /// <summary>Fills the picture with what the maker made of it, and keeps that under the name.</summary>
    public static void Keep(Texture picture, string name, Delegate maker, Texture made)
    {
        made.Pixels.CopyTo(picture.Pixels, 0);
        Keep(name, maker, made);
        picture.Apply();
    }

    /// <summary>Keeps what the maker made under the name, for a picture of its size to be filled from.</summary>
    public static void Keep(string name, Delegate maker, Texture made)
    {
        PaintCache.KeepAside(
            PaintCache.Folder,
            Named(made.Width, made.Height, name, maker),
            [.. made.Pixels],
            made.Width,
            made.Height,
            []
        );
        Tell(null);
    }

    /// <summary>Whether a picture of this size was kept under the name by the maker's build, without reading it.</summary>
    public static bool IsKept(int width, int height, string name, Delegate maker) =>
        PaintCache.IsKept(PaintCache.Folder, Named(width, height, name, maker));

    /// <summary>
    /// The pixels of a picture of this size that <paramref name="make"/> paints, read back where they were kept under
    /// the name by the maker's build; else painted, and kept on another thread. The pixels answered are the caller's.
    /// Safe on any thread: a kept copy that did not read back is told by the next kept picture on the world's thread.
    /// </summary>
    public static Color32[] Pixels(string name, int width, int height, Func<Color32[]> make)
    {
        // Painted by the processor alone, so not by the device's build.
        var folder = PaintCache.Folder;
        var what = $"{name} {width}x{height} painted by {make.Method.Module.ModuleVersionId}";
        if (PaintCache.Read(folder, what, out var note) is var (keptWidth, keptHeight, kept, _))
        {
            if ((keptWidth, keptHeight) == (width, height))
                return kept;
            note = $"A kept picture was not of its size and is made again: {name}";
        }
        PaintCache.Note(note);
        var made = make();
        if (made.Length != width * height)
            throw new ArgumentException($"{name} was made at another size than {width}x{height}.", nameof(make));
        if (folder is not null)
            PaintCache.KeepAside(folder, what, [.. made], width, height, []);
        return made;
    }

    static string Named(Texture picture, string name, Delegate maker) =>
        Named(picture.Width, picture.Height, name, maker);

    static string Named(int width, int height, string name, Delegate maker) =>
        $"{name} {width}x{height} made by {Build(maker)}";

    /// <summary>
    /// A maker of a picture that depends on nothing but its code, which reads back what it made before, its settings
    /// with it, and keeps what it makes. For textures that a room registers at a path and makes again at each visit.
    /// </summary>
    public static Func<Texture> Of(string name, Func<Texture> make) => () => Take(name, make);

    static Texture Take(string name, Func<Texture> make)
    {
        var (folder, what) = (PaintCache.Folder, $"{name} made by {Build(make)}");
        if (PaintCache.Read(folder, what, out var note) is var (width, height, pixels, extra) && extra.Length == 6)
            return new Texture(width, height, pixels)
            {
                Filter = (TextureFilter)extra[0],
                Wrap = (TextureWrap)extra[1],
                Mipmaps = extra[2] switch
                {
                    0 => null,
                    1 => false,
                    _ => true,
                },
                Premultiplied = extra[3] != 0,
                Opaque = extra[4] != 0,
                LeavesPixelsToDevice = extra[5] != 0,
            };
        Tell(note);
        var made = make();
        if (made.GetType() != typeof(Texture))
            return made;
        byte[] settings =
        [
            (byte)made.Filter,
            (byte)made.Wrap,
            made.Mipmaps switch
            {
                null => 0,
                false => 1,
                true => 2,
            },
            made.Premultiplied ? (byte)1 : (byte)0,
            made.Opaque ? (byte)1 : (byte)0,
            made.LeavesPixelsToDevice ? (byte)1 : (byte)0,
        ];
        // A copy, since the texture's own may change or go to the device while it is being kept.
        PaintCache.KeepAside(folder, what, [.. made.Pixels], made.Width, made.Height, settings);
        return made;
    }

    static void Tell(string? note)
    {
        if (note is not null)
            Log.Warning(note);
        PaintCache.TellNotes();
    }

    static string Build(Delegate make) =>
        $"{make.Method.Module.ModuleVersionId} {typeof(KeptPictures).Module.ModuleVersionId} "
        + $"{RenderSystem.Current.Device?.GetType().Module.ModuleVersionId}";
}
