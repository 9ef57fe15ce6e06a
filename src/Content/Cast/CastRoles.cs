/*
 * Lists four characters with their faces and outfits. Features.Role turns each into a Character
 * and the two items for its head and body, and the spreads lay these out in one flat array, which
 * is why its elements are plain objects. The outfit strings have to match the ids of items made
 * from CastClothes and CastHair: the model name plus "_001", so that boy_top_001 becomes
 * boy_top_001_001.
 */
using Content.Wardrobe;

namespace Content.Cast;

/// <summary>The characters that the player meets but never dresses.</summary>
static class CastRoles
{
    [WardrobeTable]
    static object[] All() =>
        [
            .. new Features(Skin: 4, Face: 3, Eyes: 2, Nose: 1, Mouth: 4, Iris: 1, Brows: 4).Role(
                "coach",
                "coach_hair_001",
                "coach_top_001",
                "coach_jacket_001",
                "coach_bottom_001",
                "coach_shoes_001",
                "coach_whistle_001",
                "coach_hoops_001"
            ),
            .. new Features(Skin: 1, Face: 1, Eyes: 4, Nose: 4, Mouth: 0, Iris: 2, Brows: 3)
            {
                // IsGrey goes before the number in Brows when the head is painted, so the 3 above
                // picks no texture here.
                IsPlain = true,
                IsGrey = true,
            }.Role(
                "judge",
                "judge_hair_001",
                "judge_top_001",
                "judge_jacket_001",
                "judge_bottom_001",
                "judge_shoes_001",
                "judge_glasses_001",
                "judge_bowtie_001",
                "judge_moustache_001"
            ),
            .. new Features(Skin: 3, Face: 4, Eyes: 4, Nose: 2, Mouth: 4, Iris: 3, Brows: 3) { IsPlain = true }.Role(
                "jonny",
                "jonny_hair_001",
                "jonny_top_001",
                "jonny_jacket_001",
                "jonny_bottom_001",
                "jonny_shoes_001"
            ),
            .. new Features(Skin: 6, Face: 4, Eyes: 4, Nose: 3, Mouth: 4, Iris: 1, Brows: 3) { IsPlain = true }.Role(
                "boy",
                "boy_hair_002_001",
                "boy_top_001_001",
                "boy_jackets_005_001",
                "boy_bottom_004_001",
                "boy_shoes_003_001",
                "boy_glasses_001",
                "boy_headphones_001",
                "boy_chain_001"
            ),
        ];
}
