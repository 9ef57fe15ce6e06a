/*
 * Photographs the hairstyles in a grid for each question: colour, distant mesh, dancing in
 * clothes, and views from several sides. Nearly all the sheets follow one path: a fresh doll from
 * GirlSheets.Ava wears the style's model, and is then added to the sheet once for each camera
 * angle. Dancing instead dresses her through WardrobeSheets and poses her before the shot. Bust
 * supplies the framing that several of them share.
 */
using Content.Figure;
using Content.Hair;
using Content.Motion.Dancing;
using Content.Motion.Posing;
using Engine.Rendering;
using Fenwick.ResourceManagement;
using Game.Appearance;

namespace Dev.Gallery.Sheets;

/// <summary>Every hairstyle: from all round, under a hat, at a distance and dyed.</summary>
static class HairSheets
{
    /// <summary>
    /// Looks up the paint for a colour number and has the shared colour data apply it to the
    /// renderer, so the hair must already be worn: Colours passes the first renderer that Wear
    /// returns.
    /// </summary>
    public static void Dye(Renderer hair, int colour) =>
        HairColorData.Instance.SetHairMaterial(hair, HairColorData.Instance.GetPaintData(colour));

    [Sheet("hair-colours")]
    static void Colours(Sheet sheet)
    {
        sheet.Grid(11, 185, 215);
        // The first 22 pictures, two rows, walk through the colours with a different style each
        // time. Number 22 is capped, so colour 21 shows twice: on style 10 (21 % 11) and on style
        // 0 (22 % 11). After them colours 19 and 21 are shown on every style. The indexing needs
        // at least 11 styles.
        foreach (
            var (colour, style) in Enumerable
                .Range(1, 22)
                .Select(colour => (Math.Min(colour, 21), Hairstyles.All[colour % 11]))
                .Concat(((int[])[19, 21]).SelectMany(colour => Hairstyles.All.Select(style => (colour, style))))
        )
        {
            var doll = GirlSheets.Ava();
            Dye(doll.Wear(style.ModelPath)[0], colour);
            sheet.Add($"colour {colour}", doll.Root, Bust(15));
        }
    }

    [Sheet("hair-far")]
    static void Far(Sheet sheet)
    {
        sheet.Grid(11, 185, 215);
        foreach (var hat in (bool[])[false, true])
        foreach (var yaw in (int[])[15, 150])
        foreach (var style in Hairstyles.All)
        {
            var doll = GirlSheets.Ava();
            // Puts the distant mesh in place of the near one, so that its coarser shape can be
            // judged from close up. With hat true it is the cut for under a hat, shown without
            // one.
            doll.Wear(hat ? style.UnderHatPath : style.ModelPath)[0].Mesh = style.Model(hat).Mesh.Far;
            sheet.Add(style.Name, doll.Root, Bust(yaw));
        }
    }

    [Sheet("hair-dancing")]
    static void Dancing(Sheet sheet)
    {
        ResourceManager.OpenShippedBundles();
        sheet.Grid(11, 185, 250);
        string[][] extras =
        [
            ["top_001_001"],
            ["top_003_002", "necklace_01_03_001", "elbow_01_02_001"],
            ["top_001_001", "jacket_001_001", "necklace_01_01_001", "elbow_01_01_003"],
            ["top_006_001", "jacket_009_002", "necklace_01_05_001", "elbow_01_02_002", "glasses_01_02_001"],
        ];
        foreach (var (row, outfit) in extras.Index())
        foreach (var (column, style) in Hairstyles.All.Index())
        {
            var doll = WardrobeSheets.Dressed([style.ToItem().Id, "bottom_001_001", .. outfit]);
            // Neighbouring columns take successive dances and each row starts five further on, so
            // row 1, column 0 repeats the dance of row 0, column 5. The remainder keeps the index
            // inside the list.
            var dance = Dance.All[(row * 5 + column) % Dance.All.Count];
            // Posing returns a function of seconds, while the signature moment is counted in
            // beats, hence the multiplication.
            ClipSheets.Posing(doll, dance.Performance)(dance.Signature * Performance.BeatSeconds);
            // Read only after posing, so that the camera follows her neck to wherever the dance
            // has taken it.
            var chest = doll[Bones.Neck].Position;
            sheet.Add(
                dance.Performance.Name,
                doll.Root,
                Shot.At(chest + new Vector3(0, 0.03f, 0), 0.85f, yaw: row == 0 ? 140 : 10)
            );
        }
    }

    static Shot Bust(float yaw) => Shot.At(new(0, 1.09f, -0.02f), 0.66f, yaw, pitch: 4);

    [Sheet("hair-styles")]
    static void Styles(Sheet sheet)
    {
        // Eight columns hold two styles of four views each, so a change to the list of yaws below
        // breaks the alignment.
        sheet.Grid(8, 250, 300);
        foreach (var style in Hairstyles.All)
        {
            var doll = GirlSheets.Ava();
            var hair = doll.Wear(style.ModelPath)[0];
            // Only the first view carries a caption: the name, then the triangle counts of the
            // near and the far mesh.
            foreach (var yaw in (int[])[0, 40, 100, 180])
                sheet.Add(
                    yaw == 0 ? $"{style.Name}: {hair.Mesh!.TriangleCount}/{hair.Mesh.Far!.TriangleCount}" : "",
                    doll.Root,
                    Bust(yaw)
                );
        }
    }

    [Sheet("hair-closeup")]
    static void CloseUp(Sheet sheet)
    {
        sheet.Grid(3, 660, 620);
        foreach (var style in Hairstyles.All)
        {
            var doll = GirlSheets.Ava();
            doll.Wear(style.ModelPath);
            sheet.Add(style.Name, doll.Root, Shot.At(new(0, 1.15f, 0), 0.44f, yaw: 6));
        }
    }

    /// <summary>As the hair salon shows her: close, from the front, the side and behind, and in its mirror.</summary>
    [Sheet("hair-around")]
    static void Around(Sheet sheet)
    {
        // Four columns match the four views, which keeps one style to a row.
        sheet.Grid(4, 420, 460);
        foreach (var style in Hairstyles.All)
        {
            var doll = GirlSheets.Ava();
            doll.Wear(style.ModelPath);
            foreach (
                var (yaw, view) in ((int, string)[])[(0, "front"), (-90, "her right"), (145, "behind"), (180, "back")]
            )
                sheet.Add($"{style.Name} {view}", doll.Root, Shot.At(new(0, 1.1f, -0.02f), 0.5f, yaw, pitch: 6));
        }
    }

    /// <summary>Every style as the hair salon shows it, from behind and filling the screen.</summary>
    [Sheet("hair-behind")]
    static void Behind(Sheet sheet)
    {
        sheet.Grid(2, 820, 900);
        foreach (var style in Hairstyles.All)
        {
            var doll = GirlSheets.Ava();
            doll.Wear(style.ModelPath);
            foreach (var yaw in (int[])[180, 150])
                sheet.Add($"{style.Name} from {yaw}", doll.Root, Shot.At(new(0, 1.02f, 0), 0.62f, yaw, pitch: 4));
        }
    }
}
