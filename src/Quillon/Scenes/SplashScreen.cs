using Engine.Rendering;
using Engine.UI;
using Quillon.Scenes.Cameras;
using Quillon.Scenes.Transitions;

namespace Quillon.Scenes;

/// <summary>A picture of the splash screen, and the seconds it stays.</summary>
public record SplashScreenSegment(Sprite? sprite, float delay = 0);

/// <summary>A task queue that shows pictures while it has work, and reports between two pictures that it has none.</summary>
public class SplashScreen : TaskQueue
{
    /// <summary>The image effect that blends one picture into the next.</summary>
    public record Transition(Material? effect = null, float duration = 2);

    public SplashScreenSegment[] segments = [];
    public bool cyclic;
    public bool autoFit = true;
    public Transition transition = new();

    int logModule;
    WorldSprite picture = null!;
    Camera camera = null!;
    CaptureCamera? capture;
    BlendEffect? blend;
    float? switchTime;

    public event Action? Done;

    public override void ManualStart()
    {
        StartRoutine(Show());
        base.ManualStart();
    }

    protected override void OnWake()
    {
        base.OnWake();
        logModule = CoreLogger.RegisterModule(nameof(SplashScreen));
    }

    protected override void OnStart()
    {
        picture = SceneObject.GetOrAdd<WorldSprite>();
        camera =
            (Transform.Parent ?? Transform).GetInChildren<Camera>() ?? new SceneObject("Splash_Camera").Add<Camera>();
        camera.Orthographic = true;
        camera.Transform.Position = new(0, 0, -1);
        if (transition.effect is { } effect)
        {
            capture = new CaptureCamera(camera);
            blend = new BlendEffect(camera, effect, capture.Texture, transition.duration);
        }
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        if (switchTime is { } start)
            blend?.Now = Time.Now - start;
    }

    IEnumerator Show()
    {
        picture.Sprite = null;
        var tasks = Count;
        CoreLogger.LogDebug(logModule, $"starting with {segments.Length} sprites and {tasks} tasks...");
        var shown = 0;
        while (Count > 0)
            yield return segments.Length == 0 ? Wait.EndOfFrame : ShowSegment(shown++);
        CoreLogger.LogDebug(
            logModule,
            segments.Length == 0
                ? $"finished with 0 sprites and {tasks} tasks"
                : $"done showing {shown} sprites out of {segments.Length}, with {tasks} tasks"
        );
        Done?.Invoke();
    }

    IEnumerator ShowSegment(int turn)
    {
        capture?.Capture();
        if (picture.Sprite is not null)
            switchTime = Time.Now;
        yield return null;
        yield return Wait.Seconds(
            SetSprite(segments[cyclic ? turn % segments.Length : Math.Min(turn, segments.Length - 1)])
        );
    }

    float SetSprite(SplashScreenSegment segment)
    {
        if (picture.Sprite == segment.sprite && segment.sprite is not null)
            return 0;
        CoreLogger.LogDebug(logModule, "setting new sprite");
        picture.Sprite = segment.sprite;
        if (autoFit && segment.sprite is not null)
            camera.OrthographicSize = picture.Bounds.Size.Y / 2;
        return blend is null ? segment.delay : Math.Max(segment.delay, transition.duration);
    }
}
