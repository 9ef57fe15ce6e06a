using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Content.Publishing;

/// <summary>What a phone would draw over the game by itself, in the game's style.</summary>
public static class NativeScreens
{
    const float ToastSeconds = 2.5f;

    /// <summary>
    /// The round buttons in the corners of the screen's foot (the nail salon's state and camera buttons on the right)
    /// stand up to this far in from the side, and reach 146 units up.
    /// </summary>
    const float CornerButtons = 442;

    /// <summary>How far in from the left Done's disc reaches, with a little room beside it.</summary>
    static float DoneReach => Core.ActivityFrame.DoneDisc.Centre.X + Core.ActivityFrame.DoneDisc.Radius + 12;

    /// <summary>
    /// At the foot, under whoever the room shows, when the line fits between those buttons: in the middle when it fits
    /// there, else, on a squarer screen, in the narrower gap between Done's corner and the buttons on the right. A line
    /// too long for either stands just above the buttons.
    /// </summary>
    static Vector2 ToastPlace(float plateWidth)
    {
        var screen = Canvas.Height * Engine.Platform.Screen.Aspect;
        if (plateWidth <= screen - 2 * CornerButtons)
            return new(0, 56);
        if (plateWidth <= screen - CornerButtons - DoneReach)
            return new((DoneReach - CornerButtons) / 2, 56);
        return new(0, 196);
    }

    /// <summary>
    /// Where a line that came on the curtain stands in the room that opens. Only a saved picture's line comes so, and it
    /// leads on to the gym or the contest, neither of which shows anything at its foot as it opens: the line stands in
    /// the middle there, even on a squarer screen, when it fits well inside the screen's edges.
    /// </summary>
    static Vector2 OpeningPlace(float plateWidth) =>
        plateWidth <= Canvas.Height * Engine.Platform.Screen.Aspect - 2 * DoneReach
            ? new(0, 56)
            : ToastPlace(plateWidth);

    /// <summary>
    /// On the shut curtain: under its charms, whose lowest reach 183 units up, and over its hem, which reaches 64.
    /// </summary>
    const float CurtainToastY = 124;

    /// <summary>The opening curtain's halves start to part this long after it begins to move.</summary>
    const float CurtainStillShut = 0.2f;

    /// <summary>How long a line that came on the curtain stays at the foot of the room that it opens on.</summary>
    const float AtTheFootSeconds = 2;

    /// <summary>
    /// A line near the bottom of the screen that fades by itself and takes no touches. Its plate is only as wide as
    /// its words. One that comes as the game changes scene waits for the curtain to close, then stands on it below its
    /// charms: it never lies over the room that is being left, where it would cross whoever stands in the middle. The
    /// curtain is often open again before a child could read it, so as it opens the line steps down to the foot of the
    /// new room, clear of its first popup, and stays there a while.
    /// </summary>
    public static SceneObject ShowToast(string message)
    {
        var caption = Kit.Caption(message, 30);
        var width = Math.Clamp(caption.Get<Text>()!.PreferredWidth + 84, 320, 760);
        var place = ToastPlace(width);
        var plate = Kit.Picture(Art.Pill(Tone.Violet, 84), "Plate")
            .Size(width, 84)
            .At(Anchor.Bottom, place.X, place.Y)
            .Holding(caption.Fill(34, 34, 8, 14));
        var toast = Show(Layer("Toast", plate).Set<Canvas>(canvas => canvas.SortingOrder++).Untouchable());
        Appear(toast, plate);
        toast.With(
            new WaitsForTheCurtain
            {
                Appear = () =>
                {
                    ((RectTransform)plate.Transform).AnchoredPosition = new(0, CurtainToastY);
                    Appear(toast, plate);
                },
                Opens = () =>
                {
                    // A long load has let its time run out behind the curtain: it is already going.
                    if (toast.Get<CanvasGroup>()!.Alpha < 1)
                        return;
                    toast.CancelTweens();
                    FadeAfter(toast, CurtainStillShut + AtTheFootSeconds);
                    plate
                        .TweenAnchoredPosition(OpeningPlace(width), 0.45f)
                        .Delay(CurtainStillShut)
                        .Eased(Ease.InOutSine)
                        .Unscaled();
                },
            }
        );
        return toast;
    }

    static void Appear(SceneObject toast, SceneObject plate)
    {
        var group = toast.Get<CanvasGroup>()!;
        group.Alpha = 1;
        plate.Scaled(0.6f).TweenScale(1, 0.25f).Eased(Ease.OutBack).Unscaled();
        FadeAfter(toast, ToastSeconds);
    }

    static void FadeAfter(SceneObject toast, float seconds)
    {
        var group = toast.Get<CanvasGroup>()!;
        toast.TweenValue(1, 0, 0.3f, alpha => group.Alpha = alpha).Delay(seconds).Unscaled().Then(toast.Destroy);
    }

    /// <summary>An alert with a button for each label. It stays until its owner destroys it.</summary>
    public static SceneObject ShowAlert(
        string title,
        string message,
        IEnumerable<string> labels,
        Action<string> onClick
    )
    {
        var buttons = labels.Select(
            (label, i) =>
                Kit.Pill(label, tone: i == 0 ? Tone.Teal : Tone.Violet).Named(label).Clicking(() => onClick(label))
        );
        var window = Alerts.Window(
            out var heading,
            out var text,
            Kit.Row(16, [.. buttons]).At(Anchor.Bottom, y: Alerts.ButtonHeight)
        );
        (heading.Value, text.Value) = (title, message);
        return Show(Layer("Alert", Kit.Blocker(0.6f), window));
    }

    /// <summary>A canvas over everything, the mask that switches the game's touch off included.</summary>
    internal static SceneObject Layer(string name, params SceneObject[] pieces) =>
        Kit.Canvas(name, camera: null, pieces).Set<Canvas>(canvas => canvas.SortingOrder = short.MaxValue + 1);

    internal static SceneObject CloseButton(Action close) =>
        Kit.Round(Glyph.Close, Tone.Pink, 84).Named("Close").At(Anchor.TopRight, -34, -30).Clicking(close);

    /// <summary>Makes it a plain button, whose clicks the game's scenes and popups do not hear.</summary>
    internal static SceneObject Clicking(this SceneObject piece, Action action) =>
        piece.Touchable().With<Button>(button => button.Clicked += action);

    static SceneObject Show(SceneObject layer) => layer.Do(_ => layer.KeepAcrossScenes());

    /// <summary>
    /// Hides a line that comes in the same frame as a change of scene until the curtain is closed, then lets it appear
    /// afresh, and tells it when the curtain opens again. The change is asked for before anything of that frame is
    /// drawn.
    /// </summary>
    sealed class WaitsForTheCurtain : Component
    {
        public required Action Appear { get; init; }
        public required Action Opens { get; init; }

        bool waiting;
        bool onTheCurtain;

        protected override void OnLateUpdate()
        {
            var covered = RenderSystem.Current.ScreenCovered;
            if (onTheCurtain)
            {
                if (covered)
                    return;
                Opens();
                Enabled = false;
                return;
            }
            var switching = LumoMainController.sceneSwitchControl.Exists();
            if (!waiting && switching && !covered)
            {
                waiting = true;
                SceneObject.CancelTweens();
                foreach (var child in Transform.Children)
                    child.SceneObject.CancelTweens();
                Get<CanvasGroup>()!.Alpha = 0;
                return;
            }
            if (waiting && switching && !covered)
                return;
            if (waiting && covered)
            {
                Appear();
                onTheCurtain = true;
                return;
            }
            if (waiting)
                Appear();
            Enabled = false;
        }
    }
}
