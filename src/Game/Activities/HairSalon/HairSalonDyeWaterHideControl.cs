/*
 * Fades the wet shells over her hair as the patches are dried. OnWake sorts the shells that are
 * set into numbered groups, HideByIndex turns a patch number into group numbers, and Hide fades
 * the renderers of each group, so OnWake has to run before a patch can have any effect.
 */
using Engine.Rendering;
using Engine.Tweens;

namespace Game.Activities.HairSalon;

/// <summary>The ten wet shells over her hair, in groups 1 to 10, which the dryer fades one by one.</summary>
public class HairSalonDyeWaterHideControl : Component
{
    const float FadeSeconds = 1;

    public Renderer? s16;
    public Renderer? s17;
    public Renderer? s18;
    public Renderer? s19;
    public Renderer? s20;
    public Renderer? s21;
    public Renderer? s22;
    public Renderer? s23;
    public Renderer? s24;
    public Renderer? s25;

    readonly Dictionary<int, List<Renderer>> groups = [];

    public IReadOnlyDictionary<int, List<Renderer>> Groups => groups;

    protected override void OnWake()
    {
        base.OnWake();
        Renderer?[] shells = [s16, s17, s18, s19, s20, s21, s22, s23, s24, s25];
        // A shell that is not set is skipped but keeps its number: with s18 missing there is no
        // group 3, and s19 is still group 4.
        foreach (var (i, shell) in shells.Index())
            if (shell is not null)
                groups[i + 1] = [shell];
    }

    protected override void OnDestroy()
    {
        groups.Clear();
        base.OnDestroy();
    }

    /// <summary>Patch 7 dries groups 7 to 9 and patch 8 group 10.</summary>
    public void HideByIndex(int index)
    {
        int[] hidden = index switch
        {
            7 => [7, 8, 9],
            8 => [10],
            _ => [index],
        };
        foreach (var group in hidden)
            Hide(group);
    }

    void Hide(int group)
    {
        // A patch number that leads to no group, such as 11, ends here without effect.
        if (!groups.TryGetValue(group, out var renderers) || renderers.Count == 0)
            return;
        var clear = Color.White.WithAlpha(0);
        foreach (var (i, renderer) in renderers.Index())
        {
            var tween = renderer.SceneObject.TweenColor(clear, FadeSeconds);
            // Just the first tween carries the callback, which clears the materials of the whole
            // group once, when that fade ends.
            if (i == 0)
                tween.Then(() =>
                    renderers.ForEach(each => Array.ForEach(each.Materials, m => m.SetColor("_Color", clear)))
                );
        }
    }
}
