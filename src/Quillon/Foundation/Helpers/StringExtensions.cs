using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text;

namespace Quillon.Foundation.Helpers;

/// <summary>Small conversions to and from text.</summary>
public static class StringExtensions
{
    public static bool IsNullOrEmpty([NotNullWhen(false)] this string? text) => string.IsNullOrEmpty(text);

    public static readonly Encoding DefaultEncoding = Encoding.ASCII;

    /// <summary>In <see cref="DefaultEncoding"/> unless another encoding is given.</summary>
    public static byte[] ToByteArray(this string text, Encoding? encoding = null) =>
        (encoding ?? DefaultEncoding).GetBytes(text);

    /// <summary>Cuts a long text down for the log.</summary>
    public static string SSubstring(this string text, int maxSize) =>
        maxSize < text.Length ? text[..maxSize] + "... TRUNCATED" : text;

    public static string ToTitle(this string text) => CultureInfo.CurrentCulture.TextInfo.ToTitleCase(text.ToLower());

    /// <summary>A short form such as "1.235M" or "12.3K".</summary>
    public static string KiloFormat(this int number) =>
        number switch
        {
            >= 1_000_000_000 => $"{number / 1e9f:0.000}G",
            >= 10_000_000 => $"{number / 1e6f:0.0}M",
            >= 1_000_000 => $"{number / 1e6f:0.000}M",
            >= 10_000 => $"{number / 1e3f:0.0}K",
            >= 1_000 => $"{number / 1e3f:0.000}K",
            _ => $"{number}",
        };

    public static string KiloFormat(this float number) => Num.FloorToInt(number).KiloFormat();
}
