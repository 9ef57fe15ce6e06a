/*
 * Lays out the profile popup and supplies pieces that the country popup reuses: ButtonMark, Avatar
 * and Typed. Card builds the window and passes the ProfilePopup to Girl and Achievements, which
 * fill its fields through out arguments while the tree is made. Figure and SkillRow are the
 * repeated blocks of the right half. The flag is the one picture that the card looks up for
 * itself, through PlayerFlag.
 */
using Engine.UI;
using Game.Core;

namespace Content.Profile;

/// <summary>The player's card: the girl on the left, what she has achieved on the right.</summary>
public static class ProfileCard
{
    /// <summary>Where the map has its profile button; the profile's popups fly to and from there.</summary>
    public static (Vector2 Anchor, float X, float Y) ButtonPlace => (Anchor.TopLeft, 86, -86);

    /// <summary>An unseen mark on the map's profile button.</summary>
    internal static SceneObject ButtonMark() =>
        Kit.Group("Origin").At(ButtonPlace.Anchor, ButtonPlace.X, ButtonPlace.Y);

    /// <summary>A ring for the girl's photograph, with a stand-by until the scene lends one.</summary>
    internal static SceneObject Avatar(out Image face, float faceSize)
    {
        // The caller gives the size of the photograph, not of the ring: the photograph is 76% of
        // the whole, so a face of 220 gets a portrait of about 289.
        var portrait = Kit.Portrait(out face, faceSize / 0.76f);
        // Centres the face and sets its size outright, in place of whatever Kit.Portrait chose.
        face.SceneObject.At(0, 0).Size(faceSize);
        face.Sprite = Art.Jewel(Glyph.Girl, Tone.Pink);
        return portrait;
    }

    // The map opens it over the shared mask, which does the dimming.
    [Template("ProfilePopup")]
    static SceneObject Card() =>
        Kit.Popup<ProfilePopup>(
            "ProfilePopup",
            popup =>
                [
                    ButtonMark().Out(out popup.m_Origin),
                    Kit.Window(920, 620)
                        .At(0, -14)
                        .Out(out popup.m_ScaleParent)
                        .Holding(
                            Girl(popup).At(-238, 0),
                            Achievements(popup).At(178, 0),
                            Kit.Ribbon("txt_profile_title", 500),
                            Kit.CloseButton().Out(out popup.backButton)
                        ),
                ],
            dim: 0
        );

    /// <summary>
    /// The shine comes before the avatar at the same spot, so it lies behind it. The flag icon
    /// starts empty, and PlayerFlag must sit on that very object because it fills the Image beside
    /// it. In the name pill, the right margin of 84 clears the pencil, whose far edge is 52 + 31 =
    /// 83 from the side.
    /// </summary>
    static SceneObject Girl(ProfilePopup popup) =>
        Kit.Group(
            "Girl",
            Kit.Shine(380).At(0, 62),
            Avatar(out popup.m_HeadIcon, 220).At(0, 62),
            Kit.Icon(Art.Jewel(Glyph.Crown, Tone.Gold), 104).At(-96, 192).Turned(z: 26).Swaying(4),
            Kit.Round(Glyph.Brush, Tone.Pink, 92).At(112, -34).Button("EnterShaping"),
            Kit.Round(null, Tone.Lilac, 92)
                .At(-112, -34)
                .Holding(Kit.Icon(null, 58).At(0, 3).With<PlayerFlag>().Out(out popup.m_FlagIcon))
                .Button("changecountry"),
            Kit.Pill("", tone: Tone.Violet, width: 330)
                .At(0, -170)
                .Holding(
                    Kit.Caption("", 38).Fill(28, 84, 8, 16).Set<Text>(Typed).Out(out popup.m_NameText),
                    Kit.Icon(Art.Jewel(Glyph.Pencil, Tone.Gold), 62).At(Anchor.Right, -52, 4)
                )
                .Button("changename")
        );

    /// <summary>A name is shown as it was typed, on one line.</summary>
    internal static void Typed(Text label) => (label.RichText, label.Wrap) = (false, false);

    /// <summary>
    /// The dance row fills the popup's Floor fields. Skill rows are 96 high and stand 104 apart,
    /// which leaves 8 between them; the two figures, 210 wide at -110 and 110, leave 10.
    /// </summary>
    static SceneObject Achievements(ProfilePopup popup) =>
        Kit.Group(
            "Achievements",
            Figure(Art.Jewel(Glyph.Trophy, Tone.Gold), "txt_profile_rank", out popup.m_RankText).At(-110, 148),
            Figure(Art.Heart, "txt_profile_fans", out popup.m_FansText).At(110, 148),
            SkillRow(Glyph.Dress, Tone.Pink, "txt_skill_style", out popup.StyleAmountImage, out popup.StyleText)
                .At(0, 26),
            SkillRow(
                    Glyph.Dumbbell,
                    Tone.Teal,
                    "txt_skill_fitness",
                    out popup.FitnessAmountImage,
                    out popup.FitnessText
                )
                .At(0, -78),
            SkillRow(Glyph.Dancer, Tone.Violet, "txt_skill_dance", out popup.FloorAmountImage, out popup.FloorText)
                .At(0, -182)
        );

    /// <summary>
    /// The title takes the upper 32 units of the well and the number the 56 below, both starting to
    /// the right of the icon.
    /// </summary>
    static SceneObject Figure(Sprite icon, string title, out Text number) =>
        Kit.Well(
            210,
            116,
            Kit.Icon(icon, 78).At(Anchor.Left, 44, 0).Pulsing(0.04f, 1.8f),
            Kit.Label(title, 22).Fill(84, 12, 14, 70),
            Kit.Heading("", 38).Fill(80, 10, 44, 16).Set<Text>(Typed).Out(out number)
        );

    /// <summary>
    /// The bar's left end is at 40 - 175 = -135 and the disc's right edge at -170 + 46 = -124, so
    /// they overlap by 11. The disc comes last in the list to cover the bar's end.
    /// </summary>
    static SceneObject SkillRow(Glyph glyph, Tone tone, string title, out Image fill, out Text level) =>
        Kit.Group(
                "Skill",
                Kit.Bar(out fill, 350, 48).At(40, -18),
                Kit.Label(title, 26).Size(210, 38).At(-8, 24).Aligned(TextAlignment.Left),
                Kit.Heading("", 28, Tone.Violet).Size(104, 40).At(152, 24).Aligned(TextAlignment.Right).Out(out level),
                Kit.Picture(Art.Disc(tone, glyph, 92)).At(-170, 0)
            )
            .Size(430, 96);

    /// <summary>Looks again whenever the card comes back from behind the country list.</summary>
    sealed class PlayerFlag : Component
    {
        /// <summary>
        /// Runs at each enabling, so a country chosen meanwhile is picked up. When no sprite is
        /// found under the recorded name, the load gives null and the globe is shown.
        /// </summary>
        protected override void OnEnable() =>
            Get<Image>()!.Sprite =
                Assets.LoadOptional<Sprite>(CountryJsonData.Instance.GetRecordCountryIcon)
                ?? Art.Jewel(Glyph.Globe, Tone.Teal);
    }
}
