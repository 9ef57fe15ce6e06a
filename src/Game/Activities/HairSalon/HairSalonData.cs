using Engine.Animation;

namespace Game.Activities.HairSalon;

/// <summary>What the salon's parts share. It lives for the whole run; <see cref="Init"/> starts a visit.</summary>
public sealed class HairSalonData
{
    public const float baseWinIncrease = 0.05f;

    static readonly string[] DyeColors =
    [
        "FFFFFFFF",
        "222032FF",
        "FFC46CFF",
        "FDC718FF",
        "FF930BFF",
        "AE5600FF",
        "EE4F2BFF",
        "723224FF",
        "90583AFF",
        "C6474AFF",
        "C32715FF",
        "F03434FF",
        "F03486FF",
        "F74EF9FF",
        "9912E1FF",
        "672DE2FF",
        "2972EAFF",
        "26BEF0FF",
        "36EEC8FF",
        "45D746FF",
        "9FD745FF",
    ];

    static HairSalonData? instance;

    // Compared by identity: two of them share one clip.
    public readonly LMAnimationData CA_Salon_Standby01 = new("salon_standby_01", "", WrapMode.Loop);
    public readonly LMAnimationData CA_Salon_Standby01_Noloop = new("salon_standby_01");
    public readonly LMAnimationData CA_Salon_Standby02 = new("salon_standby_02", "voice/player@salon_standby_02");
    public readonly LMAnimationData CA_Salon_Smile = new("salon_smile", "voice/player@salon_smile");
    public readonly LMAnimationData CA_Salon_Mirror01 = new("salon_mirror_01", "voice/player@salon_mirror_01");
    public readonly LMAnimationData CA_Salon_Mirror02 = new("salon_mirror_02", "voice/player@salon_mirror_02");
    public readonly LMAnimationData CA_Salon_Look = new("salon_look");
    public readonly LMAnimationData CA_Salon_Win = new("salon_win", "voice/player@salon_win");

    /// <summary>The steps whose sparkle has played, each once.</summary>
    public readonly List<HairsalonCategory> completeStepList = [];

    /// <summary>The styling panel has slid in.</summary>
    public bool canDrag;

    /// <summary>Foam patches finished by the shampoo.</summary>
    public int shampooCount;

    /// <summary>The curler's oil bottle while it is out.</summary>
    public SceneObject? oil;

    /// <summary>The shampoo has made foam in this visit.</summary>
    public bool shampooWorked;

    public static HairSalonData Instance => instance ??= new();

    public float winIncrease { get; set; }

    public void clearWinIncrease() => winIncrease = 0;

    public void Init()
    {
        shampooCount = 0;
        completeStepList.Clear();
        shampooWorked = false;
    }

    public void AddFinishedCategory(HairsalonCategory category)
    {
        if (!completeStepList.Contains(category))
            completeStepList.Add(category);
    }

    /// <summary>Dye colour 1 to 21; opaque white for anything else.</summary>
    public static Color GetChangeColorByIndex(int index) =>
        index is >= 1 and <= 21 ? LMTool.StringToColor(DyeColors[index - 1]) : Color.White;

    public static string GetRandomHairID() => $"hair_{LMRandom.Range(1, 11):D3}_001";

    public static Color GetRandomHairColor() => GetChangeColorByIndex(LMRandom.Range(1, 22));
}
