using Engine.Rendering;
using Engine.UI;

namespace Content;

/// <summary>Shows what the camera beside it sees in a picture of the interface, at the window's real pixel size.</summary>
public sealed class LivePicture : Component
{
    public RawImage Picture = null!;

    RenderTexture? film;

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate()
    {
        var pixels = Picture.RectTransform.Size * Screen.Height / Canvas.Height;
        var (width, height) = (Num.CeilToInt(pixels.X), Num.CeilToInt(pixels.Y));
        if (film?.Width == width && film.Height == height)
            return;
        film?.Destroy();
        Picture.Texture = Get<Camera>()!.Target = film = new(width, height);
        Picture.Enabled = true;
    }

    protected override void OnDisable()
    {
        film?.Destroy();
        (film, Picture.Enabled) = (null, false);
    }
}
