using Content.Hair;
using Content.Modelling;
using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>The salon's 3D things: the tools as they are held, the oil, the wet shine on her hair and the sparkles.</summary>
static class SalonProps
{
    public const string ScissorsPath = "salon/scissors";
    public const string DryerPath = "salon/dryer";
    public const string CurlerPath = "salon/curler";
    const float OilReach = 0.325f;

    /// <summary>The bottle hangs this high above the floor and this far toward the camera; it is made at the origin.</summary>
    const float OilHeight = 1.48f;
    const float OilDepth = -0.24f;
    const float SnipSeconds = 0.36f;
    const float OilPourSeconds = 2.9f;

    static readonly Color Steel = Color.Hex("#dcdcf5");

    [Template(ScissorsPath)]
    static SceneObject Scissors()
    {
        Mesh Blade(string name, int side) =>
            new Model(name)
                .Add(
                    Sweep.Through(
                        [
                            new(0, -0.004f, 0, 0.006f),
                            new(side * 0.003f, 0.03f, 0, 0.005f),
                            new(side * 0.001f, 0.062f, 0, 0.0005f),
                        ],
                        0.25f
                    ),
                    6,
                    8,
                    tint: Steel
                )
                .Add(
                    Shapes.Torus(0.013f, 0.004f).Turned(90, 0, 0).Moved(-side * 0.016f, -0.032f, 0),
                    14,
                    6,
                    tint: Color.Hex(side < 0 ? "#b392ff" : "#ff93c6")
                )
                .Add(
                    Sweep.Through([new(0, -0.004f, 0, 0.004f), new(-side * 0.012f, -0.02f, 0, 0.004f)], 0.6f),
                    4,
                    4,
                    tint: Color.Hex(side < 0 ? "#b392ff" : "#ff93c6")
                )
                .Add(Shapes.Ball(0.0045f), 8, 6, tint: Color.Hex(Tone.Gold.Light))
                .ToMesh();
        var root = Kit.Node(ScissorsPath)
            .Holding(
                Kit.Node("Open")
                    .Turned(0, 0, 20)
                    .Holding(
                        Room.Prop("BladeA", Blade("BladeA", -1)).Turned(0, 0, 12),
                        Room.Prop("BladeB", Blade("BladeB", 1)).Turned(0, 0, -12)
                    )
            );
        var snip = new AnimationClip(HairSalonScissorsView.SnipClip, SnipSeconds)
            .Rotation(
                "Open/BladeA",
                (0f, new Vector3(0, 0, 14)),
                (SnipSeconds * 0.45f, new Vector3(0, 0, -1), Ease.InQuad),
                (SnipSeconds, new Vector3(0, 0, 14))
            )
            .Rotation(
                "Open/BladeB",
                (0f, new Vector3(0, 0, -14)),
                (SnipSeconds * 0.45f, new Vector3(0, 0, 1), Ease.InQuad),
                (SnipSeconds, new Vector3(0, 0, -14))
            );
        return root.With(new ClipPlayer { Clips = [snip] });
    }

    [Template(DryerPath)]
    static SceneObject Dryer()
    {
        var body = new Model("Dryer")
            .Add(
                Shapes
                    .Lathe(
                        (0, -0.07f),
                        (0.03f, -0.07f),
                        (0.034f, -0.05f),
                        (0.032f, 0.02f),
                        (0.02f, 0.04f),
                        (0.018f, 0.062f),
                        (0, 0.062f)
                    )
                    .Turned(90, 0, 0),
                18,
                10,
                tint: Color.Hex("#b392ff")
            )
            .Add(Shapes.Torus(0.024f, 0.005f).Moved(0, 0, -0.07f), 16, 6, tint: Color.Hex("#ff93c6"))
            .Add(Shapes.Cylinder(0.013f, 0.075f).Moved(0, -0.09f, -0.03f), 12, 4, tint: Color.Hex("#ff93c6"))
            .Add(Shapes.Ball(0.006f).Moved(0, -0.06f, -0.045f), 8, 6, tint: Color.Hex(Tone.Gold.Light))
            .ToMesh();
        // Drawn after the wet shine, which is drawn over her hair whole: still tested against the depth, the dryer in
        // front of her covers it.
        return Kit.Node(DryerPath)
            .Holding(
                Room.Prop("Body", body)
                    .Turned(-12, 24, 0)
                    .Do(dryer => dryer.Get<MeshRenderer>()!.SharedMaterial!.RenderQueue = RenderQueue.Transparent + 1)
            );
    }

    [Template(CurlerPath)]
    static SceneObject Curler()
    {
        var wand = new Model("Wand")
            .Add(Shapes.Cylinder(0.009f, 0.09f).Moved(0, 0.02f, 0), 12, 6, tint: Color.Hex("#e6d3ff"))
            .Add(Shapes.Ball(0.011f).Moved(0, 0.11f, 0), 10, 6, tint: Color.Hex(Tone.Gold.Light))
            .Add(Shapes.Cylinder(0.012f, 0.07f).Moved(0, -0.05f, 0), 12, 4, tint: Color.Hex("#ff93c6"))
            .Add(Shapes.Box(0.006f, 0.07f, 0.012f, 0.002f).Moved(0.013f, 0.05f, 0), 6, 6, tint: Color.Hex("#b392ff"))
            .ToMesh();
        return Kit.Node(CurlerPath).Holding(Room.Prop("Wand", wand).Turned(0, 0, -35));
    }

    /// <summary>It comes in from the right, above her head, and pours glittering drops.</summary>
    [Template(HairSalonCurlerView.OilPath)]
    static SceneObject Oil()
    {
        var bottle = new Model("OilBottle")
            .Add(
                Shapes.Lathe(
                    (0, 0),
                    (0.022f, 0.002f),
                    (0.026f, 0.03f),
                    (0.02f, 0.058f),
                    (0.008f, 0.07f),
                    (0.008f, 0.085f),
                    (0, 0.085f)
                ),
                16,
                10,
                tint: Color.Hex("#ffc53d")
            )
            .Add(Shapes.Cylinder(0.011f, 0.02f).Moved(0, 0.078f, 0), 12, 4, tint: Color.Hex("#ff93c6"))
            .Add(Shapes.Heart(0.012f, 0.004f).Moved(0, 0.032f, -0.026f), 10, 3, tint: Color.Hex("#ffffff"))
            .ToMesh();
        var drop = new Model("OilDrop")
            .Add(Shapes.Ball(0.006f, 0.009f, 0.006f), 8, 6, tint: Color.Hex("#fff09a"))
            .ToMesh();
        var bottleNode = Room.Prop("Bottle", bottle).Placed(OilReach, OilHeight, OilDepth);
        var pour = new AnimationClip("salon_oil", OilPourSeconds).Rotation(
            "Bottle",
            (0f, Vector3.Zero),
            (0.5f, new Vector3(0, 0, 125), Ease.OutBack),
            (OilPourSeconds - 0.4f, new Vector3(0, 0, 125)),
            (OilPourSeconds, Vector3.Zero, Ease.InOutQuad)
        );
        var drops = Enumerable
            .Range(0, 3)
            .Select(i =>
                Room.Prop($"Drop{i}", drop).Placed(OilReach - 0.05f, OilHeight + 0.09f, OilDepth).Scaled(0.001f)
            )
            .ToArray();
        foreach (var (i, _) in drops.Index())
        {
            var start = 0.6f + i * 0.55f;
            pour.Position(
                $"Drop{i}",
                (0f, new Vector3(OilReach - 0.06f, 0.06f, 0)),
                (start, new Vector3(OilReach - 0.06f, 0.06f, 0)),
                (start + 0.5f, new Vector3(OilReach - 0.06f, -0.12f, 0), Ease.InQuad)
            );
            pour.Scale(
                $"Drop{i}",
                (0f, 0.001f),
                (start, 0.001f),
                (start + 0.05f, 1f),
                (start + 0.45f, 1f),
                (start + 0.5f, 0.001f)
            );
        }
        return Kit.Node(HairSalonCurlerView.OilPath, [bottleNode, .. drops]).With(new ClipPlayer { Clips = [pour] });
    }

    /// <summary>Sparkles that burst at her head when a step is done.</summary>
    [Template(HairSalonRoleControl.HairParticlePath)]
    static SceneObject Sparkle() =>
        Kit.Node(HairSalonRoleControl.HairParticlePath)
            .With(
                new ParticleSystem
                {
                    Style = Effects.Sparkles with
                    {
                        Bursts = [22, new(12, 0.2f)],
                        Emitter = Emitters.Halo(0.16f, rise: 40),
                        Speed = (0.08f, 0.5f),
                        Drag = 2.2f,
                        Orbit = 160,
                        Size = (0.03f, 0.07f),
                    },
                    PlayOnEnable = false,
                }
            );

    /// <summary>
    /// Wet hair in ten groups, which the dryer fades: a little darker, with a shine along the strands. Each group fades
    /// out toward its edges and overlaps its neighbours, so that together they lie on her hair as one. They hug her
    /// hair and are drawn over it whole: tested against its depth, the locks that stand out of it would cut them into
    /// patches. The mirror, which faces her, draws none of them.
    /// </summary>
    [Template(HairSalonRoleControl.MoveWaterPath)]
    static SceneObject MoveWater()
    {
        var wet = new Material(Shaders.UnlitTransparent)
        {
            Name = "Wet",
            MainTexture = WetTexture.Value,
            DepthTest = false,
        };
        // Texture coordinates come from the place on her head, so the shine runs on unbroken from group to group.
        // Where two groups meet, one fades in over the same 20 degrees as the other fades out, so their sum is even.
        Surface Head(float fromYaw, float toYaw, float fromPitch, float toPitch)
        {
            // Above the hairline only, which at her sides lies higher than the group would begin.
            float Lowest(float yaw) => MathF.Max(fromPitch, Scalp.Hairline(yaw) + 6);
            (float Yaw, float Pitch) Place(float u, float v)
            {
                var yaw = float.Lerp(fromYaw, toYaw, u);
                return (yaw, float.Lerp(Lowest(yaw), toPitch, v));
            }
            return new Surface(
                (u, v) =>
                {
                    var (yaw, pitch) = Place(u, v);
                    // Close over the crown, where only the cap lies, and further out where the locks come over it.
                    return Scalp.At(yaw, pitch, float.Lerp(0.03f, 0.016f, Blend.Step(-10, 60, pitch)));
                }
            )
            {
                HasEvenRows = true,
                UvAt = (u, v) =>
                {
                    var (yaw, pitch) = Place(u, v);
                    return new(yaw / 40, pitch / 90);
                },
                TintAt = (u, v) =>
                {
                    var (yaw, pitch) = Place(u, v);
                    return Color.White.WithAlpha(
                        Feather(fromYaw, toYaw, yaw) * Feather(Lowest(yaw), toPitch, pitch) * Facing(yaw, pitch)
                    );
                },
            };
        }
        // A lock's shell is a flat tube: clear at its sides and its ends, wettest down the middle of its broad face.
        IEnumerable<Surface> Back(int from, int to) =>
            SalonHair
                .Curtain[from..to]
                .Select(x =>
                    Sweep.Through(
                        [
                            .. SalonHair
                                .BackPath(x)
                                .Select(
                                    (p, i) =>
                                        new Knot(p + new Vector3(0, 0, -0.009f), float.Lerp(0.026f, 0.009f, i / 5f))
                                ),
                        ],
                        0.2f,
                        facing: _ => Vector3.UnitZ
                    ) with
                    {
                        UvAt = (u, v) => new(x * 12 + u, v * 3),
                        TintAt = (u, v) =>
                            Color.White.WithAlpha(
                                Blend.Step(0.25f, 0.1f, MathF.Abs(u - 0.5f))
                                    * Blend.Step(0.25f, 0.42f, v)
                                    * Blend.Step(1, 0.8f, v)
                            ),
                    }
                );
        IEnumerable<Surface>[] groups =
        [
            [Head(172, 262, 34, 89)],
            [Head(98, 188, 34, 89)],
            [Head(212, 274, -30, 54)],
            [Head(86, 152, -30, 54)],
            [Head(132, 232, -36, 54)],
            Back(0, 3),
            Back(3, 6),
            Back(6, 7),
            Back(7, 10),
            Back(10, 13),
        ];
        var hide = new HairSalonDyeWaterHideControl();
        var shells = groups
            .Select(
                (surfaces, i) =>
                {
                    var model = new Model($"s{16 + i}");
                    foreach (var surface in surfaces)
                        model.Add(surface.Moved(-SalonHair.HeadBone), 16, 14);
                    var renderer = new MeshRenderer { Mesh = model.ToMesh(), SharedMaterial = wet };
                    SetShell(hide, 16 + i, renderer);
                    return Kit.Node($"s{16 + i}").With(renderer).Do(shell => shell.Layer = SalonHair.BackLayer);
                }
            )
            .ToArray();
        var clips = new[]
        {
            ("blow_start", 0.35f, WrapMode.Once),
            ("blow_loop", 0.8f, WrapMode.Loop),
            ("blow_end", 0.45f, WrapMode.Once),
        }
            .Select(blow =>
            {
                var clip = new AnimationClip(blow.Item1, blow.Item2, blow.Item3);
                foreach (var i in Enumerable.Range(5, 5))
                    clip.Rotation(
                        $"s{16 + i}",
                        blow.Item1 == "blow_loop"
                                ?
                                [
                                    (0f, new Vector3(-3, 0, 2)),
                                    (0.4f, new Vector3(-4, 0, -2)),
                                    (0.8f, new Vector3(-3, 0, 2)),
                                ]
                            : blow.Item1 == "blow_start" ? [(0f, Vector3.Zero), (blow.Item2, new Vector3(-3, 0, 2))]
                            : [(0f, new Vector3(-3, 0, 2)), (blow.Item2, Vector3.Zero)]
                    );
                return clip;
            })
            .ToList();
        var player = new ClipPlayer { Clips = clips };
        return Kit.Node(HairSalonRoleControl.MoveWaterPath, shells)
            .With(player)
            .With(new HairMoveAnimationControl { m_animation = player })
            .With(hide);
    }

    /// <summary>A drop that runs down a wet patch.</summary>
    [Template(HairsalonWaterControl.DropPath)]
    static SceneObject Drop()
    {
        var drop = new HairSalonDropWaterControl();
        return Kit.Group(
                "Drop",
                Kit.Picture(SalonArt.Drop, "Image")
                    .Do(image => (drop.img, drop.imgRect) = (image.Get<Image>()!, image.Frame))
            )
            .With(drop);
    }

    static void SetShell(HairSalonDyeWaterHideControl hide, int number, Renderer renderer)
    {
        switch (number)
        {
            case 16:
                hide.s16 = renderer;
                break;
            case 17:
                hide.s17 = renderer;
                break;
            case 18:
                hide.s18 = renderer;
                break;
            case 19:
                hide.s19 = renderer;
                break;
            case 20:
                hide.s20 = renderer;
                break;
            case 21:
                hide.s21 = renderer;
                break;
            case 22:
                hide.s22 = renderer;
                break;
            case 23:
                hide.s23 = renderer;
                break;
            case 24:
                hide.s24 = renderer;
                break;
            default:
                hide.s25 = renderer;
                break;
        }
    }

    /// <summary>
    /// Clear where her head turns away from the salon's camera, which looks up at her back from behind her shoulders:
    /// seen edge on, a shell would crowd its shine into a bright rim, and the part beyond would show through.
    /// </summary>
    static float Facing(float yaw, float pitch)
    {
        // The hair stands as high above her own as she stands in the salon.
        var camera = SalonView.ToolCamera - (Scalp.Centre + Vector3.UnitY * HairSalonRoleControl.StandingHeight);
        return Blend.Step(0.2f, 0.5f, Vector3.Dot(Scalp.Way(yaw, pitch), Vector3.Normalize(camera)));
    }

    /// <summary>0 at either edge of a group, rising smoothly to 1 over 20 degrees within it.</summary>
    static float Feather(float from, float to, float degrees) =>
        Blend.Step(from, from + 20, degrees) * Blend.Step(to, to - 20, degrees);

    /// <summary>Wet strands: a clear shade that darkens her hair, with fine bright lines of shine along them.</summary>
    internal static readonly CachedAsset<Texture> WetTexture = new(() =>
    {
        const int size = 64;
        var shade = Color.Bytes(52, 26, 20);
        var shine = Color.Bytes(255, 244, 232);
        var pixels = new Color32[size * size];
        for (var y = 0; y < size; y++)
        for (var x = 0; x < size; x++)
        {
            // Whole periods across and along, so that the pattern repeats without a seam.
            var across = (x + 1.5f * MathF.Sin(y * MathF.Tau / size)) * MathF.Tau / 16;
            var streak =
                MathF.Pow(0.5f + 0.5f * MathF.Sin(across), 8) * (0.6f + 0.4f * MathF.Sin(x * MathF.Tau * 3 / size));
            pixels[y * size + x] = Color.Lerp(shade, shine, MathF.Sqrt(streak)).WithAlpha(0.22f + 0.3f * streak);
        }
        return new Texture(size, size, pixels) { Name = "Wet", Wrap = TextureWrap.Repeat };
    });
}
