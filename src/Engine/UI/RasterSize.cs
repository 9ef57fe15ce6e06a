namespace Engine.UI;

/// <summary>
/// Chooses the pixel size at which a graphic is rasterised. It follows only sizes and scales that have come to rest,
/// so that a tween stretches one raster instead of making a new one each frame.
/// </summary>
internal struct RasterSize
{
    const int FramesToRest = 5;
    const float Tolerance = 1.15f;

    IPicture? picture;
    Vector2 chosen;
    Vector2 lastPixels;
    float restScale;
    float lastScale;
    long lastFrame;
    long stillSince;

    public Vector2 Choose(IPicture shown, Vector2 pixels, float scale)
    {
        var appeared = picture is null || Time.FrameCount - lastFrame > 1;
        if (appeared || Math.Abs(scale - lastScale) > 0.0005f)
            stillSince = Time.FrameCount;
        if (picture is null)
            // What appears small is most likely about to grow to its own size.
            restScale = scale > Tolerance ? scale : 1;
        else if (
            Time.FrameCount - stillSince >= FramesToRest
            && (scale > restScale * Tolerance || scale < restScale / Tolerance)
        )
            restScale = scale;
        if (Math.Abs(restScale - 1) < 0.01f)
            restScale = 1;
        if (appeared || !ReferenceEquals(shown, picture) || pixels == lastPixels)
            chosen = pixels * restScale;
        (picture, lastPixels, lastScale, lastFrame) = (shown, pixels, scale, Time.FrameCount);
        return chosen;
    }
}
