using Engine.Rendering;
using Engine.UI;

namespace Content;

// Live 3D figures in the interface: they stand in a booth far off the screen, and a picture shows what its camera sees.
public static partial class Kit
{
    const float CanvasUnitsPerMetre = Engine.UI.Canvas.Height / 10;

    /// <summary>A place for figures under a canvas, where no camera but its own sees them.</summary>
    /// <param name="figureScale">The local scale that the game gives the figures, who then have their real size.</param>
    public static SceneObject Booth(string name, float figureScale, params IEnumerable<SceneObject> children) =>
        Node(name, children)
            .OnLayer(Layers.Ui)
            .Placed(0, -40 * CanvasUnitsPerMetre, 0)
            .Scaled(CanvasUnitsPerMetre / figureScale);

    /// <summary>A booth's camera, which feeds a <see cref="View"/> of fixed size while it is active.</summary>
    public static SceneObject BoothCamera(RawImage picture, float fieldOfView)
    {
        picture.Enabled = false;
        return Node("Camera")
            .With(
                new Camera
                {
                    FieldOfView = fieldOfView,
                    NearClip = 0.5f,
                    FarClip = 8,
                    BackgroundColor = Color.Clear,
                    CullingMask = 1 << Layers.Ui,
                    Depth = -20,
                }
            )
            .With(new LivePicture { Picture = picture });
    }
}
