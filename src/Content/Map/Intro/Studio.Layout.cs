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

    /// <summary>How far down the screen a point shows, from 0 at its top edge to 1 at its bottom.</summary>
    public float Down(Vector3 at)
    {
        var pitch = Pitch * MathF.PI / 180;
        var depth = (Eye.Z - at.Z) * MathF.Cos(pitch) + (Eye.Y - at.Y) * MathF.Sin(pitch);
        var up = (at.Y - Eye.Y) * MathF.Cos(pitch) - (at.Z - Eye.Z) * MathF.Sin(pitch);
        return 0.5f - up / (2 * depth * MathF.Tan(FieldOfView * MathF.PI / 360));
    }

    /// <summary>
    /// Whether a thing at the left of the screen stands clear of one beside it further in, each given by the steps of
    /// its outline from the top down: a step is the point that reaches furthest across the screen from the row where
    /// it shows down to the next step's row, the last down to the floor. Clear means a gap at least so much of the
    /// screen's height between them.
    /// </summary>
    public bool Clear(ReadOnlySpan<Vector3> outer, ReadOnlySpan<Vector3> inner, float gap)
    {
        for (var i = 0; i < outer.Length; i++)
        for (var j = 0; j < inner.Length; j++)
        {
            var (top, bottom) = (Down(outer[i]), i + 1 < outer.Length ? Down(outer[i + 1]) : 1);
            var (itsTop, itsBottom) = (Down(inner[j]), j + 1 < inner.Length ? Down(inner[j + 1]) : 1);
            if (top < itsBottom + gap && itsTop < bottom + gap && Across(outer[i]) + gap / Aspect > Across(inner[j]))
                return false;
        }
        return true;
    }
}

// Where the furnishings stand, so that each shows whole inside the screen's sides, or, on a screen too narrow for it,
// wholly past them, and none stands over another. Beside the two who talk there is room for one thing at each side on
// a squarer screen: the speakers at the left, smaller where they would stand behind the coach, and the balloons at the
// right; the bench stands between them, and the prize shelf goes up over the balloons. The windows
// close up between the poster and the shelf, two of them where three would have to be drawn narrow.
static partial class Studio
{
    /// <summary>What is kept between a furnishing and the screen's edge.</summary>
    const float Margin = 0.06f;

    /// <summary>Where the speakers stand where the screen is too narrow to show them whole: wholly past its left edge.</summary>
    const float SpeakersPast = 2.34f;

    /// <summary>Kept on the screen between the speakers and the coach, as a share of its height.</summary>
    const float CoachGap = 0.02f;

    /// <summary>Smaller than this, the speakers stand past the screen's edge.</summary>
    const float SpeakersSmallest = 0.6f;

    /// <summary>
    /// The steps of the coach's outline nearest the screen's left edge, from the top down, as far out as she reaches
    /// while the two talk: her head and shoulder, her elbow, her hand on her hip, and her trouser leg.
    /// </summary>
    static readonly Vector3[] CoachOutline =
    [
        new(0.8f, 1.6f, 0.49f),
        new(0.88f, 1.02f, 0.64f),
        new(0.84f, 0.9f, 0.61f),
        new(0.75f, 0.73f, 0.5f),
    ];

    /// <summary>A window's width with its curtains, and the least room between two, in centimetres.</summary>
    const float WindowSpan = 110;
    const float WindowGap = 22;

    /// <summary>Narrower than this, three windows make way for two at their own width.</summary>
    const float NarrowestWindows = 0.85f;

    /// <summary>
    /// The places of the furnishings, the speakers' size, and the windows' middles and width along the window
    /// wall, in centimetres.
    /// </summary>
    internal readonly record struct Layout(
        Vector3 Poster,
        Vector3 Speakers,
        float SpeakersScale,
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
        // shows further out; where it is too narrow for that, wholly past its edge. Where they would stand behind the
        // coach, smaller speakers stand in the corner, clear of her.
        var (speakers, speakersScale) = (new Vector3(SpeakersPast, 0, -1.38f), 1f);
        for (var scale = 1f; scale >= SpeakersSmallest - 0.001f; scale -= 0.05f)
        {
            var (z, half) = (-1.38f, 0.24f * scale);
            float Whole(float z) => view.Left(new(0, SpeakersHeight * scale, z + 0.18f * scale)) - Margin - half;
            if (Whole(z) < 1.6f || scale < 1)
                z = Back + 0.04f + 0.18f * scale;
            var x = MathF.Min(2.12f, Whole(z));
            if (x < 1.5f)
                break;
            if (view.Clear(SpeakersOutline(new(x, 0, z), scale), CoachOutline, CoachGap))
            {
                (speakers, speakersScale) = (new(x, 0, z), scale);
                break;
            }
        }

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
        return new(poster, speakers, speakersScale, bench, balloons, prizes, windows, width);
    }

    /// <summary>The steps of the speakers' outline nearest the middle: the small speaker's side, then the big one's.</summary>
    static Vector3[] SpeakersOutline(Vector3 foot, float scale) =>
        [
            foot + new Vector3(-0.149f, SpeakersHeight, -0.112f) * scale,
            foot + new Vector3(-0.24f, 0.66f, -0.18f) * scale,
        ];
}
