using Injection;

namespace Game.Battle.Music;

/// <summary>Pauses (true) or resumes the music of the stage design.</summary>
public sealed class AppleMusicSoundSignal : Signal<bool>;

/// <summary>The button that pauses and resumes the stage design's music.</summary>
public sealed class AppleMusicSoundControl : GameUINormalButton
{
    public SceneObject _normalState = null!;
    public SceneObject _pauseState = null!;

    [Inject]
    public AppleMusicSoundSignal appleMusicSoundControl { get; set; } = null!;

    bool _isPauseState;

    /// <summary>The toggle keeps its own state; a look can be hidden by the scene for other reasons.</summary>
    public bool IsPauseState
    {
        get => _isPauseState;
        set => SetState(value);
    }

    public void SetState(bool pause)
    {
        _isPauseState = pause;
        _pauseState.SetActive(pause);
        _normalState.SetActive(!pause);
    }

    protected override void OnStart()
    {
        base.OnStart();
        SetState(false);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        appleMusicSoundControl.AddListener(SetState);
    }

    protected override void RemoveListeners()
    {
        appleMusicSoundControl.RemoveListener(SetState);
        base.RemoveListeners();
    }

    protected override void OnClick()
    {
        base.OnClick();
        appleMusicSoundControl.Dispatch(!IsPauseState);
    }
}
