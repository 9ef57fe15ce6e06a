using Content.Hair;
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
    /// Where each patch's drop starts on her scalp (a yaw from the front toward her right, and a pitch above level), in
    /// the patches' order: each over the front of her side locks, where the glass shows her hair beside her face, the
    /// higher patches' drops higher up.
    /// </summary>
    static readonly (float Yaw, float Pitch)[] Lanes =
    [
        (-62, 40),
        (62, 40),
        (-72, 28),
        (72, 28),
        (-50, 50),
        (-78, 14),
        (50, 48),
        (78, 14),
    ];

    /// <summary>A drop's width and height: the picture's own shape, a little larger than a drop, to read in the glass.</summary>
    static readonly Vector2 DropSize = new(0.024f, 0.034f);

    /// <summary>
    /// How the wet shade's picture lies along her locks: a lock takes about one of its lines of shine across, where the
    /// four that the shells on her back show would blur into one shade at the glass's size.
    /// </summary>
    static readonly Vector2 ShineScale = new(0.3f, 1);

    /// <summary>How far off her scalp a drop runs, how far on toward the glass it is drawn, and how far down it runs.</summary>
    const float Lift = 0.045f,
        TowardGlass = 0.02f,
        Fall = 0.1f;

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
        readonly float[] running = new float[Lanes.Length];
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

        /// <summary>Lays the drops that run on the screen now, as far down her hair in the glass as they have run.</summary>
        void Run(SceneObject? hair)
        {
            if (drops?.Mesh is not { } mesh)
                return;
            var items = Water.Items;
            var any = false;
            for (var i = 0; i < running.Length; i++)
            {
                running[i] = -1;
                if (hair is null || i >= items.Count || !items[i].m_water.SceneObject.ActiveInHierarchy)
                    continue;
                var drop = items[i].m_water.GetInChildren<HairSalonDropWaterControl>();
                if (drop?.Run is { } run)
                    (running[i], any) = (run, true);
            }
            drops.Enabled = any;
            if (!any)
                return;
            Transform.Position = hair!.Transform.Position;
            Transform.Rotation = hair.Transform.Rotation;
            Lay(mesh, running);
        }
    }

    /// <summary>The drops that run, in the space of her head bone, each facing the mirror's camera.</summary>
    static void Lay(Mesh mesh, float[] running) =>
        GlassFacing.Lay(
            mesh,
            [
                .. Lanes
                    .Select((lane, i) => (Lane: lane, Run: running[i]))
                    .Where(drop => drop.Run >= 0)
                    .Select(drop =>
                        (
                            Scalp.At(drop.Lane.Yaw, drop.Lane.Pitch, Lift) - Vector3.UnitY * (Fall * drop.Run),
                            TowardGlass,
                            DropSize / 2,
                            Color.White
                        )
                    ),
            ]
        );
}
