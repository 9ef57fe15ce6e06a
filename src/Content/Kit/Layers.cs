namespace Content;

/// <summary>The layers by which cameras share out what there is to draw.</summary>
public static class Layers
{
    public const int Default = 0;
    public const int Ui = 5;

    /// <summary>Dancers, whom the contest draws over its panels.</summary>
    public const int Character = 12;
}
