namespace Game.Core;

/// <summary>Carries a character along its path, leaves her at the end, and removes itself.</summary>
public class GameRoleMoveAnimControl : AnimatedPath
{
    LumoRoleEntity? playRole;

    public void Init(LumoRoleEntity role, Vector3 pos, Vector3 eular)
    {
        (playRole, Transform.LocalPosition, Transform.LocalEulerAngles) = (role, pos, eular);
        Play();
    }

    public override void Play()
    {
        base.Play();
        ani?["enter_02"]?.Speed = 1.5f;
        ani?.Play();
    }

    protected override void OnLateUpdate()
    {
        if (!playRole.Exists())
            return;
        if (IsPlaying)
            Carry(playRole.Transform);
        else
            SceneObject.Destroy();
    }
}
