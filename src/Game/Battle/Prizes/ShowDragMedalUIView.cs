using Engine.UI;
using Quillon.Scenes.Views;

namespace Game.Battle.Prizes;

/// <summary>A medal that follows the finger, and vanishes into its target or goes back to its slot.</summary>
public sealed class ShowDragMedalUIView
    : GameView,
        IPointerDownHandler,
        IPointerUpHandler,
        IDragHandler,
        IEndDragHandler
{
    public const float RestScale = 0.3f;

    /// <summary>The size of the area around the target that counts as reaching it.</summary>
    public Vector2 triggerVec = new(100, 100);

    /// <summary>Keeps the medal out from under the finger.</summary>
    public Vector3 offsetPos = new(-50, 50, 0);
    public Transform targetPoint = null!;
    public Action? OnDrageToTarget;
    public Action<bool>? OnPressCallBack;

    bool IsDelivered => OnDrageToTarget is null;

    public void OnPointerDown(PointerEvent pointer) => Press(true);

    public void OnPointerUp(PointerEvent pointer) => Press(false);

    public void OnDrag(PointerEvent pointer)
    {
        Transform.Position = LMTool.GetScreenToUIWorldPos(pointer.Position.WithZ());
        Transform.LocalPosition += offsetPos;
        var miss = Vector3.Abs(targetPoint.InverseTransformPoint(Transform.Position));
        if (miss.X >= triggerVec.X / 2 || miss.Y >= triggerVec.Y / 2)
            return;
        Transform.LocalScale = Vector3.Zero;
        (var delivered, OnDrageToTarget) = (OnDrageToTarget, null);
        delivered?.Invoke();
    }

    public void OnEndDrag(PointerEvent pointer) => Transform.LocalPosition = Vector3.Zero;

    void Press(bool press)
    {
        if (IsDelivered)
            return;
        if (press)
            LumoAudio.PlaySound(LumoAudioID.Button_Click_01);
        Transform.LocalScale = new(press ? 0.4f : RestScale);
        OnPressCallBack?.Invoke(press);
    }
}
