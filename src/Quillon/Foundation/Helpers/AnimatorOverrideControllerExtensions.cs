/*
 * Lists an override controller's clip pairs, either all of them as text or lazily the ones that
 * change something.
 */
using Engine.Animation;

namespace Quillon.Foundation.Helpers;

/// <summary>Reads which clips an override controller replaces.</summary>
public static class AnimatorOverrideControllerExtensions
{
    public static string GetDump(this OverrideController table) =>
        string.Concat(table.Overrides.Select(pair => $"{pair.Base.Name} => {pair.Override?.Name ?? "null"}\n"));

    /// <summary>
    /// A pair whose override is its own base clip counts as inactive.
    /// </summary>
    public static IEnumerable<(AnimationClip Base, AnimationClip? Override)> GetActivePairs(
        this OverrideController table
    ) => table.Overrides.Where(pair => pair.Override != null && pair.Override != pair.Base);
}
