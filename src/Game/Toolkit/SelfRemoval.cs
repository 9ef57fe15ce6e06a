using Engine.Particles;

namespace Game.Toolkit;

/// <summary>Removes its object once its particles are spent.</summary>
public class ParticleAutoDestory : Component
{
    protected override void OnUpdate()
    {
        if (Get<ParticleSystem>()?.IsAlive() == false)
            SceneObject.Destroy();
    }
}

/// <summary>An item's particle effect, which removes itself.</summary>
public class GameParticleItemView : ParticleAutoDestory;

/// <summary>Lets a button or an animation event remove the object.</summary>
public class DestroySelf : Component
{
    public void KillPopup() => SceneObject.Destroy();
}
