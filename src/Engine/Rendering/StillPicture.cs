namespace Engine.Rendering;

/// <summary>
/// A camera's picture of the still things in its view, with their depths, kept while the camera rests and drawn on,
/// so that each frame only lays it down and draws what moves over it. Once the camera or anything still has stood
/// for a frame as it stands now, the picture is drawn again.
/// </summary>
sealed class StillPicture
{
    readonly List<View.StillDraw> _drawn = [];
    Camera? _camera;
    RenderTexture? _picture;
    (Matrix4x4 View, Matrix4x4 Projection, PixelArea Area, RenderTexture Target, Color Background) _seen;
    (Vector3 Direction, Color Color, bool Inverted) _light;
    bool _holds;

    /// <summary>Whether a frame has used the picture since the last <see cref="EndFrame"/>.</summary>
    bool _used;

    /// <summary>
    /// Lays the picture of the view's still things on the target, drawing it first if need be, and answers false if
    /// it would not serve. What moves is then to be drawn over it, as <see cref="DrawMoving"/> does.
    /// </summary>
    public bool Lay(IGraphicsDevice device, View view, RenderTexture target, Color background)
    {
        var camera = view.Camera;
        // Only a view that clears its own colour leaves nothing under the picture that could change.
        if (
            view.StillCount == 0
            || camera is not { Clear: ClearMode.Color, Scissor: null }
            || _camera != camera && _used
        )
            return false;
        if (_camera != camera)
            Forget();
        (_camera, _used) = (camera, true);

        var seen = (view.ViewMatrix, view.ProjectionMatrix, camera.PixelArea, target, background);
        var light = (camera.LightDirection, camera.LightColor, camera.InvertCulling);
        var resting = view.StillMatches(_drawn) & seen == _seen & light == _light;
        (_seen, _light) = (seen, light);
        if (!resting)
        {
            // While things change, the picture would only be drawn to be thrown away.
            _holds = false;
            return false;
        }

        if (_picture is not { } picture || picture.Width != target.Width || picture.Height != target.Height)
        {
            _picture?.Unload();
            picture = _picture = new RenderTexture(target.Width, target.Height, target.Multisampled) { Name = "Still" };
            _holds = false;
        }
        if (!_holds)
            view.Draw(device, picture, background, View.Part.Still);
        _holds = true;
        // Their pictures are not drawn while it holds, yet they are seen in it: they must be there when it is drawn again.
        foreach (var draw in _drawn)
            device.StillShows(draw.Material);
        device.Copy(picture, target, camera.PixelArea);
        return true;
    }

    /// <summary>
    /// Draws what moves in the view over the picture that <see cref="Lay"/> laid, and answers false if the view's
    /// still things are no longer those of the picture.
    /// </summary>
    public bool DrawMoving(IGraphicsDevice device, View view, RenderTexture target, Color background)
    {
        if (!view.StillMatches(_drawn))
        {
            _holds = false;
            return false;
        }
        view.Draw(device, target, background, View.Part.Moving);
        return true;
    }

    /// <summary>Lets go of the picture once a frame has passed without it.</summary>
    public void EndFrame()
    {
        if (!_used)
            Forget();
        _used = false;
    }

    public void Forget()
    {
        _picture?.Unload();
        (_picture, _camera, _holds, _seen) = (null, null, false, default);
        _drawn.Clear();
    }
}
