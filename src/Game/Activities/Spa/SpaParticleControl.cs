/*
 * Moves three particle systems to points given in screen coordinates and starts or stops them.
 * OnStart registers the component in SpaData, so that tools such as the perfume bottle can reach
 * it. Each Show method goes through Place, which needs a camera and without one leaves the effect
 * alone.
 */
using Engine.Particles;
using Engine.Rendering;

namespace Game.Activities.Spa;

/// <summary>Places the steam, the perfume and the pimple sparkle at screen points, through its own camera.</summary>
public sealed class SpaParticleControl : Component
{
    const float Depth = 1;
    const float PimpleDepth = 3.2f;

    public ParticleSystem? m_pimple;
    public ParticleSystem? m_Steam;
    public ParticleSystem? m_Perfume;
    public Camera? m_Camera;
    public bool InShowSteam;

    public void ShowSteam(Vector3 screenPos)
    {
        if (m_Steam is null || Place(m_Steam, screenPos, Depth) is false)
            return;
        // Repeated calls only move the steam; Play runs again only after HideSteam has cleared the
        // flag.
        if (!InShowSteam)
            m_Steam.Play();
        InShowSteam = true;
    }

    public void HideSteam()
    {
        m_Steam?.Stop();
        InShowSteam = false;
    }

    public void ShowPerfume(Vector3 screenPos)
    {
        if (m_Perfume is null || !Place(m_Perfume, screenPos, Depth))
            return;
        if (!m_Perfume.IsPlaying)
            m_Perfume.Play();
    }

    public void ShowPimple(Vector3 screenPos)
    {
        if (m_pimple is not null && Place(m_pimple, screenPos, PimpleDepth))
            m_pimple.Play();
    }

    public void HidePerfume() => m_Perfume?.Stop();

    protected override void OnStart()
    {
        base.OnStart();
        SpaData.Instance.m_Particle = this;
        m_Camera ??= Get<Camera>();
    }

    bool Place(ParticleSystem system, Vector3 screenPos, float depth)
    {
        if (m_Camera is null)
            return false;
        // The incoming Z is replaced by the distance from the camera: (300, 500, 0) at depth 1 is
        // converted as (300, 500, 1).
        system.Transform.Position = m_Camera.ScreenToWorldPoint(screenPos with { Z = depth });
        return true;
    }
}
