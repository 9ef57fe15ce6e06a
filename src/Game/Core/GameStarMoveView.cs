namespace Game.Core;

/// <summary>Keeps to another object's local x and y.</summary>
public class GameStarMoveView : Component
{
    public Transform? targetTrans;

    protected override void OnUpdate()
    {
        if (targetTrans.Exists())
            Transform.LocalPosition = targetTrans.LocalPosition with { Z = 0 };
    }
}
