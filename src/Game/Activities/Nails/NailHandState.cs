namespace Game.Activities.Nails;

/// <summary>Closed for the whole hand, open for the close-up of one finger.</summary>
public enum NailHandState
{
    Close = 0,
    Open = 1,
}

/// <summary>What the state button offers, and whether a tap on a nail flies in.</summary>
public enum NailButtonState
{
    Hand = 0,
    Guide = 1,
    Finger = 2,
}
