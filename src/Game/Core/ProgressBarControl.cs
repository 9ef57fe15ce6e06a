/*
 * Shows a star count as text and as a fill, at once through updateStatus or by a tween through
 * setProgressPrecent. Both go through updateImage, which keeps the fill and the whole percentage
 * in step; when the tween ends, the final percentage is dispatched on progressBarSignal. Once
 * flowTransform and mUICamera are set, OnLateUpdate also moves the bar along with the followed
 * object.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>The bar of stars collected out of those that the contest needs. It can follow an object of the scene.</summary>
public class ProgressBarControl : GameView
{
    const float FillSeconds = 0.5f;

    public Image ProgressMainImage = null!;
    public Text progressNum = null!;
    public SceneObject? fullEffect;

    // For following: the two cameras, and the offset at the distance at which following began.
    public Camera? mUICamera;
    public Camera? mModelCamera;
    public Vector3 offerset;

    /// <summary>
    /// The followed object's depth at the moment flowTransform was set. Set mModelCamera first:
    /// without it the depth is 0, and so is the vertical offset worked out from it.
    /// </summary>
    float distance;

    [Inject]
    public ProgressBarSignal progressBarSignal { get; set; } = null!;

    [Inject]
    public GameRecordStateModel recordStateModel { get; set; } = null!;

    int mprecent;
    Transform? _flowTransform;

    public int progressPrecent
    {
        get => mprecent;
        set => mprecent = value;
    }

    public Transform? flowTransform
    {
        get => _flowTransform;
        set
        {
            _flowTransform = value;
            distance = DepthOfFollowed;
        }
    }

    float DepthOfFollowed => Math.Abs((mModelCamera?.Transform.Position.Z - flowTransform?.Position.Z) ?? 0);

    /// <summary>
    /// Multiplying first keeps the integer division from cutting the result to 0: 7 of 20 stars
    /// gives 700 / 20 = 35. maxStar must not be 0.
    /// </summary>
    public int GetProressPrecent() => 100 * recordStateModel.currentStar / recordStateModel.maxStar;

    /// <summary>Shows the count at once.</summary>
    public void updateStatus(int cur, int max)
    {
        progressNum.Value = $"{cur}/{max}";
        updateImage((float)cur / max);
    }

    public void updateImage(float value) =>
        (ProgressMainImage.FillAmount, progressPrecent) = (value, (int)(value * 100));

    /// <summary>Fills up to the count.</summary>
    public void setProgressPrecent(int cur, int max) => FillTo(100 * cur / max, cur, max);

    public void setProgressPrecent(int percent) =>
        FillTo(percent, recordStateModel.currentStar, recordStateModel.maxStar);

    public void UpdateProgeress() => setProgressPrecent(GetProressPrecent());

    public void ShowFullAnim(bool show)
    {
        // Hiding goes through at any percentage, but showing needs 100, so a call made while the
        // bar is still filling does nothing.
        if (!show || progressPrecent >= 100)
            fullEffect?.SetActive(show);
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowFullAnim(false);
    }

    protected override void OnLateUpdate()
    {
        if (!flowTransform.Exists() || mUICamera is null)
            return;
        var point = new LumoInCameraPos(flowTransform.Position, mModelCamera).GetPosByCamera(mUICamera);
        // The vertical offset shrinks as the object recedes: an offset of 2 taken at depth 10
        // becomes 1 at depth 20. The floor of 0.01 avoids a division by zero.
        Transform.Position = point + offerset with { Y = offerset.Y * distance / Math.Max(DepthOfFollowed, 0.01f) };
    }

    void FillTo(int percent, int cur, int max)
    {
        progressNum.Value = $"{cur}/{max}";
        // The text jumps to the new count while the fill moves on from where it stands.
        // updateImage truncates a float on the way, so the end sets the percentage from the
        // integer itself.
        SceneObject
            .TweenValue(ProgressMainImage.FillAmount, percent / 100f, FillSeconds, updateImage)
            .Then(() => progressBarSignal.Dispatch(progressPrecent = percent));
    }
}
