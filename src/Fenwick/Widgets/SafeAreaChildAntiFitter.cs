/*
 * Cancels a SafeAreaFitter's inset for one child by giving it anchors that reach past the fitted
 * panel. OnStart notes the child's own anchors and finds the fitter; AntiFit then expresses the
 * full area in fractions of the panel and hands it to SafeAreaFitter.Anchor. Passes repeat each
 * frame while the fitter refreshes continuously.
 */
using Engine.UI;

namespace Fenwick.Widgets;

/// <summary>Stretches a direct child of a fitted panel back out to the edges of the screen.</summary>
public class SafeAreaChildAntiFitter : Component
{
    public SafeAreaFitter.FitMode _antiFitMode = SafeAreaFitter.FIT_MODE_ALL;

    RectTransform? _trans;
    SafeAreaFitter? _parentFitter;
    Vector2 _originalAnchorMin;
    Vector2 _originalAnchorMax;

    protected override void OnStart()
    {
        _trans = Transform as RectTransform;
        _parentFitter = GetInParent<SafeAreaFitter>();
        if (_trans is null || _parentFitter is null)
            return;
        (_originalAnchorMin, _originalAnchorMax) = (_trans.AnchorMin, _trans.AnchorMax);
        StartRoutine(AntiFit(_trans, _parentFitter));
    }

    IEnumerator AntiFit(RectTransform frame, SafeAreaFitter fitter)
    {
        var own = Rect.Between(_originalAnchorMin, _originalAnchorMax);
        do
        {
            if (fitter is { AlreadyRefreshed: true, Panel: { } panel })
            {
                // With panel anchors from 0.1 to 0.9, span is 0.8 and the child runs from -0.125
                // to 1.125, which is 0 to 1 in the panel's parent.
                var span = panel.AnchorMax - panel.AnchorMin;
                var screen = new Rect(-panel.AnchorMin / span, Vector2.One / span);
                // Stretches only the sides that both components name; the others keep the child's
                // own anchors.
                SafeAreaFitter.Anchor(frame, _antiFitMode & fitter._fitMode, screen, own);
            }
            yield return Wait.EndOfFrame;
        } while (fitter.RefreshIsContinuous);
    }
}
