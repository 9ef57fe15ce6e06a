namespace Content.Map.Intro;

/// <summary>Where the intro's camera stands and how wide a view it has, so that the studio can be laid out for it.</summary>
/// <param name="Pitch">Degrees that it looks down, facing -z.</param>
/// <param name="FieldOfView">Its height, in degrees.</param>
/// <param name="Aspect">The screen's width over its height.</param>
readonly record struct StudioView(Vector3 Eye, float Pitch, float FieldOfView, float Aspect)
{
    /// <summary>Half the width of the view, in metres, as deep into the room as this point.</summary>
    public float Reach(Vector3 at)
    {
        var pitch = Pitch * MathF.PI / 180;
        var depth = (Eye.Z - at.Z) * MathF.Cos(pitch) + (Eye.Y - at.Y) * MathF.Sin(pitch);
        return depth * MathF.Tan(FieldOfView * MathF.PI / 360) * Aspect;
    }

    /// <summary>The x of the screen's left edge as deep as this point: the player sees +x on the left.</summary>
    public float Left(Vector3 at) => Eye.X + Reach(at);

    /// <summary>The x of the screen's right edge as deep as this point.</summary>
    public float Right(Vector3 at) => Eye.X - Reach(at);

    /// <summary>How far across the screen a point shows, from 0 at its left edge to 1 at its right.</summary>
    public float Across(Vector3 at) => (Left(at) - at.X) / (2 * Reach(at));

    /// <summary>The x that shows that far across the screen, as deep as this point.</summary>
    public float AtAcross(float across, Vector3 at) => Left(at) - across * 2 * Reach(at);
}

// Where the furnishings stand, so that each shows whole inside the screen's sides, or, on a screen too narrow for it,
// wholly past them, and none stands over another. Beside the two who talk there is room for one thing at each side on
// a squarer screen: the speakers at the left, with the plant beside them only where the screen is wide, and the
// balloons at the right; the bench stands between them, and the prize shelf goes up over the balloons. The windows
// close up between the poster and the shelf, two of them where three would have to be drawn narrow.
static partial class Studio
{
    /// <summary>What is kept between a furnishing and the screen's edge.</summary>
    const float Margin = 0.06f;

    /// <summary>Where the speakers stand where the screen is too narrow to show them whole: wholly past its left edge.</summary>
    const float SpeakersPast = 2.34f;

    /// <summary>The plant stands no further in than this, where it would go behind the coach.</summary>
    const float PlantInmost = 1.3f;

    /// <summary>Kept on the screen between the speakers and the plant beside them, as a share of its width.</summary>
    const float PlantGap = 0.004f;

    /// <summary>A window's width with its curtains, and the least room between two, in centimetres.</summary>
    const float WindowSpan = 110;
    const float WindowGap = 22;

    /// <summary>Narrower than this, three windows make way for two at their own width.</summary>
    const float NarrowestWindows = 0.85f;

    /// <summary>
    /// The places of the furnishings, whether the plant shows, and the windows' middles and width along the window
    /// wall, in centimetres.
    /// </summary>
    internal readonly record struct Layout(
        Vector3 Poster,
        Vector3 Speakers,
        Vector3 Plant,
        bool PlantShown,
        Vector3 Bench,
        Vector3 Balloons,
        Vector3 Prizes,
        float[] Windows,
        float WindowWidth
    );

    internal static Layout LaidOut(StudioView view)
    {
        var poster = new Vector3(
            MathF.Min(2.21f, view.Left(new(0, PosterMiddle + PosterSize.Y / 2, Back)) - Margin - PosterSize.X / 2),
            PosterMiddle,
            Back + 0.005f
        );

        // The speakers' front top corner is the nearest to the edge of all of them. Where the screen is too narrow to
        // show them whole before the barre, they stand back in the corner under the poster, which a squarer screen
        // shows further out; where it is too narrow for that, wholly past its edge.
        var (speakersZ, speakersHalf) = (-1.38f, 0.24f);
        var whole = view.Left(new(0, SpeakersHeight, speakersZ + 0.18f)) - Margin - speakersHalf;
        if (whole < 1.6f)
        {
            speakersZ = -1.58f;
            whole = view.Left(new(0, SpeakersHeight, speakersZ + 0.18f)) - Margin - speakersHalf;
        }
        var speakers = new Vector3(whole >= 1.5f ? MathF.Min(2.12f, whole) : SpeakersPast, 0, speakersZ);
        var shown = speakers.X < SpeakersPast;

        // The plant stands beside the speakers, its leaves clear of their side nearest the middle, the back of their
        // foot. Where that would take it behind the coach, it is left out: in front of the speakers, it hid their lower
        // half, and she stood over both.
        var plantZ = -1.2f;
        var plantX = MathF.Min(1.4f, view.Left(new(0, 0.82f, plantZ + PlantReach)) - Margin - PlantReach);
        if (shown)
        {
            var side = view.Across(new(speakers.X - speakersHalf, 0, speakersZ - 0.18f));
            var leaf = PlantOuterLeaf with { Z = plantZ + PlantOuterLeaf.Z };
            plantX = MathF.Min(plantX, view.AtAcross(side + PlantGap, leaf) - PlantOuterLeaf.X);
        }
        var plant = new Vector3(plantX, 0, plantZ);
        var plantShown = plantX >= PlantInmost;

        // Between the two who talk, against the barre.
        var bench = new Vector3(-0.07f, 0, -1.22f);

        // Their reach keeps them clear of the edge as they sway.
        var balloonsZ = -1.1f;
        var balloons = new Vector3(
            MathF.Max(-1.95f, view.Right(new(0, BalloonsTop, balloonsZ + 0.13f)) + BalloonsReach),
            0,
            balloonsZ
        );

        // Over the balloons where the screen brings them under it.
        var prizesX = MathF.Max(-2.22f, view.Right(new(0, 1.6f, Back + 0.2f)) + Margin + ShelfHalf);
        var prizes = new Vector3(
            prizesX,
            prizesX + ShelfHalf > balloons.X - BalloonsReach ? 1.55f : 1.22f,
            Back + 0.1f
        );

        // The windows fill the wall between the poster and the shelf, narrowing where it is short; where three would
        // narrow much, two stand at their own width.
        var (from, to) = (260 - 100 * (poster.X - PosterSize.X / 2) + 6, 260 - 100 * (prizes.X + ShelfHalf) - 6);
        var middle = (from + to) / 2;
        var width = MathF.Min(1, (to - from) / 376);
        float[] windows;
        if (width < NarrowestWindows && to - from >= 2 * WindowSpan + WindowGap)
        {
            var half = MathF.Min(132, to - from - WindowSpan) / 2;
            (windows, width) = ([middle - half, middle + half], 1);
        }
        else
        {
            var apart = MathF.Min(132, (to - from - 104 * width) / 2);
            windows = [middle - apart, middle, middle + apart];
        }
        return new(poster, speakers, plant, plantShown, bench, balloons, prizes, windows, width);
    }
}
