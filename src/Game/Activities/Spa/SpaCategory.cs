namespace Game.Activities.Spa;

/// <summary>The care steps of the spa, in the order that the column offers them.</summary>
public enum SpaCategory
{
    None = 0,
    Cleanser = 1,
    Mask = 2,
    Pimple = 3,
    Nosestrip = 4,
    Steam = 5,
    Pouch = 6,
    Concealer = 7,
    Perfume = 8,

    /// <summary>The cotton swab's half of the pimple step; a tool's value only, never a button.</summary>
    PimpleSwab = 20,
}

/// <summary>What each step is called by: its icon, its tool panel, its dirt and the step after it.</summary>
public static class SpaCategoryExtensions
{
    const int LayerBase = 300;

    static readonly Dictionary<SpaCategory, (string Name, string Dirt, SpaCategory Next)> Steps = new()
    {
        [SpaCategory.Cleanser] = ("cleanser", "Spa/cleanser_002", SpaCategory.Mask),
        [SpaCategory.Mask] = ("mask", "Spa/mask_004", SpaCategory.Pimple),
        [SpaCategory.Pimple] = ("pimple", "", SpaCategory.Nosestrip),
        [SpaCategory.Nosestrip] = ("nosestrip", "Spa/noseStrip_001", SpaCategory.Steam),
        [SpaCategory.Steam] = ("steam", "Spa/steam_001", SpaCategory.Pouch),
        [SpaCategory.Pouch] = ("pouch", "Spa/pouch_001", SpaCategory.Concealer),
        [SpaCategory.Concealer] = ("concealer", "Spa/concealer", SpaCategory.Perfume),
        // The last step leads to itself.
        [SpaCategory.Perfume] = ("perfume", "", SpaCategory.Perfume),
    };

    public static SpaCategory GetNext(this SpaCategory step) =>
        Steps.TryGetValue(step, out var names) ? names.Next : SpaCategory.None;

    public static string GetPlantName(this SpaCategory step) =>
        Steps.TryGetValue(step, out var names) ? $"spa_plant/{PlantOf(names.Name)}" : "";

    public static string GetSpriteName_Normal(this SpaCategory step) =>
        Steps.TryGetValue(step, out var names) ? $"spa_category/spa_{names.Name}" : "null";

    public static int GetPaintLayer(this SpaCategory step) => LayerBase + (int)step;

    public static string GetMaskName(this SpaCategory step) => Steps.TryGetValue(step, out var names) ? names.Dirt : "";

    // The cleanser's panel is named for what it does.
    static string PlantOf(string name) => name == "cleanser" ? "cleaner" : name;
}
