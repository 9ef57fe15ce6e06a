using Engine.Tweens;
using Engine.UI;
using Quillon.Scenes.Views;

namespace Game.Activities.Gym;

/// <summary>3, 2, 1, GO: each numeral swells to twice its size with a beep and shrinks back, then the view hides.</summary>
public class GymCountDownView : GameView
{
    /// <summary>The sprites are "1", "2", "3" and "GO"; this order shows 3, 2, 1, GO.</summary>
    static readonly int[] Order = [2, 1, 0, 3];

    public float totalTime = 3.2f;
    public Sprite[] countDownSprites = [];
    Routine? countDownRoutine;

    protected override void OnEnable()
    {
        base.OnEnable();
        countDownRoutine = StartRoutine(CountDown());
    }

    protected override void OnUnRegister()
    {
        StopRoutine(countDownRoutine);
        base.OnUnRegister();
    }

    IEnumerator CountDown()
    {
        var step = totalTime * 0.125f;
        Transform.LocalScale = Vector3.One;
        var image = Get<Image>();
        foreach (var index in Order)
        {
            if (image is not null && index < countDownSprites.Length)
            {
                image.Sprite = countDownSprites[index];
                image.SetNativeSize();
            }
            SceneObject.TweenScale(2, step);
            LumoAudio.PlaySound(LumoAudioID.Button_Click_20);
            yield return Wait.Seconds(step);
            SceneObject.TweenScale(1, step);
            yield return Wait.Seconds(step);
        }
        SceneObject.SetActive(false);
    }
}
