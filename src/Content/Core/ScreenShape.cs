namespace Content.Core;

/// <summary>How square the screen is, for the layouts that ease between the wide and the squarer shapes a room is made for.</summary>
public static class ScreenShape
{
    /// <summary>0 on a 16:9 screen or wider, 1 on a 4:3 one or squarer, and in step with the aspect between.</summary>
    public static float Squareness => SquarenessOf(Engine.Platform.Screen.Aspect);

    /// <summary>How square a picture of this aspect is, as <see cref="Squareness"/> is of the screen.</summary>
    public static float SquarenessOf(float aspect) => Num.InverseLerp(16f / 9, 4f / 3, aspect);

    /// <summary>How square a 16:10 screen is.</summary>
    static readonly float Tall = SquarenessOf(16f / 10);

    /// <summary>
    /// A value made for a 16:9, a 16:10 and a 4:3 screen, eased from one to the next in step with the aspect, for a
    /// layout that a straight ease between the wide and the square shapes would not serve at 16:10.
    /// </summary>
    public static float Between(float wide, float tall, float square) =>
        Squareness < Tall
            ? Num.Lerp(wide, tall, Squareness / Tall)
            : Num.Lerp(tall, square, (Squareness - Tall) / (1 - Tall));
}
