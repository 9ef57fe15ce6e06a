/*
 * Poses the current role at the local position and angles held here, shows it and gives its
 * animation the gym's animator controller.
 */
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Gym;

/// <summary>She in the gym: placed on her mat and given the gym's animator controller.</summary>
public class GymCharacterController : GameView
{
    public const string AnimatorName = "GymCharacterController";

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    public LMCharacterAnimation? gymAnimtion;
    public LumoRoleEntity? role;
    public Vector3 localPosition;
    public Vector3 oriEulerAngles;

    public void Init() => InitCharacter();

    public void InitCharacter()
    {
        // With no current role the method leaves role and gymAnimtion as they were, null at first,
        // so readers have to test them before use.
        if (roleControl.CurRole is not { } current)
            return;
        role = current;
        role.Transform.LocalPosition = localPosition;
        role.Transform.LocalEulerAngles = oriEulerAngles;
        role.SceneObject.SetActive(true);
        gymAnimtion = role.Animation;
        gymAnimtion.SetAnimatorController(AnimatorName);
    }
}
