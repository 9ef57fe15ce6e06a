using Content.Figure;
using Content.Hair;
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>
/// The long hair that she wears in the salon, to her waist: a cap, a fringe, side locks and a curtain of locks down her
/// back, three of which the wand curls. It hangs under her head bone, in that bone's space.
/// </summary>
static class SalonHair
{
    /// <summary>The head bone at rest, in the figure's space.</summary>
    public static readonly Vector3 HeadBone = Rig.Skeleton[Bones.Head].Position;

    /// <summary>Where the curtain's locks hang across her back, from her left to her right.</summary>
    public static readonly float[] Curtain = [.. Enumerable.Range(0, 13).Select(i => -0.15f + i * 0.025f)];

    /// <summary>
    /// The layer of the hair down her back. The mirror, which faces her, finds it all behind her and draws none of it.
    /// </summary>
    public const int BackLayer = 13;

    /// <summary>
    /// The layer of her fringe, which only the mirror sees: from behind her, where the main camera stands while the tools
    /// work, the cap hides it whole, and her head never turns in the salon.
    /// </summary>
    public const int FrontLayer = 15;

    /// <summary>The locks of <see cref="Curtain"/> that the wand curls, strands 1 to 3.</summary>
    public static readonly int[] Curled = [2, 4, 7];

    const float CurlSeconds = 1.3f;
    const float SettleSeconds = 1.2f;
    const float WaistY = 0.74f;

    static readonly CachedAsset<Texture> Strands = new(Painting);

    /// <summary>The rollers left on the curled strands, which take the wand's tint; the curler holds these very ones.</summary>
    public static Material[] Rollers { get; } =
    [
        .. Enumerable
            .Range(0, 3)
            .Select(i => new Material(Shaders.Toon) { Name = $"hair_stick_0{i + 1}" }.SetFloat("_Gloss", 0.5f)),
    ];

    [Template(HairSalonRoleControl.FakeHairPath)]
    static SceneObject Build()
    {
        var hair = Material();
        var root = Kit.Node(HairSalonRoleControl.FakeHairPath);
        var locks = Kit.Node("Locks")
            .Holding(
                Part("Cap", Cap(), hair),
                Part("Fringe", Fringe(), hair, Around, 10).Do(part => part.Layer = FrontLayer)
            );
        root.Holding(locks);
        foreach (var side in Hairdo.Sides)
            locks.Holding(Hung($"Side_{(side < 0 ? 'L' : 'R')}", SideLocks[(side + 1) / 2].Surface, hair));
        // Down her back the locks overlap and read as one fall of hair: only the outer two draw an outline, which
        // within the fall would cut it into strips. A layer beneath, between them, keeps any gap from showing her
        // back; it does not blow, so it is one mesh. The mirror draws it, and none of the locks: it shows the fall
        // behind her neck and shoulders, as thick as it is from behind.
        // Lit more evenly, too, so that the rounding of each lock does not stripe the fall.
        var within = Material().SetFloat("_OutlineWidth", 0).SetFloat("_Flatness", 0.5f);
        locks.Holding(
            Part(
                "Under",
                Curtain.SkipLast(1).Select(x => BackLock(x + 0.0125f, 0.024f, under: true)),
                within,
                Around,
                10
            )
        );
        // A ringlet keeps a fine outline, and is lit softly as well, so that its turns read as one springy curl.
        var ringlet = Material().SetFloat("_Flatness", 0.4f).SetFloat("_OutlineWidth", 0.7f);
        foreach (var (i, x) in Curtain.Index())
        {
            var strand = Array.IndexOf(Curled, i);
            var outer = i == 0 || i == Curtain.Length - 1 ? hair : within;
            locks.Holding(
                (strand < 0 ? Hung($"Lock_{i:00}", BackLock(x), outer) : CurlStrand(strand, x, within, ringlet)).Do(
                    back => back.SetLayerInChildren(BackLayer)
                )
            );
        }
        var player = new ClipPlayer { Clips = [.. Clips()] };
        return root.With(player).With(new HairMoveAnimationControl { m_animation = player }).With<RollerTint>();
    }

    /// <summary>The salon's hair material: its own dye, which the player's colour turns.</summary>
    public static Material Material() =>
        new Material(Shaders.Hair) { Name = "SalonHair", MainTexture = Strands.Value }
            .SetColor("_Emission", new(0.065f, 0.025f, 0.075f))
            .SetColor("_ShadeColor", new(0.76f, 0.62f, 0.78f))
            .SetFloat("_Flatness", 0.12f)
            .SetFloat("_Rim", 0.06f)
            .SetFloat("_OutlineWidth", 1.1f);

    /// <summary>A lock that falls from the back of her head through the point at the given x, to her waist.</summary>
    public static Vector3[] BackPath(float x)
    {
        var yaw = 180 - x / 0.15f * 72;
        // The locks fall in a soft S and end at slightly different lengths, longest in the middle, so that the tips
        // form a soft curve rather than a line.
        var wave = 0.012f * MathF.Sin(x * 40);
        var length = 0.007f * MathF.Sin(x * 57 + 1) - 0.05f * (x / 0.15f) * (x / 0.15f);
        return
        [
            // The root lies under the cap, so that the locks come out from beneath it.
            Scalp.At(yaw * 0.85f + 27, 70, 0.006f),
            Scalp.At(yaw, 22, 0.02f),
            Scalp.At(yaw, -22, 0.026f),
            new(x * 1.02f + wave, 0.99f, -0.118f),
            new(x * 1.07f - wave, 0.87f, -0.112f),
            new(x * 1.03f + wave * 0.5f, WaistY + length, -0.104f),
        ];
    }

    static Surface BackLock(float x, float width = 0.03f, bool under = false) =>
        Ribbon(
            [.. BackPath(x).Select((point, i) => under && i > 2 ? point + new Vector3(0, 0.004f, 0.008f) : point)],
            width,
            0.021f,
            away: point => point with { X = 0, Y = point.Y, Z = 1 },
            flatness: 0.2f,
            // Ends rounded off short, so that the fall ends in a soft hem rather than in flames.
            closing: 0.5f
        );

    /// <summary>
    /// Her left and right side locks as they hang unblown, in the figure's space, and each one's root in the head bone's
    /// space, about which the dryer turns it.
    /// </summary>
    public static readonly (Surface Surface, Vector3 Root)[] SideLocks =
    [
        .. Hairdo.Sides.Select(side => SideLock(side)).Select(surface => (surface, surface.At(0.5f, 0) - HeadBone)),
    ];

    static Surface SideLock(int side) =>
        Ribbon(
            [
                Scalp.At(side * 70, 48, 0.014f),
                Scalp.At(side * 86, 8, 0.022f),
                new(side * 0.128f, 1.02f, 0.002f),
                new(side * 0.132f, 0.92f, 0.018f),
                new(side * 0.122f, 0.82f, 0.028f),
            ],
            0.036f,
            0.014f,
            // Full and turned half to the front: thin and turned sideways, the mirror shows it as a string.
            away: point => new(side, 0, 1),
            flatness: 0.6f
        );

    static IEnumerable<Surface> Fringe() =>
        Enumerable
            .Range(0, 7)
            .Select(i =>
            {
                var yaw = -54 + i * 18f;
                return Ribbon(
                    [
                        Scalp.At(yaw * 0.25f, 84, 0.013f),
                        Scalp.At(yaw * 0.9f, 52, 0.018f),
                        Scalp.At(yaw * 1.08f, 26, 0.02f),
                        Scalp.At(yaw * 1.15f + 3, 11, 0.016f),
                    ],
                    // Wide enough that neighbours overlap: with the forehead between them, the fringe reads as spikes.
                    0.034f,
                    0.012f,
                    away: point => point - Scalp.Centre
                );
            });

    static Surface Cap() =>
        new Surface(
            (u, v) =>
            {
                var yaw = (0.5f - u) * 360;
                var pitch = float.Lerp(Scalp.Hairline(yaw) - 2, 90, v * (0.5f + 0.5f * v));
                return Scalp.At(yaw, pitch, 0.011f);
            }
        ) with
        {
            HasEvenRows = true,
            // Lighter toward the crown than the locks at their roots, with the band of shine across it, so that the top
            // of her head reads as glossy hair rather than as bristles.
            UvAt = (u, v) => new(u * 3 % 1, 0.38f - 0.17f * v),
        };

    /// <summary>A flat lock tapering from root to tip, its broad side turned toward <paramref name="away"/>.</summary>
    static Surface Ribbon(
        Vector3[] path,
        float root,
        float tip,
        Func<Vector3, Vector3> away,
        float flatness = 0.3f,
        float closing = 1
    )
    {
        // Soft, rounded ends: the lock keeps its tip's width to the end and closes over a short last stretch, so that
        // the hair ends in a soft line rather than in needles.
        var onward = Vector3.Normalize(path[^1] - path[^2]);
        Knot[] knots =
        [
            .. path.Select(
                (point, i) => new Knot(point, float.Lerp(root, tip, MathF.Pow(i / (path.Length - 1f), 1.4f)))
            ),
            new(path[^1] + onward * tip * 1.2f * closing, tip * 0.75f),
            new(path[^1] + onward * tip * 2.4f * closing, tip * 0.3f),
            new(path[^1] + onward * tip * 2.9f * closing, 0),
        ];
        return Sweep.Through(knots, flatness, facing: away) with { UvAt = (u, v) => new(u, v) };
    }

    // Her own figure, this hair and both cameras share the frame: each lock is cut no finer than its shape needs.
    const int Around = 6;
    const int LockRows = 14;

    static SceneObject Part(string name, Surface surface, Material material) => Part(name, [surface], material, 14, 14);

    static SceneObject Part(string name, IEnumerable<Surface> surfaces, Material material, int around, int rows)
    {
        var model = new Model(name);
        foreach (var surface in surfaces)
            model.Add(surface.Moved(-HeadBone), around, rows);
        return Kit.Node(name).With(new MeshRenderer { Mesh = model.ToMesh(), SharedMaterial = material });
    }

    /// <summary>A lock whose object turns about its root, so that the dryer can blow it.</summary>
    static SceneObject Hung(string name, Surface surface, Material material)
    {
        var root = surface.At(0.5f, 0) - HeadBone;
        var model = new Model(name).Add(surface.Moved(-HeadBone - root), Around, LockRows);
        return Kit.Node(name)
            .Placed(root.X, root.Y, root.Z)
            .With<DrawnOnceGrown>()
            .Holding(Kit.Node("Mesh").With(new MeshRenderer { Mesh = model.ToMesh(), SharedMaterial = material }));
    }

    /// <summary>
    /// A curtain lock that the wand turns into a ringlet, with a roller left in it. The straight lock lies within the
    /// fall, without an outline; the ringlet stands out with one.
    /// </summary>
    static SceneObject CurlStrand(int strand, float x, Material straightMaterial, Material material)
    {
        var name = HairSalonCurlerView.Strands[strand].Name;
        var straight = BackLock(x, 0.028f);
        var root = straight.At(0.5f, 0) - HeadBone;
        var path = BackPath(x);
        // The ringlet's axis hangs straight down, without the fall's soft S, which would swing neighbouring ringlets
        // into each other; the two on her left, two locks apart, stand a little further apart still.
        var axisX = x * 1.05f + RingletShift[strand];
        var (ringlet, rollerAt) = Ringlet(
            path,
            path[^1] with
            {
                X = axisX,
                Y = path[^1].Y + 0.07f,
            },
            path[4].Y,
            strand * 0.5f
        );
        Mesh Cut(string part, params (Surface Surface, int Rows, int Around)[] surfaces)
        {
            var model = new Model(part);
            foreach (var (surface, rows, around) in surfaces)
                model.Add(surface.Moved(-HeadBone - root), around, rows);
            return model.ToMesh();
        }
        var roller = new Model("Roller").Add(Roller().Moved(rollerAt - HeadBone - root), 10, 8).ToMesh();
        return Kit.Node(name)
            .Placed(root.X, root.Y, root.Z)
            .With<DrawnOnceGrown>()
            .Holding(
                Kit.Node("Straight")
                    .With(
                        new MeshRenderer
                        {
                            Mesh = Cut("Straight", (straight, LockRows, Around)),
                            SharedMaterial = straightMaterial,
                        }
                    ),
                Kit.Node("Curled")
                    .Scaled(0.001f)
                    .With(
                        new MeshRenderer
                        {
                            Mesh = Cut("Curled", (ringlet, RingletTurns * RingletSteps + 16, 8)),
                            SharedMaterial = material,
                        }
                    ),
                Kit.Node($"hair_stick_0{strand + 1}")
                    .Scaled(0.001f)
                    .With(new MeshRenderer { Mesh = roller, SharedMaterial = Rollers[strand] })
            );
    }

    /// <summary>
    /// A ringlet that grows out of the lock it curls: one strand from under the cap down the back of her head, which
    /// winds out of the fall into an open spiral. Its axis stands off the fall, so that the back of each turn hangs
    /// clear of the hair and shows between the turns in front, and the curl reads as one spring rather than a stack of
    /// rolls. Also where, on that axis at the given height, the roller sits.
    /// </summary>
    /// <param name="turn">Where round the curl winds, so that neighbouring ringlets do not wind in step.</param>
    static (Surface Ringlet, Vector3 Roller) Ringlet(Vector3[] lockPath, Vector3 bottom, float rollerY, float turn)
    {
        var top = lockPath[3] with { X = bottom.X };
        const int steps = RingletTurns * 16;
        Vector3 Axis(float t, float open) =>
            Vector3.Lerp(top, bottom, t) + new Vector3(0, 0, -open * (RingletRadius + 1.4f * RingletStrand));
        // The spiral opens out of the lock over its first turn, widens a little further down, and closes in
        // over its last half turn, so that the tip hangs from the middle of the curl rather than hooking off its side.
        float Open(float t) =>
            Blend.Step(0, 1.2f / RingletTurns, t)
            * (0.8f + 0.2f * t)
            * (1 - 0.7f * Blend.Step(1 - 0.6f / RingletTurns, 1, t));
        var spiral = Enumerable
            .Range(1, steps)
            .Select(i =>
            {
                var t = i / (float)steps;
                var (sin, cos) = MathF.SinCos((t * RingletTurns + turn) * MathF.Tau);
                var open = Open(t);
                return Axis(t, open) + new Vector3(sin, 0, -cos) * (RingletRadius * open);
            })
            .ToArray();
        // The tip carries on the way the last turn leaves it and bends gently down, a little below the curl.
        var leaving = Vector3.Normalize(spiral[^1] - spiral[^2]);
        var down = new Vector3(0, -1, 0);
        Vector3[] points =
        [
            .. lockPath[..3],
            top,
            .. spiral,
            spiral[^1] + Vector3.Normalize(leaving + down) * 0.012f,
            spiral[^1] + Vector3.Normalize(leaving * 0.5f + down) * 0.021f,
            spiral[^1] + Vector3.Normalize(leaving * 0.3f + down) * 0.027f,
        ];
        var keys = Spline.KeysAlong(points);
        var curlStarts = keys[3];
        // As wide as the lock at its root, it thins to a strand by the time it curls, and keeps that to its tip.
        float[] tip = [RingletStrand * 0.7f, RingletStrand * 0.35f, 0];
        Knot[] knots =
        [
            .. points.Select(
                (point, i) =>
                    new Knot(
                        point,
                        i >= points.Length - tip.Length ? tip[i - points.Length + tip.Length]
                            : keys[i] < curlStarts
                                ? float.Lerp(0.021f, RingletStrand * 1.15f, MathF.Pow(keys[i] / curlStarts, 1.4f))
                            : RingletStrand * (1.15f - 0.15f * (keys[i] - curlStarts) / (1 - curlStarts))
                    )
            ),
        ];
        var rollerT = Math.Clamp((top.Y - rollerY) / (top.Y - bottom.Y), 0, 1);
        return (
            Sweep.Through(knots, 0.8f, facing: point => point with { X = 0, Z = 1 }) with
            {
                UvAt = (u, v) => new(u, v),
            },
            Axis(rollerT, Open(rollerT))
        );
    }

    static readonly float[] RingletShift = [-0.004f, 0.004f, 0];

    const int RingletTurns = 4;
    const int RingletSteps = 14;
    const float RingletRadius = 0.0155f;
    const float RingletStrand = 0.0105f;

    /// <summary>A roller lying across the lock: a drum with a rim at either end, about its middle.</summary>
    static Surface Roller() =>
        Shapes
            .Lathe(
                (0, 0),
                (0.019f, 0),
                (0.02f, 0.004f),
                (0.015f, 0.008f),
                (0.0155f, 0.025f),
                (0.015f, 0.042f),
                (0.02f, 0.046f),
                (0.019f, 0.05f),
                (0, 0.05f)
            )
            .Moved(new(0, -0.025f, 0))
            .Turned(0, 0, 90);

    static IEnumerable<AnimationClip> Clips()
    {
        string[] swaying =
        [
            .. Curtain
                .Index()
                .Select(pair =>
                    Array.IndexOf(Curled, pair.Index) is var s and >= 0
                        ? HairSalonCurlerView.Strands[s].Name
                        : $"Lock_{pair.Index:00}"
                ),
        ];
        string Path(string name) => $"Locks/{name}";
        foreach (var (strand, (name, _, _)) in HairSalonCurlerView.Strands.Index())
            yield return new AnimationClip(name, CurlSeconds)
                .Scale($"{Path(name)}/Straight", (0f, 1f), (CurlSeconds * 0.7f, 0.001f, Engine.Tweens.Ease.InQuad))
                .Scale(
                    $"{Path(name)}/Curled",
                    (0f, 0.001f),
                    (CurlSeconds * 0.3f, 0.001f),
                    (CurlSeconds, 1f, Engine.Tweens.Ease.OutBack)
                )
                .Scale(
                    $"{Path(name)}/hair_stick_0{strand + 1}",
                    (0f, 0.001f),
                    (CurlSeconds * 0.6f, 0.001f),
                    (CurlSeconds, 1f, Engine.Tweens.Ease.OutBack)
                );
        yield return Blow("blow_start", 0.35f, WrapMode.Once, (name, i) => [(0, Vector3.Zero), (0.35f, Lean(i, 1))]);
        yield return Blow(
            "blow_loop",
            0.8f,
            WrapMode.Loop,
            (name, i) => [(0, Lean(i, 1)), (0.4f, Lean(i + 3, 1.6f)), (0.8f, Lean(i, 1))]
        );
        yield return Blow(
            "blow_end",
            0.45f,
            WrapMode.Once,
            (name, i) => [(0, Lean(i, 1)), (0.45f, Vector3.Zero, Engine.Tweens.Ease.OutBack)]
        );
        yield return new AnimationClip(HairSalonCurlerView.PutDownClip, SettleSeconds).Rotation(
            "Locks",
            (0f, Vector3.Zero),
            (0.3f, new Vector3(-4, 0, 1.5f)),
            (0.7f, new Vector3(2, 0, -1)),
            (SettleSeconds, Vector3.Zero, Engine.Tweens.Ease.OutQuad)
        );

        AnimationClip Blow(string clip, float seconds, WrapMode wrap, Func<string, int, Keyframe<Vector3>[]> keys)
        {
            var made = new AnimationClip(clip, seconds, wrap);
            foreach (var (i, name) in swaying.Index())
                made.Rotation(Path(name), keys(name, i));
            made.Rotation(Path("Side_L"), keys("Side_L", 3));
            made.Rotation(Path("Side_R"), keys("Side_R", 8));
            return made;
        }
    }

    /// <summary>How far the dryer's air pushes a lock, aside and up off her back.</summary>
    static Vector3 Lean(int i, float strength) => new(-5 * strength, 0, strength * 6 * MathF.Sin(i * 1.9f));

    /// <summary>Dark at the root and light at the tips, in fine streaks, with a zigzag band of shine.</summary>
    static Texture Painting()
    {
        const int width = 128;
        const int height = 256;
        Color[] ramp = [Color.Hex("#5e2a10"), Color.Hex("#9a4d1e"), Color.Hex("#c9782f"), Color.Hex("#e9a15a")];
        var pixels = new Color32[width * height];
        for (var y = 0; y < height; y++)
        for (var x = 0; x < width; x++)
        {
            var (u, v) = (x / (width - 1f), y / (height - 1f));
            var along = MathF.Pow(v, 0.7f);
            var band = (int)MathF.Min(2, along * 2.99f);
            var colour = Color.Lerp(ramp[band], ramp[band + 1], along * 2.99f - band);
            var streak = 0.94f + 0.06f * MathF.Sin(u * 23) * MathF.Sin(u * 9 + 1);
            var zigzag = 0.2f + 0.025f * MathF.Abs((u * 8 % 1) - 0.5f) * 4;
            var shine = Blend.Bump(zigzag, 0.06f, v);
            colour = Color.Lerp(colour * streak, Color.Hex("#ffd9a8"), 0.55f * shine) with { A = 1 };
            pixels[y * width + x] = colour;
        }
        return new Texture(width, height, pixels) { Name = "SalonHairStrands" };
    }
}

/// <summary>Shows the tint that the wand leaves on each roller ("_Discolor"), which the plain shader does not draw.</summary>
sealed class RollerTint : Component
{
    protected override void OnWake()
    {
        base.OnWake();
        foreach (var roller in SalonHair.Rollers)
            roller.SetColor("_Discolor", Color.Clear).Color = Color.White;
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        foreach (var roller in SalonHair.Rollers)
            if (roller.GetColor("_Discolor") is { A: > 0 } tint && roller.Color != tint with { A = 1 })
                roller.Color = tint with { A = 1 };
    }
}

/// <summary>
/// Leaves undrawn the parts of a curl strand that its clip has shrunk away (the ringlet and its roller before the curl,
/// the straight lock after it), so that what cannot be seen costs no drawing.
/// </summary>
sealed class DrawnOnceGrown : Component
{
    const float Seen = 0.01f;

    Renderer[] parts = [];

    protected override void OnStart()
    {
        base.OnStart();
        parts = [.. GetAllInChildren<Renderer>(includeInactive: true)];
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        foreach (var part in parts)
            part.Enabled = part.Transform.LocalScale.X > Seen;
    }
}
