using System.Globalization;
using Quillon.Scenes.Music;

namespace Game.Battle.Music;

/// <summary>Which checks of the device's music have succeeded in this run; each bit is one check.</summary>
[Flags]
public enum GameMusicStatusFlags
{
    None = 0,
    LocalLibraryAuthorization = 1,
    AppleMusicAuthorization = 2,
    AppleMusicSubscription = 4,
    AppleMusicCountryCode = 8,
}

/// <summary>The shipped song list of the streaming service.</summary>
public class GameMusicSongListData
{
    public List<GameMusicSongData> songs = [];
}

/// <summary>One song of the shipped list, with its id in each country's store.</summary>
public class GameMusicSongData
{
    public string trackName = "";
    public string artist = "";
    public long artistId = -1;
    public string artwork = "";
    public Dictionary<string, long> trackIds = [];

    /// <summary>The id under the code, or its lower-case or upper-case form; −1 where there is none.</summary>
    public long GetSongIdInCountry(string countryCode) =>
        trackIds.TryGetValue(countryCode, out var id) ? id
        : trackIds.TryGetValue(countryCode.ToLowerInvariant(), out id) ? id
        : trackIds.TryGetValue(countryCode.ToUpperInvariant(), out id) ? id
        : -1;

    public bool isAvaliableInCountry(string countryCode) => GetSongIdInCountry(countryCode) > 0;

    public MusicSongInfo? ToSongInfo(string countryCode)
    {
        var id = GetSongIdInCountry(countryCode);
        if (id < 0)
            return null;
        var song = MusicSongInfo.Create(id.ToString(CultureInfo.InvariantCulture), true);
        (song.Title, song.Artist) = (trackName, artist);
        return song;
    }

    public override string ToString() => $"[GameMusicSongData]: songName={trackName}, artist={artist}";
}

/// <summary>What this run knows of the device's music: the song list, the store's country and the checks passed.</summary>
public class GameMusicData
{
    static GameMusicData? m_Instance;

    GameMusicSongListData? m_SongListData;
    GameMusicStatusFlags m_MusicAuthorizationStatus;

    public static GameMusicData Instance => m_Instance ??= new();

    public string? CountryCode { get; set; }

    public bool HasSongList => m_SongListData is not null;

    public List<GameMusicSongData>? SongList => m_SongListData?.songs;

    /// <summary>Takes the first list only; a list that is no JSON is logged and gives an empty one.</summary>
    public void InitSongList(string? json)
    {
        if (m_SongListData is not null)
            return;
        try
        {
            m_SongListData = Json.Read<GameMusicSongListData>(json) ?? new();
        }
        catch (System.Text.Json.JsonException error)
        {
            Log.Warning($"{nameof(GameMusicData)}: the song list is no JSON, so it is empty: {error.Message}");
            m_SongListData = new();
        }
    }

    public static void AddMusicStatusFlags(ref GameMusicStatusFlags flags, GameMusicStatusFlags flag) => flags |= flag;

    public static void RemoveMusicStatusFlags(ref GameMusicStatusFlags flags, GameMusicStatusFlags flag) =>
        flags &= ~flag;

    public static bool ContainMusicStatusFlags(GameMusicStatusFlags flags, GameMusicStatusFlags flag) =>
        (flags & flag) != 0;

    public void AddAuthorizationStatusFlag(GameMusicStatusFlags flag) =>
        AddMusicStatusFlags(ref m_MusicAuthorizationStatus, flag);

    public void RemoveAuthorizationStatusFlag(GameMusicStatusFlags flag) =>
        RemoveMusicStatusFlags(ref m_MusicAuthorizationStatus, flag);

    public bool ContainAuthorizationStatusFlag(GameMusicStatusFlags flag) =>
        ContainMusicStatusFlags(m_MusicAuthorizationStatus, flag);

    /// <summary>
    /// Asks the bridge once, until the flag is set: on the phone that has the service its answer counts; elsewhere a
    /// wait of half a second to two seconds, and then success four times in five.
    /// </summary>
    public IEnumerator CheckMusicStatus<T>(
        GameMusicStatusFlags flag,
        Func<Injection.Promise<T>> checkFunc,
        Func<T, bool> match,
        T editorSuccess,
        T editorFail,
        Action<T>? resolvedAction,
        Action<bool>? endAction
    )
    {
        if (ContainAuthorizationStatusFlag(flag))
        {
            endAction?.Invoke(true);
            yield break;
        }
        var inProgress = true;
        if (App.Platform == HostPlatform.Ios)
            checkFunc().Then(Take);
        else
        {
            yield return Wait.Seconds(0.5f + 1.5f * Rng.Value);
            Take(Rng.Value < 0.8f ? editorSuccess : editorFail);
        }
        while (inProgress)
            yield return null;
        endAction?.Invoke(ContainAuthorizationStatusFlag(flag));

        void Take(T answer)
        {
            Log.Error($"{nameof(GameMusicData)}->CheckMusicStatus: {flag} result : ({typeof(T).Name}){answer}");
            if (match(answer))
                AddAuthorizationStatusFlag(flag);
            else
                RemoveAuthorizationStatusFlag(flag);
            resolvedAction?.Invoke(answer);
            inProgress = false;
        }
    }
}
