using Engine.Rays;
using Engine.Rendering;
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>A tool that becomes a 3D model of itself once it leaves the tray: the scissors, the dryer and the curler.</summary>
public abstract class HairSalonHeldItem : HairSalonBaseItem
{
    /// <summary>The tool's picture on the tray.</summary>
    public Image baseImg = null!;

    /// <summary>The template of the 3D model.</summary>
    public string m_3DItemName = "";
    public Transform? itemObjParent;

    /// <summary>The tray's area, over which the picture shows instead of the model.</summary>
    public Collider? m_Collider;
    public Camera? m_UICamera;

    protected SceneObject? itemObj;

    protected override void OnStart()
    {
        base.OnStart();
        m_UICamera ??= LumoMainController.UICamera;
    }

    /// <summary>The salon's role control, which holds the hair that the tool works on.</summary>
    protected HairSalonRoleControl? FindSalon() =>
        GetInParent<HairSalonRoleControl>() ?? SceneObject.FindByType<HairSalonRoleControl>();

    /// <summary>Makes the model, hidden, unless it is there already; true when it was made now.</summary>
    protected bool Load3DItem()
    {
        if (itemObj.Exists())
            return false;
        itemObj = string.IsNullOrEmpty(m_3DItemName) ? null : LumoLoad.Instantiate(m_3DItemName, itemObjParent);
        itemObj?.SetActive(false);
        return true;
    }

    protected void Destroy3DItem()
    {
        itemObj?.Destroy();
        itemObj = null;
    }

    /// <summary>Whether the pointer is over the tray, where the picture shows instead of the model.</summary>
    protected bool IsOutFrame(PointerEvent pointer) => IsOver(m_Collider, pointer, m_UICamera);

    /// <summary>Puts the model where the pointer meets the tools' plane, moved by an offset; gives that point.</summary>
    protected Vector3 MoveTransform(PointerEvent eventData, Vector3 offset = default)
    {
        var point = ToolPoint(eventData.Position);
        itemObj?.Transform.Position = point + offset;
        return point;
    }
}
