/*
 * Seats a freshly dressed doll for each skirt in the opening pose of the clinic_smile clip and
 * photographs it from four angles, one grid row per skirt. First throws if no seated clip has that
 * name.
 */
using Content.Activities.Clinic;
using Content.Figure;
using Content.Motion.Posing;
using static Dev.Gallery.Sheets.ClipSheets;

namespace Dev.Gallery.Sheets;

/// <summary>Every skirt on the clinic's chair, from the front, the side and behind.</summary>
static class SeatSheets
{
    static readonly string[] Skirts =
    [
        "bottom_001_001",
        "bottom_002_001",
        "bottom_003_001",
        "bottom_004_001",
        "bottom_005_001",
        "bottom_011_001",
        "bottom_012_001",
    ];

    [Sheet("skirts-seated")]
    static void Seated(Sheet sheet)
    {
        sheet.Grid(4, 300, 330);
        var performance = SeatedClips.All.First(clip => clip.Name == "clinic_smile");
        foreach (var skirt in Skirts)
        {
            var doll = WardrobeSheets.Dressed(["hair_003_001", "top_005_001", skirt, "shoes_001_001"]);
            // Poses before the pelvis is read, since the shots aim at its seated position.
            Posing(doll, performance)(0);
            // Aims 0.08 below the pelvis, which brings the skirt nearer the middle.
            var centre = doll[Bones.Pelvis].Position with { Y = doll[Bones.Pelvis].Position.Y - 0.08f };
            sheet.Add(skirt, doll.Root, Shot.At(centre, 0.75f, 0, pitch: 4));
            sheet.Add("", doll.Root, Shot.At(centre, 0.75f, 90, pitch: 4));
            sheet.Add("", doll.Root, Shot.At(centre, 0.75f, 35, pitch: 30));
            sheet.Add("", doll.Root, Shot.At(centre, 0.75f, 160, pitch: 10));
        }
    }
}
