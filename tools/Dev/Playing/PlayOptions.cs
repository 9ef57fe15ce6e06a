namespace Dev.Playing;

public enum Drawing
{
    /// <summary>No graphics device: the quickest, and every picture that the game takes is blank.</summary>
    Nothing,

    /// <summary>Shots, and the pictures that the game takes for itself, but not the screen of each frame.</summary>
    Shots,
    Everything,
}

/// <summary>How a <see cref="Play"/> runs.</summary>
public sealed record PlayOptions
{
    /// <summary>By default a fresh folder that goes with the run.</summary>
    public string? DataPath { get; init; }

    /// <summary>By default the shipped one.</summary>
    public AssetCatalog? Catalog { get; init; }

    public int Seed { get; init; } = 1;
    public int Width { get; init; } = 1280;
    public int Height { get; init; } = 720;
    public Drawing Drawing { get; init; }

    /// <summary>A development build with the debug switch on, as a tester's build is.</summary>
    public bool Development { get; init; }

    /// <summary>Changes the host before each boot.</summary>
    public Action<Host>? SetUp { get; init; }
}
