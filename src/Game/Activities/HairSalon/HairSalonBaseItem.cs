using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Injection;

namespace Game.Activities.HairSalon;

/// <summary>A tool of the tray, dragged onto her hair. The scissors, dryer and curler show a 3D model while off the tray.</summary>
public abstract class HairSalonBaseItem : LumoUIDragButton
{
    /// <summary>Where 3D tools are held, between the camera and her hair.</summary>
    public const float ToolPlaneZ = -0.23f;
    const float LowestToolY = 0.15f;
    const float DefaultTilt = 30;

    public Transform Trigger = null!;
    public float dragRoatationZ;
    public bool m_EnableDrag = true;

    protected LumoRoleEntity? m_Role;
    protected bool m_Finished;
    protected HairsalonGuideControl? m_GuideControl;

    PointerEvent? m_Pointer;
    bool m_Dragging;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public HairSalonSwitchAnimationSignal switchAnimation { get; set; } = null!;

    [Inject]
    public HairSalonPlayCompletePSSignal completePsSignal { get; set; } = null!;

    [Inject]
    public HairSalonToNextStepSignal toNextStepSignal { get; set; } = null!;

    public bool IsFinished => m_Finished;
    public bool IsDragging => m_Dragging;
    protected float Tilt => dragRoatationZ > 0 ? dragRoatationZ : DefaultTilt;
    protected static HairSalonData Data => HairSalonData.Instance;

    public void SetGuide(HairsalonGuideControl guide) => m_GuideControl = guide;

    protected override void OnStart()
    {
        base.OnStart();
        m_Role = roleControl.CurRole;
    }

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        if (m_Dragging)
            return;
        (m_Dragging, m_Pointer) = (true, pointer);
        base.OnLMDragStart(pointer);
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        m_Pointer = pointer;
        base.OnLMDragMove(pointer);
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        m_Dragging = false;
        base.OnLMDragEnd(pointer);
    }

    /// <summary>Lets go of the tool as if the finger had lifted.</summary>
    protected void EndDrag()
    {
        if (m_Dragging && m_Pointer is { } pointer)
            OnLMDragEnd(pointer);
    }

    protected void Report(HairsalonCategory step)
    {
        completePsSignal.Dispatch(step);
        toNextStepSignal.Dispatch(step);
    }

    protected void AskLoopingStandby() => switchAnimation.Dispatch(Data.CA_Salon_Standby01, false);

    protected void AskOneShotStandby() => switchAnimation.Dispatch(Data.CA_Salon_Standby01_Noloop, true);

    protected void AskLook() => switchAnimation.Dispatch(Data.CA_Salon_Look, true);

    /// <summary>Where the main camera's ray through the pointer meets the tools' plane, no lower than the floor of reach.</summary>
    public static Vector3 ToolPoint(Vector2 screen)
    {
        var ray = Camera.Main!.ScreenPointToRay(screen);
        var along = Math.Abs(ray.Direction.Z) < 1e-5f ? 0 : (ToolPlaneZ - ray.Origin.Z) / ray.Direction.Z;
        var point = ray.GetPoint(Math.Max(0, along));
        return point with { Y = Math.Max(point.Y, LowestToolY), Z = ToolPlaneZ };
    }

    protected static bool IsOver(Collider? area, PointerEvent pointer, Camera? camera) =>
        area is not null && LMCollider.GetHitEnable(area, pointer.Position.WithZ(), camera);
}
