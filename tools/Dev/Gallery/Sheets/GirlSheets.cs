/*
 * Photographs the undressed doll: turned and bent, with each face feature, colour and expression,
 * with her floor shadow, and beside the icons for those choices. Most methods make one doll with
 * Ava, change it in place and add a cell after each change, which works because Sheet.Add takes
 * the picture at once. Changes stay on the doll, so the order of steps matters. The shots, Skins,
 * Ava and Bend are public, and CastSheets takes its skin colours from here.
 */
using Content.Figure;
using Engine.Rendering;
using Engine.UI;
using Game.Appearance;

namespace Dev.Gallery.Sheets;

/// <summary>The bare girl: her figure, how she bends, and everything her face can be and do.</summary>
static class GirlSheets
{
    /// <summary>
    /// Stands in front of her on the positive z side, so the yaw of 180 turns it back to face her.
    /// </summary>
    public static readonly Shot Face = new(new(0, 1.11f, 0.75f), new(0, 180, 0), 21);

    static readonly Shot Figure = new(new(0, 0.66f, 3.7f), new(0, 180, 0), 21);

    /// <summary>
    /// The palette is copied once, when the class is first used. Its order matters, as presets
    /// refer to a skin by its index.
    /// </summary>
    public static readonly Color[] Skins = [.. ShapingRoleData.mSkinColor];

    /// <summary>
    /// FaceShapes repeats these four numbers for the features that it holds still, so change them
    /// together.
    /// </summary>
    public static Doll Ava() => new Doll().Shape(face: 2, eyes: 0, nose: 2, mouth: 4);

    /// <summary>
    /// Lifts both arms and the right leg and tilts the spine and head, to show how the joints
    /// deform. The doll is left like this.
    /// </summary>
    public static void Bend(Doll doll)
    {
        doll.Turn(Bones.UpperArm(Side.Left), 0, 0, 34).Turn(Bones.Forearm(Side.Left), -25, 0, 0);
        doll.Turn(Bones.Clavicle(Side.Right), 0, 0, 20)
            .Turn(Bones.UpperArm(Side.Right), 0, 0, 55)
            .Turn(Bones.Forearm(Side.Right), 0, 0, 60);
        doll.Turn(Bones.Thigh(Side.Right), -75, 0, 10)
            .Turn(Bones.Calf(Side.Right), 105, 0, 0)
            .Turn(Bones.Foot(Side.Right), 30, 0, 0);
        doll.Turn(Bones.Spine1, 0, 10, 6).Turn(Bones.Head, 0, -8, -10).Express(mouth: Vector3.UnitX);
    }

    [Sheet("girl-body")]
    static void Turnaround(Sheet sheet)
    {
        sheet.Grid(4, 480, 760);
        var doll = Ava();
        foreach (var yaw in (int[])[0, 40, 90, 180])
            Turned(sheet, doll, yaw, Figure);

        // Follows the upright views because the same doll is used; the bent ones fill the second
        // row.
        Bend(doll);
        foreach (var yaw in (int[])[0, -30, 60, 160])
            Turned(sheet, doll, yaw, Figure);
    }

    [Sheet("girl-closeup")]
    static void CloseUp(Sheet sheet)
    {
        sheet.Grid(3, 620, 640);
        var doll = Ava();
        foreach (var yaw in (int[])[0, 35, 90])
            Turned(sheet, doll, yaw, Face);
        doll.Express(lids: new(1, 1, 0));
        Turned(sheet, doll, -6, Face);
        doll.Express(mouth: new(1, 0.4f, 0), gaze: new(0.6f, 0, 0));
        Turned(sheet, doll, -20, Face);
        // Changes features, skin and eyes on the doll used so far, so this has to be the last
        // view.
        doll.Shape(5, 5, 0, 2).Tint(Skins[6]).Express().Renderer("EyeBall").Material.MainTexture =
            Assets.Require<Texture>("texture/eye/eye_002");
        Turned(sheet, doll, 10, Face);
    }

    [Sheet("girl-shadow")]
    static void Shadow(Sheet sheet)
    {
        var doll = Ava();
        // Parented to the doll, so that the picture of her includes it.
        Assets.Require<Template>("role/role_shadow").Instantiate(doll.Root.Transform);
        // Lets one frame run with the shadow in place before the picture.
        sheet.World.Step();
        sheet.Add("on the floor", doll.Root, Shot.At(new(0, 0.6f, 0), 1.6f, pitch: 20));
    }

    [Sheet("girl-shapes")]
    static void FaceShapes(Sheet sheet)
    {
        sheet.Grid(6, 310, 320);
        var doll = Ava();
        (string Name, Action<int> Choose)[] families =
        [
            ("face", i => doll.Shape(i, 0, 2, 4)),
            ("eyes", i => doll.Shape(2, i, 2, 4)),
            ("nose", i => doll.Shape(2, 0, i, 4)),
            ("mouth", i => doll.Shape(2, 0, 2, i)),
            ("shut", i => doll.Shape(i, i, i, i).Express(lids: new(1, 1, 0))),
        ];
        // Six forms in six columns give each family its own row. "shut" is last, as it alone
        // closes the lids as well.
        foreach (var (name, choose) in families)
            for (var i = 0; i < 6; i++)
            {
                choose(i);
                sheet.Add($"{name} {i}", doll.Root, Face);
            }
    }

    [Sheet("girl-colours")]
    static void Colours(Sheet sheet)
    {
        sheet.Grid(6, 310, 320);
        var doll = Ava();
        for (var i = 0; i < 12; i++)
        {
            // Mixes the features so that neighbours differ, with each index kept within 0 to 5.
            // The second row keeps the faces and noses of the first but shifts eyes and mouths: i
            // = 1 gives 5, 1, 3, 5 and i = 7 gives 5, 2, 3, 2. Skins start again when the palette
            // runs out.
            doll.Shape(i * 5 % 6, (i + i / 6) % 6, (i + 2) % 6, (i + 4 + i / 6 * 3) % 6).Tint(Skins[i % Skins.Length]);
            doll.Renderer("EyeBall").Material.MainTexture = Assets.Require<Texture>($"texture/eye/eye_{i + 1:000}");
            doll.Renderer("EyeBrow").Material.MainTexture = Assets.Require<Texture>(
                $"texture/eyebrow/eyebrow_{i + 1:000}"
            );
            sheet.Add($"eyes and brows {i + 1}", doll.Root, Face);
        }
    }

    [Sheet("girl-expressions")]
    static void Expressions(Sheet sheet)
    {
        sheet.Grid(6, 310, 320);
        var doll = Ava();
        // The argument is worked out first, so the doll already wears the expression when she is
        // photographed.
        void Show(string name, Doll posed) => sheet.Add(name, posed.Root, Face);
        Show("grin", doll.Express(mouth: new(1, 0, 0)));
        Show("laugh", doll.Express(lids: new(1, 1, 1), mouth: new(1, 0.8f, 0), brows: new(0, 0.5f, 0)));
        Show("wink", doll.Express(lids: new(1, 0, 1), mouth: new(0.8f, 0, 0), brows: new(0, 0, 0.6f)));
        Show(
            "sad",
            doll.Express(lids: new(0.2f, 0.2f, 0), gaze: new(0, -0.5f, 0), mouth: new(-1, 0, 0), brows: new(1, 0, 0))
        );
        Show("surprised", doll.Express(lids: new(-1, -1, 0), mouth: new(0, 0.6f, 0.8f), brows: new(0.2f, 1, 0)));
        Show("cross", doll.Express(lids: new(0.25f, 0.25f, 0), mouth: new(-0.7f, 0, 0.3f), brows: new(-1, -0.3f, 0)));
        Show("ah", doll.Express(mouth: new(0, 1, 0)));
        Show("oo", doll.Express(mouth: new(0, 0, 1)));
        Show("look right", doll.Express(gaze: new(1, 0, 0)));
        Show("look up left", doll.Express(gaze: new(-1, 1, 0), brows: new(0, 0.3f, -1)));
        Show("half blink", doll.Express(lids: new(0.5f, 0.5f, 0)));
        Show("nearly shut", doll.Express(lids: new(0.8f, 0.8f, 0)));
        // The twelve expressions above fill two rows; this loop and the next add one each, to test
        // a strong expression on every form.
        for (var form = 0; form < 6; form++)
            Show(
                $"surprised, features {form}",
                doll.Shape(form, form, form, form).Express(lids: new(-1, -1, 0), mouth: new(0, 0.6f, 0.8f))
            );
        for (var form = 0; form < 6; form++)
            Show(
                $"laugh, features {form}",
                doll.Shape(form, form, form, form).Express(lids: new(1, 1, 1), mouth: new(1, 0.8f, 0))
            );
    }

    [Sheet("girl-icons")]
    static void Icons(Sheet sheet)
    {
        // White is set before any cell is added, since a cell keeps the background of that moment.
        sheet.Grid(12, 150, 150).Background = Color.White;
        (string Path, int Count)[] lists =
        [
            ("eye/eye", 6),
            ("mouth/mouth", 6),
            ("face/face", 6),
            ("nose/nose", 6),
            ("eyebrow/eyebrow", 12),
            ("eyecolor/coloreye", 12),
            ("skin/skin", 8),
        ];
        // The lists of 6 come in pairs, so that two share a row of 12. Files count from 1 with
        // three digits, such as eye_001.
        foreach (var (path, count) in lists)
            for (var number = 1; number <= count; number++)
                sheet.Add($"{path} {number}", Assets.Require<Sprite>($"Sprite/{path}_{number:000}").Texture);
    }

    static void Turned(Sheet sheet, Doll doll, float yaw, Shot shot)
    {
        // Turns the doll and not the camera. The angle stays until the next call.
        doll.Root.Transform.EulerAngles = new(0, yaw, 0);
        sheet.Add($"{yaw}°", doll.Root, shot);
    }
}
