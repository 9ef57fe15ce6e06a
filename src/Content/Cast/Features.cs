using Content.Figure;
using Content.Figure.Face;
using Content.Wardrobe;
using Engine.Rendering;

namespace Content.Cast;

/// <summary>The fixed face and skin of a character who has no appearance record. The numbers are those of the creator.</summary>
sealed record Features(int Skin, int Face, int Eyes, int Nose, int Mouth, int Iris, int Brows)
{
    const string PlainSkinPath = "role/basic/common/texture/head_plain";
    const string PlainLashPath = "role/basic/common/texture/eyelash_plain";
    const string GreyBrowPath = "role/basic/common/texture/eyebrow_grey";

    /// <summary>No blush, no colour on the lips, no flicks on the lashes.</summary>
    public bool IsPlain { get; init; }

    /// <summary>Bold grey brows, in place of the numbered ones.</summary>
    public bool IsGrey { get; init; }

    /// <summary>A role with these features, and the head and body that carry them.</summary>
    public object[] Role(string id, params string[] outfit) =>
        [
            new Character(id, outfit) { Figure = [$"{id}_head", $"{id}_body"] },
            new Item($"{id}_head", Category.Basic, Head) { Covers = LumoDressCoverLayer.Head_Skin, IsOffered = false },
            new Item($"{id}_body", Category.Basic, () => Tinted(GirlAssets.BodyPath))
            {
                Covers = LumoDressCoverLayer.Body,
                IsOffered = false,
            },
        ];

    [AssetTable]
    static void Register(AssetCatalog catalog) =>
        catalog
            .Add(PlainSkinPath, () => SkinArt.Draw(rosiness: 0.25f))
            .Add(GreyBrowPath, () => BrowArt.Draw(3, dye: 0x9c98bb))
            .Add(PlainLashPath, (LashArt.Natural with { Flicks = 0 }).Draw);

    SceneObject Tinted(string path)
    {
        var part = Assets.Require<Template>(path).Instantiate();
        part.GetInChildren<SkinnedMeshRenderer>()!.Material.Color = ShapingRoleData.mSkinColor[Skin];
        return part;
    }

    SceneObject Head()
    {
        var head = Tinted(GirlAssets.HeadPath);
        var parts = head.GetAllInChildren<SkinnedMeshRenderer>().ToDictionary(part => part.Name);
        void Paint(string part, string texture) => parts[part].Material.MainTexture = Assets.Require<Texture>(texture);

        Paint("EyeBall", $"texture/eye/eye_{Iris + 1:000}");
        Paint("EyeBrow", IsGrey ? GreyBrowPath : $"texture/eyebrow/eyebrow_{Brows + 1:000}");
        if (IsPlain)
        {
            Paint("Head", PlainSkinPath);
            Paint("Eyelash", PlainLashPath);
        }
        FaceShapes.Choose(parts["Head"], Face, Eyes, Nose, Mouth);
        return head;
    }
}
