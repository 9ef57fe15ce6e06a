/*
 * Makes round portraits of dancers, each decided by nothing but a number. Girl dresses and poses a
 * doll by remainders of that number, Shoot photographs her in a temporary studio, and Rounded cuts
 * the picture to a disc. Shoot returns the cutting as a function, so that it can wait for the
 * picture: Photograph calls it at once, while Register hands it to IconStudio as a commission.
 * Reordering a list, or changing its length, gives existing numbers a different look.
 */
using Content.Figure;
using Content.Motion.Posing;
using Content.Wardrobe;
using Engine.Rendering;
using Game.Appearance;
using Game.Contest.Ranking;

namespace Content.Ranking;

/// <summary>The round portraits of the ranking's dancers, each photographed when it is first asked for.</summary>
public static class RankHeads
{
    const int Size = IconStudio.Size;

    // The lengths of these lists share no factors, so that no two girls get the same combination.
    static readonly int[] HairColors = [1, 20, 16, 3, 21, 13, 4, 2, 9, 20, 15, 21, 19];
    /// <summary>
    /// With 13, 7, 6 and 17 entries, the four positions together repeat only after 13 * 7 * 6 * 17
    /// = 9,282 numbers. A new length should keep clear of shared factors.
    /// </summary>
    static readonly Mood[] Moods = [Mood.Grin, Mood.Smile, Mood.Wink, Mood.Joy, Mood.Cheeky, Mood.Grin, Mood.Laugh];
    static readonly string[] Grounds = ["#ffc2e0", "#b5f1f5", "#ffe9a0", "#d5c2ff", "#c4f2c8", "#ffd0b0"];
    static readonly string?[] Extras =
    [
        null,
        "hat_005_001",
        null,
        "glasses_01_01_001",
        "hat_006_001",
        null,
        "hat_007_001",
        null,
        "hat_001_001",
        "glasses_01_02_001",
        null,
        "hat_008_001",
        "hat_011_001",
        null,
        "hat_003_001",
        null,
        "hat_012_001",
    ];

    /// <param name="number">Decides everything about her.</param>
    public static Texture Photograph(int number) => Shoot(number)();

    /// <summary>Photographs her now, and answers how to make her picture of that, once the device has drawn it.</summary>
    static Func<Texture> Shoot(int number)
    {
        var studio = new SceneObject("Portrait studio");
        var doll = Girl(number, studio.Transform);
        // Must follow Girl, so that the doll and what she wears are already there to receive the
        // layer; the camera below sees this layer alone.
        studio.SetLayerInChildren(IconStudio.Layer);
        var camera = Kit.Node("Camera").Placed(0, 1.16f, 1.6f).Turned(x: 1.5f, y: 180).Add<Camera>();
        camera.Transform.Parent = studio.Transform;
        (camera.FieldOfView, camera.CullingMask) = (16.5f, 1 << IconStudio.Layer);
        camera.BackgroundColor = Color.Hex(Pick(Grounds, number));
        // Turns her by one of five angles from -12 to 12 degrees: number 7 gives 0, number 9 gives
        // 12.
        doll.Root.Turned(y: (number % 5 - 2) * 6);
        // The capture has to be asked for while the studio still stands. The pixels are touched
        // only in the returned function.
        var picture = camera.CaptureLater(Size, Size);
        studio.DestroyNow();
        return () => Rounded(picture);
    }

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        // The second argument is a count, so the numbers run from 0 to Heads inclusive. Number 0
        // serves the avatar path that a new RecordVideoData starts with.
        foreach (var number in Enumerable.Range(0, RankItemData.Heads + 1))
        {
            var path = number == 0 ? new RecordVideoData().avatarImage : RankItemData.HeadPath(number);
            catalog.Add(path, () => World.System<IconStudio>().Commission(path, () => Shoot(number)));
        }
    }

    /// <summary>
    /// The multipliers and divisors keep the features from changing in step. Number 7, for example,
    /// gets face 1, eyes 3, nose 2, mouth 5, an upright head and the texture eye_012.
    /// </summary>
    static Doll Girl(int number, Transform studio)
    {
        var mood = Pick(Moods, number);
        var doll = new Doll(studio)
            .Shape(face: number % 6, eyes: number / 2 % 6, nose: number / 3 % 6, mouth: number * 5 % 6)
            .Tint(Pick(ShapingRoleData.mSkinColor, number * 3 + 1))
            .Turn(Bones.Head, 0, 0, (number % 3 - 1) * 6)
            .Turn(Bones.UpperArm(Side.Left), 0, 0, 24)
            .Turn(Bones.UpperArm(Side.Right), 0, 0, -24)
            .Express(mood.Lids, default, mood.Mouth, mood.Brows);
        doll.Renderer("EyeBall").Material.MainTexture = Assets.Require<Texture>(
            $"texture/eye/eye_{number * 5 % 12 + 1:D3}"
        );
        doll.Wear(Pick(Closet.Offered(Category.Top), number).TemplatePath);

        var extra = Pick(Extras, number) is { } id ? Closet.Find(id) : null;
        if (extra is not null)
            doll.Wear(extra.TemplatePath);
        var style = Pick(Hair.Hairstyles.All, number);
        // A hat needs the hairstyle's under-hat model; glasses, or no extra, leave the full one.
        // This is why the extra is chosen before the hair.
        var hair = doll.Wear(extra?.Category == Category.Hat ? style.UnderHatPath : style.ModelPath)[0];
        HairColorData.Instance.SetHairMaterial(hair, HairColorData.Instance.GetPaintData(Pick(HairColors, number)));
        return doll;
    }

    /// <summary>
    /// Wraps round the list, so a number may exceed its length, but it must not be negative and the
    /// list must not be empty.
    /// </summary>
    static T Pick<T>(IReadOnlyList<T> choices, int number) => choices[number % choices.Count];

    static Texture Rounded(Texture picture)
    {
        const float radius = Size / 2f;
        var pixels = picture.Pixels;
        for (var i = 0; i < pixels.Length; i++)
        {
            // The distance in pixels from the pixel's centre to the rim, positive inside. Clamped,
            // it becomes the alpha: 1 from one pixel inwards, 0.5 at half a pixel, 0 outside,
            // which softens the edge. The index arithmetic needs a picture exactly Size wide.
            var inside = radius - new Vector2(i % Size + 0.5f - radius, i / Size + 0.5f - radius).Length();
            pixels[i] = ((Color)pixels[i]).WithAlpha(Num.Clamp01(inside));
        }
        return picture;
    }
}
