using Injection;

namespace Game.Contest;

/// <summary>The steps of a visit to the contest, in their order.</summary>
public enum ContestStep
{
    None = 0,
    Start = 1,
    DesignStage = 2,
    DesignDance = 3,
    PlayDance = 4,
    SaveVideo = 5,
    ViewVideo = 6,
    ShowFinalScore = 7,
    GetPride = 8,
}

/// <summary>Switches the contest to a step. Only its scene manager dispatches it.</summary>
public sealed class ContestStepControlSignal : Signal<ContestStep>;

/// <summary>Whose music is live in a battle.</summary>
public enum DanceStatus
{
    PlayerPlay = 0,
    BattlerPlay = 1,
    NoPlay = 2,
    AfterPlay = 3,
}

/// <summary>The two sides of a battle.</summary>
public enum RoleType
{
    Player = 0,
    Oppenont = 1,
}
