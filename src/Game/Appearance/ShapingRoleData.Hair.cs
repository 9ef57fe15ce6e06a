using Engine.Rendering;
using Fenwick.ResourceManagement;

namespace Game.Appearance;

// Hair, hats and flags. None of this is saved.
public partial class ShapingRoleData
{
    const string UnderHat = "_t";
    const int StyleNameLength = 8;

    static readonly string[] FlagItems = ["flag_001", "armflag_001"];

    public void SetHairColor(LumoRoleEntity role, int index) => HairColorData.Instance.SetHairMaterial(role, index);

    public void SetHatHairColor(LumoRoleEntity role, int index) =>
        HairColorData.Instance.SetHatHairMaterial(role, index);

    public bool IsHasHat(LumoRoleEntity role) => role.Dress.GetDressItemsByCategory("hat").Count > 0;

    /// <summary>Gives her the form of her hair that goes with what is on her head.</summary>
    public void FitHairToHat(LumoRoleEntity role)
    {
        if (IsHasHat(role))
            SetHatRemoveHair(role);
        else
            SetHairRemoveHat(role);
    }

    /// <summary>Puts on the hair's under-hat form.</summary>
    public void SetHatRemoveHair(LumoRoleEntity role) => SwapHair(role, underHat: true);

    /// <summary>Puts the full hair back, unless a hat shows.</summary>
    public void SetHairRemoveHat(LumoRoleEntity role)
    {
        if (role.Dress.GetDressItemsByCategory("hat") is not [{ IsActive: true }, ..])
            SwapHair(role, underHat: false);
    }

    /// <summary>Hides what is in the way of a close-up of her face, or shows it again. It stays worn.</summary>
    public void SetFineryShown(LumoRoleEntity role, bool shown)
    {
        role.Dress.SetDressItemsActiveByCoverLayer(
            LumoDressCoverLayer.Head_Glasses | LumoDressCoverLayer.Top_Necklace | LumoDressCoverLayer.Top_Elbow,
            shown
        );
        role.Dress.SetDressItemsActiveByCategory("hat", shown);
        SwapHair(role, underHat: shown && IsHasHat(role));
    }

    public void HideFlag(LumoRoleEntity role) => SetFlagsShown(role, false);

    public void ShowFlag(LumoRoleEntity role) => SetFlagsShown(role, true);

    /// <summary>A hairstyle's mesh, full or flattened for a hat.</summary>
    public static Mesh? HairMesh(string itemId, bool underHat)
    {
        var style = string.Concat(itemId.Take(StyleNameLength));
        var path = underHat ? $"role/hair_hat/common/models/{style}{UnderHat}" : $"role/hair/common/models/{style}";
        return ResourceManager
            .Load<Template>(path)
            ?.Prototype.GetInChildren<SkinnedMeshRenderer>(includeInactive: true)
            ?.Mesh;
    }

    static void SwapHair(LumoRoleEntity role, bool underHat)
    {
        if (
            role.Dress.GetDressItemsByCategory("hair")
                is not [{ ItemRenderers: [{ Mesh: { } worn } renderer, ..] } hair, ..]
            || worn.Name.EndsWith(UnderHat, StringComparison.Ordinal) == underHat
        )
            return;
        renderer.Mesh = HairMesh(hair.ItemHolder.id, underHat) ?? worn;
    }

    static void SetFlagsShown(LumoRoleEntity role, bool shown)
    {
        foreach (var id in FlagItems)
            role.Dress.GetDressItem(id)?.ItemRenderers.FirstOrDefault()?.SceneObject.SetActive(shown);
    }
}
