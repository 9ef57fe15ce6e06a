using Content.Core;
using Engine.UI;
using Game.Activities.Spa;
using static Content.Markup;

namespace Content.Activities.Spa;

/// <summary>The step column: a round picture of each step's tool; the chosen one larger, pink and rimmed in gold.</summary>
static class SpaColumn
{
    /// <summary>Small enough for all eight steps to stand in the column's height, the last one whole at its foot.</summary>
    public const float ButtonSize = 80;
    public const float ChosenSize = 98;

    /// <summary>Wide enough for a chosen button, which the list's mask would otherwise cut.</summary>
    public const float CellWidth = 124;

    static readonly Dictionary<SpaCategory, string> Drawings = new()
    {
        [SpaCategory.Cleanser] = SpaArt.Cleanser,
        [SpaCategory.Mask] = SpaArt.MaskPot,
        [SpaCategory.Pimple] = Fitted(SpaArt.Swab, 60, 44, 80) + Fitted(SpaArt.Needle, 42, 56, 80),
        [SpaCategory.Nosestrip] = SpaArt.NoseStrip,
        [SpaCategory.Steam] = SpaArt.Steamer(on: true),
        [SpaCategory.Pouch] = SpaArt.Roller,
        [SpaCategory.Concealer] = SpaArt.Concealer,
        [SpaCategory.Perfume] = SpaArt.Perfume,
    };

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var (step, drawing) in Drawings)
        {
            var name = step.GetSpriteName_Normal();
            catalog.Add(name, () => Icon(drawing, chosen: false));
            catalog.Add(name + SpaCategoryButton.SelectedSuffix, () => Icon(drawing, chosen: true));
        }
    }

    [Template(SpaCategoryButton.TemplatePath)]
    static SceneObject Button() =>
        Kit.Group(
                "SpaCategory",
                Kit.Picture(Art.Glow, "Selected")
                    .Size(ChosenSize + 40)
                    .Tinted(Color.Hex("#fff3b0").WithAlpha(0.8f))
                    .Hidden()
                    .Out(out SceneObject selected),
                Kit.Picture(SpaArt.Shadow(ButtonSize, 34), "Unselected").At(0, -37).Out(out SceneObject unselected),
                Kit.Picture(null, "Icon").Size(ButtonSize).Out(out Image icon),
                Kit.Picture(Art.Sparkle, "Finished").Size(28).At(28, 28).Hidden().Out(out SceneObject finished)
            )
            .Size(CellWidth, ButtonSize)
            .Touchable()
            .Tapped<SpaCategoryButton>(button =>
            {
                (button.m_SelectBgImage, button.m_UnSelectBgImage) = (selected, unselected);
                (button.m_FinishedObj, button.m_Icon) = (finished, icon);
                button.clickAudio.First = LumoAudioID.Button_Click_02;
            });

    /// <summary>A disc with the tool on it: lilac at rest, and once chosen pink with a gold rim.</summary>
    static Sprite Icon(string drawing, bool chosen)
    {
        var size = chosen ? ChosenSize : ButtonSize;
        var body = chosen
            ? Filled(Circle(50, 48, 49), "#ffb020") + Filled(Circle(50, 48, 46), "#fff09a") + Art.DiscBody(Tone.Pink)
            : Art.DiscBody(new Tone("#ffffff", "#ead9ff", "#b08ee8"));
        return Markup.Draw(size, size, Fitted(body + Fitted(drawing, 50, 46, 66), size / 2, size / 2, size));
    }
}
