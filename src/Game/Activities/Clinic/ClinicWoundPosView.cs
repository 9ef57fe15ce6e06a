namespace Game.Activities.Clinic;

/// <summary>Holds on to a bone of hers, which may be made a few frames after the scene.</summary>
public sealed class ClinicWoundPosView : Component
{
    public string BoneName = "";
    public Vector3 pos;
    public Vector3 rotate;

    public SceneObject? ObjParent { get; private set; }

    protected override void OnUpdate()
    {
        if (ObjParent is not null || SceneObject.Find(BoneName) is not { } bone)
            return;
        ObjParent = bone;
        Transform.SetParent(bone.Transform, keepWorld: false);
        (Transform.LocalPosition, Transform.LocalEulerAngles, Transform.LocalScale) = (pos, rotate, Vector3.One);
    }
}
