namespace Fenwick.Paint;

/// <summary>The kinds of makeup. The names are stored as text, in keys such as "Lipstick_3".</summary>
public enum LumoMakeupCategory
{
    None = 0,
    Eyebrow = 1,
    Eyecolor = 2,
    Eyelash = 3,
    Eyeline = 4,
    Eyeshadow = 5,
    Lipgloss = 6,
    Lipstick = 7,
    Cheek = 8,
    Painting = 9,
    ForeheadPainting = 10,
    Grease = 11,
    Beards = 12,
    Accessories = 13,
    Hair = 14,
    Eyecolor_Boy = 15,
    Cheek_Boy = 16,
    Painting_Boy = 17,
    Hair_Boy = 18,
    Accessories_Boy = 19,
    Moustache = 20,
    girl_bracelet = 21,
    girl_headdress = 22,
    boy_earring = 23,
    boy_necklace = 24,
    boy_eyebrow = 25,
    GirlHairColor = 26,
    BoyHairColor = 27,
    GirlHat = 28,
    BoyHat = 29,
    BoySkinColor = 30,
    GirlSkinColor = 31,
    BoyBeardColor = 32,
    BoyMoustacheColor = 33,
    GirlNecklace = 34,
    GirlEarring = 35,
}

/// <summary>Whether an item is swapped in or brushed on.</summary>
public enum LumoMakeupPaintType
{
    ChangeTexture = 0,
    PaintTexture = 1,
}

/// <summary>The textures of a face that take makeup.</summary>
public enum LumoMakeupPaintLayer
{
    Head = 0,
    Head_Layer1 = 1,
    Head_Layer2 = 2,
    Head_Layer3 = 3,
    EyeLash = 4,
    EyeBrow = 5,
    Eye = 6,
    EyeLine = 7,
}
