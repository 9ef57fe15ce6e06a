using Engine.Rendering;

namespace Quillon.Scenes.Transitions;

/// <summary>An image effect on a camera that blends from an earlier picture to what the camera sees.</summary>
sealed class BlendEffect
{
    readonly ShaderProcessor processor;
    readonly Material material;

    public BlendEffect(Camera camera, Material effect, Texture from, float duration)
    {
        material = new Material(effect)
            .SetTexture("_tex1", from)
            .SetFloat("_startTime", 0)
            .SetFloat("_endTime", duration);
        processor = camera.SceneObject.AddMissingComponent<ShaderProcessor>();
        processor.material = material;
        Now = duration;
    }

    /// <summary>Seconds into the blend.</summary>
    public float Now
    {
        set => material.SetFloat("_now", value);
    }

    public void Remove() => processor.OrNull()?.Destroy();
}
