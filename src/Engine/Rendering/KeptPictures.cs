using Engine.UI;

namespace Engine.Rendering;

/// <summary>
/// Pictures that code makes the same way every time, such as the photograph of a dress item for its icon, kept in the
/// data folder under their name and the build of the code that made them, so that later visits and runs read them
/// back rather than make them again.
/// </summary>
public static class KeptPictures
{
    /// <summary>Fills the picture from what was kept under the name, or with what <paramref name="make"/> makes, which is kept.</summary>
    public static void Fill(Texture picture, string name, Func<Texture> make)
    {
        var (width, height) = (picture.Width, picture.Height);
        var note = PaintCache.Fill(
            PaintCache.Folder,
            $"{name} {width}x{height} made by {Build(make)}",
            picture.Pixels,
            width,
            height,
            target => make().Pixels.AsSpan().CopyTo(target)
        );
        picture.Apply();
        if (note is not null)
            Log.Warning(note);
    }

    static string Build(Delegate make) =>
        $"{make.Method.Module.ModuleVersionId} {typeof(KeptPictures).Module.ModuleVersionId} "
        + $"{RenderSystem.Current.Device?.GetType().Module.ModuleVersionId}";
}
