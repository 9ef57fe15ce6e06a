/*
 * Holds the animations that take several frames, as routines to be started or yielded on; nothing
 * moves until one is run. The image fade and the viewport slide compute their value frame by
 * frame, while the MoveSceneobject overloads start tweens from the other half of this class and
 * wait out their duration.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Toolkit;

public static partial class LMAction
{
    /// <summary>Fades in real time, so also while the game is paused.</summary>
    public static IEnumerator MoveImageAlpha(Image? pImg, float pAlpha, float pTime)
    {
        // A negative time does nothing at all, whereas zero sets the final alpha in a single step.
        if (!pImg.Exists() || pTime < 0)
            yield break;
        var start = pImg.Color;
        for (var progress = 0f; progress < 1; )
        {
            // Adds this frame's share of the total: with pTime 0.5 and a frame of 0.1 seconds,
            // progress grows by 0.2. Zero is handled apart to avoid dividing by it.
            progress = pTime == 0 ? 1 : Math.Min(progress + Time.RealDelta / pTime, 1);
            pImg.Color = start.WithAlpha(Num.Lerp(start.A, Num.Clamp01(pAlpha), progress));
            yield return Wait.EndOfFrame;
        }
    }

    /// <summary>Slides the viewport's left edge, gathering speed.</summary>
    public static IEnumerator MoveCameraRectX(Camera? pCamera, float pValue, float pTime)
    {
        if (!pCamera.Exists())
            yield break;
        var (start, began, progress) = (pCamera.Viewport, Time.Now, 0f);
        while (Time.Now - began < pTime)
        {
            // Adds the whole elapsed share each frame, which makes the slide accelerate. With
            // pTime 1 and frames of 0.1 seconds, progress runs 0, 0.1, 0.3, 0.6, 1.
            progress = Math.Min(progress + (Time.Now - began) / pTime, 1);
            pCamera.Viewport = start with { X = Num.Lerp(start.X, pValue, progress) };
            yield return Wait.EndOfFrame;
        }
        // Lands exactly on the target, and is the only step when pTime is zero or less.
        pCamera.Viewport = start with { X = pValue };
    }

    /// <summary>The pixels are canvas units. The slide runs on the main controller, and so outlives its caller.</summary>
    public static void MoveCameraRectXByPixels(Camera? pCamera, float pPixels, float pTime, bool pMoveLeft = false)
    {
        // Aspect times canvas height is the canvas width. With height 1000 and aspect 2, 500 units
        // become 0.25 of the viewport. The result is the edge's final place, not a shift from
        // where it is.
        var x = pPixels / (Screen.Aspect * Canvas.Height);
        LumoMainController.Instance.StartRoutine(MoveCameraRectX(pCamera, pMoveLeft ? -x : x, pTime));
    }

    public static IEnumerator MoveSceneobject(
        SceneObject obj,
        Vector3 pos,
        Vector3 eulerAngles,
        float time,
        Ease easeType = Ease.Linear,
        Action? onComplete = null
    )
    {
        Move(obj, pos, time, easeType);
        RotateTo(obj, eulerAngles, time, easeType);
        yield return Wait.Seconds(time);
        onComplete?.Invoke();
    }

    /// <summary>
    /// Reads the target's place and angles once, at the call, so later moves of the target are not
    /// followed.
    /// </summary>
    public static IEnumerator MoveSceneobject(
        SceneObject obj,
        Transform followTrans,
        float time,
        Ease easeType = Ease.Linear,
        Action? onComplete = null
    ) => MoveSceneobject(obj, followTrans.Position, followTrans.EulerAngles, time, easeType, onComplete);

    /// <summary>Moves to a local position.</summary>
    public static IEnumerator MoveSceneobject(SceneObject obj, Vector3 pos, float time)
    {
        MoveLocal(obj, pos, time);
        yield return Wait.Seconds(time);
    }
}
