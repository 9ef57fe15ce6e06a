/*
 * Lists the floor spots of both sides and the camera's position and angles for several steps. The
 * rival's start and wait spots are computed from the player's by flipping X, so moving a player's
 * spot moves the rival's too, while the result spots of each side are written out separately.
 */
namespace Game.Contest;

// Where dancers and cameras stand. A side's spots are its two crew members' and then its leader's, unless noted.
public partial class ContestData
{
    public readonly Vector3[] m_PlayerTeamStartPos =
    [
        new(0.564f, 0, -3.38f),
        new(1.151f, 0, -1.62f),
        new(0.876f, 0, -2.46f),
    ];
    public readonly Vector3[] m_PlayDancePos = [new(-1, 0, -3.8f), new(1, 0, -3.8f), new(0, 0, -2.9f)];
    public readonly Vector3[] m_PlayerTeamWaitPos =
    [
        new(2.917f, 0, -6.07f),
        new(3.507f, 0, -4.31f),
        new(3.227f, 0, -5.15f),
    ];

    /// <summary>The player's own spot is the middle entry.</summary>
    public readonly Vector3[] m_PlayerTeamResultPos =
    [
        new(0.66f, 0, -3.07f),
        new(0.99f, 0, -2.58f),
        new(1.59f, 0, -2.95f),
    ];
    /// <summary>
    /// The player's result spots mirrored, but with the last two swapped: the leader's (-0.99, 0,
    /// -2.58) comes last here and in the middle there.
    /// </summary>
    public readonly Vector3[] m_BattlerTeamResultPos =
    [
        new(-0.66f, 0, -3.07f),
        new(-1.59f, 0, -2.95f),
        new(-0.99f, 0, -2.58f),
    ];

    /// <summary>The two teammates, out of view.</summary>
    public readonly Vector3[] m_PlayerTeamHidePos = [new(-6, 0, -3.8f), new(6, 0, -3.8f)];

    public readonly Vector3 m_SelectStepCamPos = new(0, 1.085f, 0.12f),
        m_SelectStepCamEular = new(7.58f, 180, 0);
    public readonly Vector3 m_DesignDanceStepCamPos = new(-0.04f, 6.69f, -53.76f),
        m_DesignDanceStepCamEular = new(-4.1f, 180, 0);
    public readonly Vector3 m_ResultStepCamPos = new(0, 1.089f, 0.091f),
        m_ResultStepCamEular = new(12.76f, 180, 0);
    public readonly Vector3 m_ShowScoreCamPos = new(0, 1.255f, -0.034f),
        m_ShowScoreCamEular = new(3.36f, -180, 0);

    /// <summary>
    /// Builds a new array at each read, so changing an element of it does not last.
    /// </summary>
    public Vector3[] m_BattlerTeamStartPos => Mirrored(m_PlayerTeamStartPos);
    public Vector3[] m_BattlerTeamWaitPos => Mirrored(m_PlayerTeamWaitPos);

    /// <summary>
    /// Keeps the order and the depth: (0.564, 0, -3.38) becomes (-0.564, 0, -3.38).
    /// </summary>
    static Vector3[] Mirrored(Vector3[] spots) => [.. spots.Select(spot => spot with { X = -spot.X })];
}
