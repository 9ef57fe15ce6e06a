/*
 * Gives each body layer one bit, so that a set of layers fits in one integer and two items clash
 * when the bitwise AND of their sets is not zero.
 */
namespace Fenwick.Ids;

/// <summary>The body layers a dress item covers. Two items that share a layer cannot be worn together.</summary>
[Flags]
public enum LumoDressCoverLayer
{
    None = 0,
    Head_Skin = 1 << 0,
    Head_Eyeball = 1 << 1,
    Head_Eyebrow = 1 << 2,
    Head_Eyelash = 1 << 3,
    Head_Hair = 1 << 4,
    Head_Hat = 1 << 5,
    Head_Glasses = 1 << 6,
    Head_Earring = 1 << 7,
    Top_Skin = 1 << 8,
    Top_Underwear = 1 << 9,
    Top_Coat = 1 << 10,
    Top_Necklace = 1 << 11,
    Top_Bracelet = 1 << 12,
    Top_Gloves = 1 << 13,
    Bottom_Skin = 1 << 14,
    Bottom_Underwear = 1 << 15,
    Bottom_Stocking = 1 << 16,
    Bottom_Pants = 1 << 17,
    Bottom_Shoes = 1 << 18,
    /// <summary>
    /// The elbow and knee take the next free bits after the shoes, so a layer's body region cannot
    /// be told from its bit position.
    /// </summary>
    Top_Elbow = 1 << 19,
    Bottom_Knee = 1 << 20,

    Body = Top_Skin | Bottom_Skin,
    /// <summary>
    /// Combined sets clash through the layers they share: Dress &amp; Suit leaves Bottom_Pants,
    /// while Dress &amp; Body is 0.
    /// </summary>
    Dress = Top_Coat | Bottom_Pants,
    Spa_Dress = Head_Hair | Head_Hat | Top_Coat | Top_Gloves | Bottom_Pants | Bottom_Shoes,
    Clinic_Dress = Top_Underwear | Top_Coat | Top_Bracelet | Top_Gloves | Bottom_Stocking | Bottom_Pants | Bottom_Shoes,
    Suit = Head_Hat | Bottom_Pants | Bottom_Shoes,
}
