/*
 * Registers the sprites of the makeup table's tabs and items in the asset catalog under path
 * names. Register runs through the art tables (LidArt, LipArt, CheekArt, FacePaintArt) and adds
 * one factory per picture, so the drawing is done by the factory and not while registering. Most
 * item pictures build a Shade from the item's colours and have it print a bundled drawing,
 * sometimes with an emblem placed in it. Lashes and face paintings are instead drawn on skin by
 * the code that draws the face itself.
 */
using Content.Core;
using Content.Figure.Face;
using Content.Figure.Makeup;
using Content.Modelling;
using Engine.UI;
using static Content.Markup;

namespace Content.Activities.Makeup;

/// <summary>The pictures of the table's tabs and items. Each item's are in the very colours that it puts on her.</summary>
static class MakeupIcons
{
    const string Heart = "M50 88C-14 46 20 -4 50 30C80 -4 114 46 50 88Z";

    /// <summary>
    /// Items take these in turn by index modulo the length, so with four of them the fifth item has
    /// the heart again.
    /// </summary>
    static readonly string[] Emblems = [Heart, StarPath(50, 53, 47, 23), SparklePath(50, 50, 50), Flower()];

    /// <summary>
    /// Indexed by painting for its brush, so it needs at least FacePaintArt.Count entries; a
    /// missing one would throw only when that brush is drawn.
    /// </summary>
    static readonly uint[] PaintColours =
    [
        0x8a45e6,
        0xf01f5f,
        0xff62a8,
        0x45a8ff,
        0xff93c6,
        0x6fd8ff,
        0xd9823f,
        0x8fd6ff,
        0xffc63a,
        0xff9a1f,
        0xffe23a,
        0x7a45e6,
    ];

    /// <summary>
    /// Each name becomes part of the tab's two sprite paths, so renaming one here changes the path
    /// it is found under.
    /// </summary>
    static readonly (string Name, Glyph Glyph)[] Tabs =
    [
        ("eyeshadow", new(Box(10, 18, 80, 64, 14), Marks: Pans(), MarkStrokes: "M24 68H76")),
        (
            "eyeliner",
            new(
                "M14 84L20 66L66 16Q72 11 78 17L81 20Q86 26 80 32L32 78Z",
                "M40 88Q68 90 88 68",
                "M14 84L18 70L28 79Z",
                "M58 26L70 38",
                Weight: 7
            )
        ),
        ("eyelash", new(Strokes: "M12 34Q50 74 88 34M22 45L10 60M35 52L28 73M50 55V78M65 52L72 73M78 45L90 60")),
        ("lipstick", new("M40 46V26L60 10V46ZM36 46H64V60H36ZM31 60H69V89H31Z", MarkStrokes: "M38 45H62M34 60H66")),
        ("lipgloss", Glyph.Lips),
        (
            "cheek",
            new(
                Circle(50, 50, 40),
                Marks: Circle(27, 58, 12) + Circle(73, 58, 12),
                MarkStrokes: "M28 38Q35 30 42 38M58 38Q65 30 72 38M43 72Q50 78 57 72"
            )
        ),
        (
            "painting",
            new(
                "M50 48C30 8 2 16 14 44Q20 54 34 55C8 72 36 98 50 64C64 98 92 72 66 55Q80 54 86 44C98 16 70 8 50 48Z",
                Marks: Circle(27, 37, 6) + Circle(73, 37, 6),
                MarkStrokes: "M50 42V68"
            )
        ),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (name, glyph) in Tabs)
        {
            catalog.Add($"Sprite/Category/ico_{name}_normal", () => ItemPanel.TabIcon(glyph, selected: false));
            catalog.Add($"Sprite/Category/ico_{name}_focus", () => ItemPanel.TabIcon(glyph, selected: true));
        }

        // A shadow without glitter passes an empty emblem, which just removes the slot from the
        // drawing.
        Add(
            "eyeshadow/eyeshadow_#",
            LidArt.Shadows.Count,
            i => Shadow(i).Print("palette", LidArt.Shadows[i].Glitters ? Glitter("#fff") : "")
        );
        Add("eyeshadow/eyeshadow_#_t", LidArt.Shadows.Count, i => Shade.Of(Shadow(i).Main).Print("applicator"));
        Add("eyeline/eyeline_#", LidArt.Liners.Count, i => WithEmblem(Shade.Of(LidArt.Liners[i].Colour), "liner", i));
        Add("eyelash/eyelash_#", LidArt.Mascaras.Count, Lashes);
        Add(
            "eyelash/eyelash_brush_#",
            LidArt.Mascaras.Count,
            i => Shade.Of(LidArt.Mascaras[i].Colour).Print("mascara")
        );
        Add("lipstick/lipstick_#", LipArt.Lipsticks.Count, i => WithEmblem(Lipstick(i), "lipstick", i));
        Add("lipgloss/lipgloss_#", LipArt.Glosses.Count, Gloss);
        Add("lipgloss/lipgloss_#_t", LipArt.Glosses.Count, i => Shade.Of(LipArt.Glosses[i].Tint).Print("wand"));
        Add(
            "cheek/cheek_#",
            CheekArt.Count,
            i => Blusher(i).Print("compact", Filled(Emblems[i % Emblems.Length], "#fff", 0.6f))
        );
        Add("cheek/cheek_#_t", CheekArt.Count, i => Blusher(i).Print("powder_brush"));
        Add("painting/painting_#", FacePaintArt.Count, FacePaint);
        Add("painting/makeup_painting_brush_#", FacePaintArt.Count, i => Shade.Of(PaintColours[i]).Print("paintbrush"));

        // The # becomes the index plus one in three digits: index 0 of "lipstick/lipstick_#" is
        // "Sprite/lipstick/lipstick_001".
        void Add(string path, int count, Func<int, Sprite?> draw)
        {
            foreach (var index in Enumerable.Range(0, count))
                catalog.Add("Sprite/" + path.Replace("#", $"{index + 1:000}"), () => draw(index));
        }
    }

    static Shade Shadow(int index)
    {
        var colours = LidArt.Shadows[index].Colours;
        // Light is the first colour and main the lower middle one. Deep is the last, or the last
        // but one when there are more than three: five colours give 0, 2 and 3, three give 0, 1
        // and 2, and a single one serves for all. An empty list would throw.
        return new(colours[0], colours[(colours.Length - 1) / 2], colours[colours.Length > 3 ? ^2 : ^1]);
    }

    /// <summary>
    /// Only Deep is replaced: the copy keeps the Line already mixed from the rim's own deep tone,
    /// since "with" does not run the initialiser again.
    /// </summary>
    static Shade Lipstick(int index) =>
        Shade.Of(LipArt.Lipsticks[index].Rim) with
        {
            Deep = LipArt.Lipsticks[index].Heart,
        };

    static Shade Blusher(int index) => Shade.Of(CheekArt.ColourOf(index));

    /// <summary>
    /// Null when the drawing could not be loaded, as Print returns it.
    /// </summary>
    static Sprite? WithEmblem(Shade shade, string drawing, int index) =>
        shade.Print(drawing, shade.Emblem(Emblems[index % Emblems.Length]));

    static Sprite? Gloss(int index)
    {
        var (tint, glitter) = LipArt.Glosses[index];
        // Glitter in its own colour if the gloss has one, otherwise a translucent white heart.
        return Shade
            .Of(tint)
            .Print("gloss", glitter is { } colour ? Glitter(Shade.Hex(colour)) : Filled(Heart, "#fff", 0.7f));
    }

    static Sprite Lashes(int index) =>
        Sprite.FromTexture(
            FeatureIcons.OnSkin(
                new(57, 115),
                50,
                sketch => FeatureIcons.DrawEye(sketch, EyeForm.Plain, 1, LidArt.Mascaras[index])
            )
        );

    /// <summary>A close-up of the cheek, or the whole face for a painting that spreads over it.</summary>
    static Sprite FacePaint(int index)
    {
        // Indices count from 0, so case 9 is painting_010. A painting without a case gets the
        // close-up of reach 27.
        var (centre, reach) = index switch
        {
            0 => (new Vector2(0, 166), 42),
            9 => (new Vector2(0, 115), 100),
            4 => (new Vector2(0, 88), 90),
            _ => (new Vector2(59, 72), 27),
        };
        // The oval clips outside the mirroring, which flips x about the centre: with the centre at
        // 59, x 69 lands at 49. Being centred there too, the oval is the same either way.
        return Sprite.FromTexture(
            FeatureIcons.OnSkin(
                centre,
                reach,
                sketch =>
                    sketch.Inside(
                        Sketch.Oval(centre.X, centre.Y, reach * 0.94f, reach * 0.94f),
                        // Paintings are drawn as she wears them, with x toward her right.
                        _ => sketch.Within(Matrix3x2.CreateScale(-1, 1, centre), _ => DrawFace(sketch))
                    )
            )
        );

        void DrawFace(Sketch sketch)
        {
            FacePaintArt.Draw(sketch, index);
            // Close-ups stop here with the painting alone; wider views add eyes and mouth, drawn
            // after the paint and so over it.
            if (reach < FaceMap.OuterCorner)
                return;
            sketch.BothSides(_ => FeatureIcons.DrawEye(sketch, EyeForm.Plain, colour: 1));
            FeatureIcons.DrawMouth(sketch, MouthForm.All[4]);
        }
    }

    static string Glitter(string colour) =>
        Filled(SparklePath(58, 34, 34) + SparklePath(28, 78, 22) + Circle(76, 88, 7) + Circle(16, 26, 6), colour);

    /// <summary>
    /// Pans 20 wide and 23 apart leave gaps of 3, and end at 83, as far inside the case's right
    /// edge as the first is from its left.
    /// </summary>
    static string Pans() => string.Concat(from x in (float[])[17, 40, 63] select Box(x, 28, 20, 28, 7));

    /// <summary>
    /// Five arcs of radius 18, each the larger part of its circle so that it bulges outward as a
    /// petal, the last closing on the start.
    /// </summary>
    static string Flower() =>
        "M35 30A18 18 0 1 1 65 30A18 18 0 1 1 74 58A18 18 0 1 1 50 75A18 18 0 1 1 26 58A18 18 0 1 1 35 30Z";
}
