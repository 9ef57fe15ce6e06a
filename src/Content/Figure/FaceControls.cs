namespace Content.Figure;

/// <summary>
/// The bones that a clip moves to work the face. Each rests at local position zero under the head, and the three parts of its
/// local position are three dials. They add up freely, and suit every face shape.
/// </summary>
public static class FaceControls
{
    /// <summary>x shuts her left eye and y her right (1 shut, -1 wide); z (0 to 1) arches shut eyes into a laugh.</summary>
    public const string Lids = "Face Lids";

    /// <summary>x looks toward +x, her right, and y looks up; each -1 to 1.</summary>
    public const string Gaze = "Face Gaze";

    /// <summary>x smiles (1 a grin with teeth, -1 sad); y opens the jaw (0 to 1); z rounds the lips (0 to 1).</summary>
    public const string Mouth = "Face Mouth";

    /// <summary>x worries (1 sad, -1 cross); y raises both (-1 to 1); z cocks one up and the other down (-1 to 1).</summary>
    public const string Brows = "Face Brows";

    public static IReadOnlyList<string> All { get; } = [Lids, Gaze, Mouth, Brows];
}
