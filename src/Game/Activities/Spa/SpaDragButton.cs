using Engine.Particles;
using Engine.Rays;
using Engine.UI;
using Injection;

namespace Game.Activities.Spa;

/// <summary>
/// A spa tool that is dragged over her face. Its picture rides on a point ahead of the finger, and where the picture is
/// over her face it works on the face's kits.
/// </summary>
public class SpaDragButton : LumoUIDragButton
{
    public Transform? m_Icon;
    public Transform? m_DragRoot;
    public SceneObject? m_IconPos;
    public Transform? m_IconParent;
    public Vector3 m_IconOriginPos;
    public Vector3 m_IconEulerAngles;
    public SpaPlantControl? m_PlantControl;

    /// <summary>A finished tool ignores further drags.</summary>
    public bool isCanDrag = true;

    /// <summary>Whether this drag was taken; one that began on a finished tool is ignored to its end.</summary>
    protected bool m_ToolDragging;

    /// <summary>Whether the tool takes a drag that starts now.</summary>
    protected virtual bool TakesDrag => isCanDrag;

    [Inject]
    public SpaNextSignal m_NextSingal { get; set; } = null!;

    protected static SpaCharacterControl? Face => SpaData.CharacterControl;

    /// <summary>The screen point under the tool's picture.</summary>
    protected Vector3 IconScreenPos =>
        m_Icon is null ? Vector3.Zero : LMTool.GetUIToScreenPos(m_Icon.Position) with { Z = 0 };

    /// <summary>Where on her face the picture is, or null when it is off her face.</summary>
    protected Vector2? TouchedUv(Collider? target)
    {
        if (target is null || m_Icon is null)
            return null;
        var hit = LMCollider.GetColliderHit(target, IconScreenPos);
        return hit.Collider is null ? null : hit.Uv;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (m_Icon is not null)
            (m_IconParent, m_IconOriginPos, m_IconEulerAngles) = (
                m_Icon.Parent,
                m_Icon.LocalPosition,
                m_Icon.LocalEulerAngles
            );
        m_PlantControl = GetInParent<SpaPlantControl>();
    }

    protected sealed override void OnLMDragStart(PointerEvent pointer)
    {
        m_ToolDragging = TakesDrag;
        if (!m_ToolDragging)
            return;
        base.OnLMDragStart(pointer);
        LumoMainController.Instance.TouchEnable = false;
        if (m_Icon is not null && m_DragRoot is not null)
            m_Icon.SetParent(m_DragRoot, keepWorld: true);
        OnToolDragStart();
    }

    protected sealed override void OnLMDragMove(PointerEvent pointer)
    {
        if (!m_ToolDragging)
            return;
        base.OnLMDragMove(pointer);
        if (m_Icon is not null && m_IconPos.Exists())
        {
            m_Icon.Position = m_IconPos.Transform.Position;
            m_Icon.LocalEulerAngles = m_IconPos.Transform.LocalEulerAngles;
        }
        OnToolDragMove();
    }

    protected sealed override void OnLMDragEnd(PointerEvent pointer)
    {
        if (!m_ToolDragging)
            return;
        m_ToolDragging = false;
        base.OnLMDragEnd(pointer);
        LumoMainController.Instance.TouchEnable = true;
        if (m_Icon is not null && m_IconParent.Exists())
        {
            m_Icon.SetParent(m_IconParent, keepWorld: true);
            m_Icon.LocalPosition = m_IconOriginPos;
            m_Icon.LocalEulerAngles = m_IconEulerAngles;
        }
        OnToolDragEnd();
    }

    /// <summary>What the tool does as a drag that it takes starts; the picture already hangs from the drag root.</summary>
    protected virtual void OnToolDragStart() { }

    /// <summary>What it does at each move, once its picture rides ahead of the finger.</summary>
    protected virtual void OnToolDragMove() { }

    /// <summary>What it does when let go, once its picture is back in its place.</summary>
    protected virtual void OnToolDragEnd() { }

    // A panel taken away in mid-drag must not leave the whole game deaf.
    protected override void OnDisable()
    {
        if (m_InDrag && LumoMainController.Instance.Exists())
            LumoMainController.Instance.TouchEnable = true;
        base.OnDisable();
    }

    /// <summary>The common start of a tool's drag: her face turns to the front and her eyes shut.</summary>
    protected static void BeginToolDrag(SceneObject? shadow)
    {
        shadow?.SetActive(false);
        Face?.FaceToCamera();
        Face?.SetEyeOpenEnable(false);
        SpaData.Instance.canDrag = false;
    }

    /// <summary>The common end of a tool's drag.</summary>
    protected static void EndToolDrag(SceneObject? shadow)
    {
        shadow?.SetActive(true);
        Face?.SetEyeOpenEnable(true);
        SpaData.Instance.canDrag = true;
    }

    /// <summary>Glints play while the tool rubs her face, and stop when it leaves it.</summary>
    protected static void Glint(ParticleSystem? glint, bool onFace)
    {
        if (onFace && glint is { IsPlaying: false })
            glint.Play();
        else if (!onFace && glint is { IsPlaying: true })
            glint.Stop();
    }

    protected void Finish(SpaCategory step)
    {
        m_NextSingal.Dispatch(step);
        isCanDrag = false;
    }
}
