/*
 * Fits the panel to the screen's shape once, at start, and destroys its own scene object when
 * closed.
 */
using Engine.UI;

namespace Game.Map.Shell;

/// <summary>The notice that the social network is not connected.</summary>
public sealed class SocialNotConnectedCanvas : Component
{
    public RectTransform mainPanelRectTransform = null!;

    public void OnClickClose() => SceneObject.Destroy();

    protected override void OnStart()
    {
        var portrait = Screen.Height > Screen.Width;
        Log.Info($"SocialNotConnectedCanvas::Start: screen orientation is {(portrait ? "Portrait" : "Landscape")}");
        // Portrait anchors run from (0.1, 0.3) to (0.9, 0.7), landscape or square ones from 0.2 to
        // 0.8 both ways.
        var (panel, margin) = (mainPanelRectTransform, portrait ? new Vector2(0.1f, 0.3f) : new Vector2(0.2f));
        (panel.AnchorMin, panel.AnchorMax) = (margin, Vector2.One - margin);
        panel.OffsetMin = panel.OffsetMax = Vector2.Zero;
    }
}
