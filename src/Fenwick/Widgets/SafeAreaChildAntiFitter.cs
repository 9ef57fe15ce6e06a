using Engine.UI;

namespace Fenwick.Widgets;

/// <summary>Stretches a direct child of a fitted panel back out to the edges of the screen.</summary>
public class SafeAreaChildAntiFitter : Component
{
    public SafeAreaFitter.FitMode _antiFitMode = SafeAreaFitter.FIT_MODE_ALL;

    protected override void OnStart()
    {
        if (Transform is RectTransform frame && GetInParent<SafeAreaFitter>() is { } fitter)
            StartRoutine(AntiFit(frame, fitter));
    }

    IEnumerator AntiFit(RectTransform frame, SafeAreaFitter fitter)
    {
        var own = Rect.Between(frame.AnchorMin, frame.AnchorMax);
        do
        {
            if (fitter is { AlreadyRefreshed: true, Panel: { } panel })
            {
                var span = panel.AnchorMax - panel.AnchorMin;
                var screen = new Rect(-panel.AnchorMin / span, Vector2.One / span);
                SafeAreaFitter.Anchor(frame, _antiFitMode & fitter._fitMode, screen, own);
            }
            yield return Wait.EndOfFrame;
        } while (fitter.RefreshIsContinuous);
    }
}
