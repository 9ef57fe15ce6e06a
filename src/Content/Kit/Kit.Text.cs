using Engine.UI;

namespace Content;

// A text that starts with "txt_" is a key, and is shown in the player's language. All text shrinks to fit its size.
public static partial class Kit
{
    /// <summary>Violet writing, for panels and bubbles.</summary>
    public static SceneObject Label(string text = "", float size = 30) =>
        Group("Label")
            .Size(size * 12, size * 1.5f)
            .With(
                new Text
                {
                    Value = text,
                    FontSize = size,
                    BestFit = true,
                    MinFontSize = Math.Min(size, 12),
                    Color = Tone.Ink,
                    RaycastTarget = false,
                }
            )
            .Do(label =>
            {
                if (text.StartsWith("txt_"))
                    label.With(new LumoLocalizeView { key = text });
            });

    /// <summary>White writing with an outline, for anything coloured; the tone is that of what lies behind.</summary>
    public static SceneObject Caption(string text = "", float size = 32, Tone? tone = null) =>
        Label(text, size)
            .Named("Caption")
            .Set<Text>(label =>
                (label.Color, label.OutlineColor, label.OutlineWidth) = (
                    Color.White,
                    Color.Hex((tone ?? Tone.Violet).Line),
                    1 + size / 16
                )
            );

    /// <summary>A popup's headline, or big news.</summary>
    public static SceneObject Heading(string text = "", float size = 42, Tone? tone = null) =>
        Caption(text, size)
            .Named("Heading")
            .Size(size * 11, size * 1.6f)
            .Set<Text>(label => (label.Color, label.OutlineColor) = (Color.Hex((tone ?? Tone.Pink).Deep), Color.White));

    /// <summary>A title on a banner. It sits on its parent's top edge unless placed.</summary>
    public static SceneObject Ribbon(string text = "", float width = 440, Tone? tone = null, float size = 38) =>
        Picture(Art.Ribbon(tone ?? Tone.Pink), "Ribbon")
            .Size(width, 100)
            .At(Anchor.Top, y: -20)
            .Holding(Caption(text, size, tone ?? Tone.Pink).Fill(62, 62, 10, 30));

    /// <summary>A number, or a short text, on a plate beside an icon.</summary>
    public static SceneObject Counter(Sprite icon, out Text number, float width = 170) =>
        Picture(Art.BarTrack(56), "Counter")
            .Size(width, 56)
            .Holding(Icon(icon, 76).At(Anchor.Left, 14, 3), Caption("0", 28).Fill(52, 20, 4, 10).Out(out number));

    /// <summary>A line to type in.</summary>
    public static SceneObject Field(out InputField field, float width = 380, int limit = 12) =>
        Picture(Art.Well(), "Field")
            .Size(width, 80)
            .Touchable()
            .Holding(
                Label("", 38).Fill(24, 64, 10, 8).Set<Text>(text => text.Wrap = false).Out(out Text label),
                Icon(Art.Jewel(Glyph.Pencil, Tone.Pink), 52).At(Anchor.Right, -38, -2)
            )
            .With(field = new InputField { Label = label, CharacterLimit = limit });
}
