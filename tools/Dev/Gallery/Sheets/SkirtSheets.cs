/*
 * Poses dressed dolls at chosen moments of dances and room clips, to show how skirts follow the
 * legs. Strips films whole dances, Long photographs named beats from four sides, and Knees and
 * RoomKnees both go through AtHighestKnees. That one asks HighestKnee for a frame and a leg, turns
 * the frame into seconds, poses a doll and aims the camera by the pelvis. Dolls are reused from
 * clip to clip, so each picture is taken before the same doll is posed again.
 */
using Content.Figure;
using Content.Motion.Dancing;
using Content.Motion.Posing;
using static Dev.Gallery.Sheets.ClipSheets;

namespace Dev.Gallery.Sheets;

/// <summary>Every dance as a strip, and the skirts at the moment that each lifts a knee highest.</summary>
static class SkirtSheets
{
    /// <summary>
    /// One outfit per row: hair, top, skirt and shoes. The dolls take turns by the array's length,
    /// so rows can be added without other changes.
    /// </summary>
    static readonly string[][] Skirts =
    [
        ["hair_000_001", "top_005_001", "bottom_001_001", "shoes_001_001"],
        ["hair_003_001", "top_001_002", "bottom_004_001", "shoes_002_001"],
        ["hair_002_001", "top_002_001", "bottom_003_001", "shoes_003_001"],
    ];

    [Sheet("dances-strips")]
    static void Strips(Sheet sheet)
    {
        sheet.Grid(8, 190, 250);
        var doll = Dressed(0);
        foreach (var performance in Dance.All.Select(dance => dance.Performance))
            sheet.Strip(
                performance.Name,
                doll.Root,
                Shot.At(new(0, 0.74f, 0), 1.62f, pitch: 6),
                performance.Seconds,
                Posing(doll, performance)
            );
    }

    [Sheet("dances-knees")]
    static void Knees(Sheet sheet) => AtHighestKnees(sheet, Dance.All.Select(dance => dance.Performance));

    /// <summary>The rooms' clips that lift a knee (sitting, jumps, falls), each at its highest knee, in a skirt.</summary>
    [Sheet("clips-knees")]
    static void RoomKnees(Sheet sheet) =>
        AtHighestKnees(
            sheet,
            Content
                .Motion.Controllers.All.Values.SelectMany(clips => clips())
                .Concat(Content.Activities.Gym.Motion.GymClips.All)
                .Where(clip => clip.Take.FrameCount > 0 && !clip.Name.StartsWith("dance_"))
                .DistinctBy(clip => clip.Name)
                // Only those where the knee comes up near the hips, where a skirt is lifted.
                .Where(clip =>
                {
                    // A calf bone starts at the knee. With the pelvis at 0.9, a knee at 0.75 gives
                    // -0.15 and stays, while one at 0.5 gives -0.4 and is dropped.
                    var (frame, side) = HighestKnee(clip);
                    var knee = clip.Take.Locate(Bones.Calf(side), frame).Position.Y;
                    return knee - clip.Take.Locate(Bones.Pelvis, frame).Position.Y > -0.2f;
                })
        );

    // From the front and from the side of the raised knee, the skirts taking turns.
    static void AtHighestKnees(Sheet sheet, IEnumerable<Performance> performances)
    {
        sheet.Grid(6, 300, 360);
        var dolls = Skirts.Select(outfit => WardrobeSheets.Dressed(outfit)).ToArray();
        foreach (var (index, performance) in performances.Index())
        {
            var (frame, side) = HighestKnee(performance);
            var doll = dolls[index % dolls.Length];
            // The last frame falls on the clip's end, hence the minus one: frame 45 of 61 in a 2
            // second clip is at 1.5 s.
            var seconds = performance.Seconds * frame / (performance.Take.FrameCount - 1);
            Posing(doll, performance)(seconds);
            var facing = performance.Take.Locate(Bones.Pelvis, frame);
            // The pelvis's forward direction gives the yaw, so the camera meets dancers head-on
            // wherever they face: +Z is 0 degrees, +X is 90.
            var ahead = facing.Rotation * Vector3.UnitZ;
            var yaw = float.RadiansToDegrees(MathF.Atan2(ahead.X, ahead.Z));
            var centre = facing.Position with { Y = facing.Position.Y - 0.1f };
            sheet.Add($"{performance.Name} {seconds:0.00} s", doll.Root, Shot.At(centre, 0.8f, yaw, pitch: 4));
            // The number behind side scales the 70 degrees, so it decides which way the camera
            // turns.
            sheet.Add("", doll.Root, Shot.At(centre, 0.8f, yaw + 70 * (int)side, pitch: 4));
        }
    }

    /// <summary>
    /// Compares each knee with the pelvis in the same frame, so a jump that lifts the whole body
    /// does not count as a raised knee. The first of equal heights wins. A take without frames
    /// makes MaxBy throw, so RoomKnees has to filter those out beforehand.
    /// </summary>
    public static (int Frame, Side Side) HighestKnee(Performance performance) =>
        Enumerable
            .Range(0, performance.Take.FrameCount)
            .SelectMany(frame => Enum.GetValues<Side>().Select(side => (frame, side)))
            .MaxBy(pair =>
                performance.Take.Locate(Bones.Calf(pair.side), pair.frame).Position.Y
                - performance.Take.Locate(Bones.Pelvis, pair.frame).Position.Y
            );

    [Sheet("skirts-long")]
    static void Long(Sheet sheet)
    {
        sheet.Grid(4, 360, 460);
        var doll = WardrobeSheets.Dressed(["hair_009_001", "top_005_001", "bottom_011_001", "shoes_001_001"]);
        // A deferred query that each First runs again from the start; a controller's clip wins
        // over a dance of the same name.
        var clips = Content
            .Motion.Controllers.All.Values.SelectMany(clips => clips())
            .Concat(Dance.All.Select(dance => dance.Performance));
        foreach (
            var (name, beat) in ((string, float)[])
                [("dance_winning", 5), ("dance_09", 11.5f), ("dance_10", 6.3f), ("dance_13", 8.7f)]
        )
        {
            var performance = clips.First(clip => clip.Name == name);
            Posing(doll, performance)(beat * Performance.BeatSeconds);
            foreach (var yaw in (int[])[0, 90, 180, -90])
                sheet.Add(yaw == 0 ? $"{name} {beat}" : "", doll.Root, Shot.At(new(0, 0.45f, 0), 0.95f, yaw, pitch: 4));
        }
    }
}
