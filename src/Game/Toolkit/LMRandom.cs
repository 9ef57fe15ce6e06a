namespace Game.Toolkit;

/// <summary>The title's random draws. All come from the engine's generator, so that a seeded run repeats.</summary>
public static class LMRandom
{
    public static bool Bool => Rng.Range(0f, 2f) >= 1;

    /// <summary>Below <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => Rng.Range(min, max);

    public static float Range(float min, float max) => Rng.Range(min, max);

    public static int Range() => Rng.Range(0, int.MaxValue);

    public static int GetRandomSeed() => Rng.Range(int.MinValue, int.MaxValue);

    public static int RandomByWeight(IReadOnlyList<int> weightList) => LMTool.RandomByWeight(weightList);
}
