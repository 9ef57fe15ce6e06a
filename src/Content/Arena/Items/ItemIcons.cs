/*
 * Draws the square icon for one numbered entry of a contest category. Music gets a sleeve made
 * purely of vector shapes; any other category is built as a model, captured by a temporary camera
 * and embedded as a PNG. Both routes return markup for the same square, which is then clipped to a
 * rounded window and framed. Numbers count from 1.
 */
using Content.Arena.Hall;
using Engine.Rendering;
using Engine.UI;
using Game.Contest;
using static Content.Markup;

namespace Content.Arena.Items;

/// <summary>The pictures in the stage designer's lists: a photograph of each piece, and a record sleeve for each tune.</summary>
static class ItemIcons
{
    const int Size = 110;
    const int Pixels = 2 * Size;
    const int StudioLayer = 29;

    /// <summary>
    /// Picked by tune number less one, so the order matters, and a number outside 1 to 5 throws.
    /// </summary>
    static readonly (Tone Tone, string Emblem)[] Sleeves =
    [
        (Tone.Pink, StarPath(50, 53, 44, 22)),
        (Tone.Violet, "M24 6H54V40Q88 44 88 62V72H24Z" + Circle(37, 86, 10) + Circle(74, 86, 10)),
        (
            new("#ffd36b", "#ff7a59", "#b8431a"),
            "M46 92Q44 60 49 42Q30 40 14 58Q12 30 42 30Q32 16 18 18Q42 0 53 27Q68 4 90 22Q72 20 62 31Q92 34 88 62Q76 42 57 42Q54 62 60 92Z"
        ),
        (Tone.Teal, "M60 4L20 56H45L38 96L82 40H55Z"),
        (
            new("#6f7cff", "#2f2a9c", "#1c1670"),
            "M50 4Q74 26 68 60L84 78V88L62 78L50 96L38 78L16 88V78L32 60Q26 26 50 4Z"
        ),
    ];

    public static Sprite Of(ContestCategory category, int number)
    {
        // Inset by 1.5 because the 2.5 wide frame is centred on this edge: it reaches 1.25
        // outwards and stays on the canvas.
        var window = Box(1.5f, 1.5f, Size - 3, Size - 3, 20);
        var picture = category == ContestCategory.Music ? Sleeve(number) : Photograph(category, number);
        return Draw(
            Size,
            Size,
            $"<clipPath id='window'><path d='{window}'/></clipPath><g clip-path='url(#window)'>{picture}</g>"
                + Stroked(window, "#fff", 2.5f)
        );
    }

    static string Sleeve(int number)
    {
        var (tone, emblem) = Sleeves[number - 1];
        return Gradient("sleeve", tone, 0, Size)
            + Filled(Box(0, 0, Size, Size, 0), "url(#sleeve)")
            + Filled(Circle(76, 76, 36), Tone.Night.Deep)
            + Stroked(Circle(76, 76, 30) + Circle(76, 76, 25), Tone.Violet.Deep, 1.2f)
            + Fitted(Glyph.Music.Silhouette("#fff"), 78, 78, 34)
            + Fitted(Stroked(emblem, tone.Line, 14) + Stroked(emblem, "#fff", 4, "#fff7c4"), 42, 42, 54, -8);
    }

    static string Photograph(ContestCategory category, int number)
    {
        // With no graphics device nothing can be captured, so the icon is just its frame.
        if (RenderSystem.Current.Device is null)
            return "";
        // Height is the world extent seen from top to bottom; the camera takes half of it, so a
        // floor's 6.4 becomes 3.2.
        var (subject, target, height, pitch) = category switch
        {
            ContestCategory.Floor => (Floors.All[number - 1].Build(), Vector3.Zero, 6.4f, 90f),
            ContestCategory.Sound => (Speakers.All[number - 1].Build(), new(0, 0.97f, 0), 2.15f, 6),
            _ => (StageItems.Build(category, number).Placed(0, 0, 0).Holding(Stage.Build()), new(0, 1.8f, -4), 3.9f, 0),
        };
        var camera = Kit.Node("Camera").Turned(pitch, 180).Add<Camera>();
        (camera.Orthographic, camera.OrthographicSize) = (true, height / 2);
        (camera.CullingMask, camera.BackgroundColor) = (1 << StudioLayer, Color.Hex("#6a3cc8"));
        camera.Transform.Position = target - camera.Transform.Forward * 6;
        // Subject and camera share one parent, so a single call clears both once the picture is
        // encoded.
        var studio = Kit.Node("Studio").Holding(subject.OnLayer(StudioLayer), camera.SceneObject);
        var png = Convert.ToBase64String(camera.Capture(Pixels, Pixels).EncodePng());
        studio.DestroyNow();
        return $"<image width='{Size}' height='{Size}' href='data:image/png;base64,{png}'/>";
    }
}
