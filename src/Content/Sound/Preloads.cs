using Engine.Audio;

namespace Content.Sound;

/// <summary>Which clips are kept ready, and where. A track takes 10 MB, all effects and voices together about as much.</summary>
static class Preloads
{
    const string Tracks = "Sounds/bgm";

    /// <summary>For the whole run: the title's track first, then the short sounds, then the town's track.</summary>
    public static AudioPreload Everywhere() =>
        new()
        {
            Clips =
            [
                Assets.Require<AudioClip>($"{Tracks}/activities"),
                .. Assets
                    .LoadAll<AudioClip>("Sounds")
                    .Except(Assets.LoadAll<AudioClip>(Tracks))
                    .OrderBy(clip => clip.Frames),
                Assets.Require<AudioClip>($"{Tracks}/map"),
            ],
        };

    /// <summary>For as long as the player can pick among them.</summary>
    public static AudioPreload Dances() =>
        new()
        {
            Clips =
            [
                .. Assets
                    .LoadAll<AudioClip>(Tracks)
                    .Where(clip => clip.Name.StartsWith("dance"))
                    .OrderBy(clip => clip.Name),
            ],
        };
}
