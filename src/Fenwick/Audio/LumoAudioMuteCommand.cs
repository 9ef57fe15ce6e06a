using Injection;

namespace Fenwick.Audio;

/// <summary>Mutes or unmutes everything when the game's music is asked to pause or resume.</summary>
public class LumoAudioMuteCommand : GameCommand
{
    [Inject]
    public bool mute { get; set; }

    public override void Execute() => LumoAudio.MuteAll(mute);
}
