using Content.Core;
using Engine.Rendering;

namespace Content.Map.Title;

/// <summary>
/// Brings the four girls, as they first are, on to the title's stage: one a frame, under the loading screen, which
/// lifts once all four are on it, so that building them holds up no frame of the title itself. Nothing under the
/// loading screen is drawn meanwhile, as nothing of it would show: the device only readies what the stage's draws will
/// need. Once all four stand there, the stage is drawn in two frames under the loading screen, which still hides it:
/// the first drawing of each of its pictures, programs and meshes costs the device far more than the next, and so does
/// the first picture kept of what stands still, and the title's first frames would otherwise pay for all of them.
/// </summary>
public sealed class TitleCast : Component
{
    static readonly (GameRoleID Role, Vector3 Place, float Yaw)[] Marks =
    [
        (GameRoleID.Judi, new(1.08f, 0, -0.2f), -14),
        (GameRoleID.Ava, new(0.53f, 0, 0.15f), -8),
        (GameRoleID.Mary, new(-0.53f, 0, 0.15f), 8),
        (GameRoleID.Cate, new(-1.08f, 0, -0.2f), 14),
    ];

    /// <summary>The loading screen that hides the stage until the girls are on it.</summary>
    public SceneObject? Cover { get; set; }

    bool _hiding;

    /// <summary>Whether the stage is being drawn under the loading screen, which has yet to lift.</summary>
    public bool DrawsUnderCover => Cover.Exists() && !_hiding && _drawnUnder;

    bool _drawnUnder;

    protected override void OnStart() => StartRoutine(BringOn());

    IEnumerator BringOn()
    {
        if (Cover.Exists())
            _hiding = RenderSystem.Current.ScreenCovered = true;
        foreach (var (role, _, yaw) in Marks)
        {
            // The first frame draws the stage alone, and each after it one girl more.
            yield return null;
            var girl = PresetGirl.Create(role, Transform);
            girl.Transform.LocalEulerAngles = new(0, yaw, 0);
            girl.Animation.SetAnimatorController("TitleAnimator");
            girl.Animation.animator!.Play(Motion.TitleClips.NameOf(role));
            OnUpdate();
        }
        yield return null;
        _drawnUnder = true;
        Uncover();
        // The second frame keeps its picture of what stands still, as the title's frames then lay it down.
        yield return null;
        yield return null;
        Cover?.Destroy();
    }

    void Uncover()
    {
        if (_hiding)
            RenderSystem.Current.ScreenCovered = _hiding = false;
    }

    protected override void OnDisable() => Uncover();

    /// <summary>
    /// They spread out as far as the window lets them. On a squarer screen the two at the ends come in further than the
    /// two beside the start button, so that a raised fist or a waving hand stays clear of the screen's side.
    /// </summary>
    protected override void OnUpdate()
    {
        var (inner, outer) = (Num.Lerp(1.2f, 1, ScreenShape.Squareness), Num.Lerp(1.2f, 0.95f, ScreenShape.Squareness));
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].LocalPosition =
                Marks[i].Place * new Vector3(i == 0 || i == Marks.Length - 1 ? outer : inner, 1, 1);
    }
}
