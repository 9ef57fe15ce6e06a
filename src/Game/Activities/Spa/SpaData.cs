using Engine.Animation;

namespace Game.Activities.Spa;

/// <summary>The spa's data for the whole run: the face of this visit, its clips and every list of targets.</summary>
public sealed class SpaData
{
    /// <summary>Squared distances in texture coordinates within which each tool reaches a target.</summary>
    public const float CleanserReach = 0.0036f;
    public const float ConcealerReach = 0.004f;
    public const float PimpleReach = 0.001f;
    public const float PouchReach = 0.0005f;
    public const float WaterReach = 0.01f;

    static SpaData? instance;

    public SpaCharacterControl? m_CharacterControl;
    public SpaParticleControl? m_Particle;

    public readonly LMAnimationData CA_Spa_Standby = new("face_standby");
    public readonly LMAnimationData CA_Spa_CloseEyes = new("face_close_eye");
    public readonly LMAnimationData CA_Spa_OpenEyes = new("face_open_eye");
    public readonly LMAnimationData CA_Spa_Standby_Loop = new("face_standby", pWrapMode: WrapMode.Loop);
    public readonly LMAnimationData CA_Spa_See = new("face_see");
    public readonly LMAnimationData CA_Face_Pain = new("face_pain", "voice/player@face_pain");
    public readonly LMAnimationData CA_Face_Perfume = new("face_perfume", "voice/player@face_perfume");

    /// <summary>False while a tool is in use, which keeps a drag beside her from turning her.</summary>
    public bool canDrag = true;

    /// <summary>True while the cucumber slices are being handled.</summary>
    public bool isPasteMask;

    public Vector2[] m_PimplePos = [];
    public SpaItemData m_PouchData = null!;
    public SpaItemData m_ConcealerData = null!;
    public List<Vector2> m_PaintPosList = [];
    public List<Vector2> m_NozzlePos = [];
    public List<Vector3>? m_CucumberPos;

    public static readonly Vector2[] PimplePoints =
    [
        new(531 / 1024f, 580 / 1024f),
        new(610 / 1024f, 561 / 1024f),
        new(592 / 1024f, 475 / 1024f),
        new(393 / 1024f, 321 / 1024f),
        new(438 / 1024f, 241 / 1024f),
        new(687 / 1024f, 336 / 1024f),
        new(765 / 1024f, 294 / 1024f),
    ];

    /// <summary>Where the cleanser, the mask brush and the rinsing water must reach.</summary>
    public static readonly Vector2[] FacePoints =
    [
        new(0.6699755f, 0.2137244f),
        new(0.454484f, 0.2014213f),
        new(0.7742913f, 0.2967f),
        new(0.5555422f, 0.3728214f),
        new(0.3655397f, 0.3154756f),
        new(0.6601384f, 0.5848465f),
        new(0.4550103f, 0.5841321f),
        new(0.5609996f, 0.5766369f),
    ];

    public static readonly Vector2[] PouchPoints = [new(0.3468242f, 0.3852028f), new(0.7602941f, 0.3814975f)];

    public static readonly Vector2[] ConcealerPoints =
    [
        new(0.3425685f, 0.3210215f),
        new(0.4691529f, 0.3506197f),
        new(0.6687119f, 0.3404155f),
        new(0.7533531f, 0.3210792f),
    ];

    /// <summary>Canvas units under the cucumbers' parent.</summary>
    static readonly Vector3[] CucumberSlots = [new(-166, 430, 0), new(-361, 430, 0)];

    SpaData() => InitSpaData();

    public static SpaData Instance => instance ??= new();
    public static SpaCharacterControl? CharacterControl => Instance.m_CharacterControl;
    public static SpaParticleControl? Particle => Instance.m_Particle;

    public static SpaCategory[] GetCategory() =>
        [
            SpaCategory.Cleanser,
            SpaCategory.Mask,
            SpaCategory.Pimple,
            SpaCategory.Nosestrip,
            SpaCategory.Steam,
            SpaCategory.Pouch,
            SpaCategory.Concealer,
            SpaCategory.Perfume,
        ];

    public void InitSpaData()
    {
        m_PimplePos = [.. PimplePoints];
        m_PouchData = new(PouchPoints);
        m_ConcealerData = new(ConcealerPoints);
    }

    public void InitCleanserData() => (m_PaintPosList, m_NozzlePos) = ([.. FacePoints], [.. FacePoints]);

    public void InitMaskData() => m_CucumberPos = [.. CucumberSlots];

    public bool IsCleaserFinished() => m_PaintPosList.Count == 0;

    public bool InCucumberState() => m_CucumberPos?.Count != 2;

    /// <summary>Takes the free slot nearest to <paramref name="pos"/>; the earlier one when two are as near.</summary>
    public Vector3 GetCucumberNearPos(Vector3 pos)
    {
        if (m_CucumberPos is not { Count: > 0 } slots)
        {
            Log.Error(" GetCucumberPos null");
            return Vector3.Zero;
        }
        var (best, nearest) = (0, 10000f);
        for (var i = 0; i < slots.Count; i++)
            if (Vector3.Distance(slots[i], pos) is var distance && distance < nearest)
                (best, nearest) = (i, distance);
        var slot = slots[best];
        slots.RemoveAt(best);
        return slot;
    }

    public Vector3 GetCucumberPos()
    {
        if (m_CucumberPos is not { Count: > 0 } slots)
        {
            Log.Error(" GetCucumberPos null");
            return Vector3.Zero;
        }
        var slot = slots[0];
        slots.RemoveAt(0);
        return slot;
    }

    public bool InCucumberFinished() => m_CucumberPos?.Count == 0;

    /// <summary>The first target in the list within reach of <paramref name="uv"/>, or -1.</summary>
    public static int Reached(IReadOnlyList<Vector2> targets, Vector2 uv, float reach, Func<int, bool>? skip = null)
    {
        for (var i = 0; i < targets.Count; i++)
            if (skip?.Invoke(i) != true && Vector2.DistanceSquared(targets[i], uv) < reach)
                return i;
        return -1;
    }
}

/// <summary>Fixed targets and the indices of those done, each at most once.</summary>
public sealed class SpaItemData(Vector2[] points)
{
    public readonly List<Vector2> m_PosData = [.. points];
    public readonly List<int> m_FinishedData = [];

    public void Clear() => m_FinishedData.Clear();

    public bool IsFinished(int index) => m_FinishedData.Contains(index);

    public void AddFinished(int index)
    {
        if (!m_FinishedData.Contains(index))
            m_FinishedData.Add(index);
    }

    public bool IsAllFinished() => m_FinishedData.Count == m_PosData.Count;
}
