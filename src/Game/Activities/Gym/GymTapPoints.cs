namespace Game.Activities.Gym;

/// <summary>What a tap is worth by the size of the target's ring, which shrinks from 1.2 to 0.</summary>
public static class GymTapPoints
{
    public const int OnePerfect = 80;
    public const int OneCool = 70;
    public const int OneGood = 60;
    public const int TwoPerfect = 50;
    public const int TwoCool = 45;
    public const int TwoGood = 40;

    // The windows differ at 0.3 exactly: a lone target's best window leaves it out, a pair's takes it in.
    public static int OneTarget(float ring) =>
        ring switch
        {
            >= 1 => OneGood,
            >= 0.7f => OneCool,
            > 0.3f => OnePerfect,
            >= 0.2f => OneCool,
            >= 0 => OneGood,
            _ => 0,
        };

    public static int TwoTargets(float ring) =>
        ring switch
        {
            >= 1 => TwoGood,
            >= 0.7f => TwoCool,
            >= 0.3f => TwoPerfect,
            >= 0.2f => TwoCool,
            >= 0 => TwoGood,
            _ => 0,
        };
}
