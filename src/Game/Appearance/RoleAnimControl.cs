using Engine.Animation;
using Engine.Audio;
using Fenwick.Records;
using Quillon.Scenes.Views;

namespace Game.Appearance;

/// <summary>The voices that go with each character's clips. This title's records name their own, so it has none.</summary>
public class RoleAnimAudioData
{
    /// <summary>The table holds no voices, so there is nothing to load.</summary>
    public void InitRoleAudios() { }

    public List<string> GetAudioClips(string roleId, string animName) => [];
}

/// <summary>Plays a voice from <see cref="RoleAnimAudioData"/> each time a state of the animator beside it begins.</summary>
public class RoleAnimControl : GameView
{
    Animator? characterAnimator;
    AudioSource? audioSource;

    /// <summary>The clip whose voice was chosen last.</summary>
    public string mCurAnimName = "";

    public GameGlobalData globalData { get; set; } = null!;
    public RoleAnimAudioData audioData { get; set; } = null!;

    public void PauseAudio(bool pause)
    {
        if (!LumoAudio.IsOn)
            return;
        if (pause)
            audioSource?.Pause();
        else
            audioSource?.Resume();
    }

    /// <summary>Both come from the title's bindings; a girl made where the title has none (roles alone) stays quiet.</summary>
    protected override void OnRegister()
    {
        base.OnRegister();
        var binder = LumoRoot.Context.Binder;
        if (
            binder.FindInstance<GameGlobalData>() is not { } global
            || binder.FindInstance<RoleAnimAudioData>() is not { } voices
        )
            return;
        (globalData, audioData) = (global, voices);
        characterAnimator = Get<Animator>();
        audioSource = SceneObject.GetOrAdd<AudioSource>();
        audioSource.PlayOnWake = false;
    }

    protected override void OnUpdate()
    {
        if (audioSource is null)
            return;
        if (characterAnimator?.Controller is null)
        {
            Log.Warning($"5555 {characterAnimator is null} True");
            audioSource.Stop();
        }
        else if (globalData.CurSceneID != LumoSceneID.Show)
            Follow(characterAnimator, audioSource);
    }

    void Follow(Animator animator, AudioSource source)
    {
        if (LumoMainController.sceneSwitchControl.Exists() || !LumoAudio.IsOn)
        {
            source.Stop();
            return;
        }
        if (animator.IsInTransition)
            return;
        if (animator.State?.Clip is not { } clip)
        {
            source.Stop();
            return;
        }
        // A voice is chosen only as each loop of the state begins.
        if (animator.NormalizedTime % 1 > 0.01f)
            return;
        mCurAnimName = clip.Name;
        Speak(source, LumoData.GetRandomItem(audioData.GetAudioClips(Transform.Parent?.Name ?? "", mCurAnimName)));
    }

    static void Speak(AudioSource source, string? name)
    {
        if (name is null || Assets.Load<AudioClip>(name) is not { } voice)
            source.Stop();
        else if (source.Clip != voice || !source.IsPlaying)
        {
            source.Clip = voice;
            source.Play();
        }
    }
}
