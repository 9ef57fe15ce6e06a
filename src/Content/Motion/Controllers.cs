/*
 * Maps the name of each animator controller to the performances it plays, and registers a factory
 * for each with the asset catalog. The table holds functions instead of lists, so naming a
 * controller does not yet build its clips: the path runs from the catalog's request through the
 * function to ToClip on each performance. A list's order matters, because its first entry becomes
 * the idle state.
 */
using Content.Motion.Posing;
using Engine.Animation;

namespace Content.Motion;

/// <summary>The figures' animator controllers. Each state is named after its clip, and the first is the idle.</summary>
public static class Controllers
{
    /// <summary>
    /// An entry written with an indexer replaces an earlier one of the same name without an error,
    /// so a repeated name would silently lose a controller. Two names may share a list, as the
    /// intro and the story do with the girl's talk, and each still gets a controller of its own.
    /// The reality controller puts the dress-up standby first to make it the idle, and appends the
    /// sixteen dances after its own clips.
    /// </summary>
    public static IReadOnlyDictionary<string, Func<Performance[]>> All { get; } =
        new Dictionary<string, Func<Performance[]>>
        {
            ["dressup_animator"] = () => DressUpClips.All,
            ["RoleSelectAnimator"] = () => RoleSelectClips.All,
            ["Makeup_animator"] = () => FaceClips.All,
            ["hairsalon_animator"] = () => Activities.HairSalon.SalonClips.All,
            ["SpaCharacterController"] = () => Activities.Spa.SpaClips.All,
            ["MapAnimator"] = () => [FaceClips.Standby, DressUpClips.Standby],
            ["TitleAnimator"] = () => TitleClips.All,
            ["IntroAnimator"] = () => TalkClips.Girl,
            ["StoryAnimator"] = () => TalkClips.Girl,
            ["CoachAnimator"] = () => TalkClips.Coach,
            ["StoryAnimator_man"] = () => TalkClips.Man,
            ["contest_animator"] = () => ContestClips.All,
            ["DJ_DanceAnimator"] = () => DjClips.All,
            ["ArkitAnim_animator"] = () =>
                [
                    DressUpClips.Standby,
                    .. RealityClips.Standbys,
                    RealityClips.Look,
                    RealityClips.DanceEnd,
                    .. Dancing.Dance.All.Select(dance => dance.Performance),
                ],
            ["clinic_animator"] = () => Activities.Clinic.SeatedClips.All,
            [Game.Activities.Nails.NailSceneManager.AnimatorPath] = () => Activities.Nails.NailClips.All,
            [Game.Activities.CoverShoot.CoverShootSceneManager.AnimatorPath] = () =>
                Activities.CoverShoot.CoverClips.All,
        };

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Each pass has its own name and performances, so each factory keeps the pair it was made
        // with.
        foreach (var (name, performances) in All)
            catalog.Add(name, () => new AnimatorController(name, performances().Select(each => each.ToClip())));
    }
}
