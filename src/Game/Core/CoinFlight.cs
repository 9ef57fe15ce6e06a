namespace Game.Core;

/// <summary>
/// A coin's flight to the score bar, as <see cref="CoinWay"/> finds its way: from <see cref="From"/> to <see cref="To"/>
/// in screen pixels from the bottom left, its disc of <see cref="Radius"/> shrinking evenly to <see cref="ShrinksTo"/> of
/// its size along the way. <see cref="Her"/> are the points of her figure on the screen, <see cref="Things"/> the boxes
/// of the buttons and panels, <see cref="Coins"/> those of the coins still waiting, whose discs it keeps clear of, and
/// <see cref="Screen"/> the screen's size.
/// </summary>
public readonly record struct CoinFlight(
    Vector2 From,
    Vector2 To,
    float Radius,
    float ShrinksTo,
    IReadOnlyList<Vector2> Her,
    IReadOnlyList<Rect> Things,
    IReadOnlyList<Rect> Coins,
    Vector2 Screen
);
