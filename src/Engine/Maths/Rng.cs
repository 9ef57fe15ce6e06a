namespace Engine.Maths;

/// <summary>The game's one random source, so that a run with a given seed repeats exactly.</summary>
public static class Rng
{
    static Random _source = new(0);

    public static void Seed(int seed) => _source = new Random(seed);

    /// <summary>From 0 to 1, both included.</summary>
    public static float Value => _source.Next((1 << 24) + 1) / (float)(1 << 24);

    /// <summary>Never <paramref name="to"/>, unless the range is empty.</summary>
    public static int Range(int from, int to) => from <= to ? _source.Next(from, to) : from - _source.Next(from - to);

    /// <summary>Both ends included.</summary>
    public static float Range(float from, float to) => from + (to - from) * Value;
}
