using Injection;

namespace Game.Activities.Gym;

public enum GYMGrade
{
    None = -1,
    Easy = 0,
    Normal = 1,
    Hard = 2,
}

public enum GYMGameState
{
    /// <summary>Not started.</summary>
    None = -1,

    /// <summary>Playing.</summary>
    Start = 0,

    /// <summary>Paused.</summary>
    Stop = 1,

    /// <summary>Ended.</summary>
    Over = 2,
}

/// <summary>Where a one-target beat sits in the targets' panel.</summary>
public sealed record LumoDanceOneButtonClickData(float ButtonPosX, float ButtonPosY);

/// <summary>Where the two targets of a two-target beat sit inside their common object.</summary>
public sealed record LumoDanceTwoButtonClickData(
    float Button1PosX,
    float Button1PosY,
    float Button2PosX,
    float Button2PosY
);

/// <summary>What one visit of the gym shares between its manager, its loop, its targets and its exercises.</summary>
public sealed class GymData
{
    /// <summary>How many recent spots of a kind a new beat avoids.</summary>
    const int Recent = 3;

    public int goldScore;

    /// <summary>The target gate: the exercises open it while she performs and close it while she falls.</summary>
    public bool isCanCreateGymBtn;

    public int DoubleButtonRatio;
    public float delayTime;
    public int CombooNum;
    public int MaxCombooNum;
    public int ScoreNum;
    public int PerfectNum;
    public GYMGrade gymCrtGrade = GYMGrade.None;
    public GymCharacterController? m_CharacterControl;
    public GYMGameState gameState = GYMGameState.None;

    public readonly Signal<int> gymShowSendScoreSignal = new();
    public readonly Signal<int, Vector3> gymClickButtonSignal = new();
    public readonly Signal gymMissSignal = new();
    public readonly Signal gymClickPerfectSignal = new();
    public readonly Signal<int, Vector3> gymGenerateStarSignal = new();
    public readonly Signal gymStartGameSignal = new();
    public readonly Signal gymStopGameSignal = new();
    public readonly Signal gymSelectGrade = new();

    public int mDanceFontIndex = -1;
    public List<int> randmOneButtonIndexList = [];
    public LumoDanceOneButtonClickData[]? mDanceOneButtonDatas;
    public LumoDanceTwoButtonClickData[]? mDanceTwoButtonDatas;
    public int mDanceTwoFontIndex = -1;
    public List<int> randmTwoButtonIndexList = [];

    public void InitGymData()
    {
        mDanceOneButtonDatas = [new(177, 116), new(-235, 104), new(171, -211), new(-246, -186), new(-15, -55)];
        mDanceTwoButtonDatas =
        [
            new(-246, -203, 180, -123),
            new(-243, 83, 223, 135),
            new(-245, -209, 181, -125),
            new(-206, 94, 180, 135),
            new(-270, -226, 190, -166),
        ];
    }

    public LumoDanceOneButtonClickData getDanceOneButtonData() =>
        mDanceOneButtonDatas![NextSpot(mDanceOneButtonDatas.Length, randmOneButtonIndexList)];

    public LumoDanceTwoButtonClickData getDanceTwoButtonData() =>
        mDanceTwoButtonDatas![NextSpot(mDanceTwoButtonDatas.Length, randmTwoButtonIndexList)];

    /// <summary>A spot that none of the last three beats of its kind took.</summary>
    static int NextSpot(int count, List<int> recent)
    {
        int index;
        do index = LMRandom.Range(0, count);
        while (recent.Contains(index));
        recent.Add(index);
        if (recent.Count > Recent)
            recent.RemoveAt(0);
        return index;
    }

    /// <summary>The gold of one hit: Easy 3, Normal 2 or 3, Hard (and anything else) 1 or 2.</summary>
    public int GoldOfHit() =>
        gymCrtGrade switch
        {
            GYMGrade.Easy => 3,
            GYMGrade.Normal => LMRandom.Range(2, 4),
            _ => LMRandom.Range(1, 3),
        };

    /// <summary>How fast a new target's ring shrinks on the chosen grade.</summary>
    public float RingSpeed => RingSpeedOf(gymCrtGrade);

    /// <summary>How fast a new target's ring shrinks on a grade; nothing moves outside the three.</summary>
    public static float RingSpeedOf(GYMGrade grade) =>
        grade switch
        {
            GYMGrade.Easy => 0.833f,
            GYMGrade.Normal => 0.94f,
            GYMGrade.Hard => 0.97f,
            _ => 0,
        };
}
