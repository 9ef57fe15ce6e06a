namespace Game.Activities.HairSalon;

/// <summary>The salon's tool steps, the styling panel's categories, and the end of the steps. There is no 6.</summary>
public enum HairsalonCategory
{
    None = 0,
    Scissors = 1,
    Shampoo = 2,
    Shower = 3,
    Direr = 4,
    Curler = 5,
    HairColorAuto = 7,
    HairDress = 8,
    HairColor = 9,
    ShowRight = 10,
}

/// <summary>The start or the end of a blow of the dryer.</summary>
public enum HailsalonAnimationType
{
    Start = 0,
    End = 1,
}

/// <summary>Marks a step's view in the tool tray.</summary>
public sealed class HairsalonCategoryTag : Component
{
    public HairsalonCategory category;
}
