namespace Engine.Rendering;

/// <summary>Converts pixels to and from the form in which devices blend and filter them: colour times alpha.</summary>
public static class PixelAlpha
{
    extension(Color32 pixel)
    {
        public Color32 Premultiplied =>
            pixel.A == 255
                ? pixel
                : new(Scale(pixel.R, pixel.A), Scale(pixel.G, pixel.A), Scale(pixel.B, pixel.A), pixel.A);

        public Color32 Unpremultiplied
        {
            get
            {
                // Added light has colour but no alpha; it is kept by giving it as much alpha as it needs.
                var alpha = Math.Max(Math.Max(pixel.A, pixel.R), Math.Max(pixel.G, pixel.B));
                return alpha is 0 or 255
                    ? pixel with
                    {
                        A = alpha,
                    }
                    : new(Unscale(pixel.R, alpha), Unscale(pixel.G, alpha), Unscale(pixel.B, alpha), alpha);
            }
        }
    }

    static byte Scale(byte channel, byte alpha) => (byte)((channel * alpha + 127) / 255);

    static byte Unscale(byte channel, byte alpha) => (byte)((channel * 255 + alpha / 2) / alpha);
}
