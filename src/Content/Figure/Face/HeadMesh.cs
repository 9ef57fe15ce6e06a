/*
 * Cuts the skin of the head as three grids stacked from the chin to the crown, with an ear on each
 * side, at three levels of detail. Neighbouring bands meet at the lip line and the lid line but
 * each has its own vertices there, so a pose can move the two edges apart. Columns are shares of
 * the head's half-width, which lets one table fit every height. SkinVertex turns a column and a
 * row into a position function, a normal and two texture places. A band's last row must equal the
 * next one's first, or the skin gapes at rest.
 */
using Content.Modelling;

namespace Content.Figure.Face;

/// <summary>The skin of the head: three bands round the skull, whose seams part to make the mouth and the eyes.</summary>
static class HeadMesh
{
    // Columns from the midline round to the back: up to 1, a share of the half-width in front; from 1 to 2, behind.
    static readonly float MouthCorner = Share(FaceMap.LipCorner, FaceMap.LipLine);
    /// <summary>
    /// These shares must stay above the column tables: static fields are set in the order they are
    /// written, and a table placed earlier would read 0.
    /// </summary>
    static readonly float EyeInner = Share(FaceMap.InnerCorner, FaceMap.LidLine);
    static readonly float EyeOuter = Share(FaceMap.OuterCorner, FaceMap.LidLine);

    /// <summary>
    /// One half of the head, rising from the front midline (0) past the side (1) to the back
    /// midline (2). The named corners sit among fixed numbers, so moving a corner in FaceMap may
    /// mean moving its neighbours to keep the order.
    /// </summary>
    static readonly float[] NearColumns =
    [
        0,
        0.045f,
        0.09f,
        0.135f,
        0.177f,
        EyeInner,
        0.228f,
        0.262f,
        MouthCorner,
        0.345f,
        0.41f,
        0.485f,
        0.56f,
        0.625f,
        0.685f,
        0.73f,
        0.757f,
        EyeOuter,
        0.83f,
        0.9f,
        0.965f,
        1,
        1.07f,
        1.27f,
        1.6f,
        2,
    ];
    /// <summary>
    /// However coarse, a table needs columns at the eye and mouth corners, since the openings can
    /// end only where there is a vertex.
    /// </summary>
    static readonly float[] MiddleColumns =
    [
        0,
        0.07f,
        0.135f,
        EyeInner,
        0.24f,
        MouthCorner,
        0.38f,
        0.485f,
        0.6f,
        0.7f,
        EyeOuter,
        0.86f,
        0.95f,
        1,
        1.12f,
        1.4f,
        2,
    ];
    static readonly float[] FarColumns =
    [
        0,
        0.11f,
        EyeInner,
        0.24f,
        MouthCorner,
        0.42f,
        0.57f,
        0.7f,
        EyeOuter,
        0.92f,
        1,
        1.3f,
        2,
    ];

    /// <summary>
    /// Heights in face millimetres, rising. The tables for all three levels start at 12 and end at
    /// 272, so the head keeps its extent as the detail changes.
    /// </summary>
    static readonly float[][] NearBands =
    [
        [12, 12.6f, 14.2f, 17, 21, 26, 32, 38, 43, FaceMap.LipLine],
        [FaceMap.LipLine, 55, 60, 65, 69, 72.5f, 76, 80, 85, 90, FaceMap.LidLine],
        [FaceMap.LidLine, 106, 118, 130, 141, 152, 162, 176, 191, 221, 235, 247, 257, 265, 272],
    ];
    static readonly float[][] MiddleBands =
    [
        [12, 12.8f, 15, 19, 25, 32, 40, FaceMap.LipLine],
        [FaceMap.LipLine, 57, 63, 69, 74, 80, 88, FaceMap.LidLine],
        [FaceMap.LidLine, 108, 124, 141, 157, 176, 200, 228, 250, 264, 272],
    ];
    static readonly float[][] FarBands =
    [
        [12, 15.5f, 26, 42, FaceMap.LipLine],
        [FaceMap.LipLine, 57, 67, 76, 86, FaceMap.LidLine],
        [FaceMap.LidLine, 106, 141, 162, 195, 230, 258, 272],
    ];

    public static SkinnedModel Make() =>
        FaceMesh.Make(
            "Head",
            FaceShapes.All,
            (mesh, far) =>
                Cut(mesh, far ? FarColumns : NearColumns, far ? FarBands : NearBands, far ? (8, 3) : (14, 6)),
            mesh => Cut(mesh, MiddleColumns, MiddleBands, (10, 4))
        );

    static void Cut(FaceMesh mesh, float[] half, float[][] bands, (int Columns, int Rows) ear)
    {
        // Mirrors the half without doubling the midline: 0, 1, 2 becomes 2, 1, 0, -1, -2. The
        // first and last columns meet at the back but keep separate texture places.
        float[] columns = [.. half.AsEnumerable().Reverse(), .. half.Skip(1).Select(column => -column)];
        foreach (var (band, rows) in bands.Index())
            mesh.AddGrid(
                columns.Length - 1,
                rows.Length - 1,
                false,
                (column, row) => SkinVertex(columns[column], rows[row], band)
            );
        AddEar(mesh, Side.Left, ear);
        AddEar(mesh, Side.Right, ear);
    }

    static (Func<FacePose, Vector3>, Vertex) SkinVertex(float column, float y, int band)
    {
        var (side, round) = (MathF.Sign(column), MathF.Abs(column));
        var halfWidth = FacePose.Slice(y).HalfWidth * 1000;
        // Beyond 1 the share folds back: 0.4 and 1.6 have the same x, one on the front and one on
        // the back.
        var place = new Vector2(side * MathF.Min(round, 2 - round) * halfWidth, y);
        // Worked out once, as these points take only the pose's overall shaping. The front below
        // 170 goes through SkinAt, whose two flags say whether the vertex lies above the mouth's
        // seam and above the eyes'; without them both edges of a seam would move alike.
        var bare = FacePose.OnSkull(place, front: round < 1);
        Func<FacePose, Vector3> at =
            round < 1 && y < 170 ? pose => pose.SkinAt(place, band > 0, band > 1) : pose => pose.Shaped(bare);

        // The sides and back are squeezed into the margin that the face leaves.
        var laid = new Vector2(
            side * (MathF.Min(MathF.Min(round, 1) * halfWidth, 96) + MathF.Max(0, round - 0.85f) * 10),
            y
        );
        // Points behind the side are sent far off the face, and the clamp below then holds them at
        // the picture's edge.
        var uv2 = FaceMap.Uv2(round <= 1 ? place : new(side * 200, y));
        return (
            at,
            new Vertex(default, NormalNear(at(FaceShapes.Rest)), FaceMap.Uv1(laid))
            {
                Uv2 = Vector2.Clamp(uv2, new(0.002f), new(0.998f)),
            }
        );
    }

    /// <summary>
    /// Takes the normal from the smooth skull, not from the cut grid, so the seams and features
    /// leave no creases in the shading.
    /// </summary>
    static Vector3 NormalNear(Vector3 point)
    {
        // Face heights count in millimetres from one metre up, hence the 1.
        var slice = FacePose.Slice((point.Y - 1) * 1000);
        // Gives 1 at the front of the slice, 0 midway and -1 at the back. The floors of 1e-4 avoid
        // dividing by zero where a slice closes to a point.
        var forward = (2 * point.Z - slice.Front - slice.Back) / MathF.Max(slice.Front - slice.Back, 1e-4f);
        return Skull.Surface.Normal(
            0.5f - MathF.Atan2(point.X / MathF.Max(slice.HalfWidth, 1e-4f), forward) / MathF.Tau,
            point.Y
        );
    }

    static void AddEar(FaceMesh mesh, Side side, (int Columns, int Rows) steps)
    {
        // A dish whose hollow, at v = 1, looks outward and forward.
        var ear = Shapes
            .Cushion(
                u => new Vector2(
                    -MathF.Sin(u * MathF.Tau) * (0.0135f + 0.002f * MathF.Cos(u * MathF.Tau)),
                    MathF.Cos(u * MathF.Tau) * 0.021f
                ),
                0.014f
            )
            .Warped((point, _, v) => point - Vector3.UnitZ * 0.006f * Blend.Step(0.68f, 0.95f, v))
            .Turned(0, 42, -12)
            .Moved(Skull.Ear);
        if (side == Side.Left)
            ear = ear.Mirrored();
        var (columns, rows) = steps;
        // Mirroring reverses the winding, so the flag comes from the ear itself.
        mesh.AddGrid(
            columns,
            rows,
            ear.IsFlipped,
            (column, row) =>
            {
                // The power makes rows closer toward the hollow: of six, the first spans 0.29 of v
                // and the last 0.12.
                var (u, v) = ((float)column / columns, MathF.Pow((float)row / rows, 0.7f));
                // Fixed for every pose, so the ears do not follow changes in the face's shape.
                var point = ear.At(u, v);
                var hollow = Color.Lerp(Color.White, new(1, 0.76f, 0.76f, 0), Blend.Step(0.68f, 0.9f, v));
                return (
                    _ => point,
                    new Vertex(
                        default,
                        ear.Normal(u, v),
                        new(0.02f + 0.04f * u + (side == Side.Left ? 0.06f : 0), 0.9f + 0.06f * v)
                    )
                    {
                        Tint = hollow,
                        Uv2 = new(0.002f),
                    }
                );
            }
        );
    }

    /// <summary>
    /// Converts millimetres from the midline at height y into the unit of the column tables, for
    /// the front half only.
    /// </summary>
    static float Share(float x, float y) => x / (FacePose.Slice(y).HalfWidth * 1000);
}
