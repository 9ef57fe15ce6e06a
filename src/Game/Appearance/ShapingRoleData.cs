/*
 * Applies a face record to a character and, for the player's own girl, writes the choices back.
 * Both SetRoleData overloads go through Apply, which runs the shape and skin setters and then hair
 * and makeup. With isCurRole, a setter first shows its option, then Keep changes curRoleInfos and
 * saves, and SetData notes the index in m_SavaData. ContainsData and GetTextureIndex answer from
 * those notes, GetItemSelect from the saved face, so the two can disagree.
 */
using Engine.Rendering;
using Fenwick.Paint;
using Game.Activities.Makeup;
using Game.Appearance.Shaping;
using Injection;

namespace Game.Appearance;

/// <summary>Puts a face record on a character. With <c>isCurRole</c> a choice is also saved as the player's own.</summary>
public partial class ShapingRoleData
{
    /// <summary>
    /// Highest valid shape index; face and nose indices are also mirrored around it.
    /// </summary>
    const int LastShape = FaceShapeFamily.Size - 1;

    /// <summary>Light to dark.</summary>
    public static readonly Color32[] mSkinColor =
    [
        new(255, 240, 232),
        new(255, 229, 213),
        new(250, 202, 205),
        new(236, 182, 151),
        new(229, 167, 136),
        new(206, 127, 88),
        new(146, 84, 53),
        new(111, 61, 36),
    ];

    /// <summary>
    /// Holds one index per category, a later choice replacing the earlier. It is never written to
    /// the face record from here.
    /// </summary>
    readonly Dictionary<ShapingCategory, int> m_SavaData = [];

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    /// <summary>Shows the girl's saved look, or resets it to her preset. Only the player's own girl is saved.</summary>
    public void SetRoleData(LumoRoleEntity role, GameRoleID roleID, bool isBaiscInfo)
    {
        var face = isBaiscInfo
            ? gameGlobalData.roleBasicInfos(roleID, isCreate: true)
            : gameGlobalData.roleInfos(roleID);
        // Decides whether Apply writes back: for the player's own girl a preset's shapes and skin
        // thereby overwrite those in curRoleInfos.
        var isCurRole = roleID == gameGlobalData.GetRoleId();
        Apply(role, face, isCurRole);
        if (!isCurRole)
            return;
        // Apply only paints eyebrows and eye colour, so their choices are noted separately here.
        MakeupRoleData.Instance.SetData(LumoMakeupCategory.Eyebrow, face.eyebrow);
        MakeupRoleData.Instance.SetData(LumoMakeupCategory.Eyecolor, face.eyeball);
    }

    /// <summary>Shows a look and saves nothing.</summary>
    public void SetRoleData(LumoRoleEntity role, GameRoleDB face) => Apply(role, face, isCurRole: false);

    public void SetEyeSize(LumoRoleEntity role, int index, bool isCurRole = true)
    {
        FaceShapeFamily.Show(role, ShapingCategory.Eye, index);
        if (isCurRole)
            KeepShape(ShapingCategory.Eye, index, face => face.eyesize = index);
    }

    public void SetFaceSize(LumoRoleEntity role, int index, bool isCurRole = true)
    {
        // Face indices run against the shape order: index 0 shows shape LastShape, and index
        // LastShape shows shape 0, at 80 instead of 100. The index is saved unmirrored.
        FaceShapeFamily.Show(role, ShapingCategory.Face, LastShape - index, index == LastShape ? 80 : 100);
        if (isCurRole)
            KeepShape(ShapingCategory.Face, index, face => face.facesize = index);
    }

    public void SetMouthSize(LumoRoleEntity role, int index, bool isCurRole = true)
    {
        FaceShapeFamily.Show(role, ShapingCategory.Mouth, index);
        if (isCurRole)
            KeepShape(ShapingCategory.Mouth, index, face => face.mouthsize = index);
    }

    public void SetNoseSize(LumoRoleEntity role, int index, bool isCurRole = true)
    {
        // Mirrored like the face, but without a special last value; the saved index stays as
        // chosen.
        FaceShapeFamily.Show(role, ShapingCategory.Nose, LastShape - index);
        if (isCurRole)
            KeepShape(ShapingCategory.Nose, index, face => face.nosesie = index);
    }

    /// <summary>An index that names no colour changes nothing.</summary>
    public void SetSkinColor(LumoRoleEntity role, int index, bool isCurRole = true)
    {
        // Returns before painting, saving or noting, whereas a shape index out of range is still
        // noted.
        if (SkinColor(index) is not { } tint)
            return;
        role.Body.GetRenderer(LumoRoleRendererID.Body)?.Material.Color = tint;
        role.Body.GetRenderer(LumoRoleRendererID.Head)?.Material.Color = tint;
        if (!isCurRole)
            return;
        Keep(face => face.skincolor = index);
        SetData(ShapingCategory.Skin, index);
    }

    /// <summary>
    /// Tints every material of a single renderer from the same palette, and saves nothing.
    /// </summary>
    public void SetPartSkinColor(SkinnedMeshRenderer renderer, int index)
    {
        if (SkinColor(index) is not { } tint)
            return;
        foreach (var material in renderer.Materials)
            material.Color = tint;
    }

    /// <summary>Only saves: the makeup painter changes the texture.</summary>
    public void SetEyeBall(LumoRoleEntity role, int index) => Keep(face => face.eyeball = index);

    /// <inheritdoc cref="SetEyeBall"/>
    public void SetEyeBrow(LumoRoleEntity role, int index) => Keep(face => face.eyebrow = index);

    /// <summary>Notes the creator's choice, for its lists to mark.</summary>
    public void SetData(ShapingCategory category, int index) => m_SavaData[category] = index;

    public void SetData(ShapingItemData item) => SetData(item.Category, item.m_Index);

    public bool ContainsData(ShapingItemData? item) => item is not null && ContainsData(item.Category, item.m_Index);

    public bool ContainsData(ShapingCategory category, int index) =>
        m_SavaData.TryGetValue(category, out var chosen) && chosen == index;

    /// <summary>
    /// Answers -1 for a category with no noted choice.
    /// </summary>
    public int GetTextureIndex(ShapingCategory category) => m_SavaData.GetValueOrDefault(category, -1);

    /// <summary>Whether the player's saved face has this option.</summary>
    public bool GetItemSelect(ShapingCategory category, int index) =>
        index == gameGlobalData.curRoleInfos.Option(category);

    public bool GetItemSelect(ShapingItemData item) => GetItemSelect(item.Category, item.m_Index);

    /// <summary>
    /// Null for an index outside the palette lets callers skip the change with one pattern test.
    /// </summary>
    static Color32? SkinColor(int index) => index >= 0 && index < mSkinColor.Length ? mSkinColor[index] : null;

    /// <summary>
    /// With isCurRole each shape and the skin are saved separately as they are applied. Hair and
    /// makeup get no such flag.
    /// </summary>
    void Apply(LumoRoleEntity role, GameRoleDB face, bool isCurRole)
    {
        SetEyeSize(role, face.eyesize, isCurRole);
        SetFaceSize(role, face.facesize, isCurRole);
        SetMouthSize(role, face.mouthsize, isCurRole);
        SetNoseSize(role, face.nosesie, isCurRole);
        SetSkinColor(role, face.skincolor, isCurRole);
        SetHairColor(role, face.hairColorIndex);
        SetHatHairColor(role, face.hairColorIndex);
        MakeupNewControl.ChangeMakeupTexture(role, LumoMakeupCategory.Eyecolor, face.eyeball);
        MakeupNewControl.ChangeMakeupTexture(role, LumoMakeupCategory.Eyebrow, face.eyebrow);
    }

    /// <summary>
    /// An index outside 0 to LastShape leaves the saved face as it was, yet is still noted in
    /// m_SavaData.
    /// </summary>
    void KeepShape(ShapingCategory category, int index, Action<GameRoleDB> change)
    {
        if (index is >= 0 and <= LastShape)
            Keep(change);
        SetData(category, index);
    }

    /// <summary>
    /// Changes the current role's record, whichever entity was passed to the setter, and saves at
    /// once, so the change has to come first.
    /// </summary>
    void Keep(Action<GameRoleDB> change)
    {
        change(gameGlobalData.curRoleInfos);
        gameGlobalData.SaveRoleInfos();
    }
}
