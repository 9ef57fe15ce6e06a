/*
 * Runs one play of a level from start to end. A start method replaces the match record, seeds the
 * random generator and announces the match; during play the setters change the local player's live
 * record, reached through Player. EndMatch then needs a status of Playing or Pause, passes the
 * results to analytics, progress and the best results by level, and raises the end signal. Within
 * this model only EndMatch calls Save, so the changes made during play are held in memory until
 * then. The generator and the leading progress type live outside the saved record.
 */
using Injection;
using Quillon.Data;
using Quillon.Online;
using Quillon.Publishing;

namespace Quillon.Economy;

public enum PlayerType
{
    Local,
    Remote,
}

/// <summary>
/// Lost is the zero value, so a new PlayerMatchData counts as Lost until a start method sets it to
/// Playing.
/// </summary>
public enum MatchStatus
{
    Lost,
    Pause,
    Playing,
    Ready,
    Won,
}

/// <summary>One participant of a match.</summary>
public class PlayerMatchData : ICloneable
{
    public SocialStateData playerProfile = new();
    public PlayerType playerType;
    public List<GameElementData> currenciesEarned = [];
    public int xpGained;
    public int score;
    public List<GameElementData> progress = [];
    public List<ItemData> itemsInUse = [];
    public MatchStatus matchStatus;
    public List<GameElementData> properties = [];
    public int index;
    public List<object> actions = [];

    /// <summary>A copy without the actions.</summary>
    public object Clone()
    {
        // The memberwise copy still shares each list and the profile with the source, so they are
        // replaced one by one below. A new reference field needs a line here too, or both records
        // would change together.
        var copy = (PlayerMatchData)MemberwiseClone();
        copy.playerProfile = (SocialStateData)playerProfile.Clone();
        copy.currenciesEarned = currenciesEarned.Clone();
        copy.progress = progress.Clone();
        copy.itemsInUse = itemsInUse.Clone();
        copy.properties = properties.Clone();
        // A new list is needed because the memberwise copy still points to the source's actions.
        copy.actions = [];
        return copy;
    }

    public override string ToString() => Json.Write(this);
}

/// <summary>The match being played, or the last one.</summary>
public class MatchStateData : IStateData
{
    public List<PlayerMatchData> playersMatchData = [];
    public LevelMatchData levelMatchData = new();

    public string GetStateName() => "matchState";

    public string ToLogString() =>
        $"MatchStateData: LevelData:{levelMatchData}, Players:{playersMatchData.ArrayString()}";

    public IStateData Clone() =>
        new MatchStateData
        {
            playersMatchData = playersMatchData.Clone(),
            levelMatchData = (LevelMatchData)levelMatchData.Clone(),
        };
}

/// <summary>A match has started; carries a copy of its record.</summary>
public class MatchStartSignal : Signal<MatchStateData>;

/// <summary>A match has ended.</summary>
public class MatchEndSignal : Signal;

/// <summary>The local player's score changed; carries the new one.</summary>
public class MatchScoreUpdatedSignal : Signal<int>;

/// <summary>A stored match is to be taken up again; nothing in the framework raises it.</summary>
public class MatchRestoreSignal : Signal<MatchStateData>;

/// <summary>Asks for a match to start; no command handles it.</summary>
public class RequestMatchStartSignal : Signal;

/// <summary>Matches between players take turns; the framework has nothing of theirs.</summary>
public class TurnedBasedMatchManager;

/// <summary>
/// One play of a level. Ending it reports the level to analytics, raises the player's progress, keeps the level's best
/// result and asks the sync to upload.
/// </summary>
public class MatchStateModel : StateModel<MatchStateData>
{
    /// <summary>
    /// Null until a start method has run; it is not part of the stored state, unlike the seed.
    /// </summary>
    Random? _randGenerator;
    /// <summary>
    /// Chooses which progress value decides the best result of a level; while it is null the score
    /// alone decides. It is not part of the stored state, so it has to be set in each run.
    /// </summary>
    Enum? _leadingProgressType;

    [Inject]
    public MatchStartSignal matchStartSignal { get; set; } = null!;

    [Inject]
    public MatchEndSignal matchEndSignal { get; set; } = null!;

    [Inject]
    public MatchScoreUpdatedSignal matchScoreUpdatedSignal { get; set; } = null!;

    [Inject]
    public ProgressStateModel progressStateModel { get; set; } = null!;

    [Inject]
    public CurrencyStateModel currencyStateModel { get; set; } = null!;

    [Inject]
    public InventoryStateModel inventoryStateModel { get; set; } = null!;

    [Inject]
    public SocialStateModel socialStateModel { get; set; } = null!;

    [Inject]
    public LevelStateModel levelStateModel { get; set; } = null!;

    [Inject]
    public AnalyticsService analytics { get; set; } = null!;

    [Inject]
    public ISyncService syncService { get; set; } = null!;

    /// <summary>
    /// When false, EndMatch skips the sync request but still records and saves the results.
    /// </summary>
    bool _syncDataOnMatchEnd = true;

    public bool SyncDataOnMatchEnd
    {
        get => _syncDataOnMatchEnd;
        set => _syncDataOnMatchEnd = value;
    }

    /// <summary>The live record of the device's own player.</summary>
    public PlayerMatchData Player
    {
        get
        {
            // Reading this property can change the state: an empty match gets a local player, so
            // callers never receive null. That record has the status Lost, so EndMatch refuses it
            // until a match has started.
            if (_data.playersMatchData.Count == 0)
                _data.playersMatchData.Add(new PlayerMatchData { playerType = PlayerType.Local });
            // Falls back to the first participant when none is marked Local.
            return _data.playersMatchData.Find(player => player.playerType == PlayerType.Local)
                ?? _data.playersMatchData[0];
        }
    }

    public MatchStatus MatchStatus => Player.matchStatus;

    public virtual void SetLeadingProgressType(Enum progressType) => _leadingProgressType = progressType;

    public virtual void StartMatch() => StartMatchWithSeed(-1);

    public virtual void StartMatchInLevel(int levelConfigId) => StartMatchInLevel(levelConfigId.ToString());

    public virtual void StartMatchInLevel(string levelConfigId) => StartMatchInLevelWithSeed(-1, levelConfigId);

    /// <summary>
    /// The level "-1" means a match without a level; it is stored as null.
    /// </summary>
    public virtual void StartMatchWithSeed(int seed) => StartMatchInLevelWithSeed(seed, "-1");

    public virtual void StartMatchInLevelWithSeed(int seed, string levelConfigId)
    {
        // A seed of -1 asks for a random one. The seed actually used is stored below, so MatchSeed
        // can report it.
        if (seed == -1)
            seed = new Random().Next();
        // This only logs: the unfinished match is still replaced, and its results are not
        // reported.
        if (Player.matchStatus == MatchStatus.Playing)
            Log.Error(
                $"MatchStateModel: Starting a match when the current match status is {MatchStatus.Playing}, StartMatch was called multiple times without calling EndMatch"
            );
        // Drops remote participants too, so a new match begins with the local player alone.
        _data.playersMatchData.Clear();
        // GetItemsInUse returns the inventory's own entries; cloning the result keeps the match's
        // list apart from the inventory's.
        _data.playersMatchData.Add(
            new PlayerMatchData
            {
                itemsInUse = inventoryStateModel.GetItemsInUse().Clone(),
                playerProfile = socialStateModel.GetState(),
                matchStatus = MatchStatus.Playing,
                playerType = PlayerType.Local,
            }
        );
        _data.levelMatchData = new LevelMatchData
        {
            levelConfigId = levelConfigId == "-1" ? null : levelConfigId,
            seed = seed,
        };
        // The same seed gives the same sequence of draws, as long as they are made in the same
        // order.
        _randGenerator = new Random(seed);
        // Dispatched last, once record and generator are ready; listeners get a copy and cannot
        // change the live match through it.
        matchStartSignal.Dispatch((MatchStateData)_data.Clone());
    }

    public virtual void EndMatch(MatchStatus matchStatus)
    {
        var player = Player;
        // The status is changed right after this check, so a second call for the same match ends
        // here and reports nothing twice.
        if (player.matchStatus is not (MatchStatus.Playing or MatchStatus.Pause))
        {
            Log.Error("Tried to end a match when status isnt Playing or Paused, make sure a match has been started.");
            return;
        }
        player.matchStatus = matchStatus;
        var levelId = _data.levelMatchData.levelConfigId;
        // A level id that is not a whole number leaves level at 0 and is not passed to
        // ReportLevel, though its best result is still kept.
        var numbered = int.TryParse(levelId, out var level);
        var won = matchStatus == MatchStatus.Won;
        // Both flags must be read before the results are written below. With a highest level of 4,
        // winning level 5 is a first win. The play counts as the first while the level's stored
        // score is 0, which is also what a level without a row gives.
        var firstTime = levelStateModel.GetLevel(levelId).score == 0;
        var firstWin = won && progressStateModel.GetMaxLevel() < level;
        analytics.LevelReport(levelId ?? "", won, firstTime, firstWin, player.score);

        if (numbered && won)
            progressStateModel.ReportLevel(level);
        progressStateModel.ReportScore(player.score, notifyOnTopScore: true);
        progressStateModel.IncreaseXp(player.xpGained);
        // Elements can be changed in place, so the progress model gets copies and the match record
        // keeps its own values.
        foreach (var element in player.progress)
            progressStateModel.IncreaseProgress((GameElementData)element.Clone());

        // Done before the end signal and the sync request, so the new best result is in the level
        // model when they run.
        KeepBestResult(levelId, player);
        matchEndSignal.Dispatch();
        if (SyncDataOnMatchEnd)
            syncService.SyncData();
        Save();
    }

    /// <summary>
    /// Goes through SetScore, so adding 0 raises no signal.
    /// </summary>
    public bool IncreaseScore(int score) => SetScore(Player.score + score);

    public bool SetScore(int score)
    {
        var player = Player;
        var previous = player.score;
        player.score = score;
        // Compares with the old value, so setting the same score again stays silent.
        if (score != previous)
            matchScoreUpdatedSignal.Dispatch(score);
        return true;
    }

    /// <summary>
    /// An empty id means the local player; an id that is not in the match gives 0.
    /// </summary>
    public int GetScore(string? profileId) =>
        string.IsNullOrEmpty(profileId)
            ? Player.score
            : _data.playersMatchData.Find(player => player.playerProfile.playerId == profileId)?.score ?? 0;

    public bool IncreaseXp(int deltaXp)
    {
        Player.xpGained += deltaXp;
        return true;
    }

    /// <summary>
    /// The currency is added to the balance at once and also noted in the match record. EndMatch
    /// does not pay it out again, so leaving a match early does not take it back.
    /// </summary>
    public bool IncreaseCurrencyEarned(Enum key, int value)
    {
        var earned = GameElementData.CreateCurrency(key, value);
        currencyStateModel.IncreaseCurrency(earned);
        Player.currenciesEarned.Increase(earned);
        return true;
    }

    /// <summary>
    /// Returns a copy, or a new element of value 0 when the key has not been set; that new element
    /// is not added to the match.
    /// </summary>
    public GameElementData GetProgress(Enum key) =>
        (GameElementData?)Player.progress.Find(element => element.key == key.ToString())?.Clone()
        ?? GameElementData.CreateState(key.ToString(), 0);

    public bool SetProgress(Enum key, int value, bool setOnlyIfHigher)
    {
        var progress = Player.progress;
        var index = progress.FindIndex(element => element.key == key.ToString());
        // With 5 stored and setOnlyIfHigher on, 4 is refused with false, while 5 and 7 are written
        // and return true. A key not present yet is added whatever its value.
        if (index < 0)
            progress.Add(GameElementData.CreateState(key.ToString(), value));
        else if (setOnlyIfHigher && value < progress[index].value)
            return false;
        else
            progress[index] = GameElementData.CreateState(key.ToString(), value);
        return true;
    }

    /// <summary>
    /// Adds to the current value, or to 0 when there is none: 2 stored plus 3 gives 5. The
    /// condition is off, so a negative value can lower the progress.
    /// </summary>
    public bool IncreaseProgress(Enum key, int value) => SetProgress(key, value + GetProgress(key).value, false);

    public string? GetLevel() => _data.levelMatchData.levelConfigId;

    public LevelMatchData GetLevelData() => (LevelMatchData)_data.levelMatchData.Clone();

    /// <summary>
    /// The copy has an empty action list, and changes to it reach the match only through SetPlayer.
    /// </summary>
    public PlayerMatchData? GetPlayer(string? profileId) =>
        (PlayerMatchData?)_data.playersMatchData.Find(player => player.playerProfile.playerId == profileId)?.Clone();

    public List<PlayerMatchData> GetPlayers() => _data.playersMatchData.Clone();

    /// <summary>
    /// Replaces the participant with the same profile id and never adds one. The object passed in
    /// is stored itself, so later changes the caller makes to it show in the match.
    /// </summary>
    public bool SetPlayer(PlayerMatchData player)
    {
        var index = _data.playersMatchData.FindIndex(each =>
            each.playerProfile.playerId == player.playerProfile.playerId
        );
        if (index < 0)
            return false;
        _data.playersMatchData[index] = player;
        return true;
    }

    public int MatchSeed() => _data.levelMatchData.seed;

    public float GetRandValue() => (float)Generator.NextDouble();

    /// <summary>From min to max - 1; max itself only where single precision rounds up to it.</summary>
    public int GetRandValue(int min, int max) => (int)MathF.Floor((float)(min + Generator.NextDouble() * (max - min)));

    /// <summary>
    /// The result lies between min and max; equal bounds give that bound.
    /// </summary>
    public float GetRandValue(float min, float max) => (float)(min + Generator.NextDouble() * (max - min));

    // The generator lives with the run: after a restart a match must start again before it draws.
    Random Generator =>
        _randGenerator ?? throw new InvalidOperationException("No match has started in this run to draw numbers for.");

    void KeepBestResult(string? levelId, PlayerMatchData player)
    {
        // A match without a level has no row to keep its result in.
        if (string.IsNullOrEmpty(levelId))
            return;
        var stored = levelStateModel.GetLevel(levelId);
        // With a leading type, its value decides first and the score only breaks ties. Against a
        // stored value of 3 and score of 120, a value of 4 with score 50 is better, while 3 with
        // score 100 is not. Without one the score decides, and an equal score replaces the stored
        // result, so a first play with score 0 is kept as well.
        var better = _leadingProgressType is { } leading
            ? GetProgress(leading).value is var value
                && levelStateModel.GetLevelProgress(levelId, leading).value is var best
                && (value > best || (value == best && player.score >= stored.score))
            : player.score >= stored.score;
        if (!better)
            return;
        stored.id = levelId;
        stored.score = player.score;
        stored.xpGained = player.xpGained;
        stored.itemsInUse = player.itemsInUse;
        stored.status = player.matchStatus;
        stored.progress = player.progress.Clone();
        stored.properties = player.properties.Clone();
        stored.currenciesEarned = player.currenciesEarned.Clone();
        // GetLevel returned a copy, so the new values count only once they are handed back here.
        levelStateModel.SetLevel(stored);
    }
}
