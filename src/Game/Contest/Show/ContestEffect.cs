using Engine.Particles;

namespace Game.Contest.Show;

/// <summary>A show effect: it removes itself after a time, and its parts can follow a dancer's bones.</summary>
public class ContestEffect : Component
{
    /// <summary>Seconds until it destroys its object.</summary>
    public float LiftTime;
    public bool flowCharacter;

    /// <summary>Whether followers take their bone's height, rather than staying on the ground.</summary>
    public bool flowY;

    /// <summary>The bones to follow, up to the first empty name.</summary>
    public string[] flowerBoneName = [];

    /// <summary>The followers, one for each bone that is found.</summary>
    public Transform[] flowerObject = [];
    public Vector3 offSetPos;

    Transform[] flowerBone = [];
    int mUpdateIndex;

    /// <summary>The root of the dancer to follow.</summary>
    [NotCopied]
    public Transform? Flower
    {
        get => _flower;
        set
        {
            _flower = value;
            InitFlowerBone();
        }
    }

    Transform? _flower;

    protected virtual void InitFlowerBone() =>
        flowerBone = [
            .. flowerBoneName.TakeWhile(name => name != "").Select(name => Flower?.FindNode(name)).OfType<Transform>(),
        ];

    protected override void OnStart() => SceneObject.Destroy(LiftTime);

    protected override void OnLateUpdate()
    {
        if (!flowCharacter || flowerBone.Length == 0 || !Flower.Exists())
            return;
        if (mUpdateIndex < 2)
            GuardStart();
        for (var i = 0; i < Math.Min(flowerBone.Length, flowerObject.Length); i++)
        {
            var place = flowerBone[i].Position;
            flowerObject[i].Position = (flowY ? place : place with { Y = 0 }) + offSetPos;
        }
    }

    // Keeps the effect from streaking from where it was made to the bones.
    void GuardStart()
    {
        if (mUpdateIndex++ > 0)
        {
            LMTool.PlayParticle(SceneObject);
            return;
        }
        GetAllInChildren<TrailRenderer>().ForEach(trail => trail.Clear());
        GetAllInChildren<ParticleSystem>().ForEach(system => system.Clear());
        LMTool.StopParticle(SceneObject);
    }
}
