namespace Server.Storage;

/// <summary>
/// The tables. Times are ticks of universal time, so that they sort and compare as numbers. A row's time comes before
/// its data: SQLite reads a column after a large one only by walking through all of it.
/// </summary>
static class Schema
{
    /// <param name="identity">The engine's words for a whole-number key that numbers itself.</param>
    public static string[] Tables(string identity) =>
        [
            $"CREATE TABLE IF NOT EXISTS players (id {identity}, created BIGINT NOT NULL, max_progress INTEGER NOT NULL DEFAULT 0, push_token TEXT, social TEXT)",
            "CREATE TABLE IF NOT EXISTS tokens (hash TEXT PRIMARY KEY, player_id BIGINT NOT NULL, expires BIGINT NOT NULL)",
            "CREATE INDEX IF NOT EXISTS tokens_player ON tokens (player_id)",
            "CREATE TABLE IF NOT EXISTS states (player_id BIGINT NOT NULL, name TEXT NOT NULL, stamp BIGINT NOT NULL, data TEXT NOT NULL, PRIMARY KEY (player_id, name))",
            "CREATE TABLE IF NOT EXISTS shared_rows (player_id BIGINT NOT NULL, table_name TEXT NOT NULL, row_id TEXT NOT NULL, stamp BIGINT NOT NULL, data TEXT NOT NULL, PRIMARY KEY (player_id, table_name, row_id))",
            "CREATE TABLE IF NOT EXISTS config_rows (table_name TEXT NOT NULL, row_id TEXT NOT NULL, stamp BIGINT NOT NULL, data TEXT NOT NULL, PRIMARY KEY (table_name, row_id))",
            "CREATE TABLE IF NOT EXISTS event_entries (event_id TEXT NOT NULL, player_id BIGINT NOT NULL, bucket INTEGER NOT NULL, score INTEGER NOT NULL, player_name TEXT NOT NULL, PRIMARY KEY (event_id, player_id))",
            "CREATE INDEX IF NOT EXISTS event_entries_rank ON event_entries (event_id, bucket, score)",
            $"CREATE TABLE IF NOT EXISTS teams (id {identity}, name TEXT NOT NULL, country TEXT NOT NULL, fans INTEGER NOT NULL DEFAULT 0, score INTEGER NOT NULL DEFAULT 0, assets TEXT NOT NULL DEFAULT '[]')",
            "CREATE INDEX IF NOT EXISTS teams_name ON teams (name)",
            "CREATE TABLE IF NOT EXISTS team_members (player_id BIGINT PRIMARY KEY, team_id BIGINT NOT NULL, score INTEGER NOT NULL DEFAULT 0, fans INTEGER NOT NULL DEFAULT 0, player_name TEXT NOT NULL, player_image TEXT NOT NULL)",
            "CREATE INDEX IF NOT EXISTS team_members_team ON team_members (team_id)",
            "CREATE TABLE IF NOT EXISTS team_ranks (team_id BIGINT PRIMARY KEY, rank BIGINT NOT NULL)",
            "CREATE TABLE IF NOT EXISTS update_times (name TEXT PRIMARY KEY, stamp BIGINT NOT NULL)",
            $"CREATE TABLE IF NOT EXISTS reports (id {identity}, player_id TEXT NOT NULL, kind TEXT NOT NULL, body TEXT NOT NULL, received BIGINT NOT NULL)",
        ];

    /// <summary>The tables whose rows count for the integrity check of the tests.</summary>
    public static readonly string[] Names =
    [
        "players",
        "tokens",
        "states",
        "shared_rows",
        "config_rows",
        "event_entries",
        "teams",
        "team_members",
        "team_ranks",
        "reports",
        "update_times",
    ];
}
