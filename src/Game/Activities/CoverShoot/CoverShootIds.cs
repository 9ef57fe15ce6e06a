namespace Game.Activities.CoverShoot;

/// <summary>The three photos of a shoot, taken in this order.</summary>
public enum CoverPhotoID
{
    CS_Cover_01 = 0,
    CS_Cover_02 = 1,
    CS_Cover_03 = 2,
}

/// <summary>The item lists of the image editor.</summary>
public enum CoverEditCategory
{
    BG = 0,
    Sticker = 1,
    Dec = 2,
    Cover = 3,
}
