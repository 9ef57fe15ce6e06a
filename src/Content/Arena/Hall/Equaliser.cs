using Content.Arena.Making;
using Engine.Rendering;

namespace Content.Arena.Hall;

/// <summary>Columns of lit tiles that jump with the beat, lowest in the middle where the dancers are seen against them.</summary>
sealed class Equaliser : BatchRenderer
{
    const int ColumnsASide = 10;
    const int Rows = 14;
    const float Width = 0.39f;
    const float Height = 0.21f;
    const float Gap = 0.07f;

    static readonly Color[] Ladder = Hues.Colors("#3fa9dc", "#5f8ae8", "#9468ec", "#d455cf", "#f562a8", "#ffa070");

    // The top of the highest tile that a column can light: no column lights more than its rows.
    const float Top = 0.08f + Rows * Height;

    public Equaliser() => SharedMaterial = new(Shaders.Unlit) { TwoSided = true };

    // All the columns, every row lit: a camera that cannot see that much of the wall behind them fills nothing.
    protected override Bounds? Reach =>
        new Bounds(new Vector3(0, Top / 2, 0), new Vector3(2 * ColumnsASide * Width, Top, 0)).Transformed(
            Transform.LocalToWorld
        );

    protected override void Fill(Batch batch, Camera camera)
    {
        batch.ToWorld = Transform.LocalToWorld;
        var beat = Groove.Beat;
        for (var column = -ColumnsASide; column < ColumnsASide; column++)
        {
            var outwards = MathF.Abs(column + 0.5f) / ColumnsASide;
            var swell = 0.5f + 0.5f * MathF.Sin(beat * 1.3f + outwards * 23);
            var level = Rows * (0.3f + 0.7f * outwards) * (0.35f + 0.4f * swell + 0.25f * Groove.Kick(beat));
            for (var row = 0; row < level; row++)
            {
                var rung = row * (Ladder.Length - 1f) / Rows;
                var color = Color.Lerp(Ladder[(int)rung], Ladder[(int)rung + 1], rung % 1);
                var height = (Height - Gap) * MathF.Min(level - row, 1);
                batch.AddRect(new(column * Width + Gap / 2, 0.08f + row * Height, Width - Gap, height), default, color);
            }
        }
    }
}
