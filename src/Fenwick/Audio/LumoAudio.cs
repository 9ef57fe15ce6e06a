/*
 * Game code calls the static methods, which go through one instance, made on first use, to the
 * SoundManager; audio ids are first turned into clip names by the ILumoAudioData table. Two levels
 * of switch decide what is heard: m_IsOn over everything, and an entry per layer in
 * m_LayerSwitchDict. A change to either ends in ApplySwitches, which mutes or unmutes the layer.
 * Stopping, pausing or muting everything also reaches the sources that play on scene objects.
 */
using Fenwick.Ids;
using Fenwick.Modules;
using Quillon.Plugins.VEXA;
using Quillon.Scenes.Sound;

namespace Fenwick.Audio;

/// <summary>The one way the game plays sound: looping music on the music layer, effects on the main layer.</summary>
public partial class LumoAudio
{
    public const string MUSIC_PAUSE_CALLER_IN_GAMEPLAY = "inGameplay";

    static LumoAudio? m_Instance;

    readonly Dictionary<SoundLayer, bool> m_LayerSwitchDict = new()
    {
        [SoundLayer.Main] = true,
        [SoundLayer.Music] = true,
    };
    bool m_IsOn;
    SoundManager? m_Manager;
    ILumoAudioData? m_Data;

    public static LumoAudio Instance => m_Instance ??= new();

    /// <summary>The switch over all sound. It is not stored: the main controller switches it on at every start.</summary>
    public static bool IsOn
    {
        get => Instance.m_IsOn;
        set => Instance.SetSoundSwitch(value);
    }

    public SoundManager Manager => m_Manager ??= LumoRoot.GetInstance<SoundManager>();
    public ILumoAudioData Data => m_Data ??= LumoRoot.GetInstance<ILumoAudioData>();

    public static void PlayBgMusic(LumoAudioID audioId) => PlayBgMusic(NameOf(audioId));

    public static void PlayBgMusic(string musicName)
    {
        StopBgMusic();
        Instance.Manager.PlaySound([musicName], SoundLayer.Music, isLooping: true);
    }

    public static void StopBgMusic() => Instance.Manager.StopSoundLayer(SoundLayer.Music);

    public static void PauseBgMusic(bool pause) => Pause(SoundLayer.Music, pause);

    public static void PlaySound(LumoAudioID audioId, bool loop = false) => PlaySound(NameOf(audioId), loop);

    public static void PlaySound(string soundName, bool loop = false) =>
        Instance.Manager.PlaySound([soundName], SoundLayer.Main, loop);

    public static void StopSound() => Instance.Manager.StopSoundLayer(SoundLayer.Main);

    public static void StopSound(LumoAudioID audioId) => StopSound(NameOf(audioId));

    public static void StopSound(string soundName) => Instance.Manager.StopSound([soundName], SoundLayer.Main);

    public static void PauseSound(bool pause) => Pause(SoundLayer.Main, pause);

    /// <summary>
    /// The targets lose their clips too, so PlayTargetSound has nothing to play on them until a
    /// clip is set again.
    /// </summary>
    public static void StopAll()
    {
        StopBgMusic();
        StopSound();
        StopOnAllTargets();
    }

    public static void PauseAll(bool pause)
    {
        PauseBgMusic(pause);
        PauseSound(pause);
        PauseOnAllTargets(pause);
    }

    /// <summary>Overrides the switches until one of them is next set.</summary>
    public static void MuteAll(bool mute)
    {
        // The switches keep their values, so IsOn can read true while everything is muted.
        if (mute)
            Instance.Manager.MuteAllLayers();
        else
            Instance.Manager.UnMuteAllLayers();
        MuteOnAllTargets(mute);
    }

    public bool GetLayerEnable(SoundLayer layer) => m_LayerSwitchDict.GetValueOrDefault(layer, true);

    public void SetLayerEnable(SoundLayer layer, bool isOn)
    {
        // A layer without an entry is ignored here, though GetLayerEnable reports it as enabled,
        // so the keys stay those of the initialiser.
        if (!m_LayerSwitchDict.ContainsKey(layer))
            return;
        m_LayerSwitchDict[layer] = isOn;
        ApplySwitches(layer);
    }

    /// <summary>
    /// The name is drawn anew at each call, so an id with several names can sound different from
    /// play to play.
    /// </summary>
    static string NameOf(LumoAudioID audioId) => Instance.Data.GetAudioName(audioId);

    static void Pause(SoundLayer layer, bool pause)
    {
        if (pause)
            Instance.Manager.PauseSoundLayer(layer);
        else
            Instance.Manager.UnPauseSoundLayer(layer);
    }

    void SetSoundSwitch(bool on)
    {
        if (on == m_IsOn)
            return;
        // Must be set before ResumeLayerSound, which reads it through IsAudible.
        m_IsOn = on;
        // The event takes a pause flag, hence the negation: switching on sends false.
        VexaEventSystem.Instance?.PauseGameMusicEventNotification(
            VexaEventSystem.LOCATION_MGR_ATTR_PLAYING_MUSIC,
            !on,
            MUSIC_PAUSE_CALLER_IN_GAMEPLAY
        );
        ResumeLayerSound();
    }

    /// <summary>Mutes or unmutes each layer as its switch and the sound switch say; one already so is left alone.</summary>
    void ResumeLayerSound()
    {
        // Equal values mean a mismatch: a layer that is muted (true) but should be heard (true)
        // gets unmuted, and false with false gets muted. ApplySwitches leaves the dictionary
        // alone, so the keys can be walked meanwhile.
        foreach (var layer in m_LayerSwitchDict.Keys.Where(layer => Manager.IsLayerMuted(layer) == IsAudible(layer)))
            ApplySwitches(layer);
    }

    bool IsAudible(SoundLayer layer) => m_IsOn && m_LayerSwitchDict[layer];

    void ApplySwitches(SoundLayer layer)
    {
        if (IsAudible(layer))
            Manager.UnMuteSoundLayer(layer);
        else
            Manager.MuteSoundLayer(layer);
    }
}
