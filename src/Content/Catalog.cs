namespace Content;

/// <summary>All the content that ships with the game.</summary>
public static class Catalog
{
    /// <summary>The scene that the program opens.</summary>
    public const string FirstScene = "First";

    public static AssetCatalog Create() =>
        new AssetCatalog()
            .Scan(typeof(Catalog).Assembly)
            .AddFolder(Path.Combine(AppContext.BaseDirectory, "resources"));
}
