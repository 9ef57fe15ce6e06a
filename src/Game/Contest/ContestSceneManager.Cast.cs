using Engine.Animation;
using Engine.Rendering;

namespace Game.Contest;

// Everyone is built as the scene starts, and stays hidden until a step needs her.
public sealed partial class ContestSceneManager
{
    static readonly string[] DjClothes =
    [
        "boy_hair_002_001",
        "boy_top_001_001",
        "boy_jackets_005_001",
        "boy_bottom_004_001",
        "boy_shoes_003_001",
    ];

    public Transform m_DancersParent = null!;

    /// <summary>Draws the dancers' layer. It is a child of the main camera.</summary>
    public Camera m_CharacterCam = null!;

    /// <summary>The rival's two crew members, then the rival leader.</summary>
    LumoRoleEntity[] m_OpponentEnitities = [];
    LumoRoleEntity? boy;
    ClipPlayer? microphoneAnim;

    /// <summary>Both exist whether or not a crew is chosen.</summary>
    public LumoRoleEntity[] m_TeamRoleEnitities { get; private set; } = [];

    LumoRoleEntity[] rivalCrew => m_OpponentEnitities[..2];
    LumoRoleEntity rivalLeader => m_OpponentEnitities[2];

    bool HasCrew => contestData.playerCrewIndex != ContestData.NoCrew;
    LumoRoleEntity[] Teammates => HasCrew ? m_TeamRoleEnitities : [];

    /// <summary>Draws a place in the fan ranking near the player's, and answers it with the name of whoever holds it.</summary>
    public static (int Place, string Name) DrawRival(int playerPlace)
    {
        var names = RankData.Instance.GamePlayersName;
        var below = playerPlace == 1 || (playerPlace != names.Count && Rng.Value > 0.5f);
        var place = Math.Clamp(playerPlace + Rng.Range(1, 9) * (below ? 1 : -1), 1, names.Count);
        // The table leaves the player out, so those below her stand a row higher in it.
        return (place, names[place - (place > playerPlace ? 2 : 1)]);
    }

    protected override void initCharacter()
    {
        base.initCharacter();
        m_CurRole.SceneObject.SetActive(true);
        m_CurRole.PrepareToDance();
        m_CurRole.Animation.SetSoundEnable(false);
        m_CurRole.Perform(contestData.ContestStandBy_NoLoop, thenIdle: true);
        m_CurRole.SceneObject.MoveToLayer(Dancers.Layer);
        m_CurRole.Stand(contestData.m_PlayDancePos[^1], 0);

        m_TeamRoleEnitities = Dancers.CreateTempCrews(1, "teammate", m_DancersParent);
        foreach (var (teammate, spot) in m_TeamRoleEnitities.Zip(contestData.m_PlayerTeamHidePos))
            teammate.Stand(spot, 0);
        CreateRivals();
        CreateDj();
        foreach (var role in (LumoRoleEntity?[])[.. m_TeamRoleEnitities, .. rivalCrew, rivalLeader, boy])
        {
            role?.SceneObject.MoveToLayer(Dancers.Layer);
            role?.Shadow?.EnableFollowFreezeY(m_CurRole.Shadow?.FollowFreezeY ?? 0);
            role?.SceneObject.SetActive(false);
        }
        StartRoutine(GetAvatar());
    }

    protected override void cleanCharacter()
    {
        m_CurRole.Shadow?.SceneObject.SetActive(true);
        m_CurRole.Stand(Vector3.Zero, 0);
        m_CurRole.SceneObject.MoveToLayer(0);
        GameCameraAniControl.ClearCameraAnim();
        base.cleanCharacter();
    }

    void CreateRivals()
    {
        contestData.battlerCrewIndex = Rng.Range(1, contestData.GetData.Count + 1);
        m_OpponentEnitities =
        [
            .. Dancers.CreateTempCrews(contestData.battlerCrewIndex, "opponent", m_DancersParent),
            CreateTempCharacter(3, "opponent"),
        ];

        contestData.playerRankIndex = recordStateModel.CharacterLastIndex;
        (contestData.battlerRankIndex, contestData.battlerName) = DrawRival(contestData.playerRankIndex);
    }

    /// <summary>The rival leader, named name and index, in a random look that the contest keeps for the record.</summary>
    LumoRoleEntity CreateTempCharacter(int index, string name)
    {
        var look = gameGlobalData.RandomBattlerData();
        (contestData.battlerDressList, contestData.battlerRoleDB) = (look.m_CurPlayerDressData, look.m_CurRoleData);
        var rival = Dancers.Create(name + index, m_DancersParent);
        rival.Dress.AddDressItem(look.m_CurPlayerDressData!);
        shapingRoleData.SetRoleData(rival, look.m_CurRoleData!);
        return rival;
    }

    // The rival's crew is drawn before the player picks hers, and the same two girls cannot dance on both sides.
    void ChangeRivalCrew()
    {
        var other = contestData
            .GetData.Where(crew => crew.index != contestData.playerCrewIndex)
            .ToList()
            .GetRandomItem()!;
        contestData.battlerCrewIndex = other.index;
        foreach (var (member, look) in rivalCrew.Zip(other.roles!))
        {
            member.SetCrewData(look);
            member.SceneObject.MoveToLayer(Dancers.Layer);
        }
    }

    void CreateDj()
    {
        if ((boy = roleControl.CreateTempRole("boy", "DJ", null, recordDress: false)) is null)
            return;
        boy.Dress.AddDressItem(DjClothes);
        boy.Animation.SetAnimatorController("DJ_DanceAnimator");
        boy.Stand(new(0, 0, -3), 0);
        microphoneAnim = LumoLoad.InstantiateOrCreate("microphone", boy.Transform).GetInChildren<ClipPlayer>();
    }

    IEnumerator GetAvatar()
    {
        yield return m_DanceVSControl.TakeCharacterAvatarImage(m_CurRole, isPlayer: true);
        yield return m_DanceVSControl.TakeCharacterAvatarImage(rivalLeader, isPlayer: false);
    }

    IEnumerator PlayDjPose(LumoRoleEntity dj)
    {
        (LMAnimationData Clip, float Seconds)[] poses =
        [
            (contestData.CA_Intro_BoyPose2, 3.067f),
            (contestData.CA_Intro_BoyPose1, 2),
            (contestData.CA_Intro_BoyPose3, 1.9f),
            (contestData.CA_Dance_DJStanby, 2.8667f),
        ];
        dj.SceneObject.SetActive(true);
        while (true)
        {
            var (clip, seconds) = poses[Rng.Range(0, poses.Length)];
            dj.Animation.Play(clip);
            microphoneAnim?.Stop();
            microphoneAnim?.Play(clip.AnimName);
            yield return Wait.Seconds(seconds);
        }
    }
}
