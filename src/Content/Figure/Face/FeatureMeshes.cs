/*
 * Builds the skinned parts that sit at the face's openings and brows, each from a cutter that
 * FaceMesh.Make calls with a near or a far level of detail. A cutter adds grids whose points each
 * give a function from a FacePose to a position, and a vertex whose texture place and tint ignore
 * the pose. The picture is thus pinned to the grid, and a pose only bends it. Eyes, lashes and
 * brows are worked out with x counted outward from the midline, and x is multiplied by the side at
 * the last step.
 */
using Content.Modelling;

namespace Content.Figure.Face;

/// <summary>What lies just behind or just in front of the skin: eyeballs, lashes, brows and the inside of the mouth.</summary>
static class FeatureMeshes
{
    /// <summary>Half the size of what an eye texture shows, in millimetres.</summary>
    public const float EyePicture = 24;

    /// <summary>
    /// Multiplies x. Columns run outward, so x rises with the column on side 1 and falls on side
    /// -1; that reverses the winding, and is why the grids below pass side &gt; 0 as their flip
    /// flag.
    /// </summary>
    static readonly int[] Sides = [-1, 1];

    public static SkinnedModel EyeBalls() => FaceMesh.Make("EyeBall", Named("Eye", "Look", "Face"), CutEyeBalls);

    public static SkinnedModel Lashes() => FaceMesh.Make("Eyelash", Named("Eye", "Shut", "Laugh", "Squint"), CutLashes);

    public static SkinnedModel Brows() => FaceMesh.Make("EyeBrow", Named("Worry", "Raise", "Cock"), CutBrows);

    public static SkinnedModel Mouth() =>
        FaceMesh.Make("Mouth", Named("Mouth", "Face", "Part", "Widen", "Smile", "Sad", "Open", "Round"), CutMouth);

    /// <summary>
    /// Matching is case-sensitive and by prefix alone. A new face shape that should move one of
    /// these meshes needs a name starting with one of that mesh's prefixes; a shape matching two of
    /// them would be listed twice.
    /// </summary>
    static FaceShape[] Named(params string[] prefixes) =>
        [
            .. prefixes.SelectMany(prefix =>
                FaceShapes.All.Where(shape => shape.Name.StartsWith(prefix, StringComparison.Ordinal))
            ),
        ];

    // The picture of the iris slides about in a white sheet whose border stays put.
    static void CutEyeBalls(FaceMesh mesh, bool far)
    {
        // The outermost ring of cells is the white border and the rest holds the picture, so both
        // counts must stay above 2 or the divisions below break down.
        var (columns, rows) = far ? (5, 4) : (8, 6);
        foreach (var side in Sides)
            mesh.AddGrid(
                columns,
                rows,
                side > 0,
                (column, row) =>
                {
                    // Runs from -1 to 1 across the inner cells: with 8 columns, column 1 gives -1,
                    // column 4 gives 0 and column 7 gives 1. Column 0 would give -1.33; the clamp
                    // makes the border repeat the picture's edge instead of reading past it.
                    var inPicture = Vector2.Clamp(
                        new Vector2((column - 1f) / (columns - 2), (row - 1f) / (rows - 2)) * 2 - Vector2.One,
                        -Vector2.One,
                        Vector2.One
                    );
                    Vector3 Place(FacePose pose)
                    {
                        var eye = pose.Eye(side);
                        // The gaze's x is multiplied by side here and again in the call to Over,
                        // so it cancels out. A gaze of 3 moves both irises 3 toward +x, not apart.
                        var seen =
                            eye.IrisCentre
                            + inPicture * EyePicture * eye.Iris
                            + pose.Gaze with
                            {
                                X = pose.Gaze.X * side,
                            };
                        var x =
                            column == 0 ? 16
                            : column == columns ? 86
                            : seen.X;
                        var y =
                            row == 0 ? 79
                            : row == rows ? 146
                            : seen.Y;
                        // Beside the corners the sheet comes up to the skin, so that no one sees in past it from the side.
                        var seals = column % columns == 0 && row > 1 && row < rows;
                        // Negative depths lie behind the skin. Only the near mesh has the raised
                        // ends; the far one stays at a single depth.
                        return pose.Over(
                            new(x * side, y),
                            far ? -4.5f
                                : seals ? -0.6f
                                : -2.4f
                        );
                    }
                    // u falls as the final x rises on both sides, so the two eyes show the picture
                    // the same way round and a highlight in it is not mirrored.
                    return (Place, FaceMesh.Flat(new Vector2(1 - inPicture.X * side, 1 + inPicture.Y) / 2));
                }
            );
    }

    static void CutLashes(FaceMesh mesh, bool far)
    {
        // Places along the lid from the inner corner (-1) to the outer (1), closest together near
        // the corners. They must stay within that range, because LashTips takes their arcsine.
        float[] along = far
            ? [-1, -0.9f, -0.7f, -0.25f, 0.28f, 0.75f, 0.93f, 1]
            : [-1, -0.94f, -0.83f, -0.7f, -0.53f, -0.3f, -0.02f, 0.25f, 0.48f, 0.7f, 0.86f, 0.95f, 1];
        foreach (var side in Sides)
        {
            AddCard(1, LowerLashes, FaceMap.LowerLashToUv);
            AddCard(2, LashLine, FaceMap.UpperLashToUv);
            AddCard(1, LashTips, FaceMap.UpperLashToUv);

            // Each card is a strip along the lid, and its function gives x, y and the height off
            // the skin in z, for a row counted from the bottom.
            void AddCard(int rows, Func<EyeForm, float, int, Vector3> card, Matrix3x2 toUv) =>
                mesh.AddGrid(
                    along.Length - 1,
                    rows,
                    side > 0,
                    (column, row) =>
                    {
                        Vector3 Place(FacePose pose)
                        {
                            // Past the outer corner the card leaves the skin, which turns away there.
                            var seen = card(pose.Eye(side), along[column], row);
                            // With x at 90 the overhang is 8: the skin is sampled at 82, the card
                            // sinks by 6.4, and the last term moves it 8 mm sideways, in metres.
                            var overhang = MathF.Max(0, seen.X - 82);
                            return pose.Over(new((seen.X - overhang) * side, seen.Y), seen.Z - overhang * 0.8f)
                                + Vector3.UnitX * (overhang * side / 1000);
                        }
                        // Texture places come from the plain eye, through the same matrices that
                        // LashArt draws with. Taking them from the posed eye would make the lashes
                        // slide over their card.
                        var drawn = card(EyeForm.Plain, along[column], row);
                        return (Place, FaceMesh.Flat(Vector2.Transform(new(drawn.X * side, drawn.Y), toUv)));
                    }
                );
        }
    }

    // Rows: the shadow under the lid, its rim, and the top of the line.
    static Vector3 LashLine(EyeForm eye, float t, int row)
    {
        // Distances from the lid in millimetres: open ones go along the fan, shut ones straight
        // up. When shut, the top edge thins from 3.2 in the middle to 1.2 at the corners.
        var (open, shut) = row switch
        {
            0 => (-5.5f, -1.9f),
            1 => (0, -1.5f),
            _ => (5, 3.2f - 2 * MathF.Pow(t, 6)),
        };
        return new(eye.Upper(t) + Vector2.Lerp(Fan(t) * open, Vector2.UnitY * shut, eye.Shut), 1.1f + 0.2f * row);
    }

    // The tips fan out above the open eye, and swing down as it shuts.
    static Vector3 LashTips(EyeForm eye, float t, int row)
    {
        // Draws the roots toward the middle as the eye shuts, while the ends stay put: t = 0.5
        // becomes 0.375, but 1 stays 1.
        var spread = float.Lerp(t, MathF.Asin(t) * 2 / MathF.PI, 0.75f);
        // Straight down in the middle, swinging to nearly sideways at the corners.
        var down = new Vector2(MathF.Sin(spread * 1.3f), -MathF.Cos(spread * 1.3f));
        // The open card starts 4.2 above the lid, under the top of LashLine at 5, so that no gap
        // shows between the two.
        var open = eye.Upper(t) + Fan(t) * (row == 0 ? 4.2f : 20);
        var shut = eye.Upper(spread) + down * (row == 0 ? -0.8f : 16);
        return new(Vector2.Lerp(open, shut, eye.Shut), row == 0 ? 1.6f : 4.5f);
    }

    /// <summary>
    /// Row 0 is the tips, 9 below the lid, and row 1 reaches 2 above it. A shut eye keeps 8% of
    /// both, which leaves the tips 0.72 below.
    /// </summary>
    static Vector3 LowerLashes(EyeForm eye, float t, int row) =>
        new(
            eye.Lower(t) + Fan(t * 0.98f) * new Vector2(1, -1) * (row == 0 ? 9 : -2) * (1 - 0.92f * eye.Shut),
            row == 0 ? 1.4f : 0.8f
        );

    /// <summary>
    /// A unit vector leaning from upright by 1.1 radians at the inner corner and 1.65 at the outer,
    /// just past level. The sixth power keeps the extra lean to the last stretch: at t = 0.5 it
    /// adds under 0.01.
    /// </summary>
    static Vector2 Fan(float t)
    {
        var lean = t * (t > 0 ? 1.1f + 0.55f * MathF.Pow(t, 6) : 1.1f);
        return new(MathF.Sin(lean), MathF.Cos(lean));
    }

    static void CutBrows(FaceMesh mesh, bool far)
    {
        var columns = far ? 4 : 8;
        // The grid is laid out evenly in the texture and carried back to the face, so BrowToUv
        // must stay invertible.
        Matrix3x2.Invert(FaceMap.BrowToUv, out var fromUv);
        foreach (var side in Sides)
            mesh.AddGrid(
                columns,
                2,
                side > 0,
                (column, row) =>
                {
                    var uv = new Vector2((float)column / columns, row / 2f);
                    var drawn = Vector2.Transform(uv, fromUv);
                    Vector3 Place(FacePose pose)
                    {
                        // At full worry the brow rises 12 at u = 0, 0.5 in the middle, and drops 5
                        // at u = 1. A negative value turns this over.
                        var worry = pose.Brows.X * (12 * (1 - uv.X) * (1 - uv.X) - 5 * uv.X);
                        return pose.Over(
                            new(drawn.X * side, drawn.Y + worry + pose.Brows.Y * 7 + pose.Brows.Z * 4.5f * side),
                            far ? 3 : 1.4f
                        );
                    }
                    return (Place, FaceMesh.Flat(uv));
                }
            );
    }

    static void CutMouth(FaceMesh mesh, bool far)
    {
        // Three strips stand one before another, at -3.4, -2.7 and -2. The rearmost reaches past
        // the lips on every side, so it fills whatever the others leave open.
        var columns = far ? 6 : 12;
        AddStrip(
            new(0.47f, 0.1f, 0.22f, 1),
            1.15f,
            -3.4f,
            (lips, t) => lips.Lower(t).Y - 4,
            (lips, t) => lips.Upper(t).Y + 4
        );
        // 0.36 is the reach squared, which brings the top down to 1 below the lip at both ends.
        // Change the two together.
        AddStrip(
            new(0.93f, 0.36f, 0.46f, 1),
            0.6f,
            -2.7f,
            (lips, t) => lips.Lower(t).Y - 2,
            (lips, t) => lips.Lower(t).Y - 1 + lips.Gap * 0.44f * (1 - t * t / 0.36f)
        );
        // The height falls to nothing at the ends because 0.92 is also the reach; these too belong
        // together.
        AddStrip(
            Color.White,
            0.92f,
            -2,
            (lips, t) => lips.Upper(t).Y - lips.TeethTop - lips.Teeth * (1 - MathF.Pow(t / 0.92f, 4)),
            (lips, t) => lips.Upper(t).Y - lips.TeethTop
        );

        void AddStrip(
            Color color,
            float reach,
            float lift,
            Func<MouthForm, float, float> bottom,
            Func<MouthForm, float, float> top
        ) =>
            mesh.AddGrid(
                columns,
                1,
                false,
                (column, row) =>
                {
                    // Runs from +reach to -reach, so x falls with the column and no flip is
                    // needed. The cosine crowds columns toward the ends, where the curves are
                    // steepest.
                    var t = reach * MathF.Cos(MathF.PI * column / columns);
                    return (
                        pose =>
                            pose.Over(
                                new(t * pose.Mouth.HalfWidth, (row == 0 ? bottom : top)(pose.Mouth, t)),
                                far ? lift - 1.5f : lift
                            ),
                        FaceMesh.Flat(default) with
                        {
                            Tint = color,
                        }
                    );
                }
            );
    }
}
