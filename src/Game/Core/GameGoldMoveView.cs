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

    /// <summary>
    /// Whether it grows and bounces where it will wait, where a room has no room for its leap: it appears a leap's length
    /// from where it is put, as a leaping coin comes to rest.
    /// </summary>
    public bool leapsInPlace;
    public int value;
    public ParticleSystem? starPar;

    /// <summary>How the names of the figure parts that it flies clear of begin: all of them, unless a room hides some.</summary>
    public string keptClearOf = "";

    /// <summary>
    /// Whether, when its time to fly by itself comes, it lets the coins in its way go first, where a room's only way out
    /// runs past where others wait.
    /// </summary>
    public bool letsThoseInItsWayGoFirst;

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

    public void FlyToTarget() => Fly(null);

    /// <summary>
    /// Finds its way to the bar now, as <see cref="FlyToTarget()"/> does, but sets off along it only after that long,
    /// where coins sent on together would fly up one way as one clump.
    /// </summary>
    public void FlyToTarget(float after)
    {
        setsOffAfter = after;
        Fly(null);
    }

    float setsOffAfter;

    /// <summary>The most that a coin whose time has come waits on for those in its way to go first.</summary>
    const float MostHeld = 2.5f;

    /// <summary>How many coins have taken off so far, so that one held back learns that its way may have cleared.</summary>
    static int tookOff;

    /// <summary>How many had taken off when a coin held back last looked at its way; null while it is not held.</summary>
    int? heldSeen;

    /// <summary>
    /// Its time to fly by itself has come: where every way to the bar passes over a coin still waiting, or every way clear
    /// of the room's furnishings does, it waits on, a moment at most, and looks again each time another takes off, so
    /// that the coins nearer the way out go first, where it flew across them. A coin tapped or swept over goes at once.
    /// </summary>
    void FlyByItself()
    {
        if (isPlaingAni)
            return;
        if (!letsThoseInItsWayGoFirst)
        {
            Fly(null);
            return;
        }
        if (heldSeen is null)
            After(MostHeld, () => Fly(null));
        heldSeen = tookOff;
        if (
            (Camera.Main, Transform, SceneObject.Find(GoldScoreBarView.IconName)?.Transform)
            is not
            ({ } scene, RectTransform disc, RectTransform star)
        )
        {
            Fly(null);
            return;
        }
        var waiting = StillWaiting();
        if (waiting.Count == 0)
        {
            Fly(null);
            return;
        }
        var turns = CoinWay.ClearOfAllOnceTheyGo(
            Flight(scene, disc, star, disc.ScreenRect.Width / 2, LandedScale, waiting)
        );
        if (turns is not null)
            Fly(turns);
    }

    /// <summary>Takes off, along the turning points found for it, or else along a way found now.</summary>
    void Fly(Vector2[]? found)
    {
        if (isPlaingAni)
            return;
        isPlaingAni = true;
        wentAs = (Time.FrameCount, tookOff++);
        StopAllRoutines();
        Get<ClipPlayer>()?.Stop();
        Get<Image>()?.RaycastTarget = false;
        if (SceneObject.Find(GoldScoreBarView.IconName) is not { } target)
            return;

        (bar, landing, seen) = (
            target.Transform,
            Transform.Parent!.InverseTransformPoint(target.Transform.Position),
            came
        );
        if ((Camera.Main, Transform, bar) is ({ } scene, RectTransform disc, RectTransform star))
        {
            radius = disc.ScreenRect.Width / 2;
            var turns = found ?? CoinWay.Around(Flight(scene, disc, star, radius, LandedScale, StillWaiting()));
            Follow(turns, star.ScreenRect.Center);
        }
        else
            way = CoinWay.Through([Transform.LocalPosition, landing], 0);
        if (setsOffAfter > 0)
            After(setsOffAfter, SetOff);
        else
            SetOff();
    }

    void SetOff()
    {
        new Tween(SceneObject, FlightSeconds, () => share => Transform.LocalPosition = Along(share)).Then(Land);
        SceneObject.TweenScale(LandedScale, FlightSeconds);
        LumoAudio.PlaySound(LumoAudioID.Button_Click_06);
    }

    /// <summary>How many coins have appeared so far, so that one in flight learns that another has since it found its way.</summary>
    static int came;

    /// <summary>Which of them this one was, and how many had appeared when its way was last found.</summary>
    int appearedAs,
        seen;

    /// <summary>Where it passes on the screen as it leaps, a box at each of a few moments, the last where it then waits.</summary>
    Rect[] leap = [];

    /// <summary>Where on the screen it waits once it has leapt, before it hops.</summary>
    public Rect WaitsAt => leap.Length > 0 ? leap[^1] : ((RectTransform)Transform).ScreenRect;

    /// <summary>
    /// Its way to the bar in its own space and on the screen, from the share of its flight where it was found, how much of
    /// its flight it has flown, and how far its disc reached on the screen as it took off.
    /// </summary>
    Spline? way,
        seenWay;
    float wayFrom,
        flown,
        radius;
    Vector3 landing;
    Transform? bar;

    /// <summary>A way is looked at again only while this much of the flight is left: after that it lands all but at once.</summary>
    const float LastLook = 0.8f;

    /// <summary>Where it flies at that share of its flight.</summary>
    Vector3 Along(float share)
    {
        flown = share;
        return way!.At((share - wayFrom) / (1 - wayFrom));
    }

    /// <summary>
    /// Flies from where it is now on the screen through the turning points there to the bar's icon: its way in its own
    /// space, and the same way on the screen, from the share of its flight flown so far.
    /// </summary>
    void Follow(Vector2[] turns, Vector2 star)
    {
        var disc = (RectTransform)Transform;
        // Through the coin's own plane, where it waits, into the space that it flies in.
        var inside = turns.Select(turn =>
            Transform.Parent!.InverseTransformPoint(Transform.TransformPoint(disc.ScreenToLocal(turn).WithZ()))
        );
        way = CoinWay.Through([Transform.LocalPosition, .. inside, landing], disc.Rect.Width);
        seenWay = CoinWay.Through(
            [disc.ScreenRect.Center.WithZ(), .. turns.Select(turn => turn.WithZ()), star.WithZ()],
            2 * radius
        );
        wayFrom = flown;
    }

    /// <summary>
    /// Once a coin has appeared since it found its way, looks along the rest of the way: where that passes over one of the
    /// coins that appeared, finds the way afresh from where it is, round her, the buttons and panels and every coin still
    /// waiting, to land in the time it has left. Where no way clears them all, it keeps its way and looks no more, as more
    /// coins would leave no more room.
    /// </summary>
    void LookAgain()
    {
        var since = seen;
        seen = came;
        if (
            flown > LastLook
            || (Camera.Main, Transform, bar) is not ({ } scene, RectTransform disc, RectTransform star)
        )
            return;
        var waiting = StillWaiting(appearedAfter: since);
        if (waiting.Count == 0 || !Crosses(waiting))
            return;
        var size = float.Lerp(1, LandedScale, flown);
        var turns = CoinWay.ClearOfAll(Flight(scene, disc, star, radius * size, LandedScale / size, StillWaiting()));
        if (turns is not null)
            Follow(turns, star.ScreenRect.Center);
        else
            seenWay = null;
    }

    /// <summary>
    /// Its flight from where its disc is now to the score bar's star, clear of her, the buttons and panels and the
    /// coins still waiting.
    /// </summary>
    CoinFlight Flight(
        Camera scene,
        RectTransform disc,
        RectTransform star,
        float radius,
        float shrinksTo,
        List<Rect> waiting
    ) =>
        new(
            disc.ScreenRect.Center,
            star.ScreenRect.Center,
            radius,
            shrinksTo,
            CoinWay.Her(scene, keptClearOf),
            CoinWay.Things(),
            waiting,
            Screen.Size
        );

    /// <summary>Whether the rest of its way on the screen passes over one of the coins' boxes, its disc shrinking as it flies.</summary>
    bool Crosses(List<Rect> coins)
    {
        const int Steps = 24;
        for (var step = 0; step <= Steps; step++)
        {
            var along = float.Lerp((flown - wayFrom) / (1 - wayFrom), 1, step / (float)Steps);
            var at = seenWay!.At(along).XY;
            var reach = radius * float.Lerp(1, LandedScale, float.Lerp(wayFrom, 1, along));
            foreach (var coin in coins)
                if (Vector2.Distance(at, coin.Center) < reach + coin.Width / 2)
                    return true;
        }
        return false;
    }

    /// <summary>The frame it took off in, and how many had taken off before it.</summary>
    (int Frame, int After) wentAs;

    /// <summary>Whether it has looked, the frame after it took off, for coins that took off after it in the same frame.</summary>
    bool sawThoseWithIt;

    /// <summary>
    /// Coins that took off after it in the frame it took off in, as a sweep of a finger sends them, were waiting still as it
    /// found its way, and it kept clear of them: it finds its way afresh from where it is, as they fly with it.
    /// </summary>
    void FlyWithThoseThatWentWithIt()
    {
        sawThoseWithIt = true;
        if (
            seenWay is null
            || flown > LastLook
            || (Camera.Main, Transform, bar) is not ({ } scene, RectTransform disc, RectTransform star)
            || !SceneObject
                .FindAllByType<GameGoldMoveView>()
                .Any(other =>
                    other.isPlaingAni && other.wentAs.Frame == wentAs.Frame && other.wentAs.After > wentAs.After
                )
        )
            return;
        var size = float.Lerp(1, LandedScale, flown);
        Follow(
            CoinWay.Around(Flight(scene, disc, star, radius * size, LandedScale / size, StillWaiting())),
            star.ScreenRect.Center
        );
    }

    protected override void OnUpdate()
    {
        if (isPlaingAni && !sawThoseWithIt && Time.FrameCount > wentAs.Frame)
            FlyWithThoseThatWentWithIt();
        if (!isPlaingAni && heldSeen is { } held && held != tookOff)
            FlyByItself();
        if (isPlaingAni && seen != came && seenWay is not null)
            LookAgain();
    }

    /// <summary>The boxes of the coins still waiting, filled afresh for each take-off.</summary>
    static readonly List<Rect> Waiting = [];

    /// <summary>
    /// The boxes on the screen of the other coins that have not taken off, of those that appeared after the given count:
    /// each where it waits and, as it hops, where it is now; one still leaping, wherever its leap takes it.
    /// </summary>
    List<Rect> StillWaiting(int appearedAfter = 0)
    {
        Waiting.Clear();
        foreach (var coin in SceneObject.FindAllByType<GameGoldMoveView>())
        {
            if (
                coin == this
                || coin.isPlaingAni
                || coin.appearedAs <= appearedAfter
                || coin.leap.Length == 0
                || coin.Transform is not RectTransform disc
            )
                continue;
            var (resting, now) = (coin.leap[^1], disc.ScreenRect.Center);
            if (coin.Get<ClipPlayer>()?.IsPlayingClip(coin.LeapClip) == true)
                Waiting.AddRange(coin.leap);
            else
                Waiting.Add(resting);
            if (Vector2.Distance(now, resting.Center) > resting.Width / 4)
                Waiting.Add(new(now - resting.Size / 2, resting.Size));
        }
        return Waiting;
    }

    /// <summary>The clip of its leap, from where it appears to where it waits.</summary>
    public string LeapClip => leapsInPlace ? "GoldBounce" : "GoldMove";

    /// <summary>
    /// Lets it grow where it waits, or leap there, as its place now asks, as when the window changes shape: one still
    /// leaping starts again the way it now takes, where it went on leaping in from where the old way began.
    /// </summary>
    public void TakeLeap(bool inPlace)
    {
        if (inPlace == leapsInPlace)
            return;
        var player = Get<ClipPlayer>();
        var leaping = player?.IsPlayingClip(LeapClip) == true;
        leapsInPlace = inPlace;
        if (leaping)
            player!.Play(LeapClip);
    }

    /// <summary>The moments of its leap, as shares of it, at which <see cref="leap"/> has a box.</summary>
    static readonly float[] LeapMoments = [0.15f, 0.3f, 0.45f, 0.6f, 0.8f, 1];

    /// <summary>Its boxes on the screen as it leaps, found by posing it at each moment for a moment, all the size it waits at.</summary>
    Rect[] Leaping()
    {
        if (Transform is not RectTransform disc)
            return [];
        if (Get<ClipPlayer>() is not { } player || player.GetClip(LeapClip) is not { } clip)
            return [disc.ScreenRect];
        var boxes = new Rect[LeapMoments.Length];
        for (var i = boxes.Length - 1; i >= 0; i--)
        {
            player.Sample(LeapClip, clip.Length * LeapMoments[i]);
            var box = disc.ScreenRect;
            boxes[i] = i == boxes.Length - 1 ? box : new(box.Center - boxes[^1].Size / 2, boxes[^1].Size);
        }
        player.Sample(LeapClip, 0);
        return boxes;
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
        (leap, appearedAs) = (Leaping(), ++came);
        StartRoutine(Idle());
        After(SettleSeconds + destoryTime, FlyByItself);
    }

    // A scene that ends in the middle of a sweep must not leave the next one unable to turn her.
    protected override void RemoveListeners()
    {
        if (isPlaingAni)
            m_GameData.canRotate = true;
    }

    IEnumerator Idle()
    {
        Get<ClipPlayer>()?.Play(LeapClip);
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
