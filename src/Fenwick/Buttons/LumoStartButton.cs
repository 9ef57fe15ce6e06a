/*
 * Shows and hides a pulsing button that enters the map scene when clicked. InShow guards both
 * ways, so a repeated Show does not restart the animation.
 */
using Engine.Tweens;
using Fenwick.Flow;
using Fenwick.Ids;

namespace Fenwick.Buttons;

/// <summary>A pulsing play button that leads to the map. It sends no click signal.</summary>
public class LumoStartButton : LumoUINormalButton
{
    public bool InShow { get; private set; }

    public void Show()
    {
        if (InShow)
            return;
        InShow = true;
        SceneObject.SetActive(true);
        PlayPingpong();
    }

    public void Hide()
    {
        if (!InShow)
            return;
        InShow = false;
        StopPingpong();
        SceneObject.SetActive(false);
    }

    protected virtual void PlayPingpong()
    {
        Transform.LocalScale = Vector3.Zero;
        SceneObject.CancelTweens();
        // Springs from zero to full size in 0.8 seconds; the endless swing towards 1.1 starts only
        // once that ends.
        SceneObject.TweenScale(1, 0.8f).Eased(Ease.OutElastic).Then(() => SceneObject.TweenScale(1.1f, 1).PingPong());
    }

    protected virtual void StopPingpong()
    {
        Transform.LocalScale = Vector3.One;
        SceneObject.CancelTweens();
    }

    protected override void OnClick()
    {
        // The base OnClick is not called, so neither its click sound nor OnClickEvent happens
        // here.
        StopPingpong();
        LumoMainController.EnterScene(LumoSceneID.Map);
    }
}
