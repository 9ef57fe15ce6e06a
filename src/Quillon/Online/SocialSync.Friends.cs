/*
 * Fetches friends' scores for one level and limits how often that happens. A refresh first checks
 * whether scores are held and how long ago the last answer came, then starts a routine that sends
 * the request. The answer handler notes the time, reads the rows, stores them as shared state and
 * tells the rest of the game by two signals. The time of the last answer lives in the settings
 * store, one entry per level, so it outlasts a session.
 */
using System.Globalization;
using System.Text.Json;
using Injection;
using Quillon.Data;
using Quillon.Publishing;
using static Quillon.Online.ConnectionHandler;

namespace Quillon.Online;

public partial class SocialSync
{
    /// <summary>
    /// The level's config id is appended to this; changing the prefix loses the times already
    /// stored, so the next refresh of each level counts as due.
    /// </summary>
    const string LastScoresKeyPrefix = "rslt_";

    [Inject]
    public RelationshipScoreStateModel relationshipScoreStateModel { get; set; } = null!;

    [Inject]
    public GeneralParameterConfigModel generalParameterConfigModel { get; set; } = null!;

    [Inject]
    public RelationshipsScoresUpdateSignal relationshipsScoresUpdateSignal { get; set; } = null!;

    [Inject]
    public SyncSharedStateSignal syncSharedStateSignal { get; set; } = null!;

    /// <summary>
    /// The answer is ignored: the callback is empty, so callers learn nothing of the outcome.
    /// </summary>
    public void RefreshRelationships() =>
        routineFactory.StartRoutine(() => _connection.SendRefreshRelationshipsRequest((_, _) => { }));

    /// <summary>Fetches the friends' scores of a level, unless they were fetched a short while ago.</summary>
    public void RefreshRelationsScores(string levelConfigId)
    {
        if (!int.TryParse(levelConfigId, out _))
            Log.Error(
                "SocialSync.RefreshRelationsScores - cannot get score for a non-numeric level config id. levelConfigId="
                    + levelConfigId
            );

        // Worked out before the setting is looked at, so its log lines appear even when the
        // cool-down is disabled and the request goes out anyway.
        var due = AreScoresDue(levelConfigId);
        if (!ZoltSettingsData.Instance.SocialScoreRefreshCoolDownEnabled)
            NoteRefresh("Cooldown is disabled");
        else if (!due)
        {
            NoteRefresh("Skipping scores refresh...");
            return;
        }

        NoteRefresh("Attempting to refresh friends scores");
        routineFactory.StartRoutine(() =>
            _connection.SendRequest(
                RequestType.GetRelationshipsScores,
                (result, response) => HandleScoresResponse(levelConfigId, result, response),
                levelConfigId
            )
        );
    }

    /// <summary>
    /// A level without held scores is due whatever the clock says. Otherwise the wait must exceed
    /// the configured hours, 1 by default: an answer 60 minutes old is still fresh, one 61 minutes
    /// old is due.
    /// </summary>
    bool AreScoresDue(string levelConfigId)
    {
        if (relationshipScoreStateModel.GetScores(levelConfigId) == null)
        {
            NoteRefresh("No scores found for level");
            return true;
        }

        // A missing or unreadable entry leaves lastAnswer at 0, which as a file time lies in the
        // year 1601, so the wait is centuries long and the scores count as due.
        long.TryParse(
            QLSettingsStore.GetValue(LastScoresKeyPrefix + levelConfigId, "0"),
            CultureInfo.InvariantCulture,
            out var lastAnswer
        );
        // File times count units of 100 nanoseconds, the same as TimeSpan ticks, so the difference
        // needs no conversion.
        var waited = TimeSpan.FromTicks(Time.UtcNow.ToFileTimeUtc() - lastAnswer);
        if (waited.TotalHours <= generalParameterConfigModel.GetFloat("RelationsScoreRequestInterval", 1))
            return false;
        NoteRefresh("Relations score request interval time passed");
        return true;
    }

    void HandleScoresResponse(string levelConfigId, RequestResult result, string response)
    {
        // Noted before the result is checked, so a failed request also starts the cool-down for a
        // level whose older scores are held.
        QLSettingsStore.SetValue(
            LastScoresKeyPrefix + levelConfigId,
            Time.UtcNow.ToFileTimeUtc().ToString(CultureInfo.InvariantCulture)
        );
        QLSettingsStore.Save();
        if (result != RequestResult.Ok)
        {
            Log.Info("error getting relationships scores");
            return;
        }

        Log.Info($"HandleGetRelationshipsScoresResponse (result={result})\nresponse={ServerAnswer.ForLog(response)}");
        // Only an array is read into rows; another root gives null and ends in the warning below.
        // An empty array is a valid answer that stores nothing and raises no signal.
        ServerAnswer.TryRead(
            response,
            root =>
                root.ValueKind == JsonValueKind.Array
                    ? root.AsRows(row => RecordShapes.Checked(RelationshipScoreStateData.TABLE_NAME, row.AsRecord()))
                    : null,
            out var rows
        );
        if (rows == null)
            Log.Warning("relationships scores response bad format A");
        else if (rows.Count > 0)
            StoreScores(rows);
    }

    void StoreScores(List<AnswerRow> rows)
    {
        const string table = RelationshipScoreStateData.TABLE_NAME;
        foreach (var (id, text) in rows)
        {
            Log.Info($"Saving sharedItem: table={table} id={id} data={ServerAnswer.ForLog(text)}");
            gameDB.SaveSharedState(table, id, text);
        }
        // Both signals come after the whole loop, so listeners find every row saved. The sync
        // signal goes first, then the ids, where the set keeps a repeated id once.
        syncSharedStateSignal.Dispatch([table]);
        relationshipsScoresUpdateSignal.Dispatch([.. rows.Select(row => row.Id)]);
    }

    static void NoteRefresh(string line) => Log.Info("SocialSync.RefreshRelationsScores - " + line);
}
