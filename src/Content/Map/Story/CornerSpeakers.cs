namespace Content.Map.Story;

/// <summary>
/// Where a story's speakers stand on a screen that has it: each smaller, low in her own corner, with her words low
/// beside her toward the middle. The town's map has it, whose lawn below the houses leaves no more room than that.
/// </summary>
sealed class CornerSpeakers : Component
{
    /// <summary>The radius of a speaker's halo, in canvas units, on every screen.</summary>
    public required float Reach { get; init; }

    /// <summary>How high above the screen's foot the middle of her halo stands.</summary>
    public required float Height { get; init; }

    /// <summary>How far in from its edge the middle of a halo on the left stands, and of one on the right.</summary>
    public required float LeftInset { get; init; }

    public required float RightInset { get; init; }

    /// <summary>Between the halo's rim and the near end of her words, and between their foot and the screen's.</summary>
    public float Gap { get; init; } = 12;
}
