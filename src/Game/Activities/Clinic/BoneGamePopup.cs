/*
 * Opens and closes the bone game by scaling its panel. ShowPopup has boneControl shuffle the
 * pieces and clear its success; when the last piece sits, boneControl calls DelayClose, which
 * leads to HidePopup, as the close button does directly. The result is reported only after the
 * panel has shrunk.
 */
using Engine.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Clinic;

/// <summary>The light box of one fracture. Closing it unlocks the tools; solved, it completes the X-ray.</summary>
public sealed class BoneGamePopup : GameView
{
    const float ScaleSeconds = 0.5f;

    public SceneObject mainPanel = null!;
    public ClinicCloseBoneGameView? closeButton;
    public ClinicBoneControl boneControl = null!;

    [Inject]
    public LumoClinicData clinicData { get; set; } = null!;

    [Inject]
    public ClinicItemDragSingal itemDragSignal { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        closeButton?.OnCloseButtonClick = HidePopup;
    }

    public void ShowPopup()
    {
        SceneObject.SetActive(true);
        mainPanel.Transform.LocalScale = Vector3.Zero;
        mainPanel.TweenScale(1, ScaleSeconds);
        boneControl.InitItem();
    }

    public void HidePopup() =>
        mainPanel
            .TweenScale(0, ScaleSeconds)
            .Then(() =>
            {
                // Left until the shrink has ended, as an inactive object would not show it. The
                // drag signal goes out whether or not the game was solved; the item state is set
                // only on success.
                SceneObject.SetActive(false);
                if (boneControl.GameSuccess)
                    clinicData.SetClinicItemState(GameClinicItemId.Perspective, true);
                itemDragSignal.Dispatch(true);
            });

    /// <summary>
    /// A solved game takes about one second to close: 0.5 s here, then ScaleSeconds for the shrink.
    /// </summary>
    public void DelayClose() => StartRoutine(LumoWait.WaitForTime(0.5f, HidePopup));
}
