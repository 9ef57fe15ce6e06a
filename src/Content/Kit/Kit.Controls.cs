using Engine.UI;

namespace Content;

// The faces of controls. They take touches; `.Button(...)` makes one of them, or any picture, click.
public static partial class Kit
{
    public static SceneObject Round(Glyph? glyph, Tone? tone = null, float size = 96) =>
        Picture(Art.Disc(tone ?? Tone.Violet, glyph, size), "Round").Touchable();

    /// <summary>A long face with a text, a glyph or both.</summary>
    public static SceneObject Pill(
        string text,
        Glyph? glyph = null,
        Tone? tone = null,
        float width = 240,
        float height = 92
    )
    {
        tone ??= Tone.Pink;
        var pill = Picture(Art.Pill(tone, height), "Pill").Size(width, height).Touchable();
        if (text.Length > 0)
            pill.Holding(
                Caption(text, height * 0.39f, tone)
                    .Fill(height * (glyph is null ? 0.3f : 0.86f), height * 0.3f, height * 0.1f, height * 0.17f)
            );
        if (glyph is not null)
            pill.Holding(
                Icon(Art.Sign(glyph, tone), height * 0.58f)
                    .At(
                        text.Length > 0 ? Anchor.Left : Anchor.Centre,
                        text.Length > 0 ? height * 0.54f : 0,
                        height * 0.03f
                    )
            );
        return pill;
    }

    /// <summary>A square face for a picture.</summary>
    public static SceneObject Tile(Tone? tone = null, float size = 120) =>
        Picture(Art.Tile(tone ?? Tone.Violet), "Tile").Size(size).Touchable();

    /// <summary>A tab with its two looks; the selected one starts hidden.</summary>
    public static SceneObject Tab(Glyph glyph, out SceneObject normal, out SceneObject selected, float size = 92) =>
        Group(
                "Tab",
                normal = Picture(Art.Disc(Tone.Violet, glyph, size), "Normal"),
                selected = Picture(Art.Disc(Tone.Pink, glyph, size * 1.12f), "Selected").Hidden()
            )
            .Size(size)
            .Touchable();

    /// <summary>An item of a list: its ground, the gold look of the chosen one (hidden), and the icon, in that order.</summary>
    public static SceneObject Cell(out Image icon, out SceneObject chosen, float width = 130, float height = 150) =>
        Picture(Art.Cell(), "Cell")
            .Size(width, height)
            .Touchable()
            .Holding(
                chosen = Picture(Art.Cell(chosen: true), "Chosen").Fill(-2).Hidden(),
                Icon(null).Fill(12, 12, 12, 14).Out(out icon)
            );

    /// <summary>Switches all sound on and off.</summary>
    public static SceneObject SoundButton() =>
        Round(Glyph.SoundOn)
            .Named("Sound")
            .Button<LumoScoundButton>(button =>
                (button.OnSprite, button.OffSprite) = (
                    Art.Disc(Tone.Violet, Glyph.SoundOn),
                    Art.Disc(Tone.Silver, Glyph.SoundOff)
                )
            );

    /// <summary>A switch that shows a tick while it is on.</summary>
    public static SceneObject Tick(out Toggle toggle) =>
        Picture(Art.Well(), "Tick")
            .Size(68)
            .Touchable()
            .Holding(Icon(Art.Jewel(Glyph.Check, Tone.Teal), 76).At(4, 4).Out(out Image mark))
            .With(toggle = new Toggle { Mark = mark });

    /// <summary>A mark for a cell's bottom right corner.</summary>
    public static SceneObject Badge(Glyph glyph, Tone tone) =>
        Picture(Art.Disc(tone, glyph, 54), "Badge").At(Anchor.BottomRight, -24, 24);

    /// <summary>A mark with a number, for a cell's bottom edge.</summary>
    public static SceneObject Badge(Sprite icon, Tone tone, string text = "0") =>
        Picture(Art.Pill(tone, 44), "Badge")
            .Size(92, 44)
            .At(Anchor.Bottom, 6, 20)
            .Holding(Icon(icon, 48).At(Anchor.Left, 8, 2), Caption(text, 22, tone).Fill(32, 12, 4, 7));

    public static SceneObject GetFreeBadge() => Badge(Glyph.Play, Tone.Teal).Named("GetFree").Pulsing();

    public static SceneObject LockBadge() => Badge(Glyph.Lock, Tone.Violet).Named("Lock");

    public static SceneObject LevelBadge() => Badge(Art.Jewel(Glyph.Lock, Tone.Gold), Tone.Violet).Named("Level");

    public static SceneObject PriceBadge() => Badge(Art.Coin, Tone.Pink).Named("Price");
}
