namespace Content.Motion.Posing;

/// <summary>What a cue moves. Each part is a few numbers, listed here; lengths are metres and angles degrees.</summary>
enum Part
{
    /// <summary>x, y and z from her point of balance; bow; turn.</summary>
    Hips,

    /// <summary>Bow, turn and tilt from upright; shrug.</summary>
    Chest,

    /// <summary>Bow, turn and tilt from upright.</summary>
    Head,

    /// <summary>See <see cref="Arm.ToNumbers"/>.</summary>
    LeftArm,
    RightArm,

    /// <summary>The ball of the foot: outward, up, forward; the toe's turn outward; the heel's lift.</summary>
    LeftFoot,
    RightFoot,

    /// <summary>The dials of the lids, the mouth and the brows.</summary>
    Face,
    Gaze,

    /// <summary>A turn of the whole figure, added to those before it.</summary>
    Spin,

    /// <summary>How far she dips on every beat.</summary>
    Groove,

    /// <summary>How much the mouth chatters.</summary>
    Talk,

    /// <summary>The height of a flight that ends at the key.</summary>
    Jump,
}

/// <summary>Where one part is to be on a beat.</summary>
/// <param name="Lead">How many beats earlier it sets off, if not the usual.</param>
/// <param name="Glides">A foot that stays on the floor on its way.</param>
sealed record Key(Part Part, float[] Values, float Beat = 0, float? Lead = null, bool Glides = false)
{
    public Key Mirrored =>
        (Part, Values) switch
        {
            (Part.LeftArm or Part.LeftFoot, _) => this with { Part = Part + 1 },
            (Part.RightArm or Part.RightFoot, _) => this with { Part = Part - 1 },
            (Part.Hips, _) => Negated(0, 4),
            (Part.Chest or Part.Head, _) => Negated(1, 2),
            (Part.Gaze or Part.Spin, _) => Negated(0),
            (Part.Face, var dials) => this with { Values = [dials[1], dials[0], .. dials[2..^1], -dials[^1]] },
            _ => this,
        };

    Key Negated(params int[] places) =>
        this with
        {
            Values = [.. Values.Select((value, place) => places.Contains(place) ? -value : value)],
        };
}
