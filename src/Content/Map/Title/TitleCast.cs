namespace Content.Map.Title;

/// <summary>Brings the four girls, as they first are, on to the title's stage.</summary>
public sealed class TitleCast : Component
{
    static readonly (GameRoleID Role, Vector3 Place, float Yaw)[] Marks =
    [
        (GameRoleID.Judi, new(1.14f, 0, -0.2f), -14),
        (GameRoleID.Ava, new(0.55f, 0, 0.15f), -8),
        (GameRoleID.Mary, new(-0.55f, 0, 0.15f), 8),
        (GameRoleID.Cate, new(-1.14f, 0, -0.2f), 14),
    ];

    protected override void OnStart()
    {
        foreach (var (role, place, yaw) in Marks)
        {
            var girl = PresetGirl.Create(role, Transform);
            (girl.Transform.LocalPosition, girl.Transform.LocalEulerAngles) = (place, new(0, yaw, 0));
            girl.Animation.SetAnimatorController("TitleAnimator");
            girl.Animation.animator!.Play(Motion.TitleClips.NameOf(role));
        }
    }
}
