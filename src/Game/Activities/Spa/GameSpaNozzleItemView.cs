/*
 * Moves the shower head in and out of view and turns its water's hits into rinsing. During a drag
 * OnDrag starts the water and prepares the paint kit; the shower head then reports each hit to
 * OnShowerCollision, and ProcessMakeupUpdate casts a ray at her head, erases there, wets the skin
 * and lets CheckHitOverPos count the spots reached. That count sets isCategoryFinished, which
 * DragEnd reads to choose between sliding back and dispatching SpaNextSignal. A change of step,
 * through SpaCategorySignal, clears the flag and dries her.
 */
using Engine.Rays;
using Engine.Rendering;
using Engine.Tweens;
using Fenwick.Paint;
using Fenwick.ResourceManagement;
using Injection;
using Quillon.Scenes.Views;

namespace Game.Activities.Spa;

/// <summary>
/// The shower head that rinses her face after the cleanser and the mask. Dragged before her face, its water washes the
/// detail layer off where it lands and makes her skin glossy; enough of it finishes the step.
/// </summary>
public sealed class GameSpaNozzleItemView : GameView
{
    public const string WaterMaterialPath = "Spa/spa_water_002";

    const string WaterSound = "sound_effect/hair_02_water";
    /// <summary>
    /// The time for the whole way between hidePos and showPos; other distances take time in
    /// proportion.
    /// </summary>
    const float MoveSeconds = 0.5f;
    const float WaterRay = 5;
    /// <summary>
    /// A squared distance in screen pixels: 4 means that a hit less than 2 pixels from the last one
    /// is skipped.
    /// </summary>
    const float SameSpot = 4;
    const int WaterBrushSize = 180;
    const float WetterPerSecond = 0.5f;

    public Vector3 showPos = new(-0.0951f, 1.0327f, 0.197f);
    public Vector3 hidePos = new(-0.182f, 1.026f, 0.197f);
    public float offset = 0.42f;
    public SpaCategory m_Category;
    public LumoMakeupShowerhead? waterShowerhead;
    public Transform? rayPos;
    public Vector3 shootPos;
    public Texture? eraseMask;
    /// <summary>
    /// Hits are ignored while this moment, on the clock of Time.Now, still lies ahead.
    /// </summary>
    public float durationTime;

    float m_ShowDistance;
    Camera? mainCamera;
    Material? paintWaterMat;
    Material? waterMat;
    Renderer? wetRenderer;
    bool isCategoryFinished;
    Collider? m_Collider;
    LumoMakeupPaintKit? m_PaintKit;
    LumoMakeupBrush? m_LumoMakeupBrush;
    bool initWaterMat;
    Vector3 lastPoint;

    /// <summary>Hidden, it takes no drags, so that water cannot be reported from out of view.</summary>
    bool m_Hidden = true;

    /// <summary>The move under way; a new one replaces it, so that only the latest move's end runs.</summary>
    Routine? m_MoveRoutine;

    [Inject]
    public SpaCategorySignal m_CategorySignal { get; set; } = null!;

    [Inject]
    public SpaNextSignal m_NextSingal { get; set; } = null!;

    /// <summary>
    /// Looked up afresh on each read, whereas m_PaintKit keeps the kit found when the water last
    /// started.
    /// </summary>
    public LumoMakeupPaintKit? PaintKit => SpaData.CharacterControl?.DetailPaintKit;

    public void Show()
    {
        waterShowerhead?.ShowerEnd();
        m_Hidden = false;
        Transform.LocalEulerAngles = new(0, 180, 0);
        StartMove(showPos, null);
    }

    public void Hide(Action? endAction = null)
    {
        waterShowerhead?.ShowerEnd();
        m_Hidden = true;
        StartMove(hidePos, endAction);
    }

    void StartMove(Vector3 position, Action? endAction)
    {
        StopRoutine(m_MoveRoutine);
        m_MoveRoutine = StartRoutine(MoveTo(position, endAction));
    }

    public IEnumerator MoveTo(Vector3 position, Action? endAction)
    {
        // The collider is off during the move and comes back at its end only if the view is not
        // hidden.
        m_Collider?.Enabled = false;
        SceneObject.CancelTweens();
        // Keeps the pace constant: half the show distance takes 0.25 seconds, and three times that
        // distance, after a long drag, takes 1.5. A show distance of zero gives no time at all
        // instead of a division by zero.
        var seconds =
            m_ShowDistance > 0 ? Vector3.Distance(Transform.LocalPosition, position) * MoveSeconds / m_ShowDistance : 0;
        SceneObject.TweenLocalPosition(position, seconds).Eased(Ease.OutQuad);
        yield return Wait.Seconds(seconds);
        m_Collider?.Enabled = !m_Hidden;
        endAction?.Invoke();
    }

    public bool IsTouch() =>
        m_Collider is not null && Camera.Main is { } camera && LMCollider.IsTouchCollider(camera, m_Collider);

    public void DragStart()
    {
        Transform.LocalEulerAngles = new(0, 170, 0);
        LumoAudio.PlayOnTarget(SceneObject, WaterSound, loop: true);
    }

    public void OnDrag(Vector3 screenPos)
    {
        // The preparation runs on an update that finds no live drops, not on each one. Clearing
        // lastPoint keeps the first hit from being compared with the previous drag's last.
        if (waterShowerhead is { ShowerIsRunning: false })
        {
            SpaData.CharacterControl?.FaceToCamera();
            SpaData.CharacterControl?.SetEyeOpenEnable(false);
            waterShowerhead.ShowerStart();
            InitPaintData();
            InitEraseData();
            lastPoint = Vector3.Zero;
        }
        // The screen point's depth is replaced by offset, so the head follows the finger at a
        // fixed depth of 0.42 before the camera.
        if (mainCamera is not null)
            Transform.Position = mainCamera.ScreenToWorldPoint(screenPos with { Z = offset });
    }

    /// <summary>
    /// An unfinished rinse slides back to showPos, and Show also stops the water. After a finished
    /// one the signal leads to SpaCategoryControl.SetNext, which hides this view.
    /// </summary>
    public void DragEnd()
    {
        SpaData.CharacterControl?.SetEyeOpenEnable(true);
        LumoAudio.StopOnTarget(SceneObject);
        if (!isCategoryFinished)
        {
            Show();
            return;
        }
        PaintKit?.ResetCurrentLayer();
        m_NextSingal.Dispatch(m_Category);
    }

    public void OnShowerCollision(Bounds bounds)
    {
        if (mainCamera is not null)
            ProcessMakeupUpdate(mainCamera.WorldToScreenPoint(bounds.Center));
    }

    public void ProcessMakeupUpdate(Vector3 screenPoint)
    {
        if (durationTime > Time.Now)
            return;
        if (Vector3.DistanceSquared(screenPoint, lastPoint) < SameSpot)
            return;
        lastPoint = screenPoint;
        // Nothing is painted until InitEraseData has stored a kit, which OnDrag does when it
        // starts the water.
        if (mainCamera is null || SpaData.CharacterControl?.HeadCollider is not { } head || m_PaintKit is not { } kit)
            return;
        // The depth left by WorldToScreenPoint is cleared, as only the pixel matters for the ray.
        // A ray that misses her head within 5 units ends the stroke.
        if (head.Raycast(mainCamera.ScreenPointToRay(screenPoint with { Z = 0 }), out var hit, WaterRay))
        {
            kit.Paint(hit.Uv);
            AddWaterColorAlpha(true);
            CheckHitOverPos(hit.Uv);
        }
        else
            kit.PaintEnd();
    }

    public void CheckHitOverPos(Vector2 uv)
    {
        var data = SpaData.Instance;
        if (!data.IsCleaserFinished())
        {
            // Rinsed too soon: the face must be washed again.
            data.InitCleanserData();
            return;
        }
        // Each hit removes at most one of the spots still to be rinsed, and a negative result
        // means that none was in reach. With five spots, four successful hits leave one, and the
        // next hit anywhere on her head finishes the step.
        if (data.m_NozzlePos.Count >= 2)
        {
            var reached = SpaData.Reached(data.m_NozzlePos, uv, SpaData.WaterReach);
            if (reached >= 0)
                data.m_NozzlePos.RemoveAt(reached);
            return;
        }
        if (isCategoryFinished)
            return;
        // Only the flag is set here; the next step waits for DragEnd. The check above keeps the
        // effect from playing again while the drag goes on.
        isCategoryFinished = true;
        PaintKit?.Reset();
        PaintKit?.TargetTexture?.Apply();
        SpaData.CharacterControl?.PlayFaceEffect();
    }

    public void InitPaintData()
    {
        if (initWaterMat || SpaData.CharacterControl?.HeadCollider is not { } head)
            return;
        // Set before the load, so a failed load is not tried again; without a head collider the
        // flag stays clear and the next start of the water tries again.
        initWaterMat = true;
        paintWaterMat = ResourceManager.Load<Material>(WaterMaterialPath);
        if (paintWaterMat is null || head.Get<Renderer>() is not { } renderer)
            return;
        // A copy of its own, so that changing the alpha does not alter the loaded material.
        waterMat = new Material(paintWaterMat);
        renderer.Materials = [.. renderer.Materials, waterMat];
        // Must be set before HideWater, since SetWet needs the renderer to take the dry layer off
        // again.
        wetRenderer = renderer;
        HideWater();
    }

    public void InitEraseData()
    {
        m_PaintKit = PaintKit;
        if (m_PaintKit is null)
            return;
        // The cleanser erases layer 301 and the mask 302; in other steps the kit keeps its current
        // layer.
        if (m_Category is SpaCategory.Cleanser or SpaCategory.Mask)
            m_PaintKit.SetCurrentCanvasLayer(m_Category.GetPaintLayer());
        m_PaintKit.IsEraseMode = true;
        m_PaintKit.CurrentBrush = m_LumoMakeupBrush;
        m_LumoMakeupBrush?.SetSize(WaterBrushSize);
    }

    public void HideWater()
    {
        if (waterMat is not null)
            SetWet(0);
    }

    public void AddWaterColorAlpha(bool add)
    {
        if (waterMat is null)
            return;
        // Adds half the frame's time in alpha for each hit painted, so about two seconds of steady
        // water take her from dry to fully wet; false dries her at once.
        SetWet(add ? Math.Clamp(waterMat.Color.A + Time.Delta * WetterPerSecond, 0, 1) : 0);
    }

    /// <summary>The wet layer stays the last of her head's materials only while it shows: dry, it would redraw her head for nothing.</summary>
    void SetWet(float alpha)
    {
        // Callers must have checked waterMat. The renderer's list is rebuilt only when the layer
        // appears or disappears, not at each change of alpha.
        waterMat!.Color = waterMat.Color.WithAlpha(alpha);
        if (!wetRenderer.Exists())
            return;
        var drawn = wetRenderer.MaterialSlots.Contains(waterMat);
        if (alpha > 0 && !drawn)
            wetRenderer.SharedMaterials = [.. wetRenderer.SharedMaterials, waterMat];
        else if (alpha <= 0 && drawn)
            wetRenderer.SharedMaterials = [.. wetRenderer.SharedMaterials.Where(material => material != waterMat)];
    }

    public void OnChangeCategory(SpaCategory step)
    {
        HideWater();
        m_Category = step;
        isCategoryFinished = false;
    }

    /// <summary>
    /// Unlike OnChangeCategory, this leaves the wet layer as it is.
    /// </summary>
    public void SetCategory(SpaCategory step) => (m_Category, isCategoryFinished) = (step, false);

    public void ShowOrHidePlateEvent(bool show, SpaCategory step)
    {
        m_Category = step;
        HideWater();
    }

    protected override void OnRegister()
    {
        base.OnRegister();
        // Measured once: changing showPos or hidePos later changes the pace of the moves.
        m_ShowDistance = Vector3.Distance(showPos, hidePos);
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_Collider = Get<Collider>();
        // Stays off until the first Show has finished its move.
        m_Collider?.Enabled = false;
        mainCamera = Camera.Main;
        m_LumoMakeupBrush = new LumoMakeupBrush(eraseMask);
        waterShowerhead ??= GetInChildren<LumoMakeupShowerhead>(includeInactive: true);
        waterShowerhead?.OnShowerCollision = OnShowerCollision;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        m_CategorySignal.AddListener(OnChangeCategory);
    }

    protected override void RemoveListeners()
    {
        m_CategorySignal.RemoveListener(OnChangeCategory);
        base.RemoveListeners();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // The copy was created here, so it is destroyed here; the loaded material is left alone.
        waterMat?.Destroy();
    }
}
