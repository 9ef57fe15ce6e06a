/*
 * Draws the creator's icons from the same form tables and pose functions that shape the head, so a
 * change to a form also changes its picture. Register puts numbered entries in the catalog, each
 * with a function that draws its picture when called. The drawing methods work in face
 * millimetres, and Framed maps a square around a chosen centre onto the texture. DrawEye and
 * DrawMouth are shared by several icons, and what they paint depends on order, since later strokes
 * cover earlier ones.
 */
using Content.Modelling;
using Engine.Rendering;
using Engine.UI;
using SkiaSharp;
using static Content.Modelling.Sketch;

namespace Content.Figure.Face;

/// <summary>The creator's pictures of each choice, drawn from the very forms that shape her face.</summary>
public static class FeatureIcons
{
    /// <summary>
    /// Width and height in pixels of each icon.
    /// </summary>
    const int Size = 256;

    static readonly SKColor Skin = Ink(0xffe5d5);
    static readonly SKColor SkinLine = Ink(0xd9958c);

    /// <summary>
    /// Adds one family of entries for each creator tab. The counts come from the form and art
    /// tables, so a longer table gets more entries without a change here.
    /// </summary>
    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        void Add(string path, int count, Func<int, Texture> draw)
        {
            // Names count from 001 while the tables count from 0, so index 0 of the eyes becomes
            // Sprite/eye/eye_001. Each pass has its own index variable, so the delayed drawing
            // still sees the right one.
            foreach (var index in Enumerable.Range(0, count))
                catalog.Add($"Sprite/{path}_{index + 1:000}", () => Sprite.FromTexture(draw(index)));
        }

        // The creator lists eyes and mouths from the last value to the first.
        Add("eye/eye", EyeForm.All.Count, index => Eye(EyeForm.All[^(index + 1)], colour: 1));
        Add("mouth/mouth", MouthForm.All.Count, index => Mouth(MouthForm.All[^(index + 1)]));
        Add("nose/nose", NoseForm.All.Count, index => Nose(NoseForm.All[index]));
        Add("face/face", JawForm.All.Count, index => Head(JawForm.All[index], Skin));
        // The three-channel constructor makes each tone opaque.
        var skins = Array.ConvertAll(ShapingRoleData.mSkinColor, skin => new SKColor(skin.R, skin.G, skin.B));
        Add("skin/skin", skins.Length, index => Tone(skins[index]));
        // Both paths show the same pictures, under the names that two sets of entries use; the eye
        // colours below do likewise.
        foreach (var path in (string[])["eyebrow/eyebrow", "eyebrow/facemorph_eyebrow"])
            Add(path, BrowArt.Count, Brow);
        foreach (var path in (string[])["eyecolor/coloreye", "eyecolor/facemorph_eyecolor"])
            Add(path, EyeArt.Count, index => Eye(EyeForm.Plain, index));
    }

    static Texture Eye(EyeForm form, int colour) => OnSkin(new(56, 113), 48, sketch => DrawEye(sketch, form, colour));

    static Texture Brow(int index) =>
        OnSkin(
            new(53, 146),
            40,
            sketch =>
            {
                // The window reaches from y 106 to 186, which would cut off an eye at its true
                // height. Shrinking it towards y = 156 lifts the lid line from 96 to 156 - 60 *
                // 0.62 = 118.8, inside the picture.
                sketch.Within(
                    Matrix3x2.CreateScale(0.62f, new Vector2(53, 156)),
                    _ => DrawEye(sketch, EyeForm.Plain, colour: 1)
                );
                sketch.Within(
                    Matrix3x2.CreateScale(1.05f, 1.25f, new Vector2(53, 145)),
                    _ => BrowArt.DrawBrow(sketch, index)
                );
            }
        );

    /// <summary>
    /// Centres the picture halfway down the gap, so that an open mouth stays in the middle: level
    /// 50 with a gap of 12.5 gives 43.75.
    /// </summary>
    static Texture Mouth(MouthForm form) =>
        OnSkin(new(0, form.Level - form.Gap / 2), 33, sketch => DrawMouth(sketch, form));

    static Texture Nose(NoseForm form) =>
        OnSkin(
            new(0, FaceMap.NoseTip + 2),
            24,
            sketch =>
            {
                // The window stays at the plain nose's height while the drawing follows the lift,
                // so a raised tip shows as raised.
                var tip = FaceMap.NoseTip + form.Lift;
                // A width of 1, which leaves the skin unmoved in FacePose.SkinAt, gives a
                // half-width of 9.
                var half = 3.5f + 5.5f * form.Width;
                sketch.Glow(0, tip, half * 1.4f, 9, Ink(0xff9a9c, 0.6f));
                sketch.Glow(1, tip + 1, 3.2f, 2.6f, Ink(0xffffff));
                // A larger curve lowers the middle of the underside, in the same direction as on
                // the mesh.
                Vector2 Underside(float t) =>
                    new(t * half * 0.8f, tip - 4.2f - (2.2f + form.Curve * 0.7f) * Blend.Bump(0, 0.8f, t));
                sketch.Line(Trace(-0.75f, 0.75f, Underside), 1.4f, Ink(0xbd6c72));
                sketch.BothSides(_ =>
                    sketch.Fill(
                        Taper(
                            new(half * 0.75f, tip + 2.5f),
                            new(half * 1.25f, tip - 2),
                            new(half * 0.78f, tip - 4.6f),
                            Leaf(1.5f)
                        ),
                        Ink(0xbd6c72)
                    )
                );
                // Drawn on one side only, as the shaded edge of the bridge; its upper end climbs 2
                // for each unit of Bridge.
                sketch.Fill(
                    Taper(
                        new(-half * 0.6f, tip + 4),
                        new(-2.5f, tip + 8),
                        new(-3.6f, tip + 12 + form.Bridge * 2),
                        Leaf(1.3f)
                    ),
                    SkinLine
                );
            }
        );

    static Texture Head(JawForm jaw, SKColor skin) =>
        Framed(
            new(0, 138),
            140,
            sketch =>
            {
                var pose = FaceShapes.Rest with { Jaw = jaw };
                // Takes the side point of the skull's slice, moves it by the jaw's form, and turns
                // metres into face millimetres by removing the one metre that heights start from.
                Vector2 Edge(float y) => (pose.Shaped(FacePose.Slice(y).At(0.25f)).AsVector2() - Vector2.UnitY) * 1000;
                // Squaring t crowds the points near the chin, where the outline turns fastest: t =
                // 0.5 is only at y = 61 on the way from 12 to 208.
                var right = Trace(0, 1, t => Edge(12 + 196 * t * t));
                // The mirrored half runs backwards so that the two join into one closed outline.
                Vector2[] outline = [.. right, .. right.Select(point => point with { X = -point.X }).Reverse()];
                var hair = Ink(0x43202a);
                // The back hair goes under the skin, and the fringe is filled after the eyes so
                // that it lies over them.
                sketch.Fill(Oval(0, 176, 124, 100), hair);
                sketch.Fill(outline, skin);
                sketch.Line(outline, 4.5f, Mix(skin, Ink(0x7a2f3c), 0.55f));
                sketch.BothSides(_ =>
                {
                    sketch.Glow(58, 70, 30, 20, Ink(0xff6f98, 0.45f));
                    DrawEye(sketch, EyeForm.Plain, colour: 1);
                    // Starts at x = -1, past the midline, so that the two halves of the fringe
                    // overlap and leave no gap.
                    sketch.Fill(
                        [
                            new(-1, 250),
                            new(80, 236),
                            new(110, 205),
                            new(119, 170),
                            .. Trace(1, 0, t => new(119 * t - 1, 215 - 48 * MathF.Sqrt(t) - 28 * t * t * t)),
                        ],
                        hair
                    );
                });
                // The same mouth is used for each jaw and each tone, so that only the feature on
                // offer differs. The index needs at least five mouth forms.
                DrawMouth(sketch, MouthForm.All[4]);
            }
        );

    /// <summary>A skin tone as the other tabs show their feature: close on her face, both eyes, cheeks and smile in that tone.</summary>
    static Texture Tone(SKColor skin) =>
        Framed(
            new(0, 96),
            128,
            sketch =>
            {
                // The larger disc shows as a darker rim of 6 around the tone, mixed from the tone
                // itself so that it suits light and dark skins.
                sketch.Fill(Oval(0, 96, 125, 125), Mix(skin, Ink(0x7a2f3c), 0.3f));
                sketch.Fill(Oval(0, 96, 119, 119), skin);
                sketch.Glow(-20, 150, 70, 40, Ink(0xffffff, 0.35f));
                sketch.BothSides(_ =>
                {
                    sketch.Glow(66, 66, 28, 18, Ink(0xff6f98, 0.5f));
                    DrawEye(sketch, EyeForm.Plain, colour: 1);
                });
                DrawMouth(sketch, MouthForm.All[4]);
            }
        );

    internal static void DrawEye(Sketch sketch, EyeForm form, int colour, LashArt? mascara = null)
    {
        // Runs along the upper lid and back along the lower one, which gives a closed outline for
        // both the fill and the clip.
        Vector2[] opening = [.. Trace(-1, 1, form.Upper), .. Trace(1, -1, form.Lower)];
        sketch.Fill(opening, Ink(0xffffff));
        // Scaling comes before moving, so a larger iris grows about its own centre instead of
        // drifting.
        var iris = Matrix3x2.CreateScale(form.Iris) * Matrix3x2.CreateTranslation(form.IrisCentre);
        sketch.Inside(opening, _ => sketch.Within(iris, _ => EyeArt.DrawIris(sketch, colour)));
        // The copy takes on this eye's form so that the lashes follow its lids, and the shared
        // Natural stays as it was. They are drawn last and outside the clip, because they reach
        // beyond the opening.
        var lashes = (mascara ?? LashArt.Natural) with { Eye = form };
        lashes.DrawLower(sketch);
        lashes.DrawUpper(sketch);
    }

    internal static void DrawMouth(Sketch sketch, MouthForm form)
    {
        var pose = FaceShapes.Rest with { Mouth = form };
        // Moves the resting outline with the function that also moves the mesh's skin. Points
        // exactly on the lip line count as lower lip.
        Vector2[] lips = [.. FaceMap.Lips().Select(place => place + pose.LipShift(place, place.Y > FaceMap.LipLine))];
        Vector2[] parting = [.. Trace(-1, 1, form.Upper), .. Trace(1, -1, form.Lower)];
        sketch.Fade(lips, new(0, form.Level + 5), new(0, form.Level - form.Gap - 7), [Ink(0xee6488), Ink(0xff8fa8)]);
        sketch.Fill(Oval(2.5f, form.Level - form.Gap - 3, 4.5f, 1), Ink(0xffffff, 0.7f), 0.4f);
        sketch.Fill(parting, Ink(0x781a38));
        // The line runs down the middle of the teeth and is as thick as they are high: with
        // TeethTop 1 and Teeth 4 it lies 3 below the upper lip and covers 1 to 5. Clipping to the
        // parting hides whatever the gap does not show.
        var teeth = Trace(-0.8f, 0.8f, t => form.Upper(t) - Vector2.UnitY * (form.TeethTop + form.Teeth / 2));
        sketch.Inside(parting, _ => sketch.Line(teeth, form.Teeth, Ink(0xffffff)));
    }

    internal static Texture OnSkin(Vector2 centre, float reach, Action<Sketch> draw) =>
        Framed(
            centre,
            reach,
            sketch =>
            {
                // The rim is 4 percent of the reach, so it comes out about 5 pixels wide in each
                // icon, whatever the zoom.
                sketch.Fill(Oval(centre.X, centre.Y, reach * 0.98f, reach * 0.98f), Ink(0xf5bfb4));
                sketch.Fill(Oval(centre.X, centre.Y, reach * 0.94f, reach * 0.94f), Skin);
                draw(sketch);
            }
        );

    /// <summary>
    /// Maps centre - reach to 0 and centre + reach to 1 on both axes. For the eye icon, centre x 56
    /// and reach 48 put x = 8 at one edge and x = 104 at the other. The reach must be above zero,
    /// as it divides the scale.
    /// </summary>
    static Texture Framed(Vector2 centre, float reach, Action<Sketch> draw) =>
        Paint(
            Size,
            Size,
            Matrix3x2.CreateTranslation(new Vector2(reach) - centre) * Matrix3x2.CreateScale(0.5f / reach),
            draw
        );
}
