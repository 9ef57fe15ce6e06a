using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using SkiaSharp;
using SkiaSvg = Svg.Skia.SKSvg;

namespace Engine.UI;

/// <summary>
/// An SVG document. Only its root tag is read until it is first painted; then its drawing is recorded once, and the
/// parsed document is let go.
/// </summary>
internal sealed partial class SvgPicture : IPicture
{
    static readonly Dictionary<string, WeakReference<SvgPicture>> ByContent = [];
    static int _pruneAt = 64;

    readonly string rootTag;
    readonly Lazy<SKPicture?> drawing;

    public SvgPicture(string text)
    {
        rootTag = RootTag.Match(text).Value;
        Key = Convert.ToHexStringLower(SHA256.HashData(System.Text.Encoding.UTF8.GetBytes(text)));
        Size = (Numbers("width"), Numbers("height"), Numbers("viewBox")) switch
        {
            ([var width], [var height], _) => new Vector2(width, height),
            (_, _, [_, _, var width, var height]) => new Vector2(width, height),
            _ => throw new FormatException($"An SVG picture needs a width and height or a viewBox: '{rootTag}'."),
        };
        drawing = new(() => Record(text));
    }

    public Vector2 Size { get; }

    /// <summary>Equal for equal documents: what a painting of it is kept under.</summary>
    public string Key { get; }

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag { get; }

    [GeneratedRegex("""([\w-]+)\s*=\s*["']([-\d., ]+)(?:px)?["']""")]
    private static partial Regex NumericAttribute { get; }

    /// <summary>
    /// The picture of a text, shared by all who ask for equal texts while any of them holds it: its drawing goes with
    /// the last sprite or raster that uses it.
    /// </summary>
    public static SvgPicture Shared(string text)
    {
        lock (ByContent)
        {
            if (ByContent.TryGetValue(text, out var known) && known.TryGetTarget(out var shared))
                return shared;
            if (ByContent.Count >= _pruneAt)
            {
                foreach (var (gone, _) in ByContent.Where(pair => !pair.Value.TryGetTarget(out _)).ToList())
                    ByContent.Remove(gone);
                _pruneAt = Math.Max(64, 2 * ByContent.Count);
            }
            var picture = new SvgPicture(text);
            ByContent[text] = new(picture);
            return picture;
        }
    }

    /// <summary>The numbers in an attribute of the root tag.</summary>
    public float[] Numbers(string attribute) =>
        [
            .. NumericAttribute
                .Matches(rootTag)
                .Where(match => match.Groups[1].Value == attribute)
                .SelectMany(match => match.Groups[2].Value.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries))
                .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
        ];

    /// <summary>Reads the document now, on any thread, so that its first painting needn't.</summary>
    public void Read() => _ = drawing.Value;

    public void Paint(SKCanvas canvas)
    {
        if (drawing.Value is not { CullRect: { Width: > 0, Height: > 0 } bounds } picture)
            return;
        canvas.Scale(Size.X / bounds.Width, Size.Y / bounds.Height);
        canvas.DrawPicture(picture);
    }

    // The document's model of every element is many times the size of the drawing it makes.
    static SKPicture? Record(string text)
    {
        using var document = SkiaSvg.CreateFromSvg(text);
        if (document.Picture is not { } picture)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(picture.CullRect).DrawPicture(picture);
        return recorder.EndRecording();
    }
}
