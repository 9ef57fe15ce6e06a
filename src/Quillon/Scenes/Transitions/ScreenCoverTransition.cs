using Engine.Rendering;

namespace Quillon.Scenes.Transitions;

/// <summary>A transition that draws over the whole screen, after everything else.</summary>
public abstract class ScreenCoverTransition : SceneTransition
{
    /// <summary>Null draws the plain tint.</summary>
    protected virtual Texture? Picture => null;
    protected abstract Color Tint { get; }

    protected override void OnEnable() => RenderSystem.Current.Overlay += Draw;

    protected override void OnDisable() => RenderSystem.Current.Overlay -= Draw;

    void Draw(Batch batch)
    {
        if (CurrentStage is Stage.Inactive or Stage.Done)
            return;
        batch.Use(Picture);
        batch.AddRect(new Rect(0, 0, Screen.Width, Screen.Height), new Rect(0, 0, 1, 1), Tint);
    }
}

/// <summary>Fades to a colour and back.</summary>
public class SceneFadeOutIn : ScreenCoverTransition
{
    public Color fadeColor = new(0, 0, 0, 1);
    public bool fadeIn = true;
    public bool fadeOut = true;

    protected override Color Tint =>
        fadeColor with
        {
            A = (CurrentStage == Stage.In ? fadeIn : fadeOut) ? Progress : 1,
        };
}

/// <summary>Dissolves the old scene's last picture into the new scene.</summary>
public class SceneCrossfade : ScreenCoverTransition
{
    RenderTexture? oldScene;

    protected override Texture? Picture => oldScene;
    protected override Color Tint =>
        new(
            1,
            1,
            1,
            oldScene is null ? 0
                : CurrentStage == Stage.In ? Progress
                : 1
        );

    protected override void OnStartTransitionOut() =>
        Camera.Main?.Target = oldScene = new RenderTexture(Screen.Width, Screen.Height);

    protected override void OnStartTransitionIn()
    {
        // After an additive load the old camera lives on.
        foreach (var camera in Camera.All.Where(camera => camera.Target == oldScene))
            camera.Target = null;
    }

    protected override void OnDestroy() => oldScene?.Destroy();
}
