namespace Content.Modelling;

/// <summary>Which bones carry a point, and how much each. A bone's name converts to a rigid skin.</summary>
public readonly struct Skin((string Bone, float Weight)[] shares)
{
    public (string Bone, float Weight)[] Shares => shares ?? [];

    public static implicit operator Skin(string bone) => new([(bone, 1)]);

    /// <summary>This skin, giving way to <paramref name="other"/> as <paramref name="amount"/> goes from 0 to 1.</summary>
    public Skin Toward(Skin other, float amount)
    {
        if (amount <= 0)
            return this;
        if (amount >= 1)
            return other;
        var mixed = new List<(string Bone, float Weight)>(6);
        foreach (var (bone, weight) in Shares)
            mixed.Add((bone, weight * (1 - amount)));
        foreach (var (bone, weight) in other.Shares)
        {
            var known = mixed.FindIndex(share => share.Bone == bone);
            if (known < 0)
                mixed.Add((bone, weight * amount));
            else
                mixed[known] = (bone, mixed[known].Weight + weight * amount);
        }
        return new([.. mixed]);
    }

    /// <summary>How much weight would have to change bones to make the two alike, from 0 to 1.</summary>
    public float DifferenceFrom(Skin other) =>
        Shares.Sum(own => MathF.Max(0, own.Weight - Array.Find(other.Shares, share => share.Bone == own.Bone).Weight));

    public Skin Mirrored() => new(Array.ConvertAll(Shares, share => (Twin(share.Bone), share.Weight)));

    /// <summary>The same bone on the other side: sided names hold " L " or " R ".</summary>
    public static string Twin(string bone) =>
        bone.Contains(" L ") ? bone.Replace(" L ", " R ") : bone.Replace(" R ", " L ");
}
