using Content.Figure.Face;
using Engine.Rendering;

namespace Content.Figure;

/// <summary>The girl put together without a role or its records, to be dressed and posed for icons and contact sheets.</summary>
public sealed class Doll
{
    readonly Dictionary<string, Transform> bones;

    public Doll(Transform? parent = null)
    {
        Root = Assets.Require<Template>(GirlAssets.RigPath).Instantiate(parent);
        bones = Root.GetAllInChildren<Transform>().ToDictionary(bone => bone.Name);
        Wear(GirlAssets.BodyPath);
        Wear(GirlAssets.HeadPath);
    }

    public SceneObject Root { get; }

    public Transform this[string bone] => bones[bone];

    /// <summary>A worn mesh by its name: "Head", "Body", "EyeBall", "EyeBrow", "Eyelash" or a garment's.</summary>
    public SkinnedMeshRenderer Renderer(string name) =>
        Root.GetAllInChildren<SkinnedMeshRenderer>().First(renderer => renderer.Name == name);

    public List<SkinnedMeshRenderer> Wear(string templatePath) =>
        Wear(Assets.Require<Template>(templatePath).Instantiate());

    /// <summary>Takes over the skinned meshes of a wearable model, and destroys the rest of it.</summary>
    public List<SkinnedMeshRenderer> Wear(SceneObject model)
    {
        var renderers = model.GetAllInChildren<SkinnedMeshRenderer>();
        foreach (var renderer in renderers)
        {
            renderer.Bones = Array.ConvertAll(renderer.Bones, bone => bones[bone.Name]);
            renderer.Transform.SetParent(Root.Transform, keepWorld: false);
        }
        model.DestroyNow();
        return renderers;
    }

    /// <summary>Chooses her features, each from 0 to 5 as an appearance record does.</summary>
    public Doll Shape(int face, int eyes, int nose, int mouth)
    {
        FaceShapes.Choose(Renderer("Head"), face, eyes, nose, mouth);
        return ShowFace();
    }

    public Doll Tint(Color skin)
    {
        Renderer("Head").Material.Color = skin;
        Renderer("Body").Material.Color = skin;
        return this;
    }

    /// <summary>Sets the dials of <see cref="FaceControls"/>.</summary>
    public Doll Express(
        Vector3 lids = default,
        Vector3 gaze = default,
        Vector3 mouth = default,
        Vector3 brows = default
    )
    {
        foreach (var (control, dials) in FaceControls.All.Zip([lids, gaze, mouth, brows]))
            this[control].LocalPosition = dials;
        return ShowFace();
    }

    /// <summary>Turns a bone from its rest by Euler angles in degrees.</summary>
    public Doll Turn(string bone, float x, float y, float z)
    {
        this[bone].LocalRotation = Quaternion.Euler(x, y, z);
        return this;
    }

    /// <summary>Makes the face follow its controls now, without waiting for a frame.</summary>
    public Doll ShowFace()
    {
        Renderer("Head").Get<FaceDriver>()!.Apply();
        return this;
    }
}
