using System.Collections.Concurrent;

namespace Content.Modelling;

/// <summary>Which bones carry a point, and how much each. A bone's name converts to a rigid skin.</summary>
/// <remarks>
/// Skins are worked out for every point of every mesh, on the threads that cut the wardrobe while the game shows its
/// title, so they make no more garbage than the skin itself: what is left behind is collected on the game's thread too.
/// </remarks>
public readonly struct Skin((string Bone, float Weight)[] shares)
{
    // A rigid skin and a twin bone's name are asked of the same few bones again and again: one of each serves all.
    static readonly ConcurrentDictionary<string, (string Bone, float Weight)[]> Rigid = new(StringComparer.Ordinal);
    static readonly ConcurrentDictionary<string, string> Twins = new(StringComparer.Ordinal);

    public (string Bone, float Weight)[] Shares => shares ?? [];

    public static implicit operator Skin(string bone) => new(Rigid.GetOrAdd(bone, static bone => [(bone, 1)]));

    /// <summary>This skin, giving way to <paramref name="other"/> as <paramref name="amount"/> goes from 0 to 1.</summary>
    public Skin Toward(Skin other, float amount)
    {
        if (amount <= 0)
            return this;
        if (amount >= 1)
            return other;
        var (own, others) = (Shares, other.Shares);
        var count = own.Length;
        for (var i = 0; i < others.Length; i++)
            if (IndexOf(own, others[i].Bone) < 0 && IndexOf(others.AsSpan(0, i), others[i].Bone) < 0)
                count++;
        var mixed = new (string Bone, float Weight)[count];
        for (var i = 0; i < own.Length; i++)
            mixed[i] = (own[i].Bone, own[i].Weight * (1 - amount));
        var added = own.Length;
        foreach (var (bone, weight) in others)
        {
            var known = IndexOf(mixed.AsSpan(0, added), bone);
            if (known < 0)
                mixed[added++] = (bone, weight * amount);
            else
                mixed[known].Weight += weight * amount;
        }
        return new(mixed);
    }

    /// <summary>How much weight would have to change bones to make the two alike, from 0 to 1.</summary>
    public float DifferenceFrom(Skin other)
    {
        var theirs = other.Shares;
        // Added up as the sum of a sequence is, in doubles, so that every mesh keeps its rows where they were.
        var difference = 0d;
        foreach (var (bone, weight) in Shares)
        {
            var known = IndexOf(theirs, bone);
            difference += MathF.Max(0, weight - (known < 0 ? 0 : theirs[known].Weight));
        }
        return (float)difference;
    }

    public Skin Mirrored()
    {
        var own = Shares;
        var mirrored = new (string Bone, float Weight)[own.Length];
        for (var i = 0; i < own.Length; i++)
            mirrored[i] = (Twin(own[i].Bone), own[i].Weight);
        return new(mirrored);
    }

    /// <summary>The same bone on the other side: sided names hold " L " or " R ".</summary>
    public static string Twin(string bone) =>
        Twins.GetOrAdd(
            bone,
            static bone => bone.Contains(" L ") ? bone.Replace(" L ", " R ") : bone.Replace(" R ", " L ")
        );

    static int IndexOf(ReadOnlySpan<(string Bone, float Weight)> shares, string bone)
    {
        for (var i = 0; i < shares.Length; i++)
            if (shares[i].Bone == bone)
                return i;
        return -1;
    }
}
