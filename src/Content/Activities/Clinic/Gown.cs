/*
 * Offers the wardrobe table one hospital dress, whose Sew callback makes the bodice, neckband and
 * sleeves, then a skirt whose gathers and band are laid on the finished shape.
 */
using Content.Modelling;
using Content.Wardrobe;
using Content.Wardrobe.Tailoring;
using static Content.Wardrobe.Tailoring.Bodices;
using static Content.Wardrobe.Tailoring.Legwear;

namespace Content.Activities.Clinic;

/// <summary>The patient's gown: pale blue with small hearts, short sleeves and a hem above the knee, so that her scrapes show.</summary>
static class Gown
{
    /// <summary>
    /// The skirt, its gathers and its band all measure from this height, so one change moves the
    /// three together.
    /// </summary>
    const float Hem = 0.5f;

    [WardrobeTable]
    static Item[] All() =>
        [
            Garment
                .Items("hospital_dress", Category.Top, Sew, new Look(Prints.Hearts(Dyes.Ice), Dyes.Sky, Dyes.White))
                .Single() with
            {
                IsOffered = false,
                Covers = LumoDressCoverLayer.Clinic_Dress,
            },
        ];

    static void Sew(Pattern p)
    {
        var torso = p.Bodice();
        p.Neckband(torso, Crew);
        p.Sleeves(0.075f, Puff(0.073f, 0.012f), (arms, sleeve) => arms.Band(sleeve, 0.07f, 0.012f, bulge: 0.003f));
        // Gathers and Band take this shape, so it has to exist before either.
        var skirt = Flared(Hem, 0.05f, 0.8f);
        p.Gathers(skirt, Fit.Belt + 0.03f, Hem, 8, 0.005f, Cloth.Main, rows: 5);
        p.Band(skirt, Hem + 0.008f, 0.012f, Cloth.Accent, bulge: 0.003f);
        p.Heart(torso.At(0.5f, 0.86f, 0.004f), 0.018f);
    }
}
