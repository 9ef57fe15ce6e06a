using Engine.UI;
using Fenwick.Tweens;
using Game.Activities.Clinic;
using static Content.Markup;

namespace Content.Activities.Clinic;

/// <summary>The panel of two trays on the right, and the tools in them as they lie and as they are held.</summary>
static class ClinicTrays
{
    const float PanelWidth = 190;
    const float CellSize = 150;
    const float Spacing = 170;

    /// <summary>How many spots each tool treats; the X-ray has one for each fracture, and finds one of them.</summary>
    public static int SickCount(GameClinicItemId tool) =>
        tool == GameClinicItemId.Perspective ? ClinicSpots.Fractures.Length : 1;

    public static SceneObject Panel(ClinicSceneManager manager, XRayParts xray) =>
        Kit.Group(
                "Trays",
                Kit.SidePanel(
                    PanelWidth,
                    manager.itemPanel = Kit.Group(
                            "itemPanel",
                            Tray("DownTray", ClinicSceneManager.DownTray, xray).At(0, 0),
                            Tray("UpTray", ClinicSceneManager.UpTray, xray).At(0, -ClinicSceneManager.UpTrayY)
                        )
                        .Fill()
                ),
                manager.upArrow = Arrow(ClinicSceneManager.UpArrow, Glyph.Up)
                    .At(Anchor.TopRight, -PanelWidth - 44, -150),
                manager.downArrow = Arrow(ClinicSceneManager.DownArrow, Glyph.Down)
                    .At(Anchor.BottomRight, -PanelWidth - 44, 150)
            )
            .Fill();

    static SceneObject Arrow(string key, Glyph glyph) => Kit.Round(glyph, Tone.Violet, 96).Button(key);

    static SceneObject Tray(string name, GameClinicItemId[] tools, XRayParts xray) =>
        Kit.Group(name, tools.Select((tool, place) => Tool(tool, xray).At(0, Spacing * (1.5f - place)))).Fill();

    static SceneObject Tool(GameClinicItemId tool, XRayParts xray)
    {
        var held = Held(tool, xray, out var offset).Hidden().Sorted(40);
        return Kit.Tile(Tone.Lilac, CellSize)
            .Named($"{tool}")
            .Holding(
                // Stays while the tool is in her hand, so that its place does not look empty.
                Kit.Icon(ToolArt.Icon(tool), 118).Named("Ghost").Faded(0.3f),
                Kit.Icon(ToolArt.Icon(tool), 118).Named("Icon"),
                held,
                Kit.Picture(Art.Disc(Tone.Teal, Glyph.Check, 58), "Tick").At(Anchor.TopRight, -20, -20).Hidden()
            )
            .Button<ClinicItemView>(item =>
            {
                item.itemID = tool;
                item.mainShowIcon = item.SceneObject.Transform.Find("Icon")!.SceneObject.Get<Image>();
                item.m_DragTrans = held.Transform;
                item.completeObj = item.SceneObject.Transform.Find("Tick")!.SceneObject;
                item.offset = offset;
                item.SickCount = SickCount(tool);
                item.starParPerfab = ClinicAssets.HealedStar();
                item.pressScale.Used = false;
                if (tool == GameClinicItemId.Perspective)
                    item.bounsPanel = xray.Pictures.Transform;
            });
    }

    /// <summary>The tool under the finger. Its "target" is the point that treats, a little above the finger.</summary>
    static SceneObject Held(GameClinicItemId tool, XRayParts xray, out Vector3 offset)
    {
        var held = tool switch
        {
            GameClinicItemId.Injector => Syringe(),
            GameClinicItemId.Thermometer => Thermometer(),
            GameClinicItemId.Stethoscope => Stethoscope(),
            GameClinicItemId.Perspective => xray.Frame,
            _ => Kit.Group("Held", Kit.Icon(ToolArt.Icon(tool), 150), Target(Tips[tool])),
        };
        var tip = held.Transform.Find("target")!.LocalPosition;
        offset = tip - new Vector3(0, FingerBelow, 0);
        return held;
    }

    const float FingerBelow = 24;

    static readonly Dictionary<GameClinicItemId, Vector2> Tips = new()
    {
        [GameClinicItemId.Pill] = new(-20, 0),
        [GameClinicItemId.Spray] = new(40, 50),
        [GameClinicItemId.Cotton] = new(0, 0),
        [GameClinicItemId.IceBag] = new(0, -10),
    };

    static SceneObject Target(Vector2 at) => Kit.Group("target").At(at.X, at.Y);

    static SceneObject Syringe()
    {
        var anim = new InjectorAnim();
        return Kit.Group(
            "Held",
            Kit.Group(
                    "Injector",
                    Kit.Group(
                            "Syringe",
                            Kit.Group(
                                    "Body",
                                    Kit.Picture(Plunger(), "Plunger").At(0, 62).Out(out anim.injectorPusher),
                                    Kit.Picture(Art.Dot, "Liquid")
                                        .Size(34, 72)
                                        .Pivot(new(0.5f, 0))
                                        .At(0, -36)
                                        .Tinted(Color.Hex("#ff6fb0"))
                                        .Out(out RectTransform liquid),
                                    Kit.Picture(Barrel(), "Barrel")
                                )
                                .At(0, 100)
                                .Do(_ => anim.injecterliquid = liquid)
                        )
                        .Out(out anim.mainObject)
                )
                .Turned(z: -28)
                .Scaled(0.8f)
                .With(anim),
            Target(new(0, 0))
        );
    }

    static Sprite Barrel() =>
        Draw(
            80,
            200,
            Stroked("M40 152V196", "#b8c4e0", 6)
                + Stroked("M40 158V196", "#eef3ff", 2)
                + Stroked("M20 40H60V150Q60 156 54 156H26Q20 156 20 150Z", Tone.Violet.Line, 4, "#ffffff40")
                + Stroked("M20 64H32M20 88H32M20 112H32M20 136H32", Tone.Violet.Line, 3)
                + Gloss("M24 44H32V150H24Z", 0.7f)
                + Filled(Box(10, 34, 60, 10, 5), Tone.Teal.Deep)
        );

    static Sprite Plunger() =>
        Draw(
            80,
            100,
            Filled(Box(32, 40, 16, 60, 4), Tone.Teal.Light)
                + Stroked(Box(32, 40, 16, 60, 4), Tone.Teal.Line, 3)
                + Filled(Box(12, 28, 56, 16, 8), Tone.Teal.Deep)
                + Filled(Box(18, 94, 44, 6, 3), Tone.Pink.Deep)
        );

    /// <summary>
    /// It goes in her mouth, its glass pointing down and away from her face. Its measuring puts it at (-47, -18) and
    /// slides it up to (-47, 0), where its bulb lies on the tip.
    /// </summary>
    static SceneObject Thermometer()
    {
        var anim = new ThermometerAnim { animTime = 2.5f };
        var tube = Kit.Group(
                "Tube",
                Kit.Picture(
                    Draw(
                        60,
                        200,
                        Stroked("M30 14V170", "#8f9bd6", 30)
                            + Stroked("M30 14V170", "#fff", 22)
                            + Filled(Circle(30, 172, 20), "#8f9bd6")
                            + Filled(Circle(30, 172, 14), "#ff6f8a")
                    ),
                    "Glass"
                ),
                Kit.Picture(Art.Dot, "Column")
                    .Size(10, 140)
                    .At(0, 8)
                    .Tinted(Color.Hex("#f0436a"))
                    .Set<Image>(image =>
                    {
                        image.Fill = FillMode.BottomToTop;
                        image.FillAmount = 0;
                    })
                    .Out(out anim.animIamge),
                Kit.Picture(Art.Disc(Tone.Gold, Glyph.Star, 44), "Display").At(0, 112).Out(out anim.head)
            )
            .At(79.6f, -15.2f)
            .Turned(z: -115)
            .Scaled(0.5f);
        // Where its measuring leaves it, so that the bulb is the tip the player aims and it only slides up in place.
        return Kit.Group("Held", Kit.Group("Thermometer", tube).At(-47, 0).With(anim), Target(new(0, 0)));
    }

    /// <summary>
    /// The heart monitor stops up and to the right of her head, over the window, on screens at least this wide for their
    /// height, far enough out for the widest hairstyle and her pigtails. On a squarer one the tray's arrows come in
    /// there, and its rail moves it left of her head instead, over the cabinet's top, so that it slides in from the
    /// screen's left edge, clear of home and of her hair on that side.
    /// </summary>
    const float MonitorRightFrom = 1.7f;

    const float MonitorRight = 110;
    const float MonitorLeft = -463;

    static SceneObject Stethoscope()
    {
        var anim = new ECGAnim { speed = 1 };
        var monitor = Kit.Picture(Art.Panel(), "Monitor")
            .Size(230, 130)
            .At(-122, 150)
            .Holding(
                Kit.Picture(Draw(200, 80, Stroked("M0 40H60L72 12L86 70L98 40H200", "#ff5f9e", 6)), "Wave")
                    .Size(200, 80)
                    .Set<Image>(image =>
                    {
                        image.Fill = FillMode.LeftToRight;
                        image.FillAmount = 0;
                    })
                    .Out(out anim.waveImg),
                Kit.Row(
                        6,
                        [
                            .. Enumerable
                                .Range(0, 3)
                                .Select(beat => Kit.Icon(Art.Heart, 40).Named($"Heart{beat}").Scaled(0)),
                        ]
                    )
                    .At(0, 46)
                    .Do(row => anim.hearts = [.. row.Transform.Children.Select(child => child.SceneObject)])
            );
        anim.heartBeatParentObj = monitor;
        // Held by its bell, with the tubes hanging below it, so that the ear pieces stay off her face.
        return Kit.Group(
                "Held",
                Kit.Icon(ToolArt.Icon(GameClinicItemId.Stethoscope), 150).Turned(z: 180),
                Kit.Group("MonitorRail", monitor)
                    .At(Engine.Platform.Screen.Aspect < MonitorRightFrom ? MonitorLeft : MonitorRight, 0),
                Target(new(-35, 20))
            )
            .With(anim);
    }
}
