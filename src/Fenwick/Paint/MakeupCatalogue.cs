namespace Fenwick.Paint;

/// <summary>The catalogue of makeup that the title supplies.</summary>
public interface ILumoMakeupData
{
    /// <summary>The first category on each paint layer decides how that layer is worked.</summary>
    List<LumoMakeupCategoryData> GetCategoryList();
    LumoMakeupCategoryData? GetCategoryData(LumoMakeupCategory category);
    List<LumoMakeupItemData>? GetItemList(LumoMakeupCategory category);

    /// <summary>The texture property that a layer paints on; empty for the main texture.</summary>
    string GetMaterialProperty(LumoMakeupPaintLayer layer);
}

/// <summary>One tab of makeup. Several may share a paint layer.</summary>
public class LumoMakeupCategoryData
{
    public LumoMakeupCategory Category;
    public string m_IconNormalPath = "";
    public string m_IconSelectedPath = "";
    public string m_ItemTemplatesPath = "";
    public LumoMakeupCategoryPaintData PaintData = new LumoMakeupCategoryPaintData_ChangeTexture();
    public LumoMakeupPaintLayer PaintLayer;
}

/// <summary>One lipstick, eye colour or the like.</summary>
public class LumoMakeupItemData
{
    public int m_Index;
    public LumoMakeupCategory Category;
    public string[] m_IconPaths = [];
    public string m_TexturePath = "";
    public string m_id = "";

    public string ID => m_id;
}

/// <summary>How the items of a category get onto the face.</summary>
public class LumoMakeupCategoryPaintData(LumoMakeupPaintType type)
{
    public LumoMakeupPaintType paintType = type;
}

/// <summary>The item's texture replaces the one shown.</summary>
public sealed class LumoMakeupCategoryPaintData_ChangeTexture()
    : LumoMakeupCategoryPaintData(LumoMakeupPaintType.ChangeTexture);

/// <summary>The item's texture is brushed on.</summary>
public sealed class LumoMakeupCategoryPaintData_PaintTexture()
    : LumoMakeupCategoryPaintData(LumoMakeupPaintType.PaintTexture)
{
    /// <summary>Empty for the whole canvas.</summary>
    public string paintMaskPath = "";
    public string paintBrushPath = "";
    public Vector2 BrushSize;

    /// <summary>The canvas layer within the paint layer's kit.</summary>
    public int paintLayerId;
    public bool paintBlendColor;
    public bool faceToCameraWhenPaint;
}
