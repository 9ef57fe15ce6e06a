using Engine.Animation;

namespace Game.Appearance;

/// <summary>Plays a character's clips with their voices, then whatever is queued, then the scene's idle set.</summary>
public partial class LMCharacterAnimation : Component
{
    const float CrossFadeShare = 0.1f;

    /// <summary>Whether the idle set takes over when there is nothing else to play.</summary>
    public bool m_AutoSwitchEanble = true;
    public bool m_SoundEnable = true;
    public bool m_CrossEnable;
    public Action<LMAnimationData>? m_OnPlayAnimation;
    public Action<LMAnimationData>? m_OnFinishAnimation;

    List<LMAnimationData> m_PlayAnimationList = [];
    Routine? m_Routine;
    LMAnimationData? m_CurrAnimData;

    /// <summary>Null when idle.</summary>
    public LMAnimationData? CurrAnimData
    {
        get => m_CurrAnimData;
        set => m_CurrAnimData = value;
    }
    ISceneAnimationData? m_AniData;

    public ISceneAnimationData? SceneAnimData
    {
        get => m_AniData;
        private set => m_AniData = value;
    }

    public AnimationClip? _CurPlayingClip { get; set; }

    public void SetSoundEnable(bool enable) => m_SoundEnable = enable;

    public void SetCrossEnable(bool enable) => m_CrossEnable = enable;

    public bool GetCrossEnable() => m_CrossEnable;

    public void SetAutoSwithEnable(bool enable) => m_AutoSwitchEanble = enable;

    public void SetAnimationData(ISceneAnimationData? idleSet) => SceneAnimData = idleSet;

    public void Play(string animName) => Play(new LMAnimationData(animName));

    /// <summary>Plays it now and forgets the queue. A hidden character ignores it.</summary>
    public void Play(LMAnimationData? data)
    {
        if (data is null || !SceneObject.ActiveInHierarchy)
            return;
        Begin(data);
        m_PlayAnimationList.Clear();
    }

    /// <summary>The list becomes the queue, and shrinks as it is played.</summary>
    public void PlayList(List<LMAnimationData>? list)
    {
        if (list is not [var first, ..])
            return;
        m_PlayAnimationList = list;
        if (first is null)
        {
            list.Clear();
            return;
        }
        list.RemoveAt(0);
        Begin(first);
    }

    public IEnumerator StartPlay(string animName) => StartPlay(new LMAnimationData(animName));

    /// <summary>Plays it and waits for its end, which a looping or holding clip reaches only by being stopped.</summary>
    public IEnumerator StartPlay(LMAnimationData? data)
    {
        if (data is null)
            yield break;
        m_PlayAnimationList.Clear();
        Begin(data);
        yield return m_Routine;
    }

    public void SwitchAnimation()
    {
        if (SceneObject.ActiveInHierarchy)
            Play(SceneAnimData?.GetNextAnimData());
    }

    /// <summary>The animator stays in its state, and no handler is called.</summary>
    public void Stop()
    {
        StopRoutine(m_Routine);
        m_Routine = null;
    }

    public void StopSound() => LumoAudio.StopOnTarget(SceneObject);

    void Begin(LMAnimationData data)
    {
        Stop();
        m_Routine = StartRoutine(RoutinePlay(data));
    }

    IEnumerator RoutinePlay(LMAnimationData data)
    {
        m_CurrAnimData = data;
        if (Require(data) is not { } clip)
            yield break;
        _CurPlayingClip = clip;
        m_OnPlayAnimation?.Invoke(data);
        if (m_CrossEnable)
            animator.CrossFade(GetStateName(data.AnimName), CrossFadeShare, data.normalizedTime);
        else
            animator.Play(GetStateName(data.AnimName), data.normalizedTime);
        if (m_SoundEnable)
            StopSound();

        var length = GetAnimatinClipLength(data);
        do
        {
            if (m_SoundEnable)
                LumoAudio.PlayOnTarget(SceneObject, data.Audio);
            yield return Wait.Seconds(length);
        } while (data.mWrapMode == WrapMode.Loop);
        while (data.mWrapMode == WrapMode.ClampForever)
            yield return Wait.EndOfFrame;

        // Forgotten first, so that what follows does not stop this routine before it has ended.
        (m_CurrAnimData, m_Routine) = (null, null);
        if (m_PlayAnimationList.Count > 0)
            PlayList(m_PlayAnimationList);
        else if (m_AutoSwitchEanble)
            SwitchAnimation();
        m_OnFinishAnimation?.Invoke(data);
    }
}

/// <summary>Gives every character her animation player.</summary>
public static class RoleAnimation
{
    extension(LumoRoleEntity role)
    {
        public LMCharacterAnimation Animation => role.GetAnimation<LMCharacterAnimation>();
    }
}
