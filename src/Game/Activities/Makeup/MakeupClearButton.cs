/*
 * Lets the player drag an eraser onto the face to clear one category of makeup. SetData picks the
 * zone that counts, the start of a drag brings the camera near, and each move looks for that zone
 * under the finger. The first hit sends the clear signal and sparkles, and the end of the drag
 * stops the guide and readies the eraser for another go.
 */
using Engine.Rendering;
using Engine.UI;
using Fenwick.Paint;
using Injection;
using static Fenwick.Paint.LumoMakeupCategory;

namespace Game.Activities.Makeup;

/// <summary>The eraser that ends each list. Dragged onto its part of the face, it wipes the category, once for each drag.</summary>
public sealed class MakeupClearButton : LumoScrollDragButton
{
    public const string TemplatePath = "templates/makeup_item_clear";
    public const string SparklePath = "particle/Particle_nail_star_001";

    MakeupClearTag m_ClearTag;
    LumoMakeupCategory CurCategory;
    GameMakeupFaceAndEyeSceneManage? manager;
    bool haveClear;

    [Inject]
    public MakeupClearSignal makeupClearSignal { get; set; } = null!;

    public static MakeupClearButton CreateClearButton(Transform parent) =>
        LumoLoad.InstantiateOrCreate<MakeupClearButton>(TemplatePath, parent);

    /// <summary>
    /// Needed before the first drag, since an unset tag would be 0, which is Mouth. Painting falls
    /// to the default case and is wiped anywhere on the face zone.
    /// </summary>
    public void SetData(LumoMakeupCategory category)
    {
        CurCategory = category;
        m_ClearTag = category switch
        {
            Eyebrow or Eyecolor or Eyelash or Eyeline or Eyeshadow => MakeupClearTag.Eye,
            Lipgloss or Lipstick => MakeupClearTag.Mouth,
            Cheek => MakeupClearTag.Cheek,
            _ => MakeupClearTag.face,
        };
    }

    protected override void OnStartDarg()
    {
        base.OnStartDarg();
        manager ??= SceneObject.FindByType<GameMakeupFaceAndEyeSceneManage>();
        manager?.CameraCharacter(zoomIn: true);
        manager?.PlayCharacterAnimation(CurCategory, onStart: true);
    }

    protected override void OnLMDragMove(PointerEvent pointer)
    {
        base.OnLMDragMove(pointer);
        // The cheap tests come first, so the colliders are searched only while the eraser is out
        // and has not yet wiped.
        if (!IsPulledOut || haveClear || MakeupClearTool.IsTouchCollider(m_ClearTag) is not { } zone)
            return;
        makeupClearSignal.Dispatch(CurCategory);
        Sparkle(zone.Transform.Position);
        haveClear = true;
    }

    protected override void OnLMDragEnd(PointerEvent pointer)
    {
        base.OnLMDragEnd(pointer);
        manager?.StopGuide();
        manager?.PlayCharacterAnimation(CurCategory, onStart: false);
        haveClear = false;
    }

    void Sparkle(Vector3 onFace)
    {
        // The zone is in the main camera's world but the sparkle hangs on the canvas, so the point
        // goes through screen space to the UI camera. If nothing is instantiated the placing is
        // skipped, and the sound still plays.
        LumoLoad
            .Instantiate(SparklePath, LumoMainController.Canvas_UI!.Transform)
            ?.Transform.Position = uiCamera!.ScreenToWorldPoint(Camera.Main!.WorldToScreenPoint(onFace));
        LumoAudio.PlaySound(LumoAudioID.Nail_01);
    }
}
