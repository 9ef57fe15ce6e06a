using Content;
using Engine.UI;
using Game.Toolkit;

namespace Dev.Gallery.Sheets;

/// <summary>The title's small drawing helpers, on the game's own pictures.</summary>
static class ToolkitSheets
{
    static readonly (Glyph Glyph, Tone Tone)[] Pictures =
    [
        (Glyph.Dress, Tone.Pink),
        (Glyph.Lips, Tone.Violet),
        (Glyph.Star, Tone.Gold),
        (Glyph.Music, Tone.Teal),
    ];

    /// <summary>Each row darkened to the grey at its left, 150 being what is asked for when no grey is given.</summary>
    [Sheet("toolkit-dark")]
    static void Dark(Sheet sheet)
    {
        sheet.Grid(1, 1280, 720);
        float[] greys = [255, 200, 150, 100, 50];
        var screen = new Template(() =>
            Kit.Screen(Kit.Picture(Art.Wash(Tone.Day)).Fill(), Kit.Column(16, [.. greys.Select(Row)]))
        ).Instantiate();
        foreach (
            var (grey, row) in greys.Zip(
                screen.GetAllInChildren<Image>().Where(image => image.Name == "Darkened").Chunk(4)
            )
        )
        foreach (var image in row)
            LMDark.SetImage(image.SceneObject, grey);
        sheet.World.Step(2);
        sheet.AddScreen("LMDark.SetImage");
        screen.DestroyNow();

        static SceneObject Row(float grey) =>
            Kit.Row(
                24,
                [
                    Kit.Caption($"{grey}", 40).Size(120, 110),
                    .. Pictures.Select(picture =>
                        Kit.Icon(Art.Jewel(picture.Glyph, picture.Tone), 110).Named("Darkened")
                    ),
                ]
            );
    }
}
