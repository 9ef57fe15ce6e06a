using Content.Figure;
using Engine.Rays;
using Engine.UI;
using Game.Activities.Clinic;
using static Content.Markup;

namespace Content.Activities.Clinic;

/// <summary>
/// The places on her that the tools treat. Each spot keeps over a point on one of her bones; the two scrapes are
/// pictures on her skin there.
/// </summary>
static class ClinicSpots
{
    const float SpotSize = 120;

    /// <summary>A spot: the tool, the bone, the point on it, and for a scrape the turn of its picture.</summary>
    sealed record Place(GameClinicItemId Tool, string Name, string Bone, Vector3 At, Vector3? Scrape = null)
    {
        /// <summary>
        /// Where a tool takes hold. A held tool stops where it first touches this, so the box is only as large as the
        /// place on her that the tool may rest on: for the thermometer her lips, so that it never lands on her nose.
        /// </summary>
        public Vector2 Hold { get; init; } = new(SpotSize);
    }

    static readonly Place[] Places =
    [
        new(GameClinicItemId.Injector, "LeftArm", Bones.UpperArm(Side.Left), new(-0.075f, -0.035f, 0.02f)),
        new(GameClinicItemId.Thermometer, "MouthSide", Bones.Head, new(-0.004f, 0.02f, 0.11f)) { Hold = new(44, 20) },
        new(GameClinicItemId.Stethoscope, "Chest", Bones.Spine2, new(0.03f, 0.03f, 0.11f)) { Hold = new(80) },
        new(GameClinicItemId.Pill, "Mouth", Bones.Head, new(0, 0.02f, 0.12f)) { Hold = new(80) },
        new(GameClinicItemId.IceBag, "Forehead", Bones.Head, new(0, 0.17f, 0.11f)),
        new(GameClinicItemId.Spray, "Knee", Bones.Calf(Side.Right), new(0.0f, 0.0f, 0.052f), new(0, 0, 0)),
        new(GameClinicItemId.Cotton, "Elbow", Bones.Forearm(Side.Right), new(0.03f, 0.0f, -0.02f), new(0, 90, 0)),
    ];

    /// <summary>The X-ray's fractures: one in her forearm, one in her shin.</summary>
    public static readonly (string Name, string Bone, Vector3 At)[] Fractures =
    [
        ("Forearm", Bones.Forearm(Side.Right), new(0.1f, -0.04f, 0.02f)),
        ("Shin", Bones.Calf(Side.Left), new(0, -0.12f, 0.03f)),
    ];

    /// <summary>The markers and scrapes on her, which find her bones once she is made.</summary>
    public static SceneObject OnHer(out Dictionary<string, SceneObject> points)
    {
        points = [];
        var marks = Kit.Node("Marks");
        foreach (var place in Places)
        {
            var mark = place.Scrape is { } turn
                ? ClinicAssets.Wound($"{place.Name}Scrape", place.Bone, place.At, turn)
                : ClinicAssets.Marker($"{place.Name}Mark", place.Bone, place.At);
            points[place.Name] = mark;
            marks.Holding(mark);
        }
        foreach (var (name, bone, at) in Fractures)
            marks.Holding(points[name] = ClinicAssets.Marker($"{name}Mark", bone, at));
        return marks;
    }

    public static SceneObject Spots(IReadOnlyDictionary<string, SceneObject> points, out List<SceneObject> xraySpots)
    {
        xraySpots =
        [
            .. Fractures.Select(fracture => Spot(GameClinicItemId.Perspective, fracture.Name, points[fracture.Name])),
        ];
        return Kit.Group(
                "Spots",
                [.. Places.Select(place => Spot(place.Tool, place.Name, points[place.Name], place.Hold)), .. xraySpots]
            )
            .Fill();
    }

    static SceneObject Spot(GameClinicItemId tool, string name, SceneObject wound, Vector2? hold = null)
    {
        var (width, height) = (hold?.X ?? SpotSize, hold?.Y ?? SpotSize);
        var spot = new ClinicSickItemView
        {
            itemId = tool,
            woundObj = wound,
            time = 0.55f,
            targetPos = -74,
        };
        return Kit.Group(
                $"Spot{name}",
                Kit.Picture(Art.Ring, "circle").Size(SpotSize).Pulsing(0.12f, 0.55f).Hidden(),
                Kit.Picture(Pointer(), "arrow").Size(80, 56).At(-120, 0).Hidden(),
                // The hints send "hand" to 23 right of the spot and 80 below it, so its fingertip lies that far off.
                Kit.Group("hand", Kit.GuideHand(tapping: false).Scaled(0.8f).At(-23, 80)).Hidden()
            )
            .Size(width, height)
            .With(new BoxCollider { Size = new(width, height, 20) })
            .With(spot);
    }

    static Sprite Pointer() =>
        Draw(
            80,
            56,
            DropShadow(Filled("M6 18H46V6L76 28L46 50V38H6Z", Tone.Shadow))
                + Stroked("M6 18H46V6L76 28L46 50V38H6Z", Tone.Gold.Line, 4, Tone.Gold.Deep)
                + Gloss("M10 22H48V12L66 26H10Z", 0.6f)
        );
}
