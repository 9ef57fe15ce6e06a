using Engine.Rendering;

namespace Game.Toolkit;

/// <summary>
/// Put on a camera, it takes its pictures (those drawn into a target of their own, not the screen) from another place:
/// the view that suits a photo is not always the one that suits play.
/// </summary>
public class PhotoEye : Component
{
    public Transform? Eye;

    /// <summary>Draws the camera as it would be at the eye, and puts it back where it stood.</summary>
    public static void Render(Camera camera)
    {
        if (camera.Get<PhotoEye>()?.Eye.OrNull() is not { } eye)
        {
            camera.Render();
            return;
        }
        var body = camera.Transform;
        var (position, rotation) = (body.LocalPosition, body.LocalRotation);
        (body.Position, body.Rotation) = (eye.Position, eye.Rotation);
        try
        {
            camera.Render();
        }
        finally
        {
            (body.LocalPosition, body.LocalRotation) = (position, rotation);
        }
    }
}
