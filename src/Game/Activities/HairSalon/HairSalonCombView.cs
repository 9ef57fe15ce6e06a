using Engine.Rays;
using Engine.Rendering;
using Engine.UI;

namespace Game.Activities.HairSalon;

/// <summary>A comb that fills a little gauge while it is drawn over its area. No step of the salon shows it.</summary>
public class HairSalonCombView : HairSalonBaseItem
{
    public Collider? m_Collider;
    public Transform? m_IconTrans;
    public Transform? m_NormalStateTrans;
    public Transform? m_DragStateTrans;
    public Camera? UICamera;
    public bool isCanDrag = true;
    public int tempValue = 1;
    public float value;
    public float speed = 1;

    bool m_SoundInPlay;

    protected override void OnStart()
    {
        base.OnStart();
        UICamera ??= SceneObject.Find("Camera_UI")?.Get<Camera>();
    }

    protected override void OnLMDragStart(PointerEvent pointer)
    {
        base.OnLMDragStart(pointer);
        Pose(m_DragStateTrans);
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        base.OnLMDragMove(pointer);
        var over = IsOver(m_Collider, pointer, UICamera);
        PlaySound(over);
        if (isCanDrag && over)
            CombProgress();
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        base.OnLMDragEnd(pointer);
        Pose(m_NormalStateTrans);
        PlaySound(false);
    }

    public void CombProgress()
    {
        value = Math.Min(value + speed * Time.Delta, tempValue);
        if (value >= tempValue)
            ShowBugPop();
    }

    public void ShowBugPop() => (isCanDrag, value) = (false, 0);

    /// <summary>Only remembers whether the comb is on its area: the comb has no sound.</summary>
    public void PlaySound(bool on) => m_SoundInPlay = on;

    void Pose(Transform? state)
    {
        if (m_IconTrans is null || state is null)
            return;
        (m_IconTrans.LocalPosition, m_IconTrans.LocalRotation) = (state.LocalPosition, state.LocalRotation);
    }
}
