/*
 * Makes a role's floor shadow from a small card laid flat and a soft painted spot. Shadow fetches
 * the texture by the same path that Spot is marked with, so the two must share the constant. The
 * spot is white, which leaves colour and strength to the material.
 */
using Content.Modelling;
using Engine.Rendering;
using Fenwick.Role;

namespace Content.Figure;

/// <summary>The soft spot on the floor under a role.</summary>
static class BlobShadow
{
    const string TexturePath = "role/role_shadow_spot";

    // The shadow component scales this up eleven times.
    static readonly Mesh Card = new Model("Shadow").Add(Shapes.Card(0.05f, 0.04f).Turned(-90, 0, 0), 1, 1).ToMesh();

    /// <summary>
    /// A radius of 0.33 about 0.5 leaves 0.17 on each side for the blurred edge.
    /// </summary>
    [Asset(TexturePath)]
    static Texture Spot() =>
        Sketch.Paint(
            64,
            64,
            Matrix3x2.Identity,
            sketch => sketch.Fill(Sketch.Oval(0.5f, 0.5f, 0.33f, 0.33f), Sketch.Ink(0xffffff), blur: 0.06f)
        );

    [Template("role/role_shadow")]
    static SceneObject Shadow()
    {
        var shadow = new SceneObject("role_shadow");
        var renderer = shadow.Add<MeshRenderer>();
        renderer.Mesh = Card;
        renderer.SharedMaterial = new(Shaders.UnlitTransparent)
        {
            Color = new(0.12f, 0.02f, 0.26f, 0.3f),
            MainTexture = Assets.Require<Texture>(TexturePath),
        };
        shadow.Add<LumoRoleShadow>();
        return shadow;
    }
}
