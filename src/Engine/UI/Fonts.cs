/*
 * Chooses a typeface for each grapheme and turns text into glyphs whose places do not depend on
 * font size. For tries the emoji face first for pictures and sends everything else through Search,
 * whose answers are cached by code point. Faces are shared by family name, so a font reached by
 * different routes keeps one shaper and one lock. The caches are concurrent, and each Face locks
 * its own font.
 */
using System.Collections.Concurrent;
using System.Text;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Engine.UI;

/// <summary>The game's typeface, and those that stand in for the characters it lacks.</summary>
internal static class Fonts
{
    const float ShapingSize = 512;
    const int EmojiSelector = 0xFE0F;

    static readonly ConcurrentDictionary<int, Face> FaceOfCharacter = new();
    static readonly ConcurrentDictionary<string, Face> FaceOfFamily = new();

    /// <summary>
    /// Static initialisers run from top to bottom, so FaceOfFamily must stay above the members that
    /// fill it through FaceOf.
    /// </summary>
    public static Face Main { get; } = Installed("Comfortaa") ?? FaceOf(SKTypeface.Default);
    static readonly Face? Asian = Installed("WenQuanYi Micro Hei");
    static readonly Face? Emoji = Installed("Noto Color Emoji");

    /// <summary>The face that draws one grapheme, or null when no installed font can.</summary>
    public static Face? For(ReadOnlySpan<char> grapheme)
    {
        Rune.DecodeFromUtf16(grapheme, out var first, out _);
        // With the selector after it, U+2764 goes to the emoji face even if Main has that
        // character.
        var isPicture = first.Value >= 0x1F000 || grapheme.Contains((char)EmojiSelector);
        if (isPicture && Emoji?.Has(first.Value) == true)
            return Emoji;
        var face = FaceOfCharacter.GetOrAdd(first.Value, Search);
        // Search answers Main even when no font has the character, so the miss is cached too; this
        // check turns it into null.
        return face.Has(first.Value) ? face : null;
    }

    static Face Search(int character) =>
        new[] { Main, Asian, Emoji }.FirstOrDefault(face => face?.Has(character) == true)
        ?? (SKFontManager.Default.MatchCharacter(character) is { } other ? FaceOf(other) : Main);

    /// <summary>
    /// A match under another family name counts as not installed.
    /// </summary>
    static Face? Installed(string family) =>
        SKFontManager.Default.MatchFamily(family, SKFontStyle.Bold) is { } typeface && typeface.FamilyName == family
            ? FaceOf(typeface)
            : null;

    static Face FaceOf(SKTypeface typeface) => FaceOfFamily.GetOrAdd(typeface.FamilyName, _ => new Face(typeface));

    /// <summary>Glyphs with their places, in ems.</summary>
    public sealed record Shape(ushort[] Glyphs, SKPoint[] Places, float Width);

    /// <summary>A typeface with its shaper.</summary>
    public sealed class Face(SKTypeface typeface)
    {
        readonly Lock gate = new();
        readonly SKFont font = new(typeface, ShapingSize);
        SKShaper? shaper;

        public SKTypeface Typeface => typeface;

        /// <summary>Colour pictures take neither an outline nor extra weight.</summary>
        public bool IsEmoji { get; } = typeface.FamilyName.Contains("Emoji");

        public bool Has(int character)
        {
            lock (gate)
                return font.ContainsGlyph(character);
        }

        public Shape ShapeOf(string text)
        {
            lock (gate)
            {
                var shaped = (shaper ??= new SKShaper(typeface)).Shape(text, font);
                // Divides the shaping size out: a width of 256 at size 512 becomes 0.5 em.
                return new Shape(
                    [.. shaped.Codepoints.Select(glyph => (ushort)glyph)],
                    [.. shaped.Points.Select(place => new SKPoint(place.X / ShapingSize, place.Y / ShapingSize))],
                    shaped.Width / ShapingSize
                );
            }
        }
    }
}
