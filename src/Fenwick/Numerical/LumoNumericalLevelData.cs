/*
 * Derives a level and the progress within it from Value, using the assigned LevelConfigData.
 * UpdateLevel runs after Init, after an increase or decrease that took effect, and when a config
 * is assigned. Without a config the stored level and progress stay as they are.
 */
using System.Text.Json.Serialization;

namespace Fenwick.Numerical;

/// <summary>A quantity with the level that its value has reached.</summary>
public class LumoNumericalLevelData : LumoNumericalData
{
    public LumoNumericalLevelData() { }

    /// <summary>
    /// The base constructor runs Init while the config is still null, so it is this assignment that
    /// first works out the level.
    /// </summary>
    public LumoNumericalLevelData(int amount, LumoNumericalLevelConfigData? config = null)
        : base(amount) => LevelConfigData = config;

    LumoNumericalLevelConfigData? m_LevelConfigData;

    /// <summary>Not stored with the value: its owner sets it again after a load.</summary>
    [JsonIgnore]
    public LumoNumericalLevelConfigData? LevelConfigData
    {
        get => m_LevelConfigData;
        set
        {
            m_LevelConfigData = value;
            UpdateLevel();
        }
    }

    [JsonInclude]
    public int CurrLevel { get; private set; }

    [JsonInclude]
    public float CurrLevelProgress { get; private set; }

    public override void Init(int amount, int min = 0, int max = int.MaxValue)
    {
        base.Init(amount, min, max);
        UpdateLevel();
    }

    public void UpdateLevel()
    {
        if (LevelConfigData is null)
            return;
        CurrLevelProgress = LevelConfigData.GetLevelProgress(Value, out var level);
        CurrLevel = level;
    }

    protected override LumoNumericalData Create() => new LumoNumericalLevelData();

    protected override void CloneContent(LumoNumericalData source)
    {
        // The value must be copied first, because assigning LevelConfigData below recomputes the
        // level from it. The stored level and progress are assigned last, so they also carry over
        // when there is no config.
        base.CloneContent(source);
        var other = (LumoNumericalLevelData)source;
        (LevelConfigData, CurrLevel, CurrLevelProgress) = (
            other.LevelConfigData,
            other.CurrLevel,
            other.CurrLevelProgress
        );
    }

    protected override void OnIncreased(int amount) => UpdateLevel();

    protected override void OnDecreased(int amount) => UpdateLevel();
}
