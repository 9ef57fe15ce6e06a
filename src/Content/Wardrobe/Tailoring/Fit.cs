namespace Content.Wardrobe.Tailoring;

/// <summary>How far each layer stands off the body, and where the layers meet. Keeping to these is what stops clothes clipping.</summary>
public static class Fit
{
    public const float Sock = 0.0035f;
    public const float Tucked = 0.0055f;
    public const float Trouser = 0.007f;
    public const float Top = 0.008f;
    public const float Bib = 0.013f;
    public const float Jacket = 0.018f;

    /// <summary>Tops and jackets end here; belts lie just below, and skirts flare only from under the belt.</summary>
    public const float Hem = 0.722f;
    public const float Belt = 0.697f;

    /// <summary>Long trousers end here; shoes that reach higher close round the shins.</summary>
    public const float Cuff = 0.088f;
}
