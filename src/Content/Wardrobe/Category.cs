namespace Content.Wardrobe;

/// <summary>A kind of item: what it covers, whether it can only be replaced, and how its icons see it.</summary>
public sealed record Category(string Id, LumoDressCoverLayer Covers, bool IsMain, IconView Icon)
{
    public static readonly Category Basic = new("basic", LumoDressCoverLayer.None, true, default);
    public static readonly Category Hair = new("hair", LumoDressCoverLayer.Head_Hair, true, new(20, 4, OnHead: true));
    public static readonly Category Top = new("top", LumoDressCoverLayer.Top_Underwear, true, new(0, 6));
    public static readonly Category Bottom = new(
        "bottom",
        LumoDressCoverLayer.Bottom_Pants,
        true,
        new(0, 8, Stance: 7)
    );
    public static readonly Category Sock = new("sock", LumoDressCoverLayer.Bottom_Stocking, false, new(38, 10));
    public static readonly Category Jacket = new("jacket", LumoDressCoverLayer.Top_Coat, false, new(0, 6));
    public static readonly Category Shoes = new("shoes", LumoDressCoverLayer.Bottom_Shoes, true, new(48, 18));
    public static readonly Category Accessories = new("accessories", LumoDressCoverLayer.None, false, new(15, 10));
    public static readonly Category Hat = new("hat", LumoDressCoverLayer.Head_Hat, false, new(20, 14));

    public static readonly Category[] All = [Basic, Hair, Top, Bottom, Sock, Jacket, Shoes, Accessories, Hat];
}

/// <summary>From where an item's icon is taken. Yaw 0 sees its front and 90 its right; a positive pitch looks down.</summary>
/// <param name="OnHead">Shows her head with the item.</param>
/// <param name="Stance">The degrees by which each leg stands out, so that trousers show two.</param>
public readonly record struct IconView(float Yaw, float Pitch, bool OnHead = false, float Stance = 0);
