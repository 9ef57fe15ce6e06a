using Engine.Rendering;
using Fenwick.Paint;

namespace Game.Activities.Nails;

// Polish and stickers, painted straight into each nail's own texture.
public sealed partial class LMNailControl
{
    public const string BrushPath = "brush/nail_brush";

    Dictionary<int, LumoPaintKit> m_PaintDict = [];
    LumoMakeupPattern? m_Parttern;

    public void InitPaintDict()
    {
        ClearPaintData();
        m_PaintDict = [];
        var brush = Assets.Load<Texture>(BrushPath);
        foreach (var nail in GetItems(NailCategory.Shape) ?? [])
        {
            if (nail.GetInChildren<SkinnedMeshRenderer>() is not { } skin)
                continue;
            m_PaintDict[nail.index] = new LumoPaintKit(skin.Material)
            {
                CurrentBrush = new(brush, new Vector2(60), spacing: new Vector2(30)),
                CurrentPaintMask = new(Texture.Solid(Color.White)),
            };
        }
    }

    public void ClearPaintData() => m_PaintDict?.Clear();

    public LumoPaintKit? GetPaintKit(int index) => m_PaintDict.GetValueOrDefault(index);

    /// <summary>Closed, the brush covers a quarter of a nail; at one finger it is half as large.</summary>
    public void SetHandState(NailHandState state)
    {
        m_HandState = state;
        var (size, spacing) = state == NailHandState.Close ? (30, 15) : (15, 7);
        foreach (var kit in m_PaintDict.Values)
            if (kit.CurrentBrush is { } brush)
                (brush.Size, brush.PointMaxSpacing) = (new Vector2(size), new Vector2(spacing));
    }

    public void SetPaintPattern(NailCategory category, int texture_index) =>
        m_Parttern = new(
            Assets.Load<Texture>(NailCategoryExtensions.GetTexturePath(category, texture_index)),
            LumoMakeupPattern.FillMode.CanvasArea
        );

    /// <summary>Paints every nail under the screen point; a nail that the point has left ends its stroke.</summary>
    public void Paint(Vector3 screenPos, Action<int>? onPaint)
    {
        foreach (var nail in PaintableNails())
        {
            var kit = m_PaintDict[nail.index];
            var hit = LMCollider.GetColliderHit(nail.ItemMeshCollider_01!, screenPos);
            if (hit.Collider is null)
            {
                kit.PaintEnd();
                continue;
            }
            (kit.IsEraseMode, kit.CurrentPattern) = (false, m_Parttern);
            kit.Paint(hit.Uv);
            nail.IsPatterned = true;
            onPaint?.Invoke(nail.index);
            m_RoleControl?.SetModified(true);
        }
    }

    /// <summary>Ends the strokes, so that the next drag starts afresh.</summary>
    public void PaintEnd()
    {
        foreach (var kit in m_PaintDict.Values)
            kit.PaintEnd();
    }

    /// <summary>Every painted nail under the point goes back to the bare nail.</summary>
    public void RemovePolish(Vector3 screenPos, Action<int>? onRemove)
    {
        foreach (var nail in PaintableNails().Where(nail => nail.IsPatterned))
            if (LMCollider.GetColliderHit(nail.ItemMeshCollider_01!, screenPos).Collider is not null)
            {
                RemoveItemPolish(nail);
                onRemove?.Invoke(nail.index);
            }
    }

    /// <summary>Polish and stickers share the texture, so either clear button restores the whole bare nail.</summary>
    public void RemoveItemPolish(NailItemTag item)
    {
        if (!item.IsPatterned)
            return;
        item.IsPatterned = false;
        if (GetPaintKit(item.index) is not { } kit || item.GetInChildren<SkinnedMeshRenderer>() is not { } skin)
            return;
        kit.ResetTexture(
            skin.MaterialSlots[0],
            Assets.Load<Texture>(NailCategoryExtensions.GetTexturePath(NailCategory.Polish, 1))
        );
    }

    IEnumerable<NailItemTag> PaintableNails() =>
        (GetItems(NailCategory.Shape) ?? []).Where(nail =>
            nail.ItemMeshCollider_01 is not null && m_PaintDict.ContainsKey(nail.index)
        );
}
