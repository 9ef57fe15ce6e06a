namespace Fenwick.Widgets;

/// <summary>Makes another object blink.</summary>
public class UIAutoActive : Component
{
    public float timeDuration = 1;
    public float delayTime;
    public SceneObject? targetAnimObj;
    public bool stopEffect;

    float timeRecord;

    /// <summary>True stops the blinking with the target shown; false starts it again.</summary>
    public void ShowEffect(bool pShow)
    {
        (stopEffect, timeRecord) = (pShow, pShow ? Time.Now + delayTime : 0);
        targetAnimObj.OrNull()?.SetActive(pShow);
    }

    protected override void OnStart() => timeRecord = Time.Now + delayTime;

    protected override void OnUpdate()
    {
        if (stopEffect || !targetAnimObj.Exists() || Time.Now <= timeRecord)
            return;
        targetAnimObj.SetActive(!targetAnimObj.ActiveSelf);
        timeRecord = Time.Now + timeDuration;
    }
}
