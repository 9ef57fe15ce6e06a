using Content.Modelling;
using Engine.Particles;
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>The tool tray at the foot of the screen, the patches of her hair that the tools work on, and the locks to cut.</summary>
static class SalonTray
{
    /// <summary>The tray's own place, left of her, from the foot of the screen; it slides from out of sight.</summary>
    const float TrayX = -190;

    /// <summary>Where a tool rests on the tray, in the tray's units.</summary>
    static readonly Vector2 Rest = new(-140, 122);

    /// <summary>
    /// How high the plate's middle stands in the tray: the tray rests a little below the foot of the screen, and the
    /// plate's rim then shows whole above it, not cut by the edge.
    /// </summary>
    const float PlateY = 60;

    /// <summary>How large a tool rests on the tray.</summary>
    const float ToolSize = 150;

    /// <summary>Her hair's patches on the screen, each drying the wet-hair group of its number (7 dries 7 to 9, 8 dries 10).</summary>
    static readonly (Vector2 At, int Group)[] PatchPlaces =
    [
        (new(-55, 232), 1),
        (new(55, 232), 2),
        (new(-102, 128), 3),
        (new(102, 128), 4),
        (new(0, 140), 5),
        (new(-118, -70), 6),
        (new(-18, -30), 7),
        (new(108, -70), 8),
    ];

    /// <summary>
    /// Where each patch's lather lies, from the patch, how large and how turned: puffs that overlap well, so that
    /// together they are one lather over her head, leaning with its dome and ending a little inside its outline.
    /// </summary>
    static readonly (Vector2 At, Vector2 Size, float Turn)[] FoamPlaces =
    [
        (new(20, -6), new(160, 145), 26),
        (new(-10, -6), new(160, 145), -26),
        (new(34, -12), new(192, 192), 12),
        (new(-22, -12), new(192, 192), -12),
        (new(5, -8), new(205, 185), 0),
        (new(30, 55), new(200, 225), -8),
        (new(12, 25), new(215, 215), 4),
        (new(-12, 55), new(200, 225), 8),
    ];

    /// <summary>How much further than the tools' plane the cut locks hang, toward her.</summary>
    const float LockDepth = -0.15f;

    static Vector3 LockCentre((string, float MinX, float MaxX, float MinY, float MaxY) box) =>
        new((box.MinX + box.MaxX) / 2, (box.MinY + box.MaxY) / 2, HairSalonBaseItem.ToolPlaneZ);

    public static SceneObject Patches(out HairsalonWaterControl water) =>
        Kit.Group(
                "Patches",
                PatchPlaces.Select(
                    (patch, i) =>
                    {
                        var item = new HairsalonWaterItem { index = patch.Group };
                        return Kit.Group(
                                $"Patch{i + 1}",
                                Kit.Picture(SalonArt.Sheen, "Water")
                                    .Size(110)
                                    .Faded(1)
                                    .Tinted(Color.White.WithAlpha(0))
                                    .Out(out item.m_water),
                                // Every other one mirrored, so that the same puff does not show twice side by side.
                                Kit.Picture(SalonArt.Foam(false), "Foam")
                                    .Size(FoamPlaces[i].Size.X, FoamPlaces[i].Size.Y)
                                    .At(FoamPlaces[i].At.X, FoamPlaces[i].At.Y)
                                    .Scaled(i % 2 == 0 ? 1 : -1, 1)
                                    .Turned(z: FoamPlaces[i].Turn)
                                    .Tinted(Color.White.WithAlpha(0))
                                    .Out(out item.m_pao)
                            )
                            .Size(110)
                            .At(patch.At.X, patch.At.Y)
                            .With(item);
                    }
                )
            )
            .Untouchable()
            .With(out water);

    public static SceneObject Marks(out Image[] marks, out SceneObject cutHint)
    {
        var found = new List<Image>();
        var group = Kit.Group(
            "LockMarks",
            [
                Kit.Picture(SalonArt.CutHint, "CutHint")
                    .Size(420)
                    .At(40, 130)
                    .Pulsing(0.04f, 1)
                    .Hidden()
                    .Out(out SceneObject hint),
                .. HairSalonScissorsView.Locks.Select(box =>
                {
                    var at = SalonView.OnScreen(LockCentre(box));
                    return Kit.Picture(SalonArt.LockMark, $"Mark_{box.Name}")
                        .Size(76)
                        .At(at.X, at.Y)
                        .Pulsing(0.08f, 1.1f)
                        .Do(mark => found.Add(mark.Get<Image>()!));
                }),
            ]
        );
        (marks, cutHint) = ([.. found], hint);
        return group.Untouchable();
    }

    /// <summary>The four locks that stand out of her hair, where the marks are; cut, they fall.</summary>
    public static SceneObject CutLocks()
    {
        var material = SalonHair.Material();
        var camera = SalonView.ToolCamera;
        return Kit.Node(
            "CutLocks",
            HairSalonScissorsView.Locks.Select(
                (box, i) =>
                {
                    var onPlane = LockCentre(box);
                    var at = camera + (onPlane - camera) * ((LockDepth - camera.Z) / (onPlane.Z - camera.Z));
                    var side = onPlane.X >= 0.02f ? 1 : -1;
                    return Kit.Node($"CutLock{i + 1}")
                        .Placed(at.X, at.Y, at.Z)
                        .With(
                            new HairSalonCroppedHairAnim
                            {
                                m_SelfIndex = i + 1,
                                m_TargetY = -0.9f,
                                m_Duration = 0.9f,
                                m_Rotation = 40 + 25 * i,
                            }
                        )
                        .With<SharesHairDye>()
                        .Holding(
                            Enumerable
                                .Range(0, 4)
                                .Select(strand =>
                                {
                                    // Four soft strands side by side, overlapping, read as one lock of hair.
                                    var spread = (strand - 1.5f) * 0.0065f;
                                    var mesh = new Model($"CutStrand{strand}")
                                        .Add(
                                            Sweep.Through(
                                                [
                                                    new(spread, 0.016f, 0, 0.006f),
                                                    new(spread + side * 0.007f, -0.008f, -0.004f, 0.007f),
                                                    new(spread + side * 0.019f, -0.03f, -0.006f, 0.0055f),
                                                    new(spread + side * 0.028f, -0.046f, -0.006f, 0.003f),
                                                    new(spread + side * 0.031f, -0.052f, -0.006f, 0),
                                                ],
                                                0.35f,
                                                facing: _ => -Vector3.UnitZ
                                            ) with
                                            {
                                                UvAt = (u, v) => new(u, 0.35f + 0.5f * (1 - v)),
                                            },
                                            6,
                                            10
                                        )
                                        .ToMesh();
                                    return Kit.Node($"Strand{strand + 1}")
                                        .With(new MeshRenderer { Mesh = mesh, SharedMaterial = material });
                                })
                        )
                        // They hang and fall behind her, where the mirror would find them hidden.
                        .Do(cut => cut.SetLayerInChildren(SalonHair.BackLayer));
                }
            )
        );
    }

    /// <summary>The tray with the five tools' views, one shown at a time.</summary>
    public static SceneObject Build(
        HairSalonAllItemView tray,
        HairsalonWaterControl water,
        Image[] marks,
        SceneObject cutHint,
        out SceneObject curlerMask
    )
    {
        curlerMask = Kit.Blocker().Named("CurlerMask").Hidden();
        var mask = curlerMask;
        var area = Kit.Group("TrayArea").At(Rest.X, Rest.Y).With(new BoxCollider { Size = new(230, 230, 1) });
        var collider = area.Get<BoxCollider>()!;
        var curler = Curler(collider, mask, out var glitter);
        var plate = Kit.Group(
                "Plate",
                Kit.Picture(Art.Well(Tone.Pink), "Well").Size(250, 96).At(Rest.X, PlateY),
                Kit.Picture(Art.Glow, "PlateGlow")
                    .Size(220, 120)
                    .At(Rest.X, PlateY + 22)
                    .Tinted(Color.Hex("#fff6c8").WithAlpha(0.6f))
            )
            .Faded(1);
        return Kit.Group("ToolTray")
            .At(Anchor.Bottom)
            .Holding(
                Kit.Group(
                        "Tray",
                        plate,
                        area,
                        Step(HairsalonCategory.Scissors, Scissors(collider, marks, cutHint)),
                        Step(HairsalonCategory.Shampoo, Shampoo(water)),
                        Step(HairsalonCategory.Shower, Shower(water, out var splash), splash),
                        Step(HairsalonCategory.Direr, Dryer(collider, water, out var air), air),
                        Step(HairsalonCategory.Curler, curler, glitter)
                    )
                    .At(TrayX, HairSalonAllItemView.OutY)
                    .With(tray)
                    .With(new PlateWaitsForWand { Plate = plate, Wand = curler.Get<HairSalonCurlerView>()! })
            );
    }

    static SceneObject Step(HairsalonCategory step, params SceneObject[] pieces) =>
        Kit.Group($"Step_{step}", pieces).With(new HairsalonCategoryTag { category = step }).Hidden();

    /// <summary>
    /// A tool resting on the tray, large and gently bobbing: its picture, then what shows while it is dragged, and its
    /// active point. <paramref name="make"/> gets the picture and gives the tool its own parts.
    /// </summary>
    static SceneObject Tool(
        string name,
        Sprite icon,
        Func<Image, HairSalonBaseItem> make,
        SceneObject? more = null,
        Vector2 trigger = default
    )
    {
        var picture = Kit.Picture(icon, "Icon").Size(ToolSize).Out(out Image image);
        image.PreserveAspect = true;
        var point = Kit.Group("Trigger").At(trigger.X, trigger.Y);
        var tool = make(image);
        tool.Trigger = point.Transform;
        return Kit.Group(
                name,
                [
                    Kit.Group("Bob", picture).Bobbing(7, 2.2f),
                    .. (more is null ? Array.Empty<SceneObject>() : [more]),
                    point,
                ]
            )
            .Size(ToolSize)
            .At(Rest.X, Rest.Y)
            .Touchable()
            .With(tool);
    }

    /// <summary>A tool that is a 3D model once off the tray, and its picture again over the tray's area.</summary>
    static T Held<T>(T tool, Image icon, Collider area, string model)
        where T : HairSalonHeldItem
    {
        (tool.baseImg, tool.m_Collider, tool.m_3DItemName) = (icon, area, model);
        return tool;
    }

    static SceneObject Scissors(Collider area, Image[] marks, SceneObject hint) =>
        Tool(
            "Scissors",
            SalonArt.Scissors,
            icon => Held(new HairSalonScissorsView { tips = marks, tip = hint }, icon, area, SalonProps.ScissorsPath)
        );

    static SceneObject Shampoo(HairsalonWaterControl water)
    {
        var pour = Kit.Picture(SalonArt.Pour, "Pour")
            .Size(40, 130)
            .Pivot(new(0.5f, 1))
            .At(0, 70)
            .Turned(z: -160)
            .Hidden();
        var bottle = Kit.Group("MoveRoot", Kit.Picture(SalonArt.Shampoo, "Bottle").Size(120, 170), pour);
        return Kit.Group("Shampoo", Kit.Group("Bob", bottle).Bobbing(7, 2.2f), Kit.Group("MovePos").At(0, -110))
            .Size(ToolSize)
            .At(Rest.X, Rest.Y)
            .Button<HairSalonShampooView>(tool =>
            {
                (tool.m_WaterControl, tool.dragRoatationZ, tool.m_Pour) = (water, 160, pour);
                tool.m_MoveRoot = tool.Transform.Find("Bob/MoveRoot");
                tool.m_MovePos = tool.Transform.Find("MovePos");
                tool.Trigger = Kit.Group("Trigger")
                    .At(0, 70)
                    .Do(t => t.Transform.SetParent(tool.m_MoveRoot!, false))
                    .Transform;
            });
    }

    /// <summary>Her head's crown, in the units of a step's view.</summary>
    static readonly Vector2 Crown = new(-TrayX, 660);

    static SceneObject Shower(HairsalonWaterControl water, out SceneObject splash)
    {
        var spray = Kit.Group(
                "Spray",
                Kit.Picture(SalonArt.Spray, "Water").Size(170, 230).At(0, 28),
                Kit.Picture(SalonArt.ShowerHead, "Head").Size(140).At(28, 168)
            )
            .Hidden();
        var drops = Kit.Effect(
                Effects.Sparkles with
                {
                    Bursts = [],
                    Rate = 28,
                    Loop = true,
                    Emitter = Emitters.Fan(120),
                    Speed = (160, 320),
                    Gravity = 600,
                    Size = (16, 30),
                    Colors = [Color.White, Color.Hex("#bdf3ff"), Color.Hex("#7cebf0")],
                    Texture = Effects.TextureOf(SalonArt.Drop),
                },
                waits: true
            )
            .Named("Splash")
            .At(Crown.X, Crown.Y - 30);
        splash = drops;
        return Tool(
            "Shower",
            SalonArt.ShowerHead,
            icon => new HairSalonShowerView
            {
                m_BaseImg = icon,
                m_WaterControl = water,
                moveTarget = spray,
                m_SplashPar = drops.Get<ParticleSystem>(),
            },
            spray,
            trigger: new(0, 50)
        );
    }

    static SceneObject Dryer(Collider area, HairsalonWaterControl water, out SceneObject air)
    {
        air = Kit.Picture(SalonArt.Air, "Air").Size(240).Pulsing(0.12f, 0.5f).Hidden();
        var stream = air;
        return Tool(
            "Dryer",
            SalonArt.Dryer,
            icon =>
                Held(
                    new HairSalonDirerView { m_WaterControl = water, moveTarget = stream },
                    icon,
                    area,
                    SalonProps.DryerPath
                )
        );
    }

    static SceneObject Curler(Collider area, SceneObject mask, out SceneObject glitter)
    {
        glitter = Kit.Effect(
                Effects.Twinkles with
                {
                    Rate = 16,
                    Emitter = Emitters.Box(new(220, 60, 0)),
                    Gravity = 120,
                    Colors = [Color.White, Color.Hex(Tone.Gold.Light), Color.Hex("#ffd84d")],
                },
                waits: true
            )
            .Named("OilGlitter")
            .At(Crown.X, Crown.Y);
        var oil = glitter.Get<ParticleSystem>();
        return Tool(
            "Curler",
            SalonArt.Curler,
            icon =>
            {
                icon.Material = new Material(Shaders.Ui).SetColor("_Hue", Color.Hex("#ff5fa8"));
                var curler = new HairSalonCurlerView
                {
                    mask = mask,
                    mats = SalonHair.Rollers,
                    oilPS = oil,
                };
                return Held(curler, icon, area, SalonProps.CurlerPath);
            }
        );
    }
}

/// <summary>
/// Fades the tray's plate out while the curling wand is away on her hair, curling a strand or waiting for the oil, and in
/// again as the wand comes back to it: an empty plate there would read as a tool gone missing. Held in the hand, a tool
/// leaves its plate showing, to be put back on.
/// </summary>
sealed class PlateWaitsForWand : Component
{
    const float FadeSeconds = 0.25f;

    public SceneObject Plate = null!;
    public HairSalonCurlerView Wand = null!;
    CanvasGroup? fade;

    protected override void OnWake() => fade = Plate.Get<CanvasGroup>();

    protected override void OnLateUpdate()
    {
        if (fade is null)
            return;
        var shown = Wand.SceneObject.ActiveInHierarchy && !Wand.canPlayAnim ? 0 : 1;
        if (fade.Alpha == shown)
            return;
        fade.Alpha = Num.MoveTowards(fade.Alpha, shown, Time.Delta / FadeSeconds);
        Plate.SetActive(fade.Alpha > 0);
    }
}

/// <summary>
/// Gives the cut locks the dye of the hair that she wears in the salon. That hair is put on her when the salon's manager
/// starts, which may come after the locks start, so they look for it at each update until it is there.
/// </summary>
sealed class SharesHairDye : Component
{
    HairSalonRoleControl? role;

    protected override void OnStart()
    {
        base.OnStart();
        role = SceneObject.FindByType<HairSalonRoleControl>();
        Enabled = role is not null;
    }

    protected override void OnUpdate()
    {
        var worn = role?.FakeHair?.GetInChildren<MeshRenderer>(includeInactive: true);
        if (worn?.SharedMaterial is not { } dye)
            return;
        foreach (var renderer in GetAllInChildren<MeshRenderer>(includeInactive: true))
            renderer.SharedMaterial = dye;
        Enabled = false;
    }
}
