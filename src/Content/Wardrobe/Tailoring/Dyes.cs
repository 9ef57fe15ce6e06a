/*
 * Holds the named colours that fabrics are made from. One of them becomes plain cloth through
 * Fabric's implicit conversion, or serves as the ground or an ink of a print, which DyeWorks then
 * blends pixel by pixel. Each value is set once, when the class is first used, so changing one
 * recolours everything that names it.
 */
namespace Content.Wardrobe.Tailoring;

/// <summary>The wardrobe's colours. All clothes draw on the same few, so that almost any two go together.</summary>
public static class Dyes
{
    /// <summary>
    /// DyeWorks also blends this in wherever an inked print's picture has blue, so a new value
    /// shows in those prints as well as in cloth that names it.
    /// </summary>
    public static readonly Color White = Color.Hex("#fffafd");
    public static readonly Color Cream = Color.Hex("#fff0d6");
    public static readonly Color Blush = Color.Hex("#ffcfe4");
    public static readonly Color Rose = Color.Hex("#ff93c6");
    public static readonly Color Pink = Color.Hex("#ff5ca8");
    public static readonly Color Cherry = Color.Hex("#f0395c");
    public static readonly Color Coral = Color.Hex("#ff8a78");
    public static readonly Color Peach = Color.Hex("#ffc4a0");
    public static readonly Color Orange = Color.Hex("#ff9a3c");
    public static readonly Color Gold = Color.Hex("#ffc53a");
    public static readonly Color Lemon = Color.Hex("#ffec80");
    public static readonly Color Leaf = Color.Hex("#58c878");
    public static readonly Color Mint = Color.Hex("#9cf0d4");
    public static readonly Color Teal = Color.Hex("#2cc6d6");
    public static readonly Color Ice = Color.Hex("#cdeeff");
    public static readonly Color Sky = Color.Hex("#86c8ff");
    public static readonly Color Blue = Color.Hex("#5484e8");
    public static readonly Color Navy = Color.Hex("#363f96");
    public static readonly Color Lilac = Color.Hex("#cdb2ff");
    public static readonly Color Violet = Color.Hex("#9160f0");
    public static readonly Color Plum = Color.Hex("#6a34a8");
    public static readonly Color Night = Color.Hex("#3c3060");
    public static readonly Color Silver = Color.Hex("#dcdff2");
    public static readonly Color Caramel = Color.Hex("#dc9c60");
    public static readonly Color Cocoa = Color.Hex("#8e5640");
}
