using Engine.UI;

namespace Game.Toolkit;

/// <summary>The age gate's skip link, underlined by a second text of underscores.</summary>
public class TextUnderLine : Component
{
    public Text underlineText = null!;

    protected override void OnStart() => CreateLink();

    /// <summary>Shows the skip text and lays under it as many underscores as its width holds.</summary>
    void CreateLink()
    {
        if (Get<Text>() is not { } originText)
            return;
        originText.Value = GameLocalization.Get("txt_age_skip");
        var line = underlineText.RectTransform;
        (line.AnchorMin, line.AnchorMax) = (Vector2.Zero, Vector2.One);
        line.OffsetMin = line.OffsetMax = Vector2.Zero;
        line.LocalPosition = new(0, -8, 0);
        underlineText.Value = "_";
        underlineText.Value = new(
            '_',
            Math.Max(Num.RoundToInt(originText.PreferredWidth / underlineText.PreferredWidth), 1)
        );
    }
}
