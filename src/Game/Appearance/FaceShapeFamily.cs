/*
 * Turns a facial feature and a shape number into blend shape weights on the role's renderers.
 * `Places` tells where the feature's block of shapes begins in each mesh, and `Show` writes the
 * whole block, so the shape shown before is switched off.
 */
namespace Game.Appearance;

/// <summary>What the creator lets the player change.</summary>
public enum ShapingCategory
{
    None = 0,
    Eye = 1,
    Face = 2,
    Mouth = 3,
    Nose = 4,
    Skin = 5,
    Eyebrow = 6,
    Eyecolor = 7,
}

/// <summary>The blend shapes of one facial feature, of which one is on at a time.</summary>
static class FaceShapeFamily
{
    /// <summary>
    /// The head's blocks start at 0, 6, 12 and 18, so they depend on this size.
    /// </summary>
    public const int Size = 6;

    public static void Show(LumoRoleEntity role, ShapingCategory feature, int shape, float weight = 100)
    {
        // Nose shape 2 sets the head's index 14 to the weight and the rest of 12 to 17 to 0. Eye
        // shape 3 sets index 21 on the head and 3 on eyeballs and lashes, which keeps them
        // matched. Skin, brows and eye colour have no places, so nothing changes.
        foreach (var (part, first) in Places(feature))
            for (var i = 0; i < Size; i++)
                role.Body.GetRenderer(part)?.SetBlendShapeWeight(first + i, i == shape ? weight : 0);
    }

    static (LumoRoleRendererID Part, int First)[] Places(ShapingCategory feature) =>
        feature switch
        {
            ShapingCategory.Mouth => [(LumoRoleRendererID.Head, 0)],
            ShapingCategory.Face => [(LumoRoleRendererID.Head, 6)],
            ShapingCategory.Nose => [(LumoRoleRendererID.Head, 12)],
            ShapingCategory.Eye =>
            [
                (LumoRoleRendererID.Head, 18),
                (LumoRoleRendererID.EyeBall, 0),
                (LumoRoleRendererID.Eyelash, 0),
            ],
            _ => [],
        };
}
