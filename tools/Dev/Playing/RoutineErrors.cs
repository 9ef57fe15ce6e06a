/*
 * Tells a routine error line from a real one by matching the whole line against a fixed list of
 * patterns.
 */
using System.Text.RegularExpressions;

namespace Dev.Playing;

/// <summary>The lines that the game logs at error level although nothing is wrong.</summary>
static partial class RoutineErrors
{
    public static bool Includes(string line) => Lines().IsMatch(line);

    /// <summary>
    /// Pattern whitespace is ignored, so each space that must match is escaped. The anchors bind
    /// the whole group: "logo_en" is routine, "logo_en failed" is not.
    /// </summary>
    [GeneratedRegex(
        """
            ^( LumoAudio\.IsOn\ is\ :\ .*
             | test\ RvFresh\ if\ RV\ is\ not\ Finished
             | onAuthenticateEvent\ (True|False)
             | Achievement\ achievement_\w+
             | Initialize\ social\ service
             | SocialService\.Init
             | ProcessBackkeyEvent
             | logo_(en|cn)
             | setrolestate
             | ss\t2
             | EnterScene\ is\ \w+
             | Scene\ OnBackButtonPress\d*
             | TryUnlock\ m_LabelState\ is\ :\ \w+
            )$
            """,
        RegexOptions.IgnorePatternWhitespace
    )]
    private static partial Regex Lines();
}
