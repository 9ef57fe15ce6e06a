using Engine.Tweens;

namespace Game.Toolkit;

/// <summary>A stage piece that dissolves in with a sound, and is destroyed when it has dissolved out.</summary>
public class ShowModelFadeView : LumoShowModelFadeView
{
    /// <summary>Hidden as closing starts.</summary>
    public SceneObject[] needHideAhead = [];

    /// <summary>Hidden until opening has ended.</summary>
    public SceneObject[] needShowLaster = [];

    /// <summary>An effect that plays in place.</summary>
    public SceneObject? unMoveEffect;

    public override void Open()
    {
        Show(needShowLaster, false);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_07);
        Reveal().Then(() => Show(needShowLaster, true));
        if (unMoveEffect is not null)
            LMTool.PlayParticle(unMoveEffect);
    }

    public override void Close()
    {
        SceneObject.CancelTweens();
        Dissolve(opening: false).Then(SceneObject.Destroy);
        Show(needHideAhead, false);
    }

    static void Show(SceneObject[] parts, bool shown) => Array.ForEach(parts, part => part.SetActive(shown));
}
