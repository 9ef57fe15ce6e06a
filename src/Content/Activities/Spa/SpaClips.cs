using Content.Motion;
using Content.Motion.Posing;
using static Content.Motion.Posing.Cues;
using static Content.Motion.Posing.Mood;

namespace Content.Activities.Spa;

/// <summary>Her face in the spa: the close-up's clips, a small wince and a happy sniff.</summary>
static class SpaClips
{
    static readonly Cue Sitting = Face(Calm);

    /// <summary>Eyes squeezed, brows up in the middle, the mouth pulled a little to one side.</summary>
    static readonly Mood Wince = new(new(1, 1, 0.3f), new(-0.35f, 0.12f, 0.25f), new(0.85f, 0.25f, 0.4f));

    static readonly Mood Sniff = new(new(0.55f, 0.55f, 0), new(0.15f, 0, 0.55f), new(0, 0.8f, 0));

    /// <summary>The tools aim at her head in its bind pose, so the wince moves only her face.</summary>
    static Performance Pain { get; } =
        new(
            "face_pain",
            1,
            new(2)
            {
                { 0.15, Face(Wince) },
                { 1.2, Face(Wince) },
                { 1.8, Face(Calm.Shut) },
            }
        )
        {
            Rest = Sitting,
            Holds = true,
            Blinks = false,
        };

    static Performance Perfume { get; } =
        new(
            "face_perfume",
            2.6,
            new(6)
            {
                { 0.3, Face(Sniff), Head(-5), Chest(shrug: 4) },
                { 1.1, Face(Bliss), Head(-3, 0, 4) },
                { 2.2, Face(Joy), Head(2, 0, -5), Chest(shrug: 0) },
                { 3.6, Face(Grin), Head(tilt: 3) },
                { 4.6, Face(Smile), Head() },
            }
        )
        {
            Rest = Sitting,
            Lead = 1,
        };

    static readonly string[] Borrowed = ["face_standby", "face_close_eye", "face_open_eye", "face_see"];

    /// <summary>The states of "SpaCharacterController", the standby first.</summary>
    public static Performance[] All =>
        [.. Borrowed.Select(name => FaceClips.All.First(clip => clip.Name == name)), Pain, Perfume];
}
