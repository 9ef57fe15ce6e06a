/*
 * Asks SDL for the preferred locales and makes a culture of the first, falling back to "en-US"
 * when there is none or .NET does not know it.
 */
using System.Globalization;
using static SDL.SDL3;

namespace Desktop;

/// <summary>The player's language and country.</summary>
static unsafe class SystemLocale
{
    public static CultureInfo Read()
    {
        using var locales = SDL_GetPreferredLocales();
        if (locales is { Count: > 0 })
        {
            var (language, country) = (PtrToStringUTF8(locales[0].language), PtrToStringUTF8(locales[0].country));
            try
            {
                // "de" with "AT" gives "de-AT", and without a country "de". With predefinedOnly an
                // unknown name throws and is not made into an invented culture.
                return CultureInfo.GetCultureInfo(
                    country is null ? language! : $"{language}-{country}",
                    predefinedOnly: true
                );
            }
            catch (CultureNotFoundException)
            {
                // A locale such as "POSIX" names no language.
            }
        }
        return CultureInfo.GetCultureInfo("en-US");
    }
}
