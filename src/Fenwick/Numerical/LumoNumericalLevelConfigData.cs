namespace Fenwick.Numerical;

/// <summary>Maps values to levels. Values may rise or fall, and level numbers may count up or down.</summary>
public abstract class LumoNumericalLevelConfigData(int startValue, bool valueRising, int startLevel, int fullLevel)
{
    public int StartValue => startValue;
    public bool ValueIsRising => valueRising;
    public int StartLevel => startLevel;
    public int FullLevel => fullLevel;

    /// <summary>+1 where values rise through the levels, -1 where they fall.</summary>
    protected int Direction => valueRising ? 1 : -1;

    int LevelStep => startLevel < fullLevel ? 1 : -1;

    public bool LevelIsFull(int val)
    {
        // An open-ended last level starts beyond the range of int, so its start value cannot be asked for.
        if (GetLevelByValue(val) != fullLevel)
            return false;
        var last = GetLevelData(fullLevel);
        return (val - last.First) * Direction >= last.Second;
    }

    public bool LevelIsEmpty(int val) => (val - GetLevelData(startLevel).First) * Direction < 0;

    /// <summary>The value at which the level starts, and its width.</summary>
    public Pair<int, int> GetLevelData(int level) => GetLevelDataByIndex((Clamp(level) - startLevel) * LevelStep);

    public int GetLevelByValue(int val) => Clamp(startLevel + (long)GetLevelIndexByValue(val) * LevelStep);

    public float GetLevelProgress(int val, out int level)
    {
        level = GetLevelByValue(val);
        var data = GetLevelData(level);
        return data.Second == 0 ? 0 : Num.Clamp01((float)(val - data.First) * Direction / data.Second);
    }

    protected abstract Pair<int, int> GetLevelDataByIndex(int levelIndex);

    protected abstract int GetLevelIndexByValue(int val);

    int Clamp(long level) => (int)Math.Clamp(level, Math.Min(startLevel, fullLevel), Math.Max(startLevel, fullLevel));
}

/// <summary>Levels that are all equally wide.</summary>
public class LumoNumericalLevelFixedIntervalConfigData(
    int interval,
    int startValue,
    bool valueRising = true,
    int startLevel = 0,
    int fullLevel = int.MaxValue
) : LumoNumericalLevelConfigData(startValue, valueRising, startLevel, fullLevel)
{
    public int Interval => interval;

    protected override Pair<int, int> GetLevelDataByIndex(int levelIndex) =>
        new(StartValue + levelIndex * interval * Direction, interval);

    protected override int GetLevelIndexByValue(int val) => (val - StartValue) * Direction / interval;
}

/// <summary>Levels of listed widths; the first and the last width repeat beyond the list.</summary>
public class LumoNumericalLevelNonFixedIntervalConfigData : LumoNumericalLevelConfigData
{
    public LumoNumericalLevelNonFixedIntervalConfigData(
        int[]? intervals,
        int startValue,
        bool valueRising = true,
        int startLevel = 0,
        int fullLevel = int.MaxValue
    )
        : base(startValue, valueRising, startLevel, fullLevel)
    {
        LevelIntervals = intervals ?? [];
        LevelStartValues = [.. LevelIntervals.Select((_, i) => startValue + LevelIntervals.Take(i).Sum() * Direction)];
    }

    public int[] LevelIntervals { get; }
    public int[] LevelStartValues { get; }

    protected override Pair<int, int> GetLevelDataByIndex(int levelIndex)
    {
        if (LevelIntervals.Length == 0)
            return new(0, 0);
        var listed = Math.Clamp(levelIndex, 0, LevelIntervals.Length - 1);
        var width = LevelIntervals[listed];
        return new(LevelStartValues[listed] + (levelIndex - listed) * width * Direction, width);
    }

    protected override int GetLevelIndexByValue(int val)
    {
        if (LevelIntervals.Length == 0)
            return 0;
        var listed = Math.Max(0, Array.FindLastIndex(LevelStartValues, start => (val - start) * Direction >= 0));
        return listed + (int)Math.Floor((double)(val - LevelStartValues[listed]) * Direction / LevelIntervals[listed]);
    }
}
