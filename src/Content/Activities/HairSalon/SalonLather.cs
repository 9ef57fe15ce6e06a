using Content.Hair;
using Engine.Rendering;
using Game.Activities.HairSalon;

namespace Content.Activities.HairSalon;

/// <summary>
/// Her lather as the mirror sees it. The patches of foam are pictures laid over the back of her head on the screen,
/// which the mirror's camera, facing her, never sees: so each patch has a puff of its own on her hair as the mirror sees
/// it, over her crown and beside her temples and ears, that foams, swells and rinses away with it.
/// </summary>
static class SalonLather
{
    /// <summary>
    /// Where each patch's puff lies on her scalp (a yaw from the front toward her right, and a pitch above level), and
    /// how large it is. The patches at the top of her head have theirs on her crown and beside her parting, those at
    /// the sides above and behind her ears, and the one low in the middle over her fringe's roots.
    /// </summary>
    static readonly (float Yaw, float Pitch, float Size)[] Puffs =
    [
        (-38, 60, 1),
        (38, 60, 1),
        (-82, 34, 1.05f),
        (82, 34, 1.05f),
        (0, 80, 1.15f),
        (-108, 6, 0.95f),
        (0, 52, 0.95f),
        (108, 6, 0.95f),
    ];

    /// <summary>A puff's width and height at size 1: the picture's own shape, a little over half the width of her head.</summary>
    static readonly Vector2 PuffSize = new(0.15f, 0.1375f);

    /// <summary>How far off her scalp a puff's middle stands, and how far on toward the glass it is drawn.</summary>
    const float Lift = 0.04f,
        TowardGlass = 0.05f;

    public static SceneObject Build(HairSalonRoleControl role, HairsalonWaterControl water) =>
        GlassFacing.Node("MirrorLather", SalonArt.Foam(false).Texture, new Reflected { Role = role, Water = water });

    /// <summary>
    /// Follows her head as her salon hair does, and lays each patch's puff as far grown and as opaque as the patch's
    /// foam on the screen. One mesh, drawn by the mirror alone and only while some lather shows; it is laid anew only
    /// in the frames where a patch's foam grows or fades.
    /// </summary>
    sealed class Reflected : Component
    {
        public HairSalonRoleControl Role = null!;
        public HairsalonWaterControl Water = null!;
        MeshRenderer? renderer;
        readonly float[] shown = new float[Puffs.Length * 2];
        float[] laid = [];

        protected override void OnWake() => renderer = Get<MeshRenderer>();

        protected override void OnLateUpdate()
        {
            if (renderer?.Mesh is not { } mesh)
                return;
            var hair = Role.FakeHair;
            var items = Water.Items;
            // Read into one buffer kept from frame to frame, so that a frame with nothing new allocates nothing.
            Array.Clear(shown);
            var foaming = false;
            for (var i = 0; i < Math.Min(items.Count, Puffs.Length); i++)
            {
                var foam = items[i].m_pao;
                shown[2 * i] = foam.SceneObject.ActiveInHierarchy ? foam.Color.A : 0;
                shown[2 * i + 1] = items[i].Transform.LocalScale.X;
                foaming |= shown[2 * i] > 0;
            }
            var any = hair.Exists() && hair.ActiveInHierarchy && foaming;
            renderer.Enabled = any;
            if (!any)
                return;
            Transform.Position = hair!.Transform.Position;
            Transform.Rotation = hair.Transform.Rotation;
            if (shown.AsSpan().SequenceEqual(laid))
                return;
            laid = (float[])shown.Clone();
            Lay(mesh, laid);
        }
    }

    /// <summary>The puffs, in the space of her head bone, each facing the mirror's camera.</summary>
    static void Lay(Mesh mesh, float[] shown) =>
        GlassFacing.Lay(
            mesh,
            [
                .. Puffs.Select(
                    (puff, i) =>
                        (
                            Scalp.At(puff.Yaw, puff.Pitch, Lift),
                            TowardGlass,
                            PuffSize * puff.Size / 2 * shown[2 * i + 1],
                            Color.White.WithAlpha(shown[2 * i])
                        )
                ),
            ]
        );
}
