/*
 * Runs one endless routine that makes a rose from the template and sends it along a random curved
 * path. ShowRoseEffectEvent starts the routine and HideRoseEffect stops it. Roses are made as
 * children of this view, which is how OnUnRegister can clear them.
 */
using Engine.Tweens;
using Quillon.Scenes.Views;

namespace Fenwick.Widgets;

/// <summary>Throws roses, as an audience would, until it is told to stop.</summary>
public class ShowDropRoseView : GameView
{
    public Template roseTemplate = null!;

    Routine? roseEffectCortine;

    /// <summary>
    /// A call while the routine is held does nothing; HideRoseEffect empties the field so that the
    /// next call starts a new one.
    /// </summary>
    public void ShowRoseEffectEvent() => roseEffectCortine ??= StartRoutine(Rain());

    /// <summary>Roses that are in the air fly on.</summary>
    public void HideRoseEffect()
    {
        StopRoutine(roseEffectCortine);
        roseEffectCortine = null;
    }

    protected override void OnUnRegister()
    {
        Transform.RemoveAllChildren();
        base.OnUnRegister();
    }

    IEnumerator Rain()
    {
        while (true)
        {
            Throw(roseTemplate.Instantiate(Transform));
            yield return Wait.Seconds(Rng.Range(0.1f, 0.5f));
        }
    }

    static void Throw(SceneObject rose)
    {
        rose.Transform.LocalPosition = Vector3.Right * Rng.Range(-1f, 1f);
        rose.Transform.LookAt(Vector3.Up * Rng.Range(1f, 1.8f));
        rose.Transform.LocalEulerAngles += Vector3.Up * Rng.Range(0f, 180f);

        var from = new Vector3(Rng.Range(-1f, 1f), Rng.Range(0.2f, 1f), Rng.Range(-0.2f, 0f));
        var to = new Vector3(Rng.Range(-1.2f, 1.2f), 0, Rng.Range(-6f, -4f));
        // The middle points lie higher than both ends, so the path arches. As from.Z is near 0,
        // along is close to to.Z: -0.1 and -5 give -5.1, and middle depths of -1.53 and -3.57.
        var (across, height, along) = (from.X - to.X, Rng.Range(1.5f, 2.2f), from.Z + to.Z);
        rose.TweenLocalPath(
            Spline.CatmullRom(
                from,
                new(across * 0.7f, height, along * 0.3f),
                new(across * 0.3f, height, along * 0.7f),
                to,
                to
            ),
            Rng.Range(1f, 2f)
        );
    }
}
