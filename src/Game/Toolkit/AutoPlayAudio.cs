/*
 * Plays one named sound when the component starts, at once or after delayTime seconds. An empty
 * name plays nothing, and a zero or negative delay plays immediately.
 */
namespace Game.Toolkit;

/// <summary>Plays a sound as its object starts.</summary>
public class AutoPlayAudio : Component
{
    public string audioName = "";
    public float delayTime;
    public bool isLoop;

    protected override void OnStart()
    {
        if (string.IsNullOrEmpty(audioName))
            return;
        if (delayTime > 0)
            After(delayTime, Play);
        else
            Play();
    }

    void Play() => LumoAudio.PlaySound(audioName, isLoop);
}
