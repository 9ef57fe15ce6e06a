namespace Fenwick.Widgets;

/// <summary>The part of the screen that no notch or system bar covers.</summary>
public static class SafeAreaBinding
{
    public static Rect SafeArea => Screen.SafeArea;

    public static bool IsSafeAreaInserts =>
        !Num.Approximately(SafeArea.X, 0)
        || !Num.Approximately(SafeArea.Y, 0)
        || !Num.Approximately(SafeArea.Width, Screen.Width)
        || !Num.Approximately(SafeArea.Height, Screen.Height);
}
