using Engine.Tweens;
using Engine.UI;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>A bar with a highlight that rides on the end of its filling.</summary>
public class LumoUIProgressView : GameView
{
    /// <summary>The length of each curved end, over which the highlight hides.</summary>
    const float ROUND_SIZE = 15;

    /// <summary>Carries the filled image.</summary>
    public SceneObject progressBar = null!;
    public SceneObject light = null!;

    /// <summary>Flashes while the bar moves.</summary>
    public Image imgEffect = null!;
    public bool isUseHorizontal = true;

    Image imgPro = null!;
    Vector2 barSize;

    /// <summary>The share of the bar that each curved end takes.</summary>
    float roundPrecent;
    float crt_pro;

    public float GetValue() => crt_pro;

    public void Reset() => Show(crt_pro = 0);

    public void SetValue(float value, bool isAnimation)
    {
        if (Num.Clamp01(value) == crt_pro)
            return;
        crt_pro = Num.Clamp01(value);
        progressBar.CancelTweens();
        if (!isAnimation)
        {
            Show(crt_pro);
            return;
        }
        var seconds = Math.Clamp((crt_pro - imgPro.FillAmount) * 5, 0.3f, 1);
        imgEffect.SceneObject.CancelTweens();
        progressBar.TweenValue(imgPro.FillAmount, crt_pro, seconds, Show);
        imgEffect.Color = imgEffect.Color.WithAlpha(0);
        imgEffect.SceneObject.TweenAlpha(1, seconds / 2).PingPong(legs: 2);
    }

    protected override void OnWake()
    {
        base.OnWake();
        imgPro = progressBar.Get<Image>()!;
        barSize = imgPro.RectTransform.Size;
        roundPrecent = ROUND_SIZE / barSize.Y;
        Reset();
    }

    void Show(float fill)
    {
        imgPro.FillAmount = fill;
        var along = (fill - 0.5f) * barSize.Y;
        if (isUseHorizontal)
            light.Transform.SetLocal_X(along - 5);
        else
            light.Transform.SetLocal_Y(along + 5);
        light.SetActive(fill > roundPrecent && fill < 1 - roundPrecent);
    }
}
