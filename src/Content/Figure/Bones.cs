using System.Collections.Concurrent;

namespace Content.Figure;

/// <summary>Her own left (-x) or right (+x); the value is the sign of x.</summary>
public enum Side
{
    Left = -1,
    Right = 1,
}

/// <summary>The names of the rig's bones.</summary>
public static class Bones
{
    public const string Root = "Bip001";
    public const string Pelvis = "Bip001 Pelvis";
    public const string Spine = "Bip001 Spine";
    public const string Spine1 = "Bip001 Spine1";
    public const string Spine2 = "Bip001 Spine2";
    public const string Neck = "Bip001 Neck";
    public const string Head = "Bip001 Head";

    public const string Fringe = "Hair Fringe";
    public const string SkirtFront = "Bone_bottom_005(mirrored)001";
    public const string SkirtBack = "Skirt Back";

    /// <summary>Carries the front of a skirt between her knees, which sags there on her lap.</summary>
    public const string SkirtMiddle = "Skirt Middle";
    public const string Bracelet = "accessories_01";

    public static string Clavicle(Side side) => Sided("Bip001", side, "Clavicle");

    public static string UpperArm(Side side) => Sided("Bip001", side, "UpperArm");

    public static string Forearm(Side side) => Sided("Bip001", side, "Forearm");

    public static string Hand(Side side) => Sided("Bip001", side, "Hand");

    /// <summary>Finger 0 is the thumb; joint 0 is the knuckle and 2 the last.</summary>
    public static string Finger(Side side, int finger, int joint) =>
        Sided("Bip001", side, joint == 0 ? $"Finger{finger}" : $"Finger{finger}{joint}");

    public static string Nail(Side side, int finger) => $"nail_{Digit(side, finger):00}";

    public static string Ring(Side side, int finger) => $"ring_{Digit(side, finger):00}";

    public static string Thigh(Side side) => Sided("Bip001", side, "Thigh");

    public static string Calf(Side side) => Sided("Bip001", side, "Calf");

    public static string Foot(Side side) => Sided("Bip001", side, "Foot");

    public static string Toe(Side side) => Sided("Bip001", side, "Toe0");

    public static string Skirt(Side side) => Sided("Skirt", side, "Side");

    /// <summary>The chain down the back of the head, links 0 to 2.</summary>
    public static string BackHair(int link) => BackHairs.GetOrAdd(link, static link => $"Hair Back{link}");

    /// <summary>The chain down one side of the head, links 0 to 2.</summary>
    public static string SideHair(Side side, int link) =>
        SideHairs.GetOrAdd((side, link), static key => Sided("Hair", key.Side, $"Side{key.Link}"));

    // Skins ask for these at every point of every mesh: each name is made once.
    static readonly ConcurrentDictionary<(string Family, Side Side, string Part), string> SidedNames = new();
    static readonly ConcurrentDictionary<int, string> BackHairs = new();
    static readonly ConcurrentDictionary<(Side Side, int Link), string> SideHairs = new();

    static string Sided(string family, Side side, string part) =>
        SidedNames.GetOrAdd(
            (family, side, part),
            static key => $"{key.Family} {(key.Side == Side.Left ? 'L' : 'R')} {key.Part}"
        );

    static int Digit(Side side, int finger) => finger + (side == Side.Left ? 1 : 6);
}
