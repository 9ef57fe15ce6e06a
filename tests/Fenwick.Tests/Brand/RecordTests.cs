/*
 * Checks what is stored and how bounded numbers are counted. The storage tests write values, then
 * restart the world or go through JSON, and read them back from a newly fetched object. The others
 * call currencies, level settings, optional settings and angle wrapping directly, without a world.
 */
using Fenwick.Ids;
using Fenwick.Numerical;
using Fenwick.Records;
using Fenwick.Values;

namespace Fenwick.Tests.Brand;

public class RecordTests
{
    [Fact]
    public void The_bag_keeps_its_values_over_a_restart()
    {
        using var world = new BrandWorld();
        var record = BrandWorld.Main.globalRecordModel;
        record.SetData("flag", true);
        record.SetData("count", 3);
        record.SetData("share", 2.5f);
        record.SetData("name", "Zoë \"Z\"");
        world.Restart();

        // Fetched again, since the restart replaces the running game and the old reference would
        // only show values from memory.
        record = BrandWorld.Main.globalRecordModel;
        Assert.Equal(
            (true, 3, 2.5f, "Zoë \"Z\""),
            (record.GetBool("flag"), record.GetInt("count"), record.GetFloat("share"), record.GetString("name"))
        );
        // Reading a missing key gives 0 or an empty string and does not throw.
        Assert.Equal((false, 0, ""), (record.HasKey("other"), record.GetInt("other"), record.GetString("other")));
    }

    [Fact]
    public void A_damaged_record_stops_neither_the_start_nor_a_scene_switch()
    {
        using var world = new BrandWorld();
        // The planted text breaks off in the middle of a name, so it cannot be parsed. The restart
        // then counts as session 1, as if nothing had been stored.
        BrandWorld.Main.globalRecordModel._gameDB.UpdateState("LumoRecordState", "{\"mSession");
        world.Restart();
        world.Enter(LumoSceneID.Map);
        world.Enter(LumoSceneID.Spa);

        Assert.Equal(("Spa", 1), (Scenes.Active.Name, BrandWorld.Main.globalRecordModel.SessionNumber));
    }

    [Fact]
    public void A_json_file_that_cannot_be_written_anew_keeps_its_old_content()
    {
        using var world = new Harness.TestWorld();
        var path = Path.Combine(App.DataPath, "new folder", "list.json");
        // "new folder" does not exist yet, so saving has to create it.
        Assert.True(LumoData.SaveToJsonFile(new List<int> { 1 }, path));

        // A folder in the place of the temporary file makes the second save fail before it reaches
        // list.json. The failure must come out as an exception and the first list must remain.
        Directory.CreateDirectory(path + ".tmp");
        Assert.NotNull(Record.Exception(() => LumoData.SaveToJsonFile(new List<int> { 2 }, path)));
        Assert.Equal([1], LumoData.LoadFromJsonFile<List<int>>(path));
    }

    /// <summary>
    /// Comparing the whole string pins field names, their order and enums written as numbers. A
    /// renamed field would no longer match records already stored.
    /// </summary>
    [Fact]
    public void The_brand_record_keeps_its_stored_form() =>
        Assert.Equal(
            """{"mGameDuration":0,"mSessionNumber":1,"mFirstTimeFlowOver":false,"mFunnelSceneCount":0,"curLocalGpType":0,"curGpType":2,"SaveStr":""}""",
            Json.Write(new LumoGlobalRecordData { mSessionNumber = 1, curGpType = GPType.Test_B })
        );

    [Fact]
    public void A_currency_counts_what_really_moved_and_survives_copying_and_storing()
    {
        var gold = new LumoCurrencyData();
        // The value starts at 50 within 0 to 100. Adding 70 moves only 50, taking 80 leaves 20,
        // and the next 80 takes just those 20. Income is therefore 50 and spending 100, and a call
        // that moves nothing returns false.
        gold.Init(50, 0, 100);
        Assert.Equal(
            [true, false, true, true, false],
            [gold.Increase(70), gold.Increase(1), gold.Decrease(80), gold.Decrease(80), gold.Decrease(1)]
        );

        var wallet = (LumoCurrencyStateData)new LumoCurrencyStateData { dataDic = { ["gold"] = gold } }.Clone();
        var read = Json.Read<LumoCurrencyStateData>(Json.Write(wallet))!.dataDic["gold"];
        Assert.Equal((0, 100, 50, 100), (read.Value, read.Max, read.TotalIncome, read.TotalSpending));
    }

    /// <summary>
    /// Widths 10, 20 and 30, with 30 repeated, put the level bounds at 0, 10, 30, 60, 90 and 120.
    /// So 45 is halfway through level 3, 75 halfway through level 4, and a value on a bound, such
    /// as 10, opens the next level.
    /// </summary>
    [Theory]
    [InlineData(-5, 1, 0)]
    [InlineData(10, 2, 0)]
    [InlineData(45, 3, 0.5f)]
    [InlineData(75, 4, 0.5f)]
    [InlineData(999, 5, 1)]
    public void Listed_levels_repeat_their_last_width_and_mirror_for_falling_values(
        int value,
        int level,
        float progress
    )
    {
        // The negative pass uses the same widths downward from 0 and must give the same levels for
        // the mirrored values.
        foreach (var sign in (int[])[1, -1])
        {
            var config = new LumoNumericalLevelNonFixedIntervalConfigData([10, 20, 30], 0, valueRising: sign > 0, 1, 5);
            Assert.Equal((progress, level), (config.GetLevelProgress(value * sign, out var reached), reached));
            Assert.Equal(
                (value < 0, value > 120),
                (config.LevelIsEmpty(value * sign), config.LevelIsFull(value * sign))
            );
        }
    }

    [Fact]
    public void Fixed_levels_follow_the_value_and_may_count_down()
    {
        // Steps of 10 from 100, with levels counted from 5 down to 1. At 125 two steps are full
        // and the third is half done, which gives level 3 and progress 0.5.
        var data = new LumoNumericalLevelData(100, new LumoNumericalLevelFixedIntervalConfigData(10, 100, true, 5, 1));
        data.Increase(25);

        Assert.Equal((3, 0.5f), (data.CurrLevel, data.CurrLevelProgress));
        var read = Json.Read<LumoNumericalLevelData>(Json.Write(data))!;
        Assert.Equal((125, 3, 0.5f), (read.Value, read.CurrLevel, read.CurrLevelProgress));
    }

    [Fact]
    public void An_optional_setting_ignores_writes_while_off_and_remembers_its_value()
    {
        // Initializers run in the order written, so Used is already off when 5 arrives and is
        // ignored. The 7 from the constructor stays hidden behind a 0 until Used is on again.
        var setting = new LumoOptionalIntProperty(7) { Used = false, Value = 5 };
        Assert.True(setting.ValueIsEquals(new LumoOptionalIntProperty()));
        Assert.Equal(0, setting.Value);

        setting.Used = true;
        Assert.Equal(7, setting.Value);
    }

    /// <summary>
    /// 540 and -540 each end on the limit of their own sign, so 180 and -180 are not merged. 190
    /// passes the limit and becomes 190 - 360 = -170.
    /// </summary>
    [Theory]
    [InlineData(180, 180)]
    [InlineData(540, 180)]
    [InlineData(-540, -180)]
    [InlineData(190, -170)]
    public void Angles_wrap_with_both_limits_kept(float angle, float wrapped) =>
        Assert.Equal(wrapped, LumoMath.WrapAngle(angle));
}
