/*
 * Handles one drag of a polish or sticker, from lifting the tool to its return. The drag start
 * swaps the icon for the tool and gives the nail control the pattern to lay down. Moves paint at
 * the tip's screen point, with a callback that receives the finger painted, and the drag end
 * closes the stroke. The icon comes back only when the move back has finished.
 */
using Engine.UI;
using Game.Map.Shell;

namespace Game.Activities.Nails;

/// <summary>A polish or a sticker: its bottle stays, and its brush comes out and paints under its tip.</summary>
public sealed class NailPolishButton : NailItemButton
{
    public Image m_Icon = null!;
    public Image m_Tool = null!;

    /// <summary>The brush's tip.</summary>
    public Transform m_PaintTrans = null!;
    public Transform m_DragPos = null!;
    public Transform m_DefaultPos = null!;
    bool m_IsGuided;
    readonly HashSet<int> sparkled = [];

    public override void Init()
    {
        base.Init();
        LumoSprite.SetSprite(m_Icon, m_Data.GetIconPath(), pNativeSize: true);
        LumoSprite.SetSprite(m_Tool, m_Data.GetToolPath(), pNativeSize: true);
    }

    protected override void OnItemDragStart()
    {
        base.OnItemDragStart();
        // A refused gate leaves the icon, the tool and the chosen pattern as they were.
        if (!PassLockGate())
            return;
        m_Icon.SceneObject.SetActive(false);
        var tool = m_Tool.Transform.Parent!;
        tool.SceneObject.SetActive(true);
        tool.LocalPosition = m_DragPos.LocalPosition;
        m_NailControl?.SetPaintPattern(m_Data.category, m_Data.texture_index);
        m_IsGuided = false;
        sparkled.Clear();
    }

    protected override void OnItemDragMove(PointerEvent pointer) =>
        m_NailControl?.Paint(ScreenPointOf(m_PaintTrans), finger => Painted(finger));

    protected override void OnItemDragEnd()
    {
        base.OnItemDragEnd();
        m_NailControl?.PaintEnd();
    }

    protected override void OnMoveBackFinish()
    {
        base.OnMoveBackFinish();
        m_Icon.SceneObject.SetActive(true);
        var tool = m_Tool.Transform.Parent!;
        tool.SceneObject.SetActive(false);
        tool.LocalPosition = m_DefaultPos.LocalPosition;
    }

    /// <summary>The first stroke hides the marks; each nail sparkles the first time a drag colours it.</summary>
    void Painted(int finger)
    {
        m_IsUsed = true;
        if (!m_IsGuided)
        {
            m_IsGuided = true;
            m_GuideContorl?.HideGuide(m_Data.category);
        }
        // Add answers false for a finger already in the set, so strokes over fingers 2, 2 and 3
        // give at most two bursts. Clearing the set at drag start lets the same nails sparkle
        // again next time.
        if (sparkled.Add(finger) && m_ColliderControl?.GetColliderTag(NailCategory.Shape, finger) is { } nail)
            NailSceneManager.PlayParticle(
                nail.Transform.Position,
                PlayerKey.Nailsalon_Particle_001,
                LumoAudioID.Nail_02
            );
    }
}
