using Game.Map.Intro;

namespace Content.Map.Intro;

/// <summary>The intro: the dance studio, seen so that the two who talk stand either side of their bubbles.</summary>
static class IntroScene
{
    static readonly Vector3 Eye = new(-0.03f, 1.1f, 3.85f);
    const float Pitch = 5.4f;
    const float FieldOfView = 30;

    /// <summary>What the camera sees of the studio on a screen of that shape.</summary>
    internal static StudioView View(float aspect) => new(Eye, Pitch, FieldOfView, aspect);

    [Scene("Intro")]
    static SceneObject[] Intro()
    {
        var manager = new IntroSceneManager { BackSceneID = LumoSceneID.CoverPage };
        return
        [
            Kit.MainCamera(fieldOfView: FieldOfView)
                .Placed(Eye.X, Eye.Y, Eye.Z)
                .Turned(x: Pitch, y: 180)
                .With(manager.cameraFollow = new() { offset = Eye - IntroSceneManager.HerPlace }),
            Studio.Build(View(Screen.Aspect)),
            // The coach is put under this, and takes from it a grown-up's height.
            Kit.Node("3DScene").Scaled(1.12f),
            Kit.Screen(),
            Kit.Node("IntroSceneManager").With(manager),
        ];
    }
}
