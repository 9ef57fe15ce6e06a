/*
 * Compares each followed object's height with the one stored a frame earlier, and plays its
 * particles on crossing GroundPosY downwards.
 */
using Engine.Particles;

namespace Game.Contest.Show;

/// <summary>Plays a follower's particles each time it comes down to the ground.</summary>
public sealed class FootEffect : ContestEffect
{
    public float GroundPosY;

    float[] recordLastFlowerPosY = [];

    protected override void OnStart()
    {
        base.OnStart();
        LMTool.StopParticle(SceneObject);
        // The stored heights begin at zero, so with GroundPosY at zero or above, nothing lands
        // before it has been seen higher.
        recordLastFlowerPosY = new float[flowerObject.Length];
    }

    protected override void OnLateUpdate()
    {
        base.OnLateUpdate();
        for (var i = 0; i < recordLastFlowerPosY.Length; i++)
        {
            var height = flowerObject[i].Position.Y;
            if (recordLastFlowerPosY[i] > GroundPosY && height <= GroundPosY)
                flowerObject[i].Get<ParticleSystem>()?.Play();
            recordLastFlowerPosY[i] = height;
        }
    }
}
