using Engine.Rendering;

namespace Fenwick.Paint;

/// <summary>An alpha map. Stretched over a canvas, it lets paint land wherever it is not zero.</summary>
public class LumoMakeupMask
{
    /// <summary>Without a texture, the mask lets everything through.</summary>
    public LumoMakeupMask(Texture? mask) => Mask = mask;

    public LumoMakeupMask(byte[] alphas, int width) =>
        (MaskAlphas, MaskWidth, MaskHeight) = (alphas, width, alphas.Length / width);

    int mMaskWidth;

    public int MaskWidth
    {
        get => mMaskWidth;
        private set => mMaskWidth = value;
    }

    int mMaskHeight;

    public int MaskHeight
    {
        get => mMaskHeight;
        private set => mMaskHeight = value;
    }

    byte[] mMaskAlphas = [];

    public byte[] MaskAlphas
    {
        get => mMaskAlphas;
        private set => mMaskAlphas = value;
    }

    public Texture? Mask
    {
        set
        {
            (MaskWidth, MaskHeight) = (value?.Width ?? 1, value?.Height ?? 1);
            MaskAlphas = value is null ? [255] : Array.ConvertAll(value.Pixels, pixel => pixel.A);
        }
    }
}
