/*
 * Shows a question with two or three answers, grows and shrinks its pieces one after another, and
 * keeps the panel over a followed point. SetDialog comes before ShowDialog, because whether the
 * spare button is active decides the delays that Parts hands out. Three scales work separately:
 * the pieces' for the animation, the root's for hiding at once, and scalePanel's for a target
 * behind the camera.
 */
using Engine.Rendering;
using Engine.Tweens;
using Engine.UI;

namespace Game.Activities.Reality;

/// <summary>A flower-shaped speech panel over her head, which follows a point of the room on the interface.</summary>
public class FlowerDialogManager : Component
{
    /// <summary>
    /// Seconds each piece takes. The delays in Parts step by the same 0.2, so one piece starts as
    /// the previous one ends.
    /// </summary>
    const float Grow = 0.2f;

    public Transform? flowTransform;
    public Camera? renderCamera;
    public Text mainText = null!;
    public Text sureText = null!;
    public Text refuseText = null!;
    public Text spareText = null!;
    public GameUINormalButton sureButton = null!;
    public GameUINormalButton refuseButton = null!;
    public GameUINormalButton spareButton = null!;
    public SceneObject scalePanel = null!;
    public Vector3 normalScale = Vector3.One;
    bool isShowDialog;

    public bool ISShowDialog => isShowDialog;

    bool SpareShown => spareButton.SceneObject.ActiveSelf;

    /// <summary>
    /// The text's parent is scaled, not the text alone, so mainText must have one.
    /// </summary>
    SceneObject TextPanel => mainText.Transform.Parent!.SceneObject;

    public void SetDialog(
        string main,
        string sure,
        string refuse,
        Action sureAction,
        Action refuseAction,
        string spare = "",
        Action? spareAction = null
    )
    {
        (mainText.Value, sureText.Value, refuseText.Value, spareText.Value) = (main, sure, refuse, spare);
        // An empty spare text means two answers. The handlers below are assigned, not added, so
        // those of the previous question are dropped.
        spareButton.SceneObject.SetActive(spare.Length > 0);
        sureButton.OnClickEvent = sureAction;
        refuseButton.OnClickEvent = refuseAction;
        spareButton.OnClickEvent = spareAction;
    }

    public void ShowDialog()
    {
        if (isShowDialog)
            return;
        // Undoes HideDialogWithoutAnim, whose zero scale on the root would keep the grown pieces
        // invisible.
        Transform.LocalScale = Vector3.One;
        // Every piece is shrunk before any tween starts, or the delayed ones would stand at full
        // size until their turn.
        var parts = Parts(showing: true);
        foreach (var (part, _) in parts)
            part.Transform.LocalScale = Vector3.Zero;
        foreach (var (part, delay) in parts)
            part.TweenScale(1, Grow).Delay(delay);
        isShowDialog = true;
    }

    /// <summary>
    /// Has no check of its own: the pieces start from full size even if the dialog was already
    /// hidden. The flag drops at once, while the shrinking goes on.
    /// </summary>
    public void HideDialog()
    {
        foreach (var (part, delay) in Parts(showing: false))
        {
            part.Transform.LocalScale = Vector3.One;
            part.TweenScale(0, Grow).Delay(delay);
        }
        isShowDialog = false;
    }

    public void HideDialogWithoutAnim()
    {
        Transform.LocalScale = Vector3.Zero;
        isShowDialog = false;
    }

    public void SetFlower(Transform? target) => flowTransform = target;

    protected override void OnStart()
    {
        // Read before OnLateUpdate can set this scale to zero, since it is the size restored
        // later.
        normalScale = scalePanel.Transform.LocalScale;
        renderCamera ??= GetInParent<Canvas>()?.Root.Camera;
        HideDialog();
    }

    protected override void OnLateUpdate()
    {
        if (flowTransform.OrNull() is not { } followed || Camera.Main is not { } main || renderCamera is null)
            return;
        var screen = main.WorldToScreenPoint(followed.Position);
        var point = renderCamera.ScreenToWorldPoint(screen);
        // A negative depth means the point is behind the camera, where its projection would put
        // the panel in a false place.
        scalePanel.Transform.LocalScale = screen.Z < 0 ? Vector3.Zero : normalScale;
        Transform.Position = new(point.X, point.Y, 0);
    }

    /// <summary>The pieces in the order they grow in, or shrink away, with each one's delay.</summary>
    List<(SceneObject Part, float Delay)> Parts(bool showing)
    {
        // With the spare button the delays run 0, 0.2, 0.4, 0.6, so the whole takes 0.8 seconds;
        // without it 0, 0.2, 0.4, and 0.6 seconds. Hiding takes the pieces in reverse, the text
        // last.
        var spare = SpareShown;
        if (showing)
            return
            [
                (TextPanel, 0),
                (sureButton.SceneObject, 0.2f),
                .. spare ? [(spareButton.SceneObject, 0.4f)] : Array.Empty<(SceneObject, float)>(),
                (refuseButton.SceneObject, spare ? 0.6f : 0.4f),
            ];
        return
        [
            (refuseButton.SceneObject, 0),
            .. spare ? [(spareButton.SceneObject, 0.2f)] : Array.Empty<(SceneObject, float)>(),
            (sureButton.SceneObject, spare ? 0.4f : 0.2f),
            (TextPanel, spare ? 0.6f : 0.4f),
        ];
    }
}
