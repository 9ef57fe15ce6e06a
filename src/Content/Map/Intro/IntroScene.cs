using Game.Map.Intro;

namespace Content.Map.Intro;

/// <summary>The intro: the dance studio, seen so that the two who talk stand either side of their bubbles.</summary>
static class IntroScene
{
    [Scene("Intro")]
    static SceneObject[] Intro() =>
        [
            Kit.MainCamera(fieldOfView: 30).Placed(-0.03f, 1.1f, 3.85f).Turned(x: 5.4f, y: 180),
            Studio.Build(),
            // The coach is put under this, and takes from it a grown-up's height.
            Kit.Node("3DScene").Scaled(1.12f),
            Kit.Screen(),
            Kit.Node("IntroSceneManager").With(new IntroSceneManager { BackSceneID = LumoSceneID.CoverPage }),
        ];
}
