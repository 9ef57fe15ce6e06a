/*
 * Puts the clinic's painted textures and one effect template into the asset catalog, and builds
 * the small objects that are fixed to her bones or flash up for a moment. Register pairs each path
 * with a function that draws or builds the asset, so Wound can only get its picture once the
 * catalog has been filled. Wound, Marker and the props made by Worn all name a bone and an offset
 * through ClinicWoundPosView. The props and the star effects also carry a Fleeting time, whereas
 * Wound, Marker and Frost set none here.
 */
using Content.Figure;
using Content.Figure.Face;
using Content.Modelling;
using Engine.Particles;
using Engine.Rendering;
using Game.Activities.Clinic;
using static Content.Markup;
using static Content.Modelling.Room;
using Paints = Content.Modelling.Sketch;

namespace Content.Activities.Clinic;

/// <summary>What the clinic asks for by path, and the small things that appear on her.</summary>
static class ClinicAssets
{
    /// <summary>
    /// Passed to FaceMap.PaintUv1 by Overlay, so a change alters the cheeks and the forehead
    /// together.
    /// </summary>
    const int FaceSize = 512;
    /// <summary>
    /// Register files the scrape under this key and Wound requires it by the same one, so both must
    /// go on using the constant.
    /// </summary>
    const string WoundPath = "clinic/wound";

    /// <summary>
    /// Nothing in this class calls this method; the attribute is what marks it as a source of
    /// catalog entries.
    /// </summary>
    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // The entries are lambdas, so adding one draws nothing by itself. The scrape's 80 by 60
        // canvas has the same 4:3 shape as the card in Wound, whose height is 0.75 of its width;
        // change one without the other and the picture stretches.
        catalog
            .Add(ClinicSceneManager.FaceRedPath, () => Overlay(ClinicSceneManager.FaceRedPath, FlushedCheeks))
            .Add(ClinicSceneManager.HeadRedPath, () => Overlay(ClinicSceneManager.HeadRedPath, HotForehead))
            .Add(WoundPath, () => Room.Texture(Draw(80, 60, Scrape()), 3.2f))
            .Add(ClinicItemView.CottonSwabSprite, () => Draw(120, 120, UsedCotton()))
            .AddTemplate(ClinicPieceDragItemView.SpliceStarPath, SpliceStar);
    }

    /// <summary>Her skin's own shading, so the red lies on it; "_Color" is the fade.</summary>
    static Material Overlay(string name, Action<Sketch> draw) =>
        new Material(Shaders.ToonTransparent)
        {
            Name = name,
            MainTexture = FaceMap.PaintUv1(FaceSize, draw),
            Color = Color.White,
        }
            .SetFloat("_Flatness", 0.65f)
            .SetFloat("_Rim", 0)
            .SetColor("_ShadeColor", new(0.92f, 0.76f, 0.8f));

    /// <summary>
    /// The lambda ignores its argument: the spots are given once, and BothSides takes care of the
    /// other half of the face.
    /// </summary>
    static void FlushedCheeks(Sketch sketch) =>
        sketch.BothSides(_ =>
        {
            // Offsets are taken from FaceMap's landmarks, so the blush follows if a landmark
            // moves. The spot by the nose is fainter, at 0.45 alpha against 0.8.
            sketch.Glow(FaceMap.Cheek.X - 4, FaceMap.Cheek.Y + 2, 36, 26, Paints.Ink(0xff3f5e, 0.8f));
            sketch.Glow(14, FaceMap.NoseTip - 4, 14, 10, Paints.Ink(0xff4f6a, 0.45f));
        });

    /// <summary>
    /// The broad glow is centred on x 0 and so stays outside BothSides, which is used only for the
    /// two smaller spots toward the temples.
    /// </summary>
    static void HotForehead(Sketch sketch)
    {
        sketch.Glow(0, FaceMap.Forehead.Y - 6, 78, 34, Paints.Ink(0xff4a5a, 0.72f));
        sketch.BothSides(_ => sketch.Glow(34, FaceMap.Forehead.Y - 2, 26, 20, Paints.Ink(0xff3050, 0.35f)));
    }

    /// <summary>
    /// Later shapes lie over earlier ones, from pale rim to scratches to light dots. The outer oval
    /// spans x 6 to 74 and y 6 to 54 on the 80 by 60 canvas, leaving a clear margin so that the
    /// card's edge doesn't show.
    /// </summary>
    static string Scrape() =>
        Filled(Oval(40, 30, 34, 24), "#ff8fb0", 0.55f)
        + Filled(Oval(40, 30, 24, 16), "#ff6f98", 0.85f)
        + Stroked("M22 24L58 20M20 32L60 30M24 40L54 38", "#e0406f", 3)
        + Filled(Circle(30, 26, 4) + Circle(50, 34, 3), "#ffd0de", 0.9f);

    /// <summary>
    /// The order matters: the white fill comes after the outline and hides the arcs where the
    /// circles cross, leaving only the outer half of the 4-wide stroke round the whole puff.
    /// </summary>
    static string UsedCotton()
    {
        // Four overlapping circles joined as one path, spanning x 24 to 100 and y 32 to 100, which
        // leaves room for outline and shadow within the 120 square.
        var puff = Circle(46, 66, 22) + Circle(66, 56, 24) + Circle(80, 74, 20) + Circle(58, 80, 20);
        return DropShadow(Filled(puff, Tone.Shadow), 3, 2)
            + Stroked(puff, "#e3c8f4", 4)
            + Filled(puff, "#ffffff")
            + Filled(Oval(64, 70, 18, 12), "#ffb3cb", 0.7f)
            + Filled(SparklePath(86, 44, 9), Tone.Gold.Deep);
    }

    /// <summary>A scrape on her skin, which the spray or the cotton fades.</summary>
    public static SceneObject Wound(string name, string bone, Vector3 place, Vector3 angles, float size = 0.075f) =>
        Shown(
                name,
                new Model(name).Add(Shapes.Card(size, size * 0.75f), 1, 1).ToMesh(),
                new Material(Shaders.UnlitTransparent)
                {
                    MainTexture = Assets.Require<Texture>(WoundPath),
                    Color = Color.White,
                }
            )
            .With(
                new ClinicWoundPosView
                {
                    BoneName = bone,
                    pos = place,
                    rotate = angles,
                }
            );

    /// <summary>An invisible point on one of her bones, which a spot or a picture keeps over.</summary>
    public static SceneObject Marker(string name, string bone, Vector3 place) =>
        Kit.Node(name).With(new ClinicWoundPosView { BoneName = bone, pos = place });

    /// <summary>
    /// Register hands this method over as the builder for its template path. Fleeting sits on the
    /// group, so one time of 1.6 seconds covers both bursts.
    /// </summary>
    static SceneObject SpliceStar() =>
        Kit.Group(
                "SpliceStar",
                Kit.Effect(Effects.Sparkles with { Bursts = [16], Speed = (120, 380) }),
                Kit.Effect(Effects.Stars with { Bursts = [8], Speed = (200, 500), Size = (24, 48) })
            )
            .With(new Fleeting { Seconds = 1.6f });

    /// <summary>What takes the place of a wound that has gone: a star that pops, and its glints.</summary>
    public static Template HealedStar() =>
        new(() =>
            Kit.Group(
                    "HealedStar",
                    Kit.Icon(Art.Star, 76).Pulsing(0.25f, 0.5f),
                    Kit.Effect(Effects.Stars with { Bursts = [10], Speed = (200, 520), Size = (24, 50) })
                )
                .With(new Fleeting { Seconds = 1.4f })
        );

    /// <summary>Held to her forehead for the ice bag's clip.</summary>
    public static Template IceBag() =>
        Worn(
            "IceBag",
            Bones.Head,
            new(0, 0.185f, 0.1f),
            new(-25, 0, 0),
            3.5f,
            model =>
                model
                    .Round(Shapes.Ball(0.085f, 0.035f, 0.07f), default, "#aee0ff", 16, 8)
                    .Round(Shapes.Cylinder(0.022f, 0.03f), new(0, 0.03f, -0.05f), "#ff8fc4", 10, 5)
                    .Round(Shapes.Star(0.018f, 0.006f).Turned(-90, 0, 0), new(0.03f, 0.033f, 0.01f), "#ffffff", 10, 2)
        );

    /// <summary>
    /// Two balls, each reaching 0.013 from centres at x -0.009 and 0.009, overlap by 0.008 in the
    /// middle and so read as one two-coloured capsule 0.044 long.
    /// </summary>
    public static Template Pill() =>
        Worn(
            "Pill",
            Bones.Head,
            new(0, 0.02f, 0.115f),
            new(0, 0, 30),
            1.2f,
            model =>
                model
                    .Round(Shapes.Ball(0.013f, 0.011f, 0.011f), new(-0.009f, 0, 0), "#ff6fa8", 10, 6)
                    .Round(Shapes.Ball(0.013f, 0.011f, 0.011f), new(0.009f, 0, 0), "#ffd54f", 10, 6)
        );

    /// <summary>
    /// The lathe's points run from the base's centre out, up the outside, over the rim and back
    /// down the inside, which gives the cup a wall and a hollow. Set at y -0.035, its rim comes to
    /// 0.04; the blue cylinder ends at 0.015, well below it.
    /// </summary>
    public static Template Cup() =>
        Worn(
            "Cup",
            Bones.Hand(Side.Right),
            new(0.03f, -0.01f, 0.035f),
            new(0, 0, 80),
            2,
            model =>
                model
                    .Round(
                        Shapes.Lathe(
                            (0, 0),
                            (0.026f, 0),
                            (0.034f, 0.075f),
                            (0.03f, 0.075f),
                            (0.022f, 0.004f),
                            (0, 0.004f)
                        ),
                        new(0, -0.035f, 0),
                        "#c8ecff",
                        14,
                        5
                    )
                    .Round(Shapes.Cylinder(0.027f, 0.045f), new(0, -0.03f, 0), "#7cc4ff", 14, 5)
        );

    /// <summary>
    /// The model is shaped about its own origin, then placed and turned relative to the bone.
    /// Shaping happens inside the template's lambda, so each run of it makes a new mesh, and the
    /// seconds given become that object's Fleeting time.
    /// </summary>
    static Template Worn(
        string name,
        string bone,
        Vector3 place,
        Vector3 angles,
        float seconds,
        Func<Model, Model> shape
    ) =>
        new(() =>
            Prop(name, shape(new Model(name)).ToMesh())
                .With(
                    new ClinicWoundPosView
                    {
                        BoneName = bone,
                        pos = place,
                        rotate = angles,
                    }
                )
                .With(new Fleeting { Seconds = seconds })
        );

    /// <summary>The frost that sparkles on the ice bag, and the hearts of the win.</summary>
    public static SceneObject Frost() =>
        Kit.Effect(
                Effects.Twinkles with
                {
                    Rate = 14,
                    Prewarm = false,
                    Colors = [Color.White, Color.Hex("#bfeaff"), Color.Hex("#8fd4ff")],
                    Emitter = Emitters.Disc(60),
                }
            )
            .Named("Frost");
}
