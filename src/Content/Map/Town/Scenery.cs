namespace Content.Map.Town;

/// <summary>Everything of the town that is not a house.</summary>
static class Scenery
{
    public const float Width = 2040;

    public static SceneObject[] Behind() =>
        [Kit.Picture("Town/Sky").At(Anchor.Top, 0, -170), Kit.Picture("Town/Ground").At(Anchor.Bottom, 0, 264)];

    public static SceneObject[] InFront() => [];
}
