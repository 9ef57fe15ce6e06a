using Engine.Tweens;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.CoverShoot;

/// <summary>
/// The photographer's eye: it drifts in a slow loop, keeps turning a little towards her, and comes closer for each
/// photo, from her whole figure to her waist and then her face.
/// </summary>
public class CoverShootCameraControl : GameView
{
    const float LegSeconds = 5;

    /// <summary>The bones it looks at for each framing.</summary>
    public static readonly string[] FollowBones = ["Bone_bottom_005(mirrored)001", "Bip001 Spine1", "Bip001 Neck"];

    /// <summary>
    /// How far above its bone, in metres, it looks in each framing: in the full figure and the waist framings she stands
    /// lower in the picture, so that her hair and what she wears on it stay clear of the cover's masthead, into which
    /// they rose, all along the drift.
    /// </summary>
    static readonly float[] LookAbove = [0.07f, 0.26f, 0];

    /// <summary>Each leg of the drift: the axes it moves along and which way. Every axis comes back over a loop.</summary>
    static readonly Vector3[] Legs =
    [
        new(1, 0, 1),
        new(-1, 1, -1),
        new(-1, -1, -1),
        new(1, -1, 1),
        new(1, 1, 1),
        new(-1, 0, -1),
    ];

    public Vector3[] m_CameraPos = [];
    public Vector3[] m_CameraAngel = [];
    Routine? m_MoveRoutine;
    public float movescale = 0.5f;
    LumoRoleEntity? mainCharacter;
    Transform? neck;
    int framing;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    public Transform? FollowedBone => neck;

    /// <summary>Every framing starts from the first angle; the camera then turns towards her on its own.</summary>
    public void setPos(int index)
    {
        Transform.LocalPosition = m_CameraPos[index];
        Transform.LocalRotation = Quaternion.Euler(m_CameraAngel[0]);
    }

    public void SetFlowBone(int index)
    {
        if (index is < 0 or > 2 || mainCharacter is null)
            return;
        (neck, framing) = (mainCharacter.Transform.FindNode(FollowBones[index]), index);
    }

    public void MoveIn(int index)
    {
        StopRoutine(m_MoveRoutine);
        m_MoveRoutine = null;
        SetFlowBone(index);
        StartRoutine(MoveInRoutine(index));
    }

    protected override void OnStart()
    {
        base.OnStart();
        setPos(0);
        m_MoveRoutine = StartRoutine(Sway());
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (mainCharacter is null && roleControl.CurRole is { } role)
        {
            mainCharacter = role;
            (neck, framing) = (role.Transform.FindNode(FollowBones[0]), 0);
        }
        if (!neck.Exists())
            return;
        var look = Quaternion.LookRotation(neck!.Position + Vector3.UnitY * LookAbove[framing] - Transform.Position);
        Transform.Rotation = Quaternion.Slerp(look, Transform.Rotation, 0.95f);
    }

    IEnumerator MoveInRoutine(int index)
    {
        movescale = index == 0 ? 0.5f : 0.25f;
        LMAction.Stop(SceneObject);
        var seconds = index == 1 ? 1.2f : 0.8f;
        SceneObject.TweenLocalPosition(m_CameraPos[index], seconds).Eased(Ease.InOutSine);
        yield return Wait.Seconds(seconds);
        m_MoveRoutine = StartRoutine(Sway());
    }

    IEnumerator Sway()
    {
        while (true)
            foreach (var leg in Legs)
            {
                var from = Transform.Position;
                var to = from + leg * 0.5f * movescale;
                SceneObject.TweenValue(() => Transform.Position, to, LegSeconds, at => Transform.Position = at);
                yield return Wait.Seconds(LegSeconds);
            }
    }
}
