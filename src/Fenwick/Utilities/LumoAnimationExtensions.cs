using Engine.Animation;

namespace Fenwick.Utilities;

/// <summary>Plays clips either way and poses objects by them. A missing or empty name means the default clip.</summary>
public static class LumoAnimationExtensions
{
    extension(ClipPlayer player)
    {
        public ClipState? GetAnimState(string? clipName) => player[clipName];

        /// <summary>Plays from the start, or backwards from the end. Answers the clip's length, or 0 without one.</summary>
        public float Play(string? clipName, bool forward = true) =>
            PlayFrom(player, clipName, forward, forward ? 0 : 1);

        /// <summary>Plays on from where the clip has got to.</summary>
        public float PlayWithBreakpoint(string? clipName, bool forward = true) =>
            PlayFrom(player, clipName, forward, Math.Min(1, player[clipName]?.NormalizedTime ?? 0));

        /// <summary>Waits for the clip's length, whatever its speed.</summary>
        public IEnumerator WaitForPlay(string? clipName, bool forward = true, Action? endAction = null)
        {
            if (player.Play(clipName, forward) is var length and > 0)
                yield return Wait.Seconds(length);
            endAction?.Invoke();
        }

        public void AddClips(ClipPlayer originAnim, IEnumerable<string> animNames)
        {
            foreach (var clip in animNames.Select(originAnim.GetClip).OfType<AnimationClip>())
                player.AddClip(clip);
        }

        /// <summary>Holds the pose of one moment.</summary>
        public void Sample(float time, string? clipName, bool normalized = false) =>
            player.Sample(clipName, normalized ? time * (player[clipName]?.Length ?? 0) : time);
    }

    public static void Sample(this Animator animator, float time, string stateName, bool normalized = false) =>
        animator.Sample(stateName, time, normalized);

    static float PlayFrom(ClipPlayer player, string? clipName, bool forward, float progress)
    {
        if (player[clipName] is not { } state)
            return 0;
        (state.NormalizedTime, state.Speed) = (progress, Math.Abs(state.Speed) * (forward ? 1 : -1));
        player.Play(state.Name);
        return state.Length;
    }
}
