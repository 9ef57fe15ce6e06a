using Engine.Tweens;
using Quillon.Scenes.Modals;

namespace Game.Core;

/// <summary>A plain panel that pops up as it starts, and shrinks away and destroys itself when told to.</summary>
public class LumoUIPopupView : Component
{
    const float Seconds = 0.3f;

    public bool handleDisappear = true;
    public bool ignoreTimeScale = true;

    /// <summary>What scales; the popup's own object unless set.</summary>
    public SceneObject? uiScaleParent;
    public SceneObject? grayBgObj;

    /// <summary>Moved under what scales, as the popup starts.</summary>
    public SceneObject[] reparentUis = [];

    /// <summary>Runs as the popup closes.</summary>
    public Action? events;

    /// <summary>Destroyed as the popup closes; its own object unless set.</summary>
    public SceneObject? popupRoot;

    public void DisappearPopupView()
    {
        if (!handleDisappear)
            return;
        handleDisappear = false;
        grayBgObj?.SetActive(false);
        uiScaleParent?.TweenScale(0, Seconds).Eased(Ease.InBack).Unscaled(ignoreTimeScale).Then(Close);
    }

    protected override void OnWake() =>
        (uiScaleParent, popupRoot) = (uiScaleParent ?? SceneObject, popupRoot ?? SceneObject);

    protected override void OnStart()
    {
        foreach (var piece in reparentUis)
            piece.Transform.SetParent(uiScaleParent?.Transform);
        grayBgObj?.SetActive(true);
        uiScaleParent?.Transform.LocalScale = Vector3.Zero;
        uiScaleParent?.TweenScale(1, Seconds).Eased(Ease.OutBack).Unscaled(ignoreTimeScale);
    }

    protected override void OnDestroy() => Assets.UnloadUnused();

    void Close()
    {
        events?.Invoke();
        popupRoot?.Destroy();
        if (Get<AppModalView>() is { } modal)
            modal.Close();
        else
            SceneObject.Destroy();
    }
}
