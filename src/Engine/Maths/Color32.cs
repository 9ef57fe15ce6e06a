using System.Runtime.InteropServices;

namespace Engine.Maths;

/// <summary>A colour as four bytes in the order that textures keep them.</summary>
[StructLayout(LayoutKind.Sequential)]
public record struct Color32(byte R, byte G, byte B, byte A = 255)
{
    public static implicit operator Color(Color32 color) => Color.Bytes(color.R, color.G, color.B, color.A);

    public static implicit operator Color32(Color color) =>
        new(ToByte(color.R), ToByte(color.G), ToByte(color.B), ToByte(color.A));

    static byte ToByte(float channel) => (byte)(Num.Clamp01(channel) * 255 + 0.5f);
}
