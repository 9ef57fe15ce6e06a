namespace Quillon.Scenes.Music;

/// <summary>Whether the game may use the device's music.</summary>
public enum MusicStatus
{
    NotDetermined = 0,
    Denied = 1,
    Restricted = 2,
    Authorized = 3,
}

/// <summary>A song of the local library or of the streaming service.</summary>
public class MusicSongInfo
{
    public bool IsSongFromAppleMusic { get; private init; }
    public string? SongId { get; private init; }
    public string? Title { get; set; }
    public string? Artist { get; set; }
    public string? ArtworkUrl { get; set; }

    public static MusicSongInfo Create(string songId, bool isAppleMusic) =>
        new() { SongId = songId, IsSongFromAppleMusic = isAppleMusic };

    public override string ToString() =>
        $"[MusicSongInfo: IsSongFromAppleMusic={IsSongFromAppleMusic}, SongId={SongId}, Title={Title}, Artist={Artist}, ArtworkUrl={ArtworkUrl}]";
}
