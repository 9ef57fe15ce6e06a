/*
 * Builds the event card as one panel that holds four states, each hidden at first. Card creates
 * the outer view, and Out stores each state's object in that view's fields, through which it can
 * be shown later. Current and Available work the same way on a smaller scale: they create their
 * view first, let Banner, Prize and Kit fill its fields while the group is built, and attach that
 * same instance using With.
 */
using Engine.UI;
using Quillon.Online.Views;

namespace Content.Online;

/// <summary>The live event card: the current event, an event to join, no event, or no connection.</summary>
public static class EventTemplates
{
    /// <summary>
    /// Has to stay a constant, since the Template attribute takes it as an argument.
    /// </summary>
    public const string EventCard = "Events/EventExtendedView";
    /// <summary>
    /// The size of the picture alone: Banner adds 12 to both measures for the rim, 6 on each side,
    /// which makes 492 by 212.
    /// </summary>
    const float BannerWidth = 480;
    const float BannerHeight = 200;

    [Template(EventCard)]
    static SceneObject Card()
    {
        var card = new EventExtendedView();
        return Kit.Picture(Art.Panel(), "EventCard")
            .Size(820, 420)
            .With(card)
            .Holding(
                Current().Out(out card.currentCard).Hidden(),
                Available().Out(out card.availableCard).Hidden(),
                SocialArt.QuietCalendar().Out(out card.noEventsCard).Hidden(),
                Offline.Notice().Out(out card.offlineCard).Hidden()
            );
    }

    static SceneObject Current()
    {
        var view = new EventCurentView();
        return Kit.Group(
                "Current",
                Banner(out view.bannerImage).At(-90, 0),
                Kit.Round(Glyph.Play, Tone.Pink, 120).Named("Play").At(Anchor.Right, -90, 0).Pressing(view.Go)
            )
            .Fill()
            .With(view);
    }

    /// <summary>
    /// Two views work side by side here. One sits on the whole group and owns the pictures and the
    /// counter, which starts blank; the other sits on the Name group and owns the text field and
    /// the press of Join. The field takes its length limit from that view's constant, so the two
    /// cannot disagree.
    /// </summary>
    static SceneObject Available()
    {
        var (view, name) = (new EventAvailableView(), new EventPlayerNameView());
        return Kit.Group(
                "Available",
                Banner(out view.bannerImage).At(-120, 80),
                Prize(out view.prizeImage).At(Anchor.Right, -140, 80),
                Kit.Caption("", 30, Tone.Violet).Size(160, 50).At(Anchor.Right, -140, -40).Out(out view.eventCounter),
                Kit.Group(
                        "Name",
                        Kit.Field(out name.nameTextInput, 460, EventPlayerNameView.MaxNameLength).At(-70, 0),
                        Kit.Round(Glyph.Check, Tone.Teal, 112).Named("Join").At(230, 0).Pressing(name.OnClick)
                    )
                    .Size(700, 120)
                    .At(Anchor.Bottom, 0, 90)
                    .With(name)
            )
            .Fill()
            .With(view);
    }

    /// <summary>A 480 by 200 picture with rounded corners and a white rim.</summary>
    static SceneObject Banner(out RawImage picture) =>
        Kit.Picture(Art.Rounded(28), "Banner")
            .Size(BannerWidth + 12, BannerHeight + 12)
            .Tinted(Color.Hex("#ffffff"))
            .Holding(
                Kit.Picture(Art.Rounded(24), "Window")
                    .Size(BannerWidth, BannerHeight)
                    .With(new Mask { ShowGraphic = false })
                    .Holding(Kit.Picture(Art.Wash(Tone.Day), "Ground").Fill(), Kit.View().Fill().Out(out picture))
            );

    /// <summary>The prize in a gold star.</summary>
    static SceneObject Prize(out RawImage picture) =>
        Kit.Icon(Art.Jewel(Glyph.Star, Tone.Gold, 230), 230)
            .Named("Prize")
            .Holding(
                Kit.Picture(Art.Dot, "Window")
                    .Size(104)
                    .At(0, -6)
                    .With(new Mask { ShowGraphic = false })
                    .Holding(Kit.View().Fill().Out(out picture))
            );
}
