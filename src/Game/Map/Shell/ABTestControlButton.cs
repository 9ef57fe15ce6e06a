/*
 * Puts a lock over a tool's button and takes the button's presses while that lock holds.
 * SetLockState creates the lock, and a click or the start of a drag goes through StartUnlock to
 * the lock's Work. When the lock reports its release, OnUnLock announces it, enables the locked
 * components and removes both the lock and this component.
 */
using Engine.UI;
using Injection;

namespace Game.Map.Shell;

/// <summary>A lock for trying a tool behind a rewarded video. The trial is off: it removes itself as its scene starts.</summary>
public sealed class ABTestControlButton : LumoUIDragButton
{
    /// <summary>The lock's item id and analytics key.</summary>
    public string key = "";

    /// <summary>Enabled by the unlock.</summary>
    public Component[] lockComponent = [];
    /// <summary>
    /// Local to this button, as the lock is created beneath it.
    /// </summary>
    public Vector3 lockPos;

    GameButtonStateControl? m_StateControl;

    [Inject]
    public LumoDressStateModel dressStateModel { get; set; } = null!;

    [Inject]
    public UpdateRvStatusSignal refreshRvSignal { get; set; } = null!;

    /// <summary>
    /// Only adds a lock; false changes nothing and does not remove one that exists.
    /// </summary>
    public void SetLockState(bool needLock)
    {
        if (!needLock)
            return;
        m_StateControl = LumoLoad.InstantiateOrCreate<GameButtonStateControl>("ABTest_lock_state", Transform);
        (m_StateControl.Transform.LocalPosition, m_StateControl.OnReleased) = (lockPos, OnUnLock);
        m_StateControl.InitState(
            new()
            {
                itemId = key,
                lockType = LumoLockType.RV,
                flurryKey = key,
            },
            dressStateModel
        );
    }

    protected override void OnStart() => Destroy();

    protected override void OnClick()
    {
        // A locked button spends the click on the unlock; the base's click runs only with no lock
        // or an open one.
        if (!StartUnlock())
            base.OnClick();
    }

    protected override void OnLMDragStart(PointerEvent pointer) => StartUnlock();

    /// <summary>
    /// Overridden empty so that the base's own drag handling does not run.
    /// </summary>
    protected override void OnLMDragMove(PointerEvent pointer) { }

    protected override void OnLMDragEnd(PointerEvent pointer) { }

    bool StartUnlock()
    {
        // Covers both a lock that was never created and one already released.
        if (m_StateControl is not { IsLocked: true })
            return false;
        m_StateControl.Work();
        return true;
    }

    void OnUnLock()
    {
        refreshRvSignal.Dispatch();
        foreach (var component in lockComponent)
            component.Enabled = true;
        m_StateControl?.SceneObject.Destroy();
        Destroy();
    }
}
