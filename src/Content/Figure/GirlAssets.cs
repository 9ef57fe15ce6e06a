using Content.Figure.Face;
using Content.Modelling;
using Engine.Animation;
using Engine.Rendering;
using Game.Appearance;

namespace Content.Figure;

/// <summary>The models of the items "player", "body" and "head", and the textures that the creator swaps.</summary>
public static class GirlAssets
{
    public const string RigPath = "role/player/common/models/player";
    public const string BodyPath = "role/basic/common/models/body";
    public const string HeadPath = "role/basic/common/models/head";

    public const string SkinPath = "role/basic/common/texture/head";
    public const string BlankPath = "role/basic/common/texture/blank";
    public const string LashPath = "role/basic/common/texture/eyelash";

    static readonly Lazy<SkinnedModel[]> HeadModels = new(() =>
        [
            HeadMesh.Make(),
            FeatureMeshes.EyeBalls(),
            FeatureMeshes.Brows(),
            FeatureMeshes.Lashes(),
            FeatureMeshes.Mouth(),
        ]
    );

    /// <summary>Makes the head's meshes ahead of need, on any thread.</summary>
    public static void PrepareHead() => _ = HeadModels.Value;

    /// <summary>A skin material for the body's surfaces, or with <see cref="Shaders.Head"/> for the head.</summary>
    public static Material SkinMaterial(Shader shader) =>
        new Material(shader) { Name = "Skin", Color = Color.Bytes(255, 229, 213) }
            .SetColor("_ShadeColor", new(0.92f, 0.76f, 0.8f))
            .SetColor("_OutlineColor", new(0.68f, 0.44f, 0.46f))
            .SetFloat("_OutlineWidth", 1.3f)
            .SetFloat("_Rim", 0.08f);

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Her face's pictures are the same at every visit: each is painted once and read back after.
        catalog.AddKept(SkinPath, () => SkinArt.Draw());
        catalog.AddKept(LashPath, LashArt.Natural.Draw);
        catalog.Add(
            BlankPath,
            () => new Texture(512, 512, [.. Texture.Solid(Color.White.WithAlpha(0), 512, 512).Pixels]) { Clear = true }
        );
        foreach (var index in Enumerable.Range(0, EyeArt.Count))
        {
            catalog.AddKept($"texture/eye/eye_{index + 1:000}", () => EyeArt.Draw(index));
            catalog.AddKept($"texture/eye/eyecolor_{index + 1:000}", () => EyeArt.Draw(index));
        }
        foreach (var index in Enumerable.Range(0, BrowArt.Count))
            catalog.AddKept($"texture/eyebrow/eyebrow_{index + 1:000}", () => BrowArt.Draw(index));
    }

    [Template(RigPath)]
    static SceneObject Player()
    {
        var player = new SceneObject("player");
        Rig.Skeleton.Grow(player.Transform);
        // Scenes cut from clip to clip at any moment.
        player.Add<Animator>().JumpBlendSeconds = 0.15f;
        // Her voice goes with her clips; it answers to the role she is, her parent's name.
        player.Add<RoleAnimControl>();
        return player;
    }

    [Template(BodyPath)]
    static SceneObject BodyItem() =>
        Rig.Skeleton.Wearable("body", (Body.Model, [SkinMaterial(Shaders.Toon), Body.ClothMaterial()]));

    [Template(HeadPath)]
    static SceneObject HeadItem()
    {
        var blank = Assets.Require<Texture>(BlankPath);
        Material[] materials =
        [
            Textured(SkinMaterial(Shaders.Head), SkinPath)
                .SetTexture("_DetailTex1", blank)
                .SetTexture("_DetailTex2", blank),
            Textured(new(Shaders.Unlit), "texture/eye/eye_001"),
            Textured(new(Shaders.UnlitTransparent), "texture/eyebrow/eyebrow_001"),
            Textured(new(Shaders.UnlitTransparent), LashPath),
            new(Shaders.Unlit),
        ];
        var head = Rig.Skeleton.Wearable(
            "head",
            [.. HeadModels.Value.Zip(materials, (model, material) => (model, new[] { material }))]
        );
        var renderers = head.GetAllInChildren<SkinnedMeshRenderer>();
        renderers[0].SceneObject.Add<FaceDriver>().Features = [.. renderers.Skip(1)];
        return head;
    }

    static Material Textured(Material material, string path) =>
        material.SetTexture(Material.MainTextureName, Assets.Require<Texture>(path));
}
