using Engine.Animation;
using Fenwick.ResourceManagement;

namespace Game.Appearance;

// The controller and its clips.
public partial class LMCharacterAnimation
{
    /// <summary>The spare state of an override controller, in which loaded clips play.</summary>
    public string stanceAnimStateName = "play";

    Dictionary<string, AnimationClip> m_ClipDict = [];

    Animator? m_Animator;

    public Animator animator =>
        m_Animator ??= GetInChildren<Animator>(includeInactive: true) ?? SceneObject.Add<Animator>();

    /// <summary>Installs a copy, so that clips loaded into it are this character's alone.</summary>
    public void SetAnimatorController(string name)
    {
        if (ResourceManager.Load<AnimatorController>(name) is not { } controller)
        {
            Log.Error($"There is no animator controller \"{name}\".");
            return;
        }
        animator.Controller = controller.Copy();
        UpdateClipDict();
    }

    public void CleanAnimatorController()
    {
        animator.Controller = null;
        UpdateClipDict();
    }

    public void UpdateClipDict() =>
        m_ClipDict = (animator.Controller?.Clips ?? []).DistinctBy(clip => clip.Name).ToDictionary(clip => clip.Name);

    public AnimationClip? GetAnimationClip(string animName) => m_ClipDict.GetValueOrDefault(animName);

    /// <summary>The seconds from the record's starting point to the clip's end.</summary>
    public float GetAnimatinClipLength(LMAnimationData data) =>
        GetAnimationClip(data.AnimName) is { } clip ? clip.Length * (1 - data.normalizedTime) / animator.Speed : 0;

    public float GetCurAnimationClipLength() => _CurPlayingClip?.Length ?? 0;

    /// <summary>Loads the record's clip from its path, which is the clip's own or its folder's, in place of a base clip.</summary>
    public AnimationClip? AddOverrideClip(LMAnimationData data, string? baseClipName = null)
    {
        if (
            string.IsNullOrEmpty(data.AssetsPath)
            || string.IsNullOrEmpty(data.AnimName)
            || animator.Controller is not OverrideController controller
        )
            return null;
        var clip =
            Assets.LoadOptional<AnimationClip>(data.AssetsPath) is { } own && own.Name == data.AnimName
                ? own
                : Assets.LoadAll<AnimationClip>(data.AssetsPath).FindLast(found => found.Name == data.AnimName);
        if (clip is null)
            return null;
        controller[baseClipName ?? stanceAnimStateName] = clip;
        UpdateClipDict();
        return clip;
    }

    public string GetStateName(string animName) =>
        (animator.Controller as OverrideController)
            ?.Overrides.FirstOrDefault(pair => pair.Override?.Name == animName)
            .Base?.Name
        ?? animName;

    AnimationClip? Require(LMAnimationData data)
    {
        var clip = GetAnimationClip(data.AnimName) ?? AddOverrideClip(data);
        if (clip is null)
            Log.Error(
                animator.Controller is OverrideController
                    ? "AddOverrideClip null : " + data.AssetsPath
                    : "Animation lost : " + data.AnimName
            );
        return clip;
    }
}
