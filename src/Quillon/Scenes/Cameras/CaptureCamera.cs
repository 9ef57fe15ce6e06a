using Engine.Rendering;

namespace Quillon.Scenes.Cameras;

/// <summary>Takes still pictures of what a camera sees, through a copy that draws only when asked.</summary>
public class CaptureCamera
{
    readonly Camera copy;

    /// <param name="camera">By default the main camera.</param>
    public CaptureCamera(Camera? camera = null)
    {
        copy = CameraUtils.CloneCamera(camera ?? Camera.Main!);
        copy.Enabled = false;
        copy.Target = Texture;
    }

    public RenderTexture Texture { get; } = new(Screen.Width, Screen.Height);

    public void Capture() => copy.Render();
}
