/*
 * Lists the sixteen contest moves and ties each phrase to its number, its length, its clip and its
 * button. The phrases come from the static dance classes and are wrapped by Of into a named
 * performance. Register offers the clips to the catalog, while the icon code reads the same list
 * and uses Signature to choose the pose it traces.
 */
using Content.Motion.Posing;
using static Content.Motion.Dancing.PartyDances;
using static Content.Motion.Dancing.PlaygroundDances;
using static Content.Motion.Dancing.ShowDances;

namespace Content.Motion.Dancing;

/// <summary>One of the contest's sixteen moves.</summary>
/// <param name="Signature">The beat whose pose stands for it on its button.</param>
public sealed record Dance(int Number, Performance Performance, float Signature)
{
    /// <summary>
    /// Keep the entries in order from 1 to 16: Entrance picks by position, and the icons look up
    /// their colours by Number - 1. Seconds stretch over the beats of the phrase, so a phrase that
    /// grows without more seconds is danced faster. StepAndClap has 12 beats in 6 seconds, half a
    /// second a beat. A signature counts in those beats and has to stay inside the phrase.
    /// </summary>
    public static IReadOnlyList<Dance> All { get; } =
    [
        Of(1, 6, StepAndClap(), signature: 6.1f),
        Of(2, 7, Skip(), signature: 5.1f),
        Of(3, 6, Disco(), signature: 3.1f),
        Of(4, 6, StarJumps(), signature: 7.6f),
        Of(5, 6, ArmWave(), signature: 4.5f),
        Of(6, 6, Robot(), signature: 0.75f, lead: 0.25f),
        Of(7, 6, Floss(), signature: 2.1f),
        Of(8, 7.167, KickLine(), signature: 3.2f),
        Of(9, 6.667, Ballet(), signature: 8.25f, lead: 1.2f),
        Of(10, 6.033, RunningMan(), signature: 3.05f),
        Of(11, 7.767, Hearts(), signature: 4.1f),
        Of(12, 7.433, Slide(), signature: 4.6f),
        Of(13, 6.833, Twist(), signature: 6.85f),
        Of(14, 6.6, Chicken(), signature: 2.55f),
        Of(15, 6.5, Lasso(), signature: 5),
        Of(16, 7, AirGuitar(), signature: 3.55f),
    ];

    /// <summary>She comes on stage with this one.</summary>
    public static Dance Entrance => All[1];

    /// <summary>
    /// For move 1 this gives "player@dance_01", with the two digits that Of puts in the name.
    /// </summary>
    public string ClipPath => $"player@{Performance.Name}";
    /// <summary>
    /// Three digits here, against two in the clip's name: move 1 has "btn_dance_001".
    /// </summary>
    public string IconPath => $"btn_dance_{Number:000}";

    /// <summary>
    /// Lead is 0.8 unless a move asks otherwise, as Robot does with 0.25 and Ballet with 1.2.
    /// </summary>
    static Dance Of(int number, double seconds, Phrase phrase, float signature, float lead = 0.8f) =>
        new(number, new($"dance_{number:00}", seconds, phrase) { Lead = lead }, signature);

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var dance in All)
        {
            // Passes the method itself, bound to this performance, so the clip is made when the
            // catalog calls it and not while registering.
            catalog.Add(dance.ClipPath, dance.Performance.ToClip);
        }
    }
}
