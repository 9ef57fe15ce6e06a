namespace Fenwick.Diagnostics;

/// <summary>The horizontal part of a <see cref="LumoVCSAnchor"/>.</summary>
public enum LumoVCSAlignX
{
    None = 0,
    Left = 1,
    Center = 2,
    Right = 4,
}

/// <summary>The vertical part of a <see cref="LumoVCSAnchor"/>.</summary>
public enum LumoVCSAlignY
{
    None = 0,
    Upper = 16,
    Middle = 32,
    Lower = 64,
}

/// <summary>A region of the screen: a horizontal and a vertical part together.</summary>
public enum LumoVCSAnchor
{
    None = 0,
    UpperLeft = 17,
    UpperCenter = 18,
    UpperRight = 20,
    MiddleLeft = 33,
    MiddleCenter = 34,
    MiddleRight = 36,
    LowerLeft = 65,
    LowerCenter = 66,
    LowerRight = 68,
}
