namespace Content.Map.Title;

/// <summary>Brings the four girls, as they first are, on to the title's stage.</summary>
public sealed class TitleCast : Component
{
    static readonly (GameRoleID Role, Vector3 Place, float Yaw)[] Marks =
    [
        (GameRoleID.Judi, new(1.08f, 0, -0.2f), -14),
        (GameRoleID.Ava, new(0.53f, 0, 0.15f), -8),
        (GameRoleID.Mary, new(-0.53f, 0, 0.15f), 8),
        (GameRoleID.Cate, new(-1.08f, 0, -0.2f), 14),
    ];

    protected override void OnStart()
    {
        foreach (var (role, _, yaw) in Marks)
        {
            var girl = PresetGirl.Create(role, Transform);
            girl.Transform.LocalEulerAngles = new(0, yaw, 0);
            girl.Animation.SetAnimatorController("TitleAnimator");
            girl.Animation.animator!.Play(Motion.TitleClips.NameOf(role));
        }
        OnUpdate();
    }

    /// <summary>They spread out as far as the window lets them.</summary>
    protected override void OnUpdate()
    {
        var spread = Num.Lerp(1, 1.2f, Num.InverseLerp(4f / 3, 16f / 9, Screen.Aspect));
        for (var i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].LocalPosition = Marks[i].Place * new Vector3(spread, 1, 1);
    }
}
