/*
 * Replays stored makeup onto a girl's head without any strokes by the player. SetAllMakeupData
 * sends the choices one by one through SetMakeup, which swaps the lash texture or stamps a picture
 * onto a canvas. The two paint kits are shared state: they are made for the first girl painted and
 * reused until ClearPaintKit. Whoever calls SetMakeup directly must therefore clear them before
 * turning to another girl.
 */
using Engine.Rendering;
using Fenwick.Paint;
using Fenwick.ResourceManagement;

namespace Game.Appearance;

// Paints saved makeup choices in one go, as a replay needs.
public partial class ShapingRoleData
{
    const int CanvasSize = 512;
    const string LipsTexture = "_DetailTex1";
    const string EyesTexture = "_DetailTex2";

    // The kits that paint the head's first and second detail textures, made when first needed.
    LumoMakeupPaintKit? mPaintKit_001;
    LumoMakeupPaintKit? mPaintKit_002;

    static ILumoMakeupData makeupData => LumoRoot.GetInstance<ILumoMakeupData>();

    public void SetAllMakeupData(LumoRoleEntity role, List<GameCharacterMakeupData>? makeup)
    {
        if (makeup is not { Count: > 0 })
            return;
        // The kits are dropped even if a choice throws; otherwise the next girl's makeup would go
        // onto this one's head material.
        try
        {
            makeup.ForEach(choice => SetMakeup(role, choice));
        }
        finally
        {
            ClearPaintKit();
        }
    }

    /// <summary>Later choices go onto the same canvases, until <see cref="ClearPaintKit"/>.</summary>
    public void SetMakeup(LumoRoleEntity role, GameCharacterMakeupData? choice)
    {
        // The range test leans on the declared order of the enum, so moving its members changes
        // what is painted. A null choice matches neither branch and does nothing.
        if (choice?.m_CurMakeupCategory == LumoMakeupCategory.Eyelash)
            SetMakeupEyelash(role, choice);
        else if (choice?.m_CurMakeupCategory is >= LumoMakeupCategory.Eyeline and <= LumoMakeupCategory.Painting)
            MakeupPaintTextures(role, choice);
    }

    /// <summary>
    /// This and its siblings go by the category stored in the choice, not by the method's name.
    /// </summary>
    public void SetMakeupCheek(LumoRoleEntity role, GameCharacterMakeupData? choice) => SetMakeup(role, choice);

    public void SetMakeupEyeline(LumoRoleEntity role, GameCharacterMakeupData? choice) => SetMakeup(role, choice);

    public void SetMakeupEyeshadow(LumoRoleEntity role, GameCharacterMakeupData? choice) => SetMakeup(role, choice);

    public void SetMakeupLipgloss(LumoRoleEntity role, GameCharacterMakeupData? choice) => SetMakeup(role, choice);

    public void SetMakeupLipstick(LumoRoleEntity role, GameCharacterMakeupData? choice) => SetMakeup(role, choice);

    public void SetMakeupPainting(LumoRoleEntity role, GameCharacterMakeupData? choice) => SetMakeup(role, choice);

    /// <summary>
    /// Lashes are a whole texture, so no kit is needed. Index 0 loads eyelash_001; if the picture
    /// is not found, she keeps the lashes she has.
    /// </summary>
    public void SetMakeupEyelash(LumoRoleEntity role, GameCharacterMakeupData choice)
    {
        if (ResourceManager.Load<Texture>($"texture/eyelash/eyelash_{choice.m_Index + 1:D3}") is { } lashes)
            role.Body.GetRenderer(LumoRoleRendererID.Eyelash)?.Material.MainTexture = lashes;
    }

    /// <summary>
    /// Only lets go of the kits; the next choice painted makes new ones.
    /// </summary>
    public void ClearPaintKit() => (mPaintKit_001, mPaintKit_002) = (null, null);

    /// <summary>Wipes the eye makeup, leaving a clear layer in a shade of the given skin.</summary>
    public void ResetHeadTexture(LumoRoleEntity role, Color32 color) =>
        role
            .Body.GetRenderer(LumoRoleRendererID.Head)
            ?.Material.SetTexture(
                EyesTexture,
                Texture.Solid(color * Color.Bytes(198, 135, 124, 0), CanvasSize, CanvasSize)
            );

    /// <summary>
    /// Does nothing when the catalogue has no item with the stored index, or when the category is
    /// not painted with a texture.
    /// </summary>
    void MakeupPaintTextures(LumoRoleEntity role, GameCharacterMakeupData choice)
    {
        var category = makeupData.GetCategoryData(choice.m_CurMakeupCategory);
        var item = makeupData
            .GetItemList(choice.m_CurMakeupCategory)
            ?.FirstOrDefault(item => item.m_Index == choice.m_Index);
        if (item is null || category?.PaintData is not LumoMakeupCategoryPaintData_PaintTexture paint)
            return;

        var picture = ResourceManager.Load<Texture>(item.m_TexturePath);
        // The role counts only when a kit is created; a kit that exists is used as it is, whoever
        // is passed in. Choices on the same layer thus build up on one canvas.
        var kit =
            category.PaintLayer == LumoMakeupPaintLayer.Head_Layer2
                ? mPaintKit_002 ??= NewKit(role, EyesTexture)
                : mPaintKit_001 ??= NewKit(role, LipsTexture);
        // The kit is shared between choices, so mode, mask, layer, pattern and brush are set anew
        // each time. An empty mask path clears the mask of the choice before.
        kit.IsEraseMode = false;
        kit.CurrentPaintMask = new(
            string.IsNullOrEmpty(paint.paintMaskPath) ? null : ResourceManager.Load<Texture>(paint.paintMaskPath)
        );
        kit.SetCurrentCanvasLayer(paint.paintLayerId);
        kit.CurrentPattern = new(picture, LumoMakeupPattern.FillMode.CanvasArea);
        kit.CurrentBrush = new(picture, new Vector2(CanvasSize));
        // One dab is enough: the brush is 512 across, as large as the canvas, and is set down at
        // 0.5, so the whole picture lands at once.
        kit.Paint(new(0.5f));
        kit.PaintEnd();
    }

    /// <summary>
    /// The canvas starts as white with zero alpha, so unpainted parts stay clear.
    /// </summary>
    static LumoMakeupPaintKit NewKit(LumoRoleEntity role, string texture) =>
        new(
            role.Body.GetRenderer(LumoRoleRendererID.Head)?.Material,
            texture,
            CanvasSize,
            CanvasSize,
            new Color(1, 1, 1, 0)
        );
}
