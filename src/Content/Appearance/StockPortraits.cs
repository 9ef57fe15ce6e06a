/*
 * Photographs a girl in a studio that is built for the one picture and then torn down. Register
 * adds a maker for each girl in the line-up, under names from characterAvatarImage_001 on, and
 * Portrait makes a sprite of what Photograph captures.
 */
using Content.Figure.Face;
using Engine.Rendering;
using Engine.UI;

namespace Content.Appearance;

/// <summary>A round photograph of each of the four girls as she first is, taken when it is first asked for.</summary>
static class StockPortraits
{
    const int Pixels = 220;
    /// <summary>
    /// The camera sees this layer alone, so things on other layers stay out of the picture.
    /// </summary>
    const int Layer = 30;

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (index, girl) in RoleSelectedPopup.LineUp.Index())
            catalog.Add(
                $"characterAvatarImage_{index + 1:D3}",
                () => Portrait(studio => PresetGirl.Create(girl.Role, studio))
            );
    }

    /// <summary>A round photograph of whoever the maker puts into the studio.</summary>
    internal static Sprite Portrait(Func<Transform, LumoRoleEntity> make) =>
        Sprite.FromTexture(Photograph(make), size: new(95));

    static Texture Photograph(Func<Transform, LumoRoleEntity> make)
    {
        var studio = Kit.Node("Portrait studio").OnLayer(Layer);
        var girl = make(studio.Transform);
        // No frame passes before the capture, so the face is applied by hand.
        girl.GetInChildren<FaceDriver>()?.Apply();
        var camera = new Camera
        {
            FieldOfView = 18,
            CullingMask = 1 << Layer,
            BackgroundColor = Color.Clear,
        };
        studio.Holding(Kit.Node("Camera").Placed(0, 1.16f, 1.5f).Turned(y: 180).With(camera));
        var picture = camera.Capture(Pixels, Pixels);
        // At once, or a portrait taken next could show both girls in the same place.
        studio.DestroyNow();
        for (var i = 0; i < picture.Pixels.Length; i++)
        {
            // Alpha falls to nothing over the last pixel: 109 from the centre keeps it whole,
            // 109.5 halves it, 110 clears it.
            var fromCentre = new Vector2(i % Pixels, i / Pixels) - new Vector2((Pixels - 1) / 2f);
            var pixel = picture.Pixels[i];
            picture.Pixels[i] = pixel with { A = (byte)(pixel.A * Num.Clamp01(Pixels / 2f - fromCentre.Length())) };
        }
        picture.Apply();
        return picture;
    }
}
