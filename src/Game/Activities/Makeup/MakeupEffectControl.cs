using Engine.Particles;
using Fenwick.Paint;

namespace Game.Activities.Makeup;

/// <summary>How close the camera is to her face.</summary>
public enum MakeupEffectState
{
    Far = 0,
    Near = 1,
}

/// <summary>The sparkle of one category, placed for one distance of the camera.</summary>
public sealed class MakeupEffectItem : Component
{
    public LumoMakeupCategory category;
    public MakeupEffectState state;

    ParticleSystem? m_Particle;

    public void Play() => (m_Particle ??= Get<ParticleSystem>())?.Play();
}

/// <summary>Plays whichever of the effect items below it fits the category and the camera.</summary>
public sealed class MakeupEffectControl : Component
{
    MakeupEffectState m_CameraState;
    readonly Dictionary<LumoMakeupCategory, MakeupEffectItem> m_EffectDict_Near = [];
    readonly Dictionary<LumoMakeupCategory, MakeupEffectItem> m_EffectDict_Far = [];

    public void SetCameraState(MakeupEffectState state) => m_CameraState = state;

    public void Play(LumoMakeupCategory category) =>
        (m_CameraState == MakeupEffectState.Near ? m_EffectDict_Near : m_EffectDict_Far)
            .GetValueOrDefault(category)
            ?.Play();

    protected override void OnStart()
    {
        foreach (var item in GetAllInChildren<MakeupEffectItem>())
            (item.state == MakeupEffectState.Near ? m_EffectDict_Near : m_EffectDict_Far)[item.category] = item;
    }
}
