/*
 * Paints the shop's wall bays and floor as vector markup and turns them into textures. Register
 * gives the catalog a function for each under a name, and the properties ask for the textures by
 * the same names. Bay draws the wall that the four bays share and slips a feature between it and
 * the awning: nothing, a picture, a window or a curtained arch. The floor is drawn from Tiles with
 * Rug over it. Later markup covers earlier, so the order in which strings are joined is the order
 * of the layers.
 */
using Content.Modelling;
using Engine.Rendering;
using static Content.Markup;

namespace Content.Appearance.Dressup;

// The paint on the floor and on the bays of the wall, in centimetres.
static partial class Boutique
{
    /// <summary>
    /// The opening of the alcove, 101 wide and centred on the bay's middle at 64.5. It serves both
    /// as the clip for what is inside and as the shape that the glow fills.
    /// </summary>
    const string Arch = "M14 320V176a50.5 50.5 0 0 1 101 0V320Z";

    /// <summary>
    /// Register and the properties both build their names from this, and the endings must match
    /// too, or Require looks for a name that was not added.
    /// </summary>
    const string Paints = "dressup/boutique/";

    /// <summary>
    /// These ask the cache at each read and keep no reference in a field, so that a texture is not
    /// held here after the cache drops it.
    /// </summary>
    static Texture PlainBay => Assets.Require<Texture>(Paints + "plain");
    static Texture PictureBay => Assets.Require<Texture>(Paints + "picture");
    static Texture ShopWindow => Assets.Require<Texture>(Paints + "window");
    static Texture Alcove => Assets.Require<Texture>(Paints + "alcove");
    static Texture FloorPaint => Assets.Require<Texture>(Paints + "floor");

    // Through the asset cache, so that they go when the shop is left.
    [AssetTable]
    static void Register(AssetCatalog catalog) =>
        catalog
            .Add(Paints + "plain", () => Bay(""))
            .Add(Paints + "picture", () => Bay(Picture()))
            .Add(Paints + "window", () => Bay(Window()))
            .Add(Paints + "alcove", () => Bay(CurtainedArch()))
            .Add(Paints + "floor", () => Room.Texture(Draw(640, 640, Tiles() + Rug()), 2.2f));

    /// <summary>
    /// Feature is markup in the bay's own units, 129 wide and 320 high with y running down. Its ids
    /// must differ from "wall", which the gradient here uses, as they end up in one drawing.
    /// </summary>
    static Texture Bay(string feature)
    {
        // Six stripes at a pitch of 21.5 fill the 129 exactly. The first starts at 5.4 and the
        // last ends at 123.6, leaving half a gap at each edge, so the rhythm carries on into a bay
        // set beside it.
        var stripes = Enumerable.Range(0, 6).Select(i => $"M{5.4f + i * 21.5f} 0h10.7v270h-10.7Z");
        // Eight flaps of 16.125 also make 129. The count is even, so a bay starts pink and ends
        // white and the colours still alternate across a join.
        var scallops = Enumerable
            .Range(0, 8)
            .Select(i =>
                Stroked(
                    $"M{i * 16.125f} 70h16.125v28a8.06 8.06 0 0 1 -16.125 0Z",
                    "#f06fb0",
                    0.5f,
                    i % 2 == 0 ? "#ff93c6" : "#fff"
                )
            );
        var wall =
            Gradient("wall", new Tone("#f3c0f2", "#ffdfee", ""), 90, 240)
            + Filled("M0 0H129V320H0Z", "url(#wall)")
            + Filled(string.Concat(stripes), "#fff", 0.3f)
            + Filled("M0 268H129V320H0Z", "#c9a8ff")
            + Stroked(Box(10, 278, 50, 27, 3) + Box(69, 278, 50, 27, 3), "#ae86f2", 1, "#d9c0ff")
            + Filled("M0 265H129v5H0ZM0 312H129v8H0Z", "#fff")
            + Filled("M0 0H129V70H0Z", "#c9a8ff");
        // Joined after the feature, so the awning and its shadow fall over the top of whatever the
        // bay shows.
        var awning =
            Filled("M0 70H129V108H0Z", Tone.Shadow, 0.08f) + string.Concat(scallops) + Filled("M0 66H129v6H0Z", Gold);
        return Room.Texture(Draw(129, 320, wall + feature + awning), 4);
    }

    static string CurtainedArch()
    {
        // Twelve wedges, one every 30 degrees about the glow's centre. Each is about 14 degrees
        // wide, so light and gap are nearly equal. They are drawn longer than the arch needs, and
        // the clip trims them.
        var rays = Enumerable
            .Range(0, 12)
            .Select(i => Fitted(Filled("M50 50L31 -100H69Z", "#fff", 0.2f), 64.5f, 222, 100, i * 30));
        // Nine bulbs follow the half circle of the gold border, from (10.5, 176) over (64.5, 122)
        // to (118.5, 176), then six pairs go down the posts, 21 apart. The pairs count from 1
        // because 0 would repeat the two ends of the arc.
        var bulbs = Enumerable
            .Range(0, 9)
            .Select(i => (X: 64.5f - 54 * float.CosPi(i / 8f), Y: 176 - 54 * float.SinPi(i / 8f)))
            .Concat(
                Enumerable
                    .Range(1, 6)
                    .SelectMany(i => new[] { (X: 10.5f, Y: 176f + 21 * i), (X: 118.5f, Y: 176f + 21 * i) })
            );
        // Only the left curtain is drawn. Below, the same markup is used again, mirrored by x to
        // 129 - x, which takes its outer edge from 14 to 115.
        var curtain =
            Stroked("M14 120H64Q56 176 22 232Q32 270 32 320H14Z", "#d6307f", 0.8f, "#ff74b5")
            + Stroked("M52 126Q46 180 19 229M38 130Q35 180 17 226M19 238Q26 280 25 320", "#ffa6d0", 2)
            + Stroked("M13 235l10-3", Gold, 4);
        return "<radialGradient id='glow' gradientUnits='userSpaceOnUse' cx='64.5' cy='222' r='95'><stop stop-color='#f2fdff'/><stop offset='1' stop-color='#8fdcf5'/></radialGradient>"
            + $"<clipPath id='arch'><path d='{Arch}'/></clipPath><g clip-path='url(#arch)'>{Filled(Arch, "url(#glow)")}{string.Concat(rays)}"
            + $"{curtain}<g transform='translate(129 0) scale(-1 1)'>{curtain}</g></g>"
            + Stroked("M10.5 326V176a54 54 0 0 1 108 0V326", "#e8961c", 10.5f)
            + Stroked("M10.5 326V176a54 54 0 0 1 108 0V326", "#ffd54f", 8.5f)
            + string.Concat(
                bulbs.Select(bulb =>
                    Filled(Circle(bulb.X, bulb.Y, 5.4f), "#fffbe0", 0.45f) + Filled(Circle(bulb.X, bulb.Y, 3), "#fff")
                )
            );
    }

    static string Window()
    {
        // One path is the clip, the sky and the frame, so they cannot drift apart. The clouds and
        // hills may spill over it, as the clip cuts them and the frame's strokes then cover the
        // cut.
        const string pane = "M24 256V166a40.5 40.5 0 0 1 81 0V256Z";
        return Gradient("sky", new Tone("#6fcdfb", "#e2faff", ""), 125, 245)
            + $"<clipPath id='pane'><path d='{pane}'/></clipPath><g clip-path='url(#pane)'>{Filled(pane, "url(#sky)")}"
            + Filled(
                Oval(50, 186, 17, 5)
                    + Circle(45, 181, 7)
                    + Circle(55, 182, 5)
                    + Oval(90, 154, 12, 4)
                    + Circle(88, 150, 5),
                "#fff"
            )
            + Filled(Circle(34, 254, 24) + Circle(96, 248, 26), "#8fe0a8")
            + Filled(Circle(64, 262, 22), "#6fd396")
            + "</g>"
            + Stroked(pane, "#d79be0", 7)
            + Stroked(pane, "#fff", 5)
            + Stroked("M64.5 126V256M24 166h81M24 211h81", "#fff", 2);
    }

    // It hangs near the bay's left edge: on a square screen the right one lies behind the wardrobe's tabs. A painted
    // dress in a square gold frame, so that where the tabs pass over it, it does not read as a lit tab of its own.
    static string Picture() =>
        Stroked(Box(8, 118, 34, 46, 3), "#e8961c", 5)
        + Stroked(Box(8, 118, 34, 46, 3), "#ffd54f", 3.4f, "#fff3df")
        + Fitted(Glyph.Dress.Silhouette("#ff7ab8"), 25, 141, 28)
        + Filled(SparklePath(50, 124, 4.5f) + SparklePath(47, 162, 4), "#fff");

    static string Tiles()
    {
        // Each diamond is centred on a multiple of 40 and reaches 20 each way, which leaves equal
        // light diamonds between. Seventeen a side, not sixteen, puts centres on both 0 and 640,
        // so the far edges get their half diamonds too.
        var dark =
            from row in Enumerable.Range(0, 17)
            from column in Enumerable.Range(0, 17)
            select $"M{column * 40} {row * 40 - 20}l20 20l-20 20l-20-20Z";
        // The last layer darkens the floor outwards: clear up to 0.62 of the radius, 155 from the
        // middle, then deepening to 250 and staying at that strength into the corners.
        return Filled("M0 0H640V640H0Z", "#fff4fb")
            + Filled(string.Concat(dark), "#e9d2ff")
            + "<radialGradient id='edge' gradientUnits='userSpaceOnUse' cx='320' cy='320' r='250'><stop offset='.62' stop-color='#8a4fd0' stop-opacity='0'/><stop offset='1' stop-color='#8a4fd0' stop-opacity='.34'/></radialGradient>"
            + Filled("M0 0H640V640H0Z", "url(#edge)");
    }

    static string Rug()
    {
        // Twenty-four circles at 15 degree steps sit about 21 apart and are 24 across, so they
        // overlap into an unbroken scalloped edge.
        var petals = string.Concat(
            Enumerable
                .Range(0, 24)
                .Select(i => Circle(320 + 80 * float.SinPi(i / 12f), 320 + 80 * float.CosPi(i / 12f), 12))
        );
        // The white outline goes down first and the pink fill covers its inner half, which also
        // hides the lines where petals cross. Only a rim 2 wide is left outside.
        return Stroked(petals, "#fff", 4)
            + Filled(petals + Circle(320, 320, 80), "#ffa3d0")
            + Stroked(Circle(320, 320, 72), "#fff", 2)
            + Filled(Circle(320, 320, 59), Tone.Shadow, 0.16f);
    }
}
