/*
 * Fills a gauge while the held tool's outlet is over her face, and finishes the step on release if
 * the gauge is full. Drag start sets the scene up, OnUpdate does the filling, and drag end puts
 * back what the start changed: shadow, picture, sound, eyes and canDrag. A new change made at the
 * start therefore needs its counterpart at the end.
 */
using Engine.UI;

namespace Game.Activities.Spa;

/// <summary>The steamer: it grows while held and breathes vapour; 2.5 s with its outlet over her face clears the sheen.</summary>
public sealed class SpaSteamButton : SpaDragButton
{
    const string LoopSound = "sound_effect/hospital_05_spray";
    const float FillPerSecond = 0.4f;
    const float HeldScale = 1.5f;

    public Sprite? m_Spirte_Normal;
    public Sprite? m_Spirte_Drag;
    public SceneObject? m_Shadow;
    public SpaCategory m_category = SpaCategory.Steam;
    public Image? m_Progress;
    public Image? m_IconImage;
    public Transform? m_ParticlePos;
    public float m_Amount;

    Vector3 OutletScreenPos => m_ParticlePos is null ? Vector3.Zero : LMTool.GetUIToScreenPos(m_ParticlePos.Position);

    public void UpdateParticle() => SpaData.Particle?.ShowSteam(OutletScreenPos);

    protected override void OnToolDragStart()
    {
        m_Shadow?.SetActive(false);
        Show(m_Spirte_Drag, HeldScale);
        m_Amount = 0;
        if (m_Progress is not null)
        {
            m_Progress.FillAmount = 0;
            m_Progress.SceneObject.SetActive(true);
        }
        LumoAudio.PlayOnTarget(SceneObject, LoopSound, loop: true);
        Face?.FaceToCamera();
        Face?.SetEyeOpenEnable(false);
        SpaData.Instance.canDrag = false;
    }

    protected override void OnToolDragMove() => UpdateParticle();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        // Leaving her face pauses the gauge without emptying it; only a new drag sets it back to
        // 0.
        if (!m_ToolDragging || Face is not { } face || !face.IsTouchFace(OutletScreenPos))
            return;
        var was = m_Amount;
        m_Amount = Math.Clamp(m_Amount + Time.Delta * FillPerSecond, 0, 1);
        m_Progress?.FillAmount = m_Amount;
        // Lets just the frame through in which the gauge becomes full: 0.998 plus 0.02 s * 0.4 is
        // clamped to 1 and passes, and in the next frame was is 1 and returns.
        if (was >= 1 || m_Amount < 1)
            return;
        face.EraseTextures(SpaCategory.Steam);
        face.PlayFaceEffect();
    }

    protected override void OnToolDragEnd()
    {
        m_Shadow?.SetActive(true);
        Show(m_Spirte_Normal, 1);
        m_Progress?.SceneObject.SetActive(false);
        SpaData.Particle?.HideSteam();
        // The exact comparison works because Clamp returns the bound itself.
        if (m_Amount == 1)
            Finish(m_category);
        LumoAudio.StopOnTarget(SceneObject);
        Face?.SetEyeOpenEnable(true);
        SpaData.Instance.canDrag = true;
    }

    void Show(Sprite? picture, float scale)
    {
        if (m_IconImage is null)
            return;
        if (picture is not null)
            m_IconImage.Sprite = picture;
        m_IconImage.Transform.LocalScale = new(scale);
    }
}
