using Engine.Rendering;

namespace Quillon.Scenes.Transitions;

/// <summary>Blends a picture of the old scene into the new one through an image-effect material.</summary>
public class ShaderSceneTransition : SceneTransition
{
    public Material? material;

    /// <summary>Part of the name of the new scene's camera to blend on; failing that, the main camera.</summary>
    public string targetCameraName = "<unknown>";

    RenderTexture? oldScene;
    List<Camera> clones = [];
    BlendEffect? blend;
    float blendStart;

    protected override void OnUpdate() => blend?.Now = Time.Now - blendStart;

    protected override void OnStartTransitionOut()
    {
        if (material is null)
            return;
        oldScene = new RenderTexture(Screen.Width, Screen.Height);
        clones = CameraUtils.CloneCameras(Camera.All.OrderBy(camera => camera.Depth));
        foreach (var clone in clones)
        {
            clone.SceneObject.KeepAcrossScenes();
            clone.Target = oldScene;
            clone.Render();
        }
    }

    protected override void OnStartTransitionIn()
    {
        clones.ForEach(clone => clone.OrNull()?.SceneObject.DestroyNow());
        var camera = Camera.All.FirstOrDefault(camera => camera.Name.Contains(targetCameraName)) ?? Camera.Main;
        if (material is null || oldScene is null || camera is null)
            return;
        blend = new BlendEffect(camera, material, oldScene, transitionInMinimalDuration) { Now = 0 };
        blendStart = Time.Now;
    }

    protected override void OnEndTransitionIn()
    {
        blend?.Remove();
        oldScene?.Destroy();
    }
}
