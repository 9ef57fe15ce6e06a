/*
 * Assembles the body from bands of the trunk, arm and leg surfaces, then fingers and nails, and
 * binds the whole to the rig's skeleton. Neighbouring bands share their boundary values, so skin
 * and cloth meet without gaps. The two coarser meshes are thinned afterwards, and the result is
 * built once, on first use of Model, and shared by its callers.
 */
using Content.Modelling;
using Engine.Rendering;

namespace Content.Figure;

/// <summary>Her body: skin as the first material, and the vest and shorts that never come off as the second.</summary>
public static class Body
{
    const int Cloth = 1;
    const float ShortsHem = 0.52f;
    const float VestHem = 0.70f;
    const float VestSleeve = Arms.Armhole + 0.012f;

    static readonly Lazy<SkinnedModel> Made = new(Make);

    public static SkinnedModel Model => Made.Value;

    static SkinnedModel Make()
    {
        var vest = new Color(1, 0.97f, 1, 1);
        var shorts = new Color(0.78f, 0.68f, 1, 1);
        // Both the skin above and the vest below are cut along this one curve, so reshaping it
        // moves both edges together.
        var neckline = Trunk.Neckline(front: 0.036f, back: 0.016f, top: 0.969f);
        var model = new Model("Body")
            .Add(Trunk.Surface.Between(neckline, _ => 1.06f) with { TintAt = ChinShadow }, 20, 6)
            .Add(Trunk.Surface.Between(_ => VestHem, neckline), 20, 8, Cloth, tint: vest)
            .AddPair(Arms.Right.Between(Arms.Armhole, VestSleeve), 12, 1, Cloth, tint: vest)
            .AddPair(Arms.Right.Between(VestSleeve, Arms.End), 12, 17)
            .Add(Trunk.Surface.Between(Trunk.Hips, VestHem), 20, 2, Cloth, tint: shorts)
            .AddPair(Legs.Right.Between(ShortsHem, Trunk.Hips + 0.004f), 12, 5, Cloth, tint: shorts)
            .AddPair(Legs.Right.Between(Legs.Sole, ShortsHem), 12, 16);
        for (var finger = 0; finger < Hands.Fingers; finger++)
        {
            // Knuckles and nails show only close up.
            model.AddPair(Hands.Finger(finger), 8, 10, tint: new Color(1, 1, 1, 0.6f), far: (4, 3), middle: (6, 6));
            // Zero counts leave the nails out of the middle and far meshes.
            model.AddPair(Hands.Nail(finger), 3, 2, far: (0, 0), middle: (0, 0));
        }
        var body = model.ToSkinned(Rig.Skeleton);
        Slim(body.Mesh.Middle!, 0.4f);
        Slim(body.Mesh.Far!, 1);
        return body;
    }

    // Coarse clothes cut corners, so the coarser bodies are thinner, and most of all where they bend.
    static void Slim(Mesh coarse, float amount)
    {
        for (var i = 0; i < coarse.VertexCount; i++)
        {
            var point = coarse.Vertices[i];
            // The limit works out at about 0.297 from the middle, on either side; vertices beyond
            // it keep their full thickness.
            var isHand = MathF.Abs(point.X) > Arms.Along(Arms.Wrist - 0.03f).X;
            // With amount 0.4 the middle mesh loses 0.0008 along its normals, the far one 0.002,
            // and both lose more near the knee.
            if (!isHand)
                coarse.Vertices[i] -=
                    coarse.Normals[i] * amount * (0.002f + 0.004f * Blend.Bump(Legs.Knee, 0.09f, point.Y));
        }
        coarse.MarkChanged();
    }

    static Color ChinShadow(float u, float y) =>
        Color.Lerp(Color.White, new(0.93f, 0.78f, 0.8f), Blend.Step(0.982f, 1.005f, y) * Blend.Bump(0.5f, 0.6f, u));

    public static Material ClothMaterial() => new(Shaders.Toon) { Name = "Vest" };
}
