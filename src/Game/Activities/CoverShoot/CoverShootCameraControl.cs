using Engine.Rendering;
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
    /// How far above its bone, in metres, it looks in the full figure and the waist framings: she stands lower in the
    /// picture, so that her hair stays clear of the cover's masthead, into which it rose, all along the drift. It looks
    /// higher by as much as her head, with what she wears on it, rises above <see cref="OwnRise"/>. The face framing's
    /// is measured on her, as the camera moves in to it.
    /// </summary>
    static readonly float[] LookAbove = [0.07f, 0.26f];

    /// <summary>How far above her neck, in metres, her head and her own hair rise, a little short of the usual.</summary>
    const float OwnRise = 0.32f;

    /// <summary>
    /// In the face framing, how far up the picture from its foot the top of her head and of what she wears on it stands,
    /// as a share of its height, all along the drift: just clear of the cover's masthead, with room for her sway and for
    /// the camera's lag behind it, as it turns only a little of the way towards her each frame.
    /// </summary>
    public float m_HeadTop = 0.746f;

    /// <summary>
    /// In the face framing her neck stands at least this far up the picture, so that her chin and the focus ring under
    /// it stay in the photo: for a tall hat the camera stands further back than its framing's place.
    /// </summary>
    const float NeckAtLeast = 0.27f;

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
    Camera? lens;

    /// <summary>How far above her neck the top of her head and of what she wears on it rises, as last measured.</summary>
    float rise = OwnRise;
    readonly Dictionary<SkinnedMeshRenderer, Mesh> posed = [];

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
        Measure();
        StartRoutine(MoveInRoutine(index, index == 2 ? FaceFraming() : m_CameraPos[index]));
    }

    void Measure()
    {
        if (mainCharacter?.Transform.FindNode(FollowBones[2]) is { } her)
            rise = HighestPoint(mainCharacter.SceneObject) - her.Position.Y;
    }

    /// <summary>
    /// Where the camera stands for her face: at its framing's place, or further back where the top of her head and of
    /// what she wears on it, as she stands now, at <see cref="m_HeadTop"/> up the picture would bring her neck below
    /// <see cref="NeckAtLeast"/>.
    /// </summary>
    Vector3 FaceFraming()
    {
        var place = m_CameraPos[2];
        if (mainCharacter is null || !neck.Exists() || Span() is not { } span)
            return place;
        var her = Transform.Parent?.InverseTransformPoint(neck!.Position) ?? neck!.Position;
        var distance = MathF.Max(place.Z - her.Z, rise / (span * (m_HeadTop - NeckAtLeast)));
        return place with { Z = her.Z + distance };
    }

    /// <summary>The picture's height, in metres, at her distance for each metre of it; none without a camera.</summary>
    float? Span() =>
        (lens ??= Get<Camera>()) is { } camera ? 2 * MathF.Tan(float.DegreesToRadians(camera.FieldOfView) / 2) : null;

    /// <summary>
    /// In the face framing, how far above her neck the camera looks for the top of her head and of what she wears on
    /// it to stand at <see cref="m_HeadTop"/> up the picture from where it stands now: as the drift brings it nearer
    /// her it looks higher, so that her head keeps its place under the masthead.
    /// </summary>
    float FaceAbove()
    {
        if (Span() is not { } span)
            return 0;
        var her = Transform.Parent?.InverseTransformPoint(neck!.Position) ?? neck!.Position;
        return rise - (m_HeadTop - 0.5f) * span * (Transform.LocalPosition.Z - her.Z);
    }

    /// <summary>How high the highest point of her, as she is posed now, stands.</summary>
    float HighestPoint(SceneObject her)
    {
        var top = float.MinValue;
        foreach (var part in her.GetAllInChildren<SkinnedMeshRenderer>())
        {
            if (!part.Enabled || !part.SceneObject.ActiveInHierarchy)
                continue;
            if (!posed.TryGetValue(part, out var mesh))
                posed[part] = mesh = new Mesh();
            part.Bake(mesh, normals: false);
            ref readonly var toWorld = ref part.Transform.LocalToWorld;
            foreach (var vertex in mesh.Vertices)
                top = MathF.Max(top, Vector3.Transform(vertex, toWorld).Y);
        }
        return top;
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
            Measure();
        }
        if (!neck.Exists())
            return;
        var above = framing < LookAbove.Length ? LookAbove[framing] + MathF.Max(0, rise - OwnRise) : FaceAbove();
        var look = Quaternion.LookRotation(neck!.Position + Vector3.UnitY * above - Transform.Position);
        Transform.Rotation = Quaternion.Slerp(look, Transform.Rotation, 0.95f);
    }

    IEnumerator MoveInRoutine(int index, Vector3 place)
    {
        movescale = index == 0 ? 0.5f : 0.25f;
        LMAction.Stop(SceneObject);
        var seconds = index == 1 ? 1.2f : 0.8f;
        SceneObject.TweenLocalPosition(place, seconds).Eased(Ease.InOutSine);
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
