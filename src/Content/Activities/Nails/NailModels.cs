using Content.Figure;
using Content.Modelling;
using Engine.Rendering;
using Game.Activities.Nails;

namespace Content.Activities.Nails;

/// <summary>The models that the salon loads by path: her stand-in hand, the nails, the rings and the bracelets.</summary>
static class NailModels
{
    /// <summary>
    /// Where the stand-in's arm begins: past the shoulder, which stays behind the wall of the bar, so that no view sees
    /// where it ends.
    /// </summary>
    const float ArmStart = 0.075f;

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        for (var shape = 1; shape <= NailShapes.Shapes; shape++)
        for (var finger = 1; finger <= Hands.Fingers; finger++)
        {
            var (s, f) = (shape, finger);
            catalog.AddTemplate(
                NailCategoryExtensions.GetModelPath(NailCategory.Shape, f, s)!,
                () => NailShapes.Make(s, f)
            );
        }
        for (var number = 1; number <= NailJewels.Count; number++)
        {
            var n = number;
            catalog.AddTemplate(
                NailCategoryExtensions.GetModelPath(NailCategory.Ring, 1, n)!,
                () => NailJewels.Ring(n)
            );
            catalog.AddTemplate(
                NailCategoryExtensions.GetModelPath(NailCategory.Bracelets, 1, n)!,
                () => NailBracelets.Make(n)
            );
        }
    }

    /// <summary>Her left hand and arm, cut from her own surfaces and tinted by the material's colour.</summary>
    [Template(NailSceneManager.HandPath)]
    static SceneObject Hand()
    {
        var model = new Model(NailSceneManager.HandPath).Add(Arms.Right.Between(ArmStart, Arms.End).Mirrored(), 12, 20);
        for (var finger = 0; finger < Hands.Fingers; finger++)
            model.Add(Hands.Finger(finger).Mirrored(), 10, 12, tint: new Color(1, 1, 1, 0.6f), far: (4, 3));
        var skinned = model.ToSkinned(Rig.Skeleton);
        return Rig.Skeleton.Wearable(NailSceneManager.HandPath, (skinned, [GirlAssets.SkinMaterial(Shaders.Toon)]));
    }
}
