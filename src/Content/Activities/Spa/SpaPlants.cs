using Content.Core;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.Spa;
using static Content.Markup;

namespace Content.Activities.Spa;

/// <summary>
/// The eight tool panels. Each is laid out in the panels' units, which the scene hangs from a point fixed to the middle
/// of the screen; its tools stand in a column to the right of her face, each on its soft violet shadow.
/// </summary>
static class SpaPlants
{
    const string CucumberTray = "spa_plant/tray_cucumber";
    const string StripTray = "spa_plant/tray_strip";
    const float TraySlide = 700;

    /// <summary>
    /// Where a tray rests, in canvas units from the middle of the screen: at the foot, left of her shoulder, on the wall
    /// below the shelves; at the other side the coins land. So much left of her chin that its right end keeps clear of her
    /// towel, and on a 4:3 screen its left end stays inside the screen.
    /// </summary>
    const float TrayHeight = -290,
        TrayFromChin = -322;

    /// <summary>Where a held tool's working point rides, from the finger: up and towards her face.</summary>
    public static readonly Vector2 Ahead = new(-70, 50);

    static Vector2 Centre => SpaStage.InPanel(SpaStage.ToolsCentre);

    /// <summary>How far the two cucumber slices stand to either side of the middle: as far as the panel's width allows with a margin.</summary>
    static float Zigzag => SpaStage.ToolsWidth / 2 - 72;

    /// <summary>
    /// The reach of a panel's ground about one tool of about 150 at the usual place, with its shadow. No panel reaches
    /// higher than <see cref="Highest"/> nor, with one tool, lower than this, so that on a squarer screen the fern
    /// hanging above the panels and the towels on the ledge below them show whole beside a tool.
    /// </summary>
    static readonly (float, float) OneTool = (-70, 140);

    /// <summary>
    /// The highest top of a panel's ground, which the mask's reaches; the fern hangs above it. On a 4:3 screen the first
    /// two coins wait above it, low enough that the top of their leap stays on the screen.
    /// </summary>
    public const float Highest = 184;

    /// <summary>The parts of one tool that the game is given.</summary>
    sealed record Parts(SceneObject Root, SceneObject Shadow, SceneObject Icon, Image Picture, SceneObject Ahead);

    [Template("spa_plant/cleaner")]
    static SceneObject Cleaner() =>
        Panel(
            "Cleaner",
            (-70, 165),
            Tool<SpaCleanserButton>(
                "Cleanser",
                SpaArt.Cleanser,
                160,
                tip: new(0.7f, 0.83f),
                at: new(0, 55),
                (tool, parts) =>
                {
                    tool.m_category = SpaCategory.Cleanser;
                    Painting(tool, parts, "Spa/foam_brush", "Spa/foam");
                }
            )
        );

    [Template("spa_plant/mask")]
    static SceneObject Mask()
    {
        var slices = Kit.Group(
                "Cucumbers",
                // One above the other, so that the pair stays inside the panel's ground.
                Slice("Cucumber_1", new(Centre.X + Zigzag, Centre.Y + 119)),
                Slice("Cucumber_2", new(Centre.X - Zigzag, Centre.Y + 9))
            )
            .At(SpaStage.CucumberOrigin.X, SpaStage.CucumberOrigin.Y);
        var brush = Kit.Group(
            "MaskGroup",
            // The pot stands inside the panel's ground, with the brush over it.
            Kit.Picture(SpaArt.Tool(SpaArt.MaskPot, 120), "Pot").At(Centre.X, Centre.Y - 165),
            Tool<SpaCleanserButton>(
                "MaskBrush",
                SpaArt.MaskBrush,
                150,
                tip: new(0.36f, 0.2f),
                at: new(0, -100),
                (tool, parts) =>
                {
                    tool.m_category = SpaCategory.Mask;
                    Painting(tool, parts, "Spa/mask_brush", "Spa/mint_mask");
                }
            )
        );
        // Its foot stands high enough that the coins' first leap, at the screen's foot below it, stays clear of it.
        return Panel("Mask", (-240, Highest), brush, slices)
            .With(
                new SpaMaskControl
                {
                    m_CucumberParent = slices,
                    m_MaskParent = brush,
                    m_TrayTemplate = Assets.Require<Template>(CucumberTray),
                }
            );

        // A slice's position is kept in the cucumbers' group, whose slots lie on her eyes.
        SceneObject Slice(string name, Vector2 inPanel)
        {
            var at = inPanel - SpaStage.CucumberOrigin;
            return Kit.Picture(SpaArt.Tool(SpaArt.Cucumber, 104), name)
                .At(at.X, at.Y)
                .Touchable()
                .Do(slice => slice.With(new SpaPasteButton { m_IconImage = slice.Get<Image>() }));
        }
    }

    [Template("spa_plant/pimple")]
    static SceneObject Pimple() =>
        Panel(
            "Pimple",
            (-200, 190),
            Tool<SpaPimpleButton>(
                "Needle",
                Mirrored(SpaArt.Needle),
                130,
                new(0.23f, 0.81f),
                new(0, 100),
                Pimples(SpaCategory.Pimple)
            ),
            Tool<SpaPimpleButton>(
                "Swab",
                Mirrored(SpaArt.Swab),
                130,
                new(0.22f, 0.81f),
                new(0, -100),
                Pimples(SpaCategory.PimpleSwab)
            ),
            Kit.Effect(Effects.Sparkles with { Bursts = [8], Size = (14, 30), Speed = (60, 180) }, waits: true)
                .Named("Sparkle")
        );

    [Template("spa_plant/nosestrip")]
    static SceneObject NoseStrip()
    {
        // Beside the strip, which carries it to her nose, out past her cheek on the bare wall: on her face, above or below
        // the strip, it would read as something stuck to her. The panel need not hold it.
        var bar = Progress(out var fill).At(300, 0);
        var hint = Kit.Picture(SpaArt.Tool(SpaArt.Arrow, 120), "Guide")
            .At(Centre.X - 110, Centre.Y + 135)
            .Pulsing(0.08f, 0.5f);
        return Panel(
                "NoseStrip",
                (-55, 135),
                Tool<SpaNosestripButton>(
                    "Strip",
                    SpaArt.NoseStrip,
                    112,
                    new(0.5f, 0.5f),
                    new(0, 45),
                    (tool, parts) =>
                    {
                        tool.m_Shadow = parts.Shadow;
                        tool.m_ProcessImage = fill;
                        parts.Root.Holding(bar);
                    }
                ),
                hint
            )
            .With(new SpaNosestripControl { m_Guide = hint, m_TrayTemplate = Assets.Require<Template>(StripTray) });
    }

    [Template("spa_plant/steam")]
    static SceneObject Steam()
    {
        var outlet = Kit.Group("Outlet").At(0, 24);
        var bar = Progress(out var fill).At(0, -92);
        return Panel(
            "Steam",
            (-70, 160),
            Tool<SpaSteamButton>(
                "Steamer",
                SpaArt.Steamer(on: false),
                150,
                new(0.5f, 0.5f),
                new(0, 62),
                (tool, parts) =>
                {
                    tool.m_Spirte_Normal = parts.Picture.Sprite;
                    tool.m_Spirte_Drag = SpaArt.Tool(SpaArt.Steamer(on: true), 150);
                    (tool.m_Shadow, tool.m_IconImage, tool.m_Progress) = (parts.Shadow, parts.Picture, fill);
                    parts.Picture.SceneObject.Holding(outlet, bar);
                    tool.m_ParticlePos = outlet.Transform;
                }
            )
        );
    }

    [Template("spa_plant/pouch")]
    static SceneObject Pouch() =>
        Panel(
            "Pouch",
            OneTool,
            Tool<SpaPouchButton>(
                "Roller",
                Mirrored(SpaArt.Roller),
                140,
                new(0.3f, 0.8f),
                new(0, 40),
                (tool, parts) => (tool.m_Shadow, tool.m_Particle) = (parts.Shadow, Glint(parts.Icon))
            )
        );

    [Template("spa_plant/concealer")]
    static SceneObject Concealer() =>
        Panel(
            "Concealer",
            OneTool,
            Tool<SpaConcealerButton>(
                "Stick",
                SpaArt.Concealer,
                140,
                new(0.52f, 0.86f),
                new(0, 40),
                (tool, parts) => (tool.m_Shadow, tool.m_Particle) = (parts.Shadow, Glint(parts.Icon))
            )
        );

    /// <summary>Twinkles at the tool's tip, which the tool plays while it rubs her face.</summary>
    static ParticleSystem Glint(SceneObject tip)
    {
        var glint = Kit.Effect(
            Effects.Twinkles with
            {
                Emitter = Emitters.Disc(18),
                Size = (16, 34),
                Rate = 14,
                Prewarm = false,
            },
            waits: true
        );
        tip.Holding(glint);
        return glint.Get<ParticleSystem>()!;
    }

    [Template("spa_plant/perfume")]
    static SceneObject Perfume()
    {
        var ring = Kit.Picture(SpaArt.Tool(SpaArt.RingFill, 150), "Ring")
            .Holding(Kit.Picture(SpaArt.Tool(SpaArt.RingRim, 150), "Rim"))
            .Hidden()
            .Set<Image>(image => (image.Fill, image.FillAmount) = (FillMode.Clockwise, 0))
            .Out(out Image fill);
        var outlet = Kit.Group("Outlet").At(-11, 25);
        return Panel(
            "Perfume",
            OneTool,
            Tool<SpaPerfumeButton>(
                "Bottle",
                SpaArt.Perfume,
                140,
                new(0.5f, 0.4f),
                new(0, 40),
                (tool, parts) =>
                {
                    parts.Picture.SceneObject.Holding(ring, outlet);
                    (tool.m_Shadow, tool.m_Progress, tool.m_ParticlePos) = (parts.Shadow, fill, outlet.Transform);
                }
            )
        );
    }

    /// <summary>A bar that fills from the left, under a rim drawn over it; hidden until the game shows it.</summary>
    static SceneObject Progress(out Image fill) =>
        Kit.Picture(Markup.Draw(124, 30, SpaArt.BarFill(124, 30)), "Progress")
            .Holding(Kit.Picture(Markup.Draw(124, 30, SpaArt.BarRim(124, 30)), "Rim"))
            .Hidden()
            .Set<Image>(image => (image.Fill, image.FillAmount) = (FillMode.LeftToRight, 0))
            .Out(out fill);

    [Template(CucumberTray)]
    static SceneObject TrayOfTwo() => Tray(2, SpaArt.Cucumber);

    [Template(StripTray)]
    static SceneObject TrayOfOne() => Tray(1, SpaArt.NoseStrip);

    /// <summary>
    /// A tray that comes in from the left and rests at the foot beside her, clear of her towel and of the foot at her
    /// other side where coins land. A faint picture of what it takes lies on each place, so that an empty tray says what
    /// to bring to it.
    /// </summary>
    static SceneObject Tray(int slots, string takes)
    {
        var width = 40 + slots * 90f;
        var chin = SpaStage.OnCanvas(SpaStage.OnFace(Vector2.Zero));
        var rest = SpaStage.InPanel(new(chin.X + TrayFromChin + (2 - slots) * 45, TrayHeight));
        var spots = Enumerable.Range(0, slots).Select(i => new Vector2((i - (slots - 1) / 2f) * 90, 4)).ToArray();
        var places = spots.Select((spot, i) => Kit.Group($"Slot_{i}").At(spot.X, spot.Y)).ToArray();
        var ghosts = spots.Select(spot =>
            Kit.Picture(Markup.Draw(100, 100, takes), "Ghost").Size(66).At(spot.X, spot.Y).Faded(0.35f)
        );
        return Kit.Group(
                "Tray",
                [Kit.Picture(Markup.Draw(width, 90, SpaArt.Tray(width)), "Dish"), .. ghosts, .. places]
            )
            .At(rest.X - TraySlide, rest.Y)
            .With(
                new SpaTrayView
                {
                    m_TartetPos = new(rest.X, rest.Y, 0),
                    m_StartPos = new(rest.X - TraySlide, rest.Y, 0),
                    m_EndPos = new(rest.X - TraySlide, rest.Y, 0),
                    m_IconPosTranses = [.. places.Select(place => place.Transform)],
                }
            );
    }

    /// <summary>A panel whose ground reaches from the bottom to the top given, about its tools, and no further.</summary>
    static SceneObject Panel(string name, (float Bottom, float Top) span, params SceneObject[] tools) =>
        Kit.Group(
            name,
            [
                Kit.Picture(Art.Panel(), "Ground")
                    .Size(SpaStage.ToolsWidth, span.Top - span.Bottom)
                    .At(Centre.X, Centre.Y + (span.Top + span.Bottom) / 2),
                .. tools,
            ]
        );

    /// <summary>
    /// A tool that is dragged by its middle. Its picture turns on <paramref name="tip"/>, the point that works on her
    /// face, and while it is held that point rides <see cref="Ahead"/> of the finger, so that her face stays in view.
    /// </summary>
    static SceneObject Tool<T>(string name, string drawing, float size, Vector2 tip, Vector2 at, Action<T, Parts> setUp)
        where T : SpaDragButton, new()
    {
        var shadow = Kit.Picture(SpaArt.Shadow(size * 0.85f, size * 0.32f), "Shadow").At(0, -size * 0.46f);
        var picture = Kit.Picture(SpaArt.Tool(drawing, size), "Picture").Pivot(tip);
        // A picture that the game turns half round lies the other way about its tip.
        var across = typeof(T) == typeof(SpaCleanserButton) ? 0.5f - tip.X : tip.X - 0.5f;
        var icon = Kit.Group("Icon", picture).At(across * size, (tip.Y - 0.5f) * size);
        var aheadPoint = Kit.Group("Ahead").At(Ahead.X, Ahead.Y);
        var place = Centre + at;
        var root = Kit.Group(name, shadow, Kit.Group("Holder", icon), aheadPoint)
            .Size(size * 0.9f)
            .At(place.X, place.Y)
            .Touchable();
        var parts = new Parts(root, shadow, icon, picture.Get<Image>()!, aheadPoint);
        return root.Button<T>(tool =>
        {
            (tool.m_Icon, tool.m_IconPos) = (icon.Transform, aheadPoint);
            tool.clickAudio.First = LumoAudioID.Button_Click_01;
            setUp(tool, parts);
        });
    }

    static Action<SpaPimpleButton, Parts> Pimples(SpaCategory step) =>
        (tool, parts) =>
            (tool.m_category, tool.m_Shadow, tool.canvasMask) = (
                step,
                parts.Shadow,
                Assets.Require<Texture>("brush/brush")
            );

    /// <summary>The cleanser and the mask brush: the brush's width sets its size, and the picture tips as it works.</summary>
    static void Painting(SpaCleanserButton tool, Parts parts, string brush, string pattern)
    {
        (tool.m_Shadow, tool.iconImage) = (parts.Shadow, parts.Picture.SceneObject);
        tool.brushMask = Assets.Require<Texture>(brush);
        tool.canvasMask = Assets.Require<Texture>(pattern);
        parts.Picture.SceneObject.Turned(y: 180);
    }

    /// <summary>Drawn facing the other way, so that its tip points to her face.</summary>
    static string Mirrored(string drawing) => $"<g transform='translate(100 0) scale(-1 1)'>{drawing}</g>";
}
