using System.Text.RegularExpressions;
using Content.Modelling;
using Engine.UI;
using Fenwick.ResourceManagement;

namespace Content.Activities.Makeup;

/// <summary>The colours of one item of makeup, in which the bundled drawings of its case and its brush are printed.</summary>
sealed record Shade(uint Light, uint Main, uint Deep)
{
    const string EmblemSlot = "<!-- emblem -->";

    /// <summary>The pink that the drawings are drawn in.</summary>
    static readonly Shade StandIn = new(0xffb3d9, 0xff5fa8, 0xe62f8a) { Line = "#8a1450" };

    public string Line { get; init; } = Hex(Mix(Deep, 0x30104a, 0.5f));

    public static Shade Of(uint main) => new(Mix(main, 0xffffff, 0.45f), main, Mix(main, 0x40104a, 0.18f));

    public static string Hex(uint rgb) => $"#{rgb:x6}";

    /// <param name="emblem">Elements in a square of 100, for the places that the drawing keeps for them.</param>
    /// <returns>Null when the makeup bundle could not be opened.</returns>
    public Sprite? Print(string drawing, string emblem = "") =>
        ResourceManager.Load<TextAsset>($"cosmetics/{drawing}") is { } source
            ? Sprite.FromSvg(
                Regex.Replace(source.Text, "#[0-9a-f]{6}", colour => Swap(colour.Value)).Replace(EmblemSlot, emblem)
            )
            : null;

    /// <summary>A shape in these colours, to use as an emblem.</summary>
    public string Emblem(string path) => Markup.Stroked(path, Line, 7, Hex(Main));

    static uint Mix(uint from, uint to, float amount) =>
        (uint)Sketch.Mix(Sketch.Ink(from), Sketch.Ink(to), amount) & 0xffffff;

    string Swap(string colour) =>
        colour == Hex(StandIn.Light) ? Hex(Light)
        : colour == Hex(StandIn.Main) ? Hex(Main)
        : colour == Hex(StandIn.Deep) ? Hex(Deep)
        : colour == StandIn.Line ? Line
        : colour;
}
