using Game.Map.Town;

namespace Content.Map.Town;

/// <summary>Everything of the town that is not a house. Only what moves is a picture of its own.</summary>
static class Scenery
{
    public const float Width = 2040;

    const int Gondolas = 8;
    const float WheelSeconds = 40;

    /// <summary>Each at the foot of its trunk, from the back to the front.</summary>
    static readonly (string Picture, float X, float Y, float Size)[] Trees =
    [
        ("CherryTree", -462, 40, 0.9f),
        ("CherryTree", -62, 44, 0.75f),
        ("Poplar", 214, 44, 0.8f),
        ("CherryTree", 716, 40, 0.9f),
        ("AppleTree", 900, 34, 0.9f),
        ("AppleTree", -960, 22, 0.9f),
        ("CherryTree", -786, -136, 1),
        ("AppleTree", -470, -176, 0.9f),
        ("Poplar", 166, -176, 0.9f),
        ("Poplar", 744, -150, 1),
        ("CherryTree", 912, -170, 1.1f),
        ("Poplar", 976, -210, 1.1f),
    ];

    public static SceneObject[] Behind() =>
        [
            Horizon(),
            // Below the ground, for a squarer screen, which sees the town smaller; the colour of the lawn's foot.
            Kit.View().Tinted(Color.Hex("#6ccb62")).Size(Width, 400).Pivot(Anchor.Top).At(Anchor.Bottom),
            // Tufts and flowers at its top, where a wide screen ends, and a border of bushes that a squarer one sees.
            Kit.Picture("Town/Meadow").Pivot(Anchor.Top).At(Anchor.Bottom),
            Kit.Picture("Town/Ground").Pivot(Anchor.Bottom).At(Anchor.Bottom),
            BigWheel().At(-824, 134),
            Kit.Picture("Town/Sails").At(802, 132).Spinning(12),
            .. Trees.Select(tree => Tree(tree.Picture, tree.Size).At(tree.X, tree.Y)),
        ];

    public static SceneObject InFront() =>
        Kit.Group("Runner", Jogger().Out(out SceneObject front), Jogger().Scaled(-1, 1).Out(out SceneObject back))
            .With(
                new MapRunner
                {
                    frontPanel = front,
                    backPanel = back,
                    startPos = new(-660, -328, 0),
                    endPos = new(330, -330, 0),
                }
            );

    static SceneObject Horizon() =>
        Kit.Group(
                "Horizon",
                // Its top stands above the screen, for a squarer one, which sees the town smaller.
                Kit.Picture("Town/Sky").Pivot(Anchor.Top).At(0, 504),
                Cloud(-760, 300, 0.9f, 70),
                Cloud(-470, 262, 0.6f, -90),
                Cloud(-40, 320, 0.6f, 80),
                Cloud(420, 290, 0.9f, -75),
                Cloud(760, 330, 0.75f, 95),
                Kit.Picture("Town/Balloon").At(70, 290).Bobbing(12, 6).Swaying(3, 5)
            )
            .With(new Parallax { Lag = 0.45f });

    static SceneObject Cloud(float x, float y, float size, float drift) =>
        Kit.Picture("Town/Cloud")
            .Resized(size)
            .At(x, y)
            .With(new IdleMotion { Travel = new(drift, 0, 0), Seconds = Math.Abs(drift) * 0.6f });

    static SceneObject BigWheel() =>
        Kit.Picture("Town/Wheel")
            .Spinning(WheelSeconds)
            .Holding(
                Enumerable
                    .Range(0, Gondolas)
                    .Select(i =>
                        Kit.Picture("Town/Gondola")
                            .Pivot(new(0.5f, 0.9f))
                            .At(88 * float.SinPi(2f * i / Gondolas), 88 * float.CosPi(2f * i / Gondolas))
                            .With<Hanging>()
                    )
            );

    /// <summary>A tree sways about its x axis, so its mount turns that axis to the viewer, and its picture turns back.</summary>
    static SceneObject Tree(string picture, float size)
    {
        const float upright = TreeAnimation.Lean + 2;
        var crown = Kit.Picture("Town/" + picture).Resized(size).Pivot(new(0.5f, 0.03f));
        crown.Transform.LocalRotation = Quaternion.Inverse(Quaternion.Euler(upright, 90, 0));
        return Kit.Group(
            "Tree",
            Kit.Picture(Art.Dot, "Shadow").Size(70 * size, 14 * size).At(5, 0).Tinted(Shade),
            Kit.Group("Mount", Kit.Group("Sway", crown).Turned(x: upright + 2).With<TreeAnimation>()).Turned(y: 90)
        );
    }

    /// <summary>A girl and her puppy, running to the right with their feet at the origin.</summary>
    static SceneObject Jogger()
    {
        const float stride = 0.56f;
        return Kit.Group(
            "Jogger",
            Kit.Picture(Art.Dot, "Shadow").Size(44, 9).Tinted(Shade),
            Kit.Picture(Art.Dot, "Shadow").Size(40, 8).At(-62, 0).Tinted(Shade),
            Kit.Group(
                    "Girl",
                    Limb("Town/RunnerLeg", 29, -38),
                    Limb("Town/RunnerLeg", 29, 38),
                    Kit.Picture("Town/Runner").At(-3, 60),
                    Limb("Town/RunnerArm", 51, -45)
                )
                .Bobbing(2, stride / 2),
            Kit.Picture("Town/Puppy").At(-60, 22).Bobbing(3, 0.35f).Swaying(7, 0.35f)
        );

        static SceneObject Limb(string picture, float joint, float swing) =>
            Kit.Picture(picture).Pivot(new(0.5f, 0.85f)).At(0, joint).Swaying(swing, stride);
    }

    static Color Shade => Color.Hex(Tone.Shadow).WithAlpha(0.16f);

    /// <summary>Unlike a scale, a size is what the picture is rasterised at from the start.</summary>
    static SceneObject Resized(this SceneObject picture, float factor) => picture.Do(_ => picture.Frame.Size *= factor);

    /// <summary>Stays upright while its parent turns.</summary>
    sealed class Hanging : Component
    {
        protected override void OnLateUpdate() => Transform.Rotation = Quaternion.Identity;
    }
}
