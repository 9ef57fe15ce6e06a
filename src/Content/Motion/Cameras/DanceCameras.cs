/*
 * Pairs each row of viewpoints with the dance at the same position in Dance.All and makes a Flight
 * of them, named and timed by that dance's performance. Register then offers each flight's Build
 * to the asset catalog under the flight's path. Viewpoint times are shares of the dance, so a row
 * stretches with its length.
 */
using Content.Motion.Dancing;

namespace Content.Motion.Cameras;

/// <summary>A flight for each dance. At a field of view of 50 each keeps all three dancers whole, and none looks up at them.</summary>
public static class DanceCameras
{
    /// <summary>
    /// Rows follow the order of Dance.All, so inserting or moving one shifts the flights of other
    /// dances. Within a row the times must rise strictly, since Flight makes them the keys of its
    /// splines. Two neighbouring viewpoints with equal numbers hold the camera still, as from 0.2
    /// to 0.3 in the sixth row.
    /// </summary>
    static readonly Viewpoint[][] Paths =
    [
        [View(0, -20, 2.7f, 1.3f), View(0.65f, 14, 2.15f, 1.1f), View(1, 0, 2.1f, 1.05f)],
        [View(0, 24, 2.2f, 1.05f), View(0.7f, -18, 2.3f, 1.35f), View(1, -4, 2.4f, 1.15f, look: 0.78f)],
        [View(0, 0, 3.1f, 2f), View(0.3f, 16, 2.15f, 1.1f), View(0.7f, -16, 2.15f, 1.1f), View(1, -6, 2.1f, 1.05f)],
        [View(0, 0, 2.15f, 1.05f), View(0.5f, 10, 2.4f, 1.3f, look: 0.8f), View(1, -12, 2.7f, 1.2f, look: 0.85f)],
        [View(0, 18, 2.1f, 1.1f), View(0.38f, -18, 2.1f, 1.15f), View(0.72f, 16, 2.1f, 1.1f), View(1, 0, 2.4f, 1.4f)],
        [
            View(0, 0, 2.7f, 1.1f),
            View(0.14f, 0, 2.1f, 1.1f),
            View(0.2f, 20, 2.1f, 1.1f),
            View(0.3f, 20, 2.1f, 1.1f),
            View(0.38f, -20, 2.1f, 1.4f),
            View(0.55f, -20, 2.1f, 1.4f),
            View(0.62f, 0, 2.05f, 1.05f),
            View(1, 0, 2.05f, 1.05f),
        ],
        [View(0, -8, 3f, 1.2f), View(0.5f, 4, 2.05f, 1.05f), View(1, 20, 2.1f, 1.3f)],
        [View(0, -18, 2.3f, 1.4f), View(0.55f, 16, 2.4f, 1.4f), View(1, 0, 2.7f, 1.6f)],
        [View(0, 12, 2.1f, 1.1f), View(0.4f, -14, 2.2f, 1.2f), View(0.68f, 6, 2.3f, 2.2f), View(1, 0, 2.05f, 1.1f)],
        [View(0, -22, 2.3f, 1.05f), View(0.42f, -6, 2.1f, 1.05f), View(0.58f, 20, 2.3f, 1.2f), View(1, 4, 2.2f, 1.1f)],
        [
            View(0, 0, 2.7f, 1.4f),
            View(0.26f, 8, 2.05f, 1.1f),
            View(0.38f, 8, 2.25f, 1.15f, roll: 4),
            View(0.52f, -8, 2.25f, 1.15f, roll: -4),
            View(1, 0, 2f, 1.1f),
        ],
        [
            View(0, 0, 2.3f, 1.1f),
            View(0.19f, 14, 2.4f, 1.2f, pan: 0.2f, roll: -5),
            View(0.39f, -14, 2.4f, 1.2f, pan: -0.2f, roll: 5),
            View(0.59f, 14, 2.4f, 1.2f, pan: 0.2f, roll: -5),
            View(0.8f, 0, 2.4f, 1.9f),
            View(1, -4, 2.1f, 1.1f),
        ],
        [View(0, 22, 2.5f, 1.8f), View(0.6f, -10, 2f, 1.1f, look: 0.64f), View(1, 0, 2.3f, 1.15f)],
        [View(0, 0, 2f, 1.15f), View(0.4f, -20, 2.3f, 1.3f), View(0.7f, 6, 2.05f, 1.2f), View(1, 16, 2.3f, 1.4f)],
        [
            View(0, -14, 2.1f, 1.1f),
            View(0.45f, 18, 2.5f, 1.5f, pan: 0.15f),
            View(0.72f, -14, 2.4f, 1.3f, pan: -0.15f),
            View(1, -8, 2.1f, 1.1f),
        ],
        [
            View(0, -24, 2.15f, 1.05f),
            View(0.42f, 18, 2.1f, 1.05f),
            View(0.78f, 0, 2.7f, 1.6f, look: 0.8f),
            View(1, -6, 2.15f, 1.05f),
        ],
    ];

    /// <summary>
    /// Must stay below Paths, because static initialisers run in textual order. Zip stops at the
    /// shorter list, so a dance without a row gets no flight. FramesTheWaiting makes Flight.Control
    /// choose the camera fed with sampled poses, and it throws if another way of flying is set as
    /// well.
    /// </summary>
    public static IReadOnlyList<Flight> All { get; } =
    [
        .. Dance.All.Zip(
            Paths,
            (dance, path) =>
                new Flight(dance.Performance.Name, dance.Performance.Seconds, path) { FramesTheWaiting = true }
        ),
    ];

    /// <summary>
    /// Puts the target at z = -3.1, with pan as its x and look as its height. The eye orbits that
    /// target, so pan shifts both, while height is measured from the floor: yaw 0, distance 2.1 and
    /// height 1.05 put the eye at (0, 1.05, -1).
    /// </summary>
    static Viewpoint View(
        float at,
        float yaw,
        float distance,
        float height,
        float look = 0.72f,
        float pan = 0,
        float roll = 0
    ) => new(at, yaw, distance, height, new(pan, look, -3.1f), roll);

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // Passes Build as a method, so this loop itself builds no scene object.
        foreach (var flight in All)
            catalog.AddTemplate(flight.Path, flight.Build);
    }
}
