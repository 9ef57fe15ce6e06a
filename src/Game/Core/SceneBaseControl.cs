namespace Game.Core;

/// <summary>Puts a scene's set in place: the light one on a device that is short of memory.</summary>
public class SceneBaseControl : Component
{
    public Template? NormalObject;
    public Template? LowObject;

    public SceneObject? curScene { get; private set; }

    protected override void OnWake()
    {
        curScene = LumoLoad.InstantiateOrCreate(LMTool.IsLowDevice() ? LowObject : NormalObject, Transform);
        curScene.Transform.LocalPosition = new(0, 0, -3.71f);
    }

    protected override void OnDestroy() => LMTool.DestroyObject(curScene);
}
