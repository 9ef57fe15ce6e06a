/*
 * Carries out the choices made in the panel: SetScene swaps one of the four stage objects, and
 * ChangeCrewDress sends the crew off to change. Each swap updates m_PartyDict and then writes the
 * template paths to contestData, so that record follows the stage. Music takes a further step
 * through SetMusic, which also ends the use of a picked song. The crew moves in a routine, and
 * only one runs at a time.
 */
using Engine.Tweens;
using Game.Battle.Music;
using Injection;
using Quillon.Scenes.Music;

namespace Game.Contest.Design;

// Puts what is chosen on the stage.
public sealed partial class ContestDesignStageControl
{
    /// <summary>
    /// How far from the middle a crew member waits out of sight: one at -6, the other at 6.
    /// </summary>
    const float WingsX = 6;

    public ContestSceneManager m_SceneManager = null!;

    /// <summary>Seconds that the crew takes for every five units that it walks.</summary>
    public float standTime = 0.2f;
    public Transform m_SceneRoot = null!;

    // Each begins as item 1 of its category.
    public SceneObject m_Decoration = null!;
    public SceneObject m_SceneFloor = null!;
    public SceneObject m_SceneSound = null!;
    public SceneObject m_Scene_music = null!;

    /// <summary>
    /// The order of the entries is the order of the paths from SaveSceneData; giving an existing
    /// key a new value keeps its place. Teammates has no entry, as the crew's number is kept in
    /// contestData.
    /// </summary>
    readonly OrderedDictionary<ContestCategory, int> m_PartyDict = new()
    {
        [ContestCategory.Floor] = 1,
        [ContestCategory.Decoration] = 1,
        [ContestCategory.Sound] = 1,
        [ContestCategory.Music] = 1,
    };
    Routine? m_ControlCrewCor;

    [Inject]
    public MusicManager musicManager { get; set; } = null!;

    [Inject]
    public AppleMusicSoundSignal appleMusicSoundControl { get; set; } = null!;

    /// <summary>The template paths of the floor, decoration, sound and music, in that order.</summary>
    public string[] SaveSceneData() =>
        [.. m_PartyDict.Select(choice => choice.Key.GetItemSceneTemplatesName(choice.Value))];

    /// <summary>
    /// Takes the four stage categories only: whatever is not decoration, floor or sound is treated
    /// as music, so crews must go to ChangeCrewDress instead.
    /// </summary>
    void SetScene(ContestCategory category, int index)
    {
        var path = category.GetItemSceneTemplatesName(index);
        if (category == ContestCategory.Decoration)
            Replace(ref m_Decoration, path);
        else if (category == ContestCategory.Floor)
            Replace(ref m_SceneFloor, path);
        else if (category == ContestCategory.Sound)
            Replace(ref m_SceneSound, path);
        else
            SetMusic(index, path);
        // Must come before SaveSceneData, which reads the paths back out of this dictionary.
        m_PartyDict[category] = index;
        contestData.m_CurDanceStageData = SaveSceneData();
    }

    void SetMusic(int index, string path)
    {
        // The new object has to be in the slot before the next line plays its sound.
        Replace(ref m_Scene_music, path);
        LumoAudio.PlayTargetSound(m_Scene_music, isLoop: true);
        appleMusicSoundControl.Dispatch(false);
        appleMusicButton.OrNull()?.m_Selected.SetActive(false);
        if (contestData.havePickedSong)
            musicManager.MusicPause();
        (contestData.m_CurDanceMusicIndex, contestData.havePickedSong, contestData.pickedSongInfo) = (
            index,
            false,
            null
        );
    }

    void Replace(ref SceneObject slot, string path)
    {
        // An old object with a fade is told to close and may overlap the new one for a while; one
        // without is destroyed here. The slot points to the new object either way.
        if (slot.GetInChildren<ShowModelFadeView>() is { } fade)
            fade.Close();
        else
            slot.Destroy();
        slot = LumoLoad.InstantiateOrCreate(path, m_SceneRoot, LumoLoad.TransStayOption.Local);
        slot.Name = path;
        LMTool.PlayParticle(slot);
    }

    void ChangeCrewDress(int index)
    {
        contestData.playerCrewIndex = index;
        // A second choice during the walk would otherwise leave two routines moving and dressing
        // the same crew.
        StopRoutine(m_ControlCrewCor);
        m_ControlCrewCor = StartRoutine(
            ControlCrew(m_SceneManager.m_TeamRoleEnitities, contestData.GetCrewData(index)?.roles)
        );
    }

    // Sends the crew off, and brings it back in its new looks if it has any.
    IEnumerator ControlCrew(LumoRoleEntity[] crew, GameCrewRoleDataModel[]? looks)
    {
        foreach (var member in looks is null ? [] : crew)
        {
            member.SceneObject.SetActive(true);
            member.Animation.Play(contestData.ContestStandBy_NoLoop);
        }
        yield return Slide(crew, WingsX, Ease.Linear);
        if (looks is null)
        {
            Array.ForEach(crew, member => member.SceneObject.SetActive(false));
            yield break;
        }
        foreach (var (member, look) in crew.Zip(looks))
        {
            member.SetCrewData(look);
            member.SceneObject.MoveToLayer(Dancers.Layer);
            // Leaves a frame between members, so that dressing both does not fall into a single
            // frame.
            yield return null;
        }
        yield return Slide(crew, 1, Ease.OutBack);
        crew[0].Perform(contestData.ContestStandBy01, thenIdle: true);
        crew[1].Perform(contestData.ContestStandBy02, thenIdle: true);
    }

    object Slide(LumoRoleEntity[] crew, float apart, Ease ease)
    {
        // Measured on the first member, whose target is -apart. From -1 to the wings at 6 that is
        // |-1 + 6| / 5 * 0.2 = 0.2 seconds; a crew already at -6 needs 0, so a hidden crew comes
        // back without a pause.
        var seconds = Math.Abs(crew[0].Transform.LocalPosition.X + apart) / 5 * standTime;
        foreach (var (member, x) in crew.Zip([-apart, apart]))
        {
            // A walk that was cut short may still be tweening this member, and would pull against
            // the new one.
            member.SceneObject.CancelTweens();
            member.SceneObject.TweenLocalX(x, seconds).Eased(ease);
        }
        return Wait.Seconds(seconds);
    }
}
