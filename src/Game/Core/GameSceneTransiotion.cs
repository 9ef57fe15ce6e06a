using Engine.Animation;
using Engine.Rendering;
using Fenwick.Utilities;

namespace Game.Core;

/// <summary>Plays the clips that cover and uncover the screen, a second each, also while the game is paused.</summary>
public class GameSceneTransiotion : LumoSceneTransitionBase
{
    public const string Cover = "cover";
    public const string Uncover = "uncover";

    public ClipPlayer loadingAni = null!;

    public override IEnumerator TransitionInAsync()
    {
        yield return Play(Cover);
        // The curtain is shut: nothing of the scenes behind it shows until it opens.
        RenderSystem.Current.ScreenCovered = true;
    }

    public override IEnumerator TransitionOutAsync()
    {
        // A scene's first frames are long ones, and would swallow the clip.
        yield return LumoWait.WaitForFrame(3);
        RenderSystem.Current.ScreenCovered = false;
        yield return Play(Uncover);
    }

    protected override void OnDisable() => RenderSystem.Current.ScreenCovered = false;

    IEnumerator Play(string clip)
    {
        loadingAni.Play(clip);
        yield return Wait.RealSeconds(1);
    }
}
