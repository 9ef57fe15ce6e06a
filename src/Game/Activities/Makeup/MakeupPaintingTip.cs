/*
 * Copies the head bone's position and rotation onto this object in each late update, and shows its
 * mesh only while enabled.
 */
using Engine.Rendering;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Makeup;

/// <summary>A mark that stays on her face as her head moves.</summary>
public sealed class MakeupPaintingTip : GameView
{
    Transform? headTrans;

    [Inject]
    public LumoRoleControl? roleControl { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        // Looked up on each enable; with no role the bone is null and Follow leaves the mark where
        // it is.
        headTrans = roleControl?.CurRole?.Body.GetBone(LumoRoleBoneID.Head);
        // Placed before the mesh is shown, so it does not appear at its old position.
        Follow();
        GetInChildren<MeshRenderer>()?.Enabled = true;
    }

    protected override void OnLateUpdate() => Follow();

    protected override void OnDisable()
    {
        base.OnDisable();
        GetInChildren<MeshRenderer>(includeInactive: true)?.Enabled = false;
    }

    void Follow()
    {
        if (headTrans.Exists())
            (Transform.Position, Transform.Rotation) = (headTrans.Position, headTrans.Rotation);
    }
}
