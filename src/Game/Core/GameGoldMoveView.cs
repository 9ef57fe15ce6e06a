using Engine.Animation;
using Engine.Particles;
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Core;

/// <summary>A coin. It flies to the score bar when it is tapped or swept over, or when it has waited long enough.</summary>
public class GameGoldMoveView : GameView, IPointerClickHandler, IDragHandler, IEndDragHandler
{
    const float SettleSeconds = 2.7f;
    const float FlightSeconds = 0.8f;
    const float LandedScale = 0.48f;

    public bool isLeft;
    public int value;
    public ParticleSystem? starPar;

    /// <summary>How the names of the figure parts that it flies clear of begin: all of them, unless a room hides some.</summary>
    public string keptClearOf = "";

    /// <summary>The seconds from settling to flying by itself.</summary>
    public float destoryTime = 4;

    Camera? uiCamera;

    /// <summary>True once it flies.</summary>
    public bool isPlaingAni { get; private set; }

    [Inject]
    public GoldFlyToScoreBarFinishSignal goldFlyToScoreBarFinishSignal { get; set; } = null!;

    [Inject]
    public GameGlobalData m_GameData { get; set; } = null!;

    public static List<T> GoldGetComponents<T>(Camera camera, Vector3 screenPos)
        where T : class => LMCollider.GetComponents<T>(camera, screenPos);

    public void OnPointerClick(PointerEvent pointer) => FlyToTarget();

    public void OnDrag(PointerEvent pointer)
    {
        m_GameData.canRotate = false;
        FlyToTarget();
        if (uiCamera is not null)
            GoldGetComponents<GameGoldMoveView>(uiCamera, pointer.Position.WithZ()).ForEach(coin => coin.FlyToTarget());
    }

    public void OnEndDrag(PointerEvent pointer) => m_GameData.canRotate = true;

    public void FlyToTarget()
    {
        if (isPlaingAni)
            return;
        isPlaingAni = true;
        StopAllRoutines();
        Get<ClipPlayer>()?.Stop();
        Get<Image>()?.RaycastTarget = false;
        if (SceneObject.Find(GoldScoreBarView.IconName) is not { } target)
            return;

        var (from, to) = (Transform.LocalPosition, Transform.Parent!.InverseTransformPoint(target.Transform.Position));
        SceneObject.TweenLocalPath(WayTo(from, to, target.Transform), FlightSeconds).Then(Land);
        SceneObject.TweenScale(LandedScale, FlightSeconds);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_06);
    }

    /// <summary>The boxes of the coins still waiting, filled afresh for each take-off.</summary>
    static readonly List<Rect> Waiting = [];

    /// <summary>
    /// Straight to the bar where that passes clear of her, of the buttons and panels and of the coins still waiting, as seen
    /// now; else round them, turning where the screen leaves room.
    /// </summary>
    Spline WayTo(Vector3 from, Vector3 to, Transform bar)
    {
        var round = Transform as RectTransform;
        var turns = (Camera.Main, round, bar) is ({ } scene, { } disc, RectTransform star)
            ? CoinWay
                .Around(
                    disc.ScreenRect.Center,
                    star.ScreenRect.Center,
                    disc.ScreenRect.Width / 2,
                    LandedScale,
                    CoinWay.Her(scene, keptClearOf),
                    CoinWay.Things(),
                    StillWaiting(),
                    Screen.Size
                )
                // Through the coin's own plane, where it waits, into the space that it flies in.
                .Select(turn =>
                    Transform.Parent!.InverseTransformPoint(Transform.TransformPoint(disc.ScreenToLocal(turn).WithZ()))
                )
            : [];
        return CoinWay.Through([from, .. turns, to], round?.Rect.Width ?? 0);
    }

    /// <summary>The boxes on the screen of the other coins that have not taken off.</summary>
    List<Rect> StillWaiting()
    {
        Waiting.Clear();
        foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>())
            if (coin != this && !coin.isPlaingAni && coin.Transform is RectTransform box)
                Waiting.Add(box.ScreenRect);
        return Waiting;
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        uiCamera = LumoMainController.UICamera;
        Get<Image>()?.SetNativeSize();
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (isPlaingAni)
            return;
        StartRoutine(Idle());
        After(SettleSeconds + destoryTime, FlyToTarget);
    }

    // A scene that ends in the middle of a sweep must not leave the next one unable to turn her.
    protected override void RemoveListeners()
    {
        if (isPlaingAni)
            m_GameData.canRotate = true;
    }

    IEnumerator Idle()
    {
        Get<ClipPlayer>()?.Play("GoldMove");
        yield return Wait.Seconds(SettleSeconds);
        starPar?.Play();
        while (true)
        {
            yield return Wait.Seconds(Rng.Range(2, 4));
            Get<ClipPlayer>()?.Play("GoldPunch");
        }
    }

    void Land()
    {
        goldFlyToScoreBarFinishSignal.Dispatch(value);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_07);
        Transform.Parent!.SceneObject.Destroy();
    }
}
