/*
 * Builds the layer of controls that stays still while the town scrolls, and wires it to the map
 * manager as it goes. Build puts the group together from Profile, StarCounter, Rank and a few
 * round buttons. The helpers return their part of the picture and also write its texts and images
 * into fields of the given map, so those fields are filled only once Build has run. Places are
 * offsets from a screen corner, since the group fills its parent.
 */
using Content.Profile;
using Engine.UI;
using Fenwick.Services;
using Game.Map.Town;

namespace Content.Map.Town;

/// <summary>What stays put over the town: who the player is, how she stands, and the way to her shows.</summary>
static class TownHud
{
    /// <summary>From the top right corner. The list of shows grows from here.</summary>
    public static readonly Vector2 ShowsButtonPlace = new(-70, -286);

    /// <summary>
    /// The camera button hangs 104 below the shows button, at -390, so moving ShowsButtonPlace
    /// moves both.
    /// </summary>
    public static SceneObject Build(GameMapSceneManager map) =>
        Kit.Group(
                "Hud",
                Profile(map),
                StarCounter(map).At(Anchor.TopRight, -166, -58),
                Rank(map).At(Anchor.TopRight, -70, -152),
                Kit.Round(Glyph.Video, Tone.Teal, 96)
                    .At(Anchor.TopRight, ShowsButtonPlace.X, ShowsButtonPlace.Y)
                    .Button("videobutton"),
                Kit.Round(Glyph.Home).At(Anchor.BottomLeft, 62, 62).Button(LumoUIButtonID.Common_Back),
                // Hides itself where the device cannot track a room.
                Kit.Round(Glyph.Camera, Tone.Pink, 96)
                    .Named("ARSceneButton")
                    .At(Anchor.TopRight, ShowsButtonPlace.X, ShowsButtonPlace.Y - 104)
                    .Holding(Kit.Effect(Effects.Twinkles))
                    .Button<Game.Activities.Reality.ARSceneButton>(),
                Kit.Round(Glyph.Question, Tone.Silver, 64)
                    .Named("Privacy")
                    .At(Anchor.BottomLeft, 146, 46)
                    .Button<LumoPrivacyPolicyButton>(button => map.privacyBtn = button)
                    .Do(button => button.SetActive(LumoPluginManager.m_PrivacyPolicyURL != ""))
            )
            .Fill();

    /// <summary>
    /// Each medal is passed as a function, so it is drawn when the catalog calls for that name, not
    /// at registration.
    /// </summary>
    [AssetTable]
    static void Medals(AssetCatalog catalog) =>
        catalog
            .Add("ico_1st", () => Art.Medal(1))
            .Add("ico_2nd", () => Art.Medal(2))
            .Add("ico_3rd", () => Art.Medal(3));

    /// <summary>
    /// The pill spans 30 to 270 from the middle of the 140 square, so its left end lies under the
    /// avatar, which must come later in the list to cover it.
    /// </summary>
    static SceneObject Profile(GameMapSceneManager map) =>
        Kit.Group(
                "Profile",
                Kit.Pill("", width: 240, height: 64)
                    .At(150, 28)
                    .Holding(
                        Kit.Caption("", 30, Tone.Pink)
                            .Fill(40, 22, 6, 11)
                            .Set<Text>(ProfileCard.Typed)
                            .Out(out map.m_NameText)
                    ),
                ProfileCard.Avatar(out map.m_avatarImage, 95).Scaled(1.15f)
            )
            .Size(140)
            .At(ProfileCard.ButtonPlace.Anchor, ProfileCard.ButtonPlace.X, ProfileCard.ButtonPlace.Y)
            .Button("OpenProfile");

    static SceneObject StarCounter(GameMapSceneManager map)
    {
        var counter = Kit.StarBar(out map.m_Starbg, out map.m_StarText, 280);
        // Relies on StarBar naming a child "star"; the "!" only quiets the compiler, so renaming
        // that child would break this without a build error.
        map.m_StarTarget = counter.Transform.Find("star")!;
        return counter.Holding(Kit.Effect(Effects.Sparkles, waits: true).At(Anchor.Left, -8, 6));
    }

    /// <summary>
    /// Pill and medal sit almost on the same spot, at -52 and -50, and nothing here hides either;
    /// both are handed to the map.
    /// </summary>
    static SceneObject Rank(GameMapSceneManager map) =>
        Kit.Round(Glyph.Trophy, Tone.Gold, 112)
            .Holding(
                Kit.Pill("", tone: Tone.Violet, width: 124, height: 50)
                    .At(0, -52)
                    .Holding(Kit.Caption("", 26).Fill(14, 14, 4, 8).Out(out map.RankText)),
                Kit.Picture(Art.Medal(3), "Medal").At(0, -50).Out(out map.RankImage)
            )
            .Button("rankbutton");
}
