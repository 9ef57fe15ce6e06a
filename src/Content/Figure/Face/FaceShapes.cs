/*
 * Builds the ordered table of poses that FaceMesh can turn into vertex offsets and that FaceDriver
 * works on the head. A shape's position in the table is also the index used for its weight, so the
 * order of the families and the constants must change together. Choose writes the creator's
 * weights; FaceDriver then reads the chosen eye and mouth back from them and passes them, with the
 * control bones' dials, to each expression's weight function. Those functions return 1 for a full
 * shape, which the driver multiplies by 100.
 */
using Engine.Rendering;

namespace Content.Figure.Face;

/// <summary>The face's blend shapes, in the head's order: the creator's 24, then those that the controls work.</summary>
static class FaceShapes
{
    /// <summary>
    /// FaceDriver.Chosen scans this many weights from a family's first index. The layout counts on
    /// families of exactly this size: mouths 0 to 5, faces 6 to 11, noses 12 to 17, eyes 18 to 23.
    /// One more form in a family would shift every later index.
    /// </summary>
    public const int Forms = 6;
    public const int FirstEye = 18;
    public const int FirstExpression = 24;

    /// <summary>
    /// Must stay above All, because static initialisers run in written order and building All reads
    /// it.
    /// </summary>
    public static FacePose Rest { get; } = new();

    public static IReadOnlyList<FaceShape> All { get; } = [.. CreatorShapes(), .. Expressions()];

    /// <summary>Switches on one shape of each of the creator's families.</summary>
    public static void Choose(SkinnedMeshRenderer head, int face, int eyes, int nose, int mouth)
    {
        // Faces and noses are stored in reverse, so their indices count down: face 0 is shape 11
        // and face 5 is shape 6. Arguments must lie in 0 to 5; a mouth of 6 would switch on a face
        // shape instead.
        int[] chosen = [mouth, 11 - face, 17 - nose, FirstEye + eyes];
        // Writing 0 to the shapes not chosen clears the previous choice; expression weights are
        // left to FaceDriver.
        for (var shape = 0; shape < FirstExpression; shape++)
            head.SetBlendShapeWeight(shape, chosen.Contains(shape) ? 100 : 0);
    }

    /// <summary>
    /// These shapes carry no weight function, which is why FaceDriver starts its loop at
    /// FirstExpression.
    /// </summary>
    static IEnumerable<FaceShape> CreatorShapes() =>
        [
            .. MouthForm.All.Select((form, i) => new FaceShape($"Mouth{i}", Rest with { Mouth = form })),
            .. JawForm.All.Select((form, i) => new FaceShape($"Face{i}", Rest with { Jaw = form })).Reverse(),
            .. NoseForm.All.Select((form, i) => new FaceShape($"Nose{i}", Rest with { Nose = form })).Reverse(),
            .. EyeForm.All.Select((form, i) => new FaceShape($"Eye{i}", Rest.WithEyes(form))),
        ];

    static IEnumerable<FaceShape> Expressions()
    {
        // Lids only meet exactly if each eye form has its own way of shutting.
        foreach (var (i, form) in EyeForm.All.Index())
        {
            // Measured from the open eye of the same form, the offsets add to that form's Eye
            // shape: rest to open, then open to shut. The test on EyeForm in the weights keeps the
            // other forms' shut shapes at 0.
            var open = Rest.WithEyes(form);
            var shut = form with { Shut = 1 };
            yield return new(
                $"ShutLeft{i}",
                open with
                {
                    LeftEye = shut,
                },
                dials => dials.EyeForm == i ? Lid(dials.Lids.X) : 0,
                open
            );
            yield return new(
                $"ShutRight{i}",
                open with
                {
                    RightEye = shut,
                },
                dials => dials.EyeForm == i ? Lid(dials.Lids.Y) : 0,
                open
            );
        }

        // The laugh shapes hold only the step from shut to arched, so they make sense on top of a
        // shut eye. Their weight is therefore scaled by how far that lid is shut, and an open eye
        // gets none.
        var asleep = Rest.WithEyes(EyeForm.Plain with { Shut = 1 });
        var laughing = asleep.LeftEye with { Arch = 1 };
        yield return new(
            "LaughLeft",
            asleep with
            {
                LeftEye = laughing,
            },
            dials => dials.Lids.Z * Up(dials.Lids.X),
            asleep
        );
        yield return new(
            "LaughRight",
            asleep with
            {
                RightEye = laughing,
            },
            dials => dials.Lids.Z * Up(dials.Lids.Y),
            asleep
        );
        // A smile narrows the eyes, and the effect fades as the lid shuts: a full smile with a lid
        // at 0.25 gives 0.75.
        var squint = EyeForm.Plain with { Squint = 1 };
        yield return new(
            "SquintLeft",
            Rest with
            {
                LeftEye = squint,
            },
            dials => Up(dials.Mouth.X) * (1 - Up(dials.Lids.X))
        );
        yield return new(
            "SquintRight",
            Rest with
            {
                RightEye = squint,
            },
            dials => Up(dials.Mouth.X) * (1 - Up(dials.Lids.Y))
        );

        yield return new("LookAcross", Rest with { Gaze = new(8, 0) }, dials => dials.Gaze.X);
        yield return new("LookUp", Rest with { Gaze = new(0, 5) }, dials => dials.Gaze.Y);

        // A mouth that rests parted has less far to open, and must close to look sad.
        var lips = MouthForm.Plain;
        // The shape is one unit of gap, so its weight is a number of units and may be negative or
        // above 1. A mouth resting with a gap 2 wider than the plain one gets -2 once the dials
        // add up to 1; the cap keeps several dials together from taking away more than that.
        yield return new(
            "Part",
            Rest with
            {
                Mouth = lips with { Gap = lips.Gap + 1 },
            },
            dials =>
                (lips.Gap - MouthForm.All[dials.MouthForm].Gap)
                * MathF.Min(1, MathF.Abs(dials.Mouth.X) + dials.Mouth.Y + dials.Mouth.Z)
        );
        // Rounded lips are about one size, however wide the mouth is at rest.
        yield return new(
            "Widen",
            Rest with
            {
                Mouth = lips with { HalfWidth = lips.HalfWidth + 1, Curl = lips.Curl + 0.4f },
            },
            dials => (lips.HalfWidth - MouthForm.All[dials.MouthForm].HalfWidth) * 0.8f * dials.Mouth.Z
        );
        // Smile and Sad share one dial, positive for the first and negative for the second, so
        // they never both have weight.
        yield return new(
            "Smile",
            Rest with
            {
                Mouth = lips with
                {
                    HalfWidth = 25,
                    Curl = 6,
                    Gap = 12.5f,
                    Level = 50,
                    UpperLip = 0.8f,
                    LowerLip = 0.85f,
                },
            },
            dials => Up(dials.Mouth.X)
        );
        yield return new(
            "Sad",
            Rest with
            {
                Mouth = lips with { HalfWidth = 17, Curl = -5.5f, Level = 50.5f },
            },
            dials => Up(-dials.Mouth.X)
        );
        // A full smile cuts the opening to 0.6 of its dial, since the smile shape already parts
        // the lips. The jaw lengthens too, which carries the chin down with the mouth.
        yield return new(
            "Open",
            Rest with
            {
                Mouth = lips with { HalfWidth = 19.5f, Curl = 2, Gap = 14, Lift = 2, Point = 0.56f, LowerLip = 0.85f },
                Jaw = JawForm.Plain with { Length = 5 },
            },
            dials => dials.Mouth.Y * (1 - 0.4f * Up(dials.Mouth.X))
        );
        yield return new(
            "Round",
            Rest with
            {
                Mouth = lips with { HalfWidth = 12.5f, Curl = 0, Gap = 6.5f, Lift = 3.6f, Point = 0.5f, Teeth = 0.4f },
            },
            dials => dials.Mouth.Z
        );

        yield return new("Worry", Rest with { Brows = Vector3.UnitX }, dials => dials.Brows.X);
        // Shutting the lids draws the brows down a little, by 0.15 for each eye, so a blink with
        // both eyes and the dial at 0 gives -0.3.
        yield return new(
            "Raise",
            Rest with
            {
                Brows = Vector3.UnitY,
            },
            dials => dials.Brows.Y - 0.15f * (Up(dials.Lids.X) + Up(dials.Lids.Y))
        );
        yield return new("Cock", Rest with { Brows = Vector3.UnitZ }, dials => dials.Brows.Z);
    }

    static float Up(float dial) => Math.Clamp(dial, 0, 1);

    /// <summary>
    /// A negative dial opens the eye wider than its form, by running the shut shape backwards at 12
    /// percent: -1 gives -0.12, while 0.5 gives 0.5 and values over 1 stop at 1.
    /// </summary>
    static float Lid(float dial) => dial < 0 ? dial * 0.12f : Up(dial);
}

/// <summary>A blend shape: the change from <paramref name="From"/> (or rest) to <paramref name="To"/>.</summary>
/// <param name="Weight">How much of it the controls ask for; none for the shapes that the creator sets.</param>
sealed record FaceShape(string Name, FacePose To, Func<FaceDials, float>? Weight = null, FacePose? From = null);

/// <summary>What the face's control bones say, and the forms that they act on.</summary>
readonly record struct FaceDials(Vector3 Lids, Vector3 Gaze, Vector3 Mouth, Vector3 Brows, int EyeForm, int MouthForm);
