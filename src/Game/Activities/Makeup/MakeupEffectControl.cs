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

    public void Play() => Get<ParticleSystem>()?.Play();
}

/// <summary>Plays whichever of the effect items below it fits the category and the camera.</summary>
public sealed class MakeupEffectControl : Component
{
    MakeupEffectState m_CameraState;
    Dictionary<(MakeupEffectState, LumoMakeupCategory), MakeupEffectItem> effects = [];

    public void SetCameraState(MakeupEffectState state) => m_CameraState = state;

    public void Play(LumoMakeupCategory category) => effects.GetValueOrDefault((m_CameraState, category))?.Play();

    protected override void OnStart() =>
        effects = GetAllInChildren<MakeupEffectItem>().ToDictionary(item => (item.state, item.category));
}
