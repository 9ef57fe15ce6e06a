using Game.Contest;

namespace Game.Battle;

/// <summary>One side of a battle: who dances, under which name, what, and to which music.</summary>
/// <param name="Crew">Two members, or none.</param>
/// <param name="Music">The object that carries her audio source.</param>
public sealed record BattleSide(
    LumoRoleEntity Leader,
    LumoRoleEntity[] Crew,
    string Name,
    int Rank,
    IReadOnlyList<GameSkillsData> Moves,
    SceneObject? Music,
    GameFollowName Label
)
{
    /// <summary>The crew and then the leader, which is the order of a side's spots.</summary>
    public LumoRoleEntity[] All { get; } = [.. Crew, Leader];

    public void Stand(Vector3[] spots, float yaw)
    {
        for (var i = 0; i < Crew.Length; i++)
            Crew[i].Stand(spots[i], yaw);
        Leader.Stand(spots[^1], yaw);
    }

    public void SetShown(bool shown) => Array.ForEach(All, dancer => dancer.SceneObject.SetActive(shown));

    /// <summary>Each dancer gets a pose of her own from <paramref name="pose"/>.</summary>
    public void Perform(Func<LMAnimationData> pose, bool thenIdle) =>
        Array.ForEach(All, dancer => dancer.Perform(pose(), thenIdle));

    public void Dance(GameSkillsData move) => Array.ForEach(All, dancer => dancer.ChangeAndPlayAnim(move.m_AnimName));
}
