using Content.Modelling;
using Engine.Rendering;
using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>
/// Her wet hair as the mirror sees it. The wet shells and the running drops lie over the back of her head, which the
/// mirror's camera, facing her, never sees: so while she is wet, the hair the glass shows (her crown, fringe, side locks
/// and the fall behind her neck) takes the same wet shade and shine, each part drying as the shells beside it dry, and
/// each patch's drop runs down her hair in the glass as it runs down her back on the screen.
/// </summary>
static class SalonWet
{
    /// <summary>
    /// The parts of her salon hair that the mirror draws, and the wet groups whose mean wetness each takes: the crown
    /// dries with the shells on her head, the fringe with the two on top, each side lock with the shell on its side, and
    /// the fall behind her neck with the shells on the locks down her back.
    /// </summary>
    static readonly (string Path, int[] Groups)[] Parts =
    [
        ("Locks/Cap", [1, 2, 3, 4, 5]),
        ("Locks/Fringe", [1, 2]),
        ("Locks/Side_L/Mesh", [3]),
        ("Locks/Side_R/Mesh", [4]),
        ("Locks/Under", [6, 7, 8, 9, 10]),
    ];

    /// <summary>
    /// Where each patch's drop starts on her side locks, in the patches' order: on her left (-1) or right lock, how far
    /// across it (0 to 1) and how far down it, from its root (0) to its tip (1). Each runs down the front of a lock,
    /// where the glass shows it beside her face, the higher patches' drops higher up.
    /// </summary>
    static readonly (int Side, float Across, float Down)[] Lanes =
    [
        (-1, 0.45f, 0.22f),
        (1, 0.45f, 0.22f),
        (-1, 0.7f, 0.3f),
        (1, 0.7f, 0.3f),
        (-1, 0.3f, 0.16f),
        (-1, 0.55f, 0.36f),
        (1, 0.3f, 0.16f),
        (1, 0.55f, 0.36f),
    ];

    /// <summary>A drop's width and height: the picture's own shape, larger than a drop, to read in the glass.</summary>
    static readonly Vector2 DropSize = new(0.036f, 0.05f);

    /// <summary>
    /// How the wet shade's picture lies along her locks: a lock takes about one of its lines of shine across, where the
    /// four that the shells on her back show would blur into one shade at the glass's size.
    /// </summary>
    static readonly Vector2 ShineScale = new(0.3f, 1);

    /// <summary>
    /// How far on toward the glass a drop is drawn from the lock it runs down, how far down the lock it runs, and for how
    /// long: longer than the drop on her back, whose start it shares, so that a child sees it run.
    /// </summary>
    const float TowardGlass = 0.012f,
        Fall = 0.45f,
        FallSeconds = 0.9f;

    public static SceneObject Build(HairSalonRoleControl role, HairsalonWaterControl water) =>
        GlassFacing.Node("MirrorDrops", SalonArt.Drop.Texture, new Reflected { Role = role, Water = water });

    /// <summary>
    /// Gives each part of her hair that the mirror draws a wet shade of the same mesh, drawn by the mirror alone and
    /// only while that part is wet, as wet as the shells it dries with; and lays each patch's running drop where it has
    /// run. The drops are one mesh, laid anew only in the frames where one runs.
    /// </summary>
    sealed class Reflected : Component
    {
        public HairSalonRoleControl Role = null!;
        public HairsalonWaterControl Water = null!;
        MeshRenderer? drops;
        SceneObject? wetHair;
        readonly (MeshRenderer Hair, MeshRenderer Wet)?[] shades = new (MeshRenderer, MeshRenderer)?[Parts.Length];
        readonly float[] running = [.. Lanes.Select(_ => -1f)];
        readonly bool[] wasRunning = new bool[Lanes.Length];
        bool wasWet;

        protected override void OnWake() => drops = Get<MeshRenderer>();

        protected override void OnLateUpdate()
        {
            var hair = Role.FakeHair;
            var shells = Role.HeadWater.OrNull()?.Groups;
            var shown = hair.Exists() && hair.ActiveInHierarchy;
            if (shown && hair != wetHair)
                Shade(hair!);
            // Dry, from her coming in until the shampoo is done and again after the dryer, there is nothing to look up.
            var wetNow = shown && shells is not null;
            if (!wetNow && !wasWet)
                return;
            wasWet = wetNow;
            for (var i = 0; i < Parts.Length; i++)
            {
                if (shades[i] is not var (dry, wet) || !wet.Exists())
                    continue;
                var wetness = wetNow ? Wetness(shells!, Parts[i].Groups) : 0;
                wet.Enabled = wetness > 0 && dry.Enabled && dry.SceneObject.ActiveInHierarchy;
                if (wet.Enabled)
                {
                    wet.Mesh = dry.Mesh;
                    if (wet.SharedMaterial!.Color.A != wetness)
                        wet.SharedMaterial.Color = Color.White.WithAlpha(wetness);
                }
            }
            Run(wetNow ? hair : null);
        }

        /// <summary>Lays a wet shade over each part of this hair that the mirror draws.</summary>
        void Shade(SceneObject hair)
        {
            wetHair = hair;
            for (var i = 0; i < Parts.Length; i++)
            {
                shades[i] = null;
                if (hair.Transform.Find(Parts[i].Path)?.SceneObject.Get<MeshRenderer>() is not { } dry)
                    continue;
                var wet = new MeshRenderer
                {
                    Mesh = dry.Mesh,
                    SharedMaterial = new Material(Shaders.UnlitTransparent)
                    {
                        Name = "MirrorWet",
                        MainTexture = SalonProps.WetTexture.Value,
                        MainTextureScale = ShineScale,
                    },
                    Enabled = false,
                };
                var holder = new SceneObject("MirrorWet") { Layer = SalonHair.FrontLayer };
                holder.Transform.SetParent(dry.Transform, keepWorld: false);
                holder.Add(wet);
                shades[i] = (dry, wet);
            }
        }

        /// <summary>The mean wetness of the shells of these groups: each as opaque as it stands while its fade runs.</summary>
        static float Wetness(IReadOnlyDictionary<int, List<Renderer>> shells, int[] groups)
        {
            var sum = 0f;
            foreach (var group in groups)
                if (shells.TryGetValue(group, out var renderers) && renderers.Count > 0)
                {
                    var shell = renderers[0];
                    if (shell.Enabled && shell.SceneObject.ActiveInHierarchy)
                        sum += shell.SharedMaterial?.Color.A ?? 0;
                }
            return sum / groups.Length;
        }

        /// <summary>
        /// Starts a drop down her lock in the glass as each patch's drop starts to run on the screen, and lays those that
        /// run, as far down as they have run.
        /// </summary>
        void Run(SceneObject? hair)
        {
            if (drops?.Mesh is not { } mesh)
                return;
            var items = Water.Items;
            var any = false;
            for (var i = 0; i < running.Length; i++)
            {
                var starts = false;
                if (hair is not null && i < items.Count && items[i].m_water.SceneObject.ActiveInHierarchy)
                {
                    var now = items[i].m_water.GetInChildren<HairSalonDropWaterControl>()?.Run is not null;
                    (starts, wasRunning[i]) = (now && !wasRunning[i], now);
                }
                else
                    wasRunning[i] = false;
                if (hair is null)
                    running[i] = -1;
                else if (starts)
                    running[i] = 0;
                else if (running[i] >= 0)
                    running[i] = running[i] + Time.Delta / FallSeconds is var run and < 1 ? run : -1;
                any |= running[i] >= 0;
            }
            drops.Enabled = any;
            if (!any)
                return;
            Transform.Position = hair!.Transform.Position;
            Transform.Rotation = hair.Transform.Rotation;
            Lay(mesh, hair, running);
        }
    }

    /// <summary>
    /// The drops that run, each facing the mirror's camera, on her side lock as the dryer blows it: gathering pace as it
    /// runs, and fading in and out at its ends.
    /// </summary>
    static void Lay(Mesh mesh, SceneObject hair, float[] running)
    {
        var quads = new List<(Vector3, float, Vector2, Color)>(Lanes.Length);
        for (var i = 0; i < Lanes.Length; i++)
        {
            if (running[i] < 0)
                continue;
            var (side, across, down) = Lanes[i];
            var run = running[i];
            var (surface, root) = SalonHair.SideLocks[(side + 1) / 2];
            var name = side < 0 ? "Locks/Side_L" : "Locks/Side_R";
            if (hair.Transform.Find(name) is not { } hung)
                continue;
            var onLock = Front(surface, across, down + Fall * run * run) - SalonHair.HeadBone - root;
            var on = hair.Transform.InverseTransformPoint(hung.TransformPoint(onLock)) + SalonHair.HeadBone;
            var shown = Blend.Step(0, 0.1f, run) * Blend.Step(1, 0.8f, run);
            quads.Add((on, TowardGlass, DropSize / 2, Color.White.WithAlpha(shown)));
        }
        GlassFacing.Lay(mesh, quads);
    }

    /// <summary>
    /// The point of a lock at this far down it that lies on its face toward the glass, this far across that face (0.5 in
    /// its middle): the lock is round, and most of the way round it the drop would run behind it.
    /// </summary>
    static Vector3 Front(Surface surface, float across, float down)
    {
        var glass = HairSalonUIControl.MirrorCamera - new Vector3(0, HairSalonRoleControl.StandingHeight, 0);
        var (nearest, front) = (float.MaxValue, 0f);
        for (var step = 0; step < FrontSteps; step++)
            if (Vector3.DistanceSquared(surface.At(step / (float)FrontSteps, down), glass) is var far && far < nearest)
                (nearest, front) = (far, step / (float)FrontSteps);
        return surface.At((front + (across - 0.5f) * 0.2f + 1) % 1, down);
    }

    /// <summary>How many places round a lock are tried for its face toward the glass.</summary>
    const int FrontSteps = 16;
}
