/*
 * Moves a piece with the pointer and tests on each move whether a ray through the pointer meets
 * the piece's target. A hit calls Sit at once, without waiting for the release; a release
 * elsewhere restores the place and scale that OnEnable recorded. Once the piece sits, isCanDrag
 * blocks the rest of the gesture until Reset or the next OnEnable.
 */
using Engine.Rays;
using Engine.Rendering;
using Engine.UI;
using Quillon.Scenes.Views;

namespace Game.Activities.Clinic;

/// <summary>A piece of bone, dragged onto its own outline in the light box. Anywhere else it goes back.</summary>
public sealed class ClinicPieceDragItemView : GameView, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    public const string SpliceStarPath = "Particle_star_SpliceBone";

    static readonly string[] Clicks =
    [
        "sound_effect/hospital_13_bone",
        "sound_effect/hospital_14_bone",
        "sound_effect/hospital_15_bone",
    ];

    /// <summary>Its outline, with an image that shows once it sits and a collider to drop it on.</summary>
    public SceneObject targetTrans = null!;
    public Camera? UICamera;
    public string mParName = SpliceStarPath;
    public Action? OnDragSuccess;
    public Vector3 startPos;

    Vector3 initScale = Vector3.One;
    bool isCanDrag = true;

    protected override void OnEnable()
    {
        base.OnEnable();
        // A camera assigned beforehand is kept; otherwise the canvas's is looked up.
        UICamera ??= GetInParent<Canvas>()?.Root.Camera;
        isCanDrag = true;
        // Scale and place are read anew on each enabling, so the piece has to be back home by
        // then; Sit sees to that.
        initScale = Transform.LocalScale;
        startPos = Transform.LocalPosition;
        TargetImage?.Enabled = false;
    }

    Image? TargetImage => targetTrans.OrNull()?.Get<Image>();

    /// <summary>Ready to be placed again: the outline is empty.</summary>
    public void Reset()
    {
        isCanDrag = true;
        TargetImage?.Enabled = false;
    }

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (isCanDrag)
            Transform.LocalScale = Vector3.One;
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (!isCanDrag || UICamera is not { } eye)
            return;
        Transform.Position = eye.ScreenToWorldPoint(pointer.Position.WithZ());
        // All hits within 1000 units are searched, because other colliders may lie in front of the
        // target.
        foreach (var hit in Raycast.All(eye.ScreenPointToRay(pointer.Position), 1000))
            if (hit.Collider.SceneObject == targetTrans)
            {
                Sit();
                return;
            }
    }

    public void OnEndDrag(PointerEvent pointer)
    {
        // After Sit the finger may still be down, and the late end of that drag must change
        // nothing.
        if (!isCanDrag)
            return;
        Transform.LocalScale = initScale;
        Transform.LocalPosition = startPos;
    }

    void Sit()
    {
        if (LumoLoad.Instantiate(mParName, targetTrans.Transform.Parent) is { } star)
        {
            star.Transform.LocalPosition = targetTrans.Transform.LocalPosition;
            star.Transform.LocalScale = Vector3.One;
        }
        // A draw of 1, 2 or 3 becomes index 0, 1 or 2.
        LumoAudio.PlaySound(Clicks[LMRandom.Range(1, 4) - 1]);
        isCanDrag = false;
        TargetImage?.Enabled = true;
        // Hidden before it is moved home, so the jump back is not seen.
        SceneObject.SetActive(false);
        (Transform.LocalPosition, Transform.LocalScale) = (startPos, initScale);
        // Raised last, so the listener finds the piece already inactive and its outline filled.
        OnDragSuccess?.Invoke();
    }
}
