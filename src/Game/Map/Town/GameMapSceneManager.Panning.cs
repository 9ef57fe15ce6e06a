using Engine.Gestures;
using Engine.Tweens;
using Engine.UI;

namespace Game.Map.Town;

// The town is wider than the screen. Distances are world units.
public sealed partial class GameMapSceneManager
{
    const float PanSeconds = 2.5f;
    const int GlideFrames = 20;

    /// <summary>The screen's left edge.</summary>
    public Transform m_TopLeft = null!;

    /// <summary>The town's left edge, at which panning comes to rest.</summary>
    public Transform m_TopImgLeft = null!;

    /// <summary>The left edge of all that is drawn.</summary>
    public Transform m_TopImgMaxLeft = null!;
    public RectTransform m_Viewport = null!;
    public ScrollView m_ScrollRect = null!;
    public RectTransform m_ContentTrans = null!;
    public LumoPrivacyPolicyButton privacyBtn = null!;

    Canvas? m_MapBgCanvas;
    Vector2 screenSize;
    float leftDis;
    float leftMaxDis;
    Vector3 recordPos;
    Vector3 m_LastContentPos;

    bool isCanDrag;

    /// <summary>The gate for panning and for the map's named buttons.</summary>
    bool IsCanDrag
    {
        get => isCanDrag;
        set => isCanDrag = privacyBtn.Enabled = m_ScrollRect.Enabled = value;
    }

    /// <summary>How far the town is from its rest position.</summary>
    float Shift
    {
        get => m_MapBuildingParent.Position.X - recordPos.X;
        set => m_MapBuildingParent.Position = m_MapBuildingParent.Position with { X = recordPos.X + value };
    }

    /// <summary>Pans by a drag gesture, for a layout that has no scroll view to do it.</summary>
    public void OnDragEvent(DragGesture gesture)
    {
        if (!IsCanDrag || gesture.Phase is not (GesturePhase.Updated or GesturePhase.Ended))
            return;
        isCanClickBtn = gesture.Phase == GesturePhase.Ended;
        if (gesture.Phase == GesturePhase.Ended)
            StartRoutine(endInertia(gesture.DeltaMove.X));
        else
            UpdatePos(gesture.DeltaMove.X);
    }

    void InitMap()
    {
        UpdateRank();
        m_MapBgCanvas = m_ScrollRect.GetInParent<Canvas>()!;
        restPlace = m_ContentTrans.AnchoredPosition;
        MeasureTown();
        m_ScrollRect.Changed += OnScrollValueChange;
        m_MapBuildingParent.Position = new(recordPos.X - leftDis, 0, 0);
    }

    /// <summary>Where the town rests in the middle, against the screen, and how far it pans either way from there.</summary>
    Vector2 restPlace;
    float restReach;

    /// <summary>Measures how far the town pans from where it rests now, in the middle, and how large it stands.</summary>
    void MeasureTown()
    {
        leftDis = Math.Abs(m_TopImgLeft.Position.X - m_TopLeft.Position.X);
        leftMaxDis = Math.Abs(m_TopImgMaxLeft.Position.X - m_TopLeft.Position.X);
        recordPos = m_MapBuildingParent.Position;
        ownFraming = m_MapBuildingParent.LocalScale.X;
        screenSize = ((RectTransform)m_MapBgCanvas!.Transform).Size;
        m_Viewport.Size = screenSize;
        restReach = leftDis / m_Viewport.WorldScale.X;
    }

    /// <summary>
    /// Stands the town at a new size once the screen has changed shape, as a resized window does, as large as a screen
    /// of that shape opens it: how far it pans is measured again, and it keeps its place along its way, a town panned
    /// to one end still at that end. A town standing in its first view while they talk takes it when it comes back. The
    /// ring and the hand stay on their house.
    /// </summary>
    public void Reframe(float framing)
    {
        if (inFirstView)
            framingAfterFirstView = framing;
        else
            StandAt(framing);
        if (highlighted is { } shown)
            ShowHighlight(shown.House, shown.Hand, shown.Scale);
    }

    void StandAt(float framing)
    {
        var scale = m_MapBuildingParent.LocalScale with { X = framing, Y = framing };
        if (m_MapBgCanvas is null)
        {
            m_MapBuildingParent.LocalScale = scale;
            return;
        }
        var shift = m_ContentTrans.AnchoredPosition.X - restPlace.X;
        var along = restReach > 0 ? Math.Clamp(shift / restReach, -1, 1) : 0;
        m_MapBuildingParent.LocalScale = scale;
        m_ContentTrans.AnchoredPosition = restPlace;
        MeasureTown();
        m_ContentTrans.AnchoredPosition = restPlace + new Vector2(along * restReach, 0);
        m_LastContentPos = m_ContentTrans.LocalPosition;
    }

    IEnumerator PanAcrossTown()
    {
        m_MapBuildingParent.SceneObject.TweenX(recordPos.X + leftDis, PanSeconds).Eased(Ease.OutQuad);
        yield return Wait.Seconds(PanSeconds);
        m_LastContentPos = m_ContentTrans.LocalPosition;
    }

    /// <summary>Keeps a pull or a fling from showing where the drawing ends.</summary>
    void OnScrollValueChange(Vector2 value)
    {
        if (value.X is > 1.1f or < -0.1f)
            (m_ContentTrans.LocalPosition, m_ScrollRect.Inertia) = (m_LastContentPos, false);
        else if (value.X is > 0 and < 1)
            m_ScrollRect.Inertia = true;
        m_LastContentPos = m_ContentTrans.LocalPosition;
    }

    void UpdatePos(float disx)
    {
        var overshoot = Math.Max(0, Math.Abs(Shift) - leftDis) / (leftMaxDis - leftDis);
        var factor = 960f / Screen.Width * 0.6f * (1 - overshoot);
        Shift = Math.Clamp(Shift + factor * Time.Delta * disx, -leftMaxDis, leftMaxDis);
    }

    IEnumerator endInertia(float disx)
    {
        for (var i = GlideFrames - 1; i >= 0; i--)
        {
            UpdatePos(disx * i / GlideFrames);
            if (Math.Abs(Shift) >= leftDis)
                break;
            yield return Wait.EndOfFrame;
        }
        if (Math.Abs(Shift) > leftDis)
            m_MapBuildingParent
                .SceneObject.TweenX(recordPos.X + MathF.CopySign(leftDis, Shift), 0.2f)
                .Eased(Ease.OutQuad);
    }
}
