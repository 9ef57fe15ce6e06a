/*
 * Builds the scene trees for four publishing screens: two "not connected" notices, a loading
 * screen and the rate-us window. Each builder takes no arguments, is tagged with the path it
 * answers to, and puts together a new tree whenever it is called. The two notices share the body
 * made by NotConnected and differ in what their close button calls. The rate-us window joins a
 * view, which hears the player's answer, to a modal, which closes the window.
 */
using Content.Core;
using Game.Map.Shell;
using Quillon.Publishing;
using Quillon.Publishing.QLPlugins;
using Quillon.Scenes.Modals;

namespace Content.Publishing;

/// <summary>The screens that the publishing layer asks for by name.</summary>
static class Notices
{
    [Template(QLPRateUs.NotConnectedCanvas)]
    static SceneObject RateUsNotConnected() =>
        NativeScreens.Layer(
            QLPRateUs.NotConnectedCanvas,
            Kit.Blocker(0.6f),
            NotConnected(Kit.Window(620, 420), () => QLPRateUs.HandleAndroidBackPressed())
        );

    [Template(QLPSocial.NotConnectedCanvas)]
    static SceneObject SocialNotConnected()
    {
        // Made before the tree, since the close button binds to its OnClickClose and Out writes
        // the panel's transform into its field. The same instance must then be attached below, or
        // the button would report to an object outside the scene.
        var notice = new SocialNotConnectedCanvas();
        var panel = Kit.Group("Panel", NotConnected(Kit.Window(620, 420), notice.OnClickClose))
            .Out(out notice.mainPanelRectTransform);
        return NativeScreens.Layer(QLPSocial.NotConnectedCanvas, Kit.Blocker(0.6f), panel).With(notice);
    }

    [Template(QLPOpenAds.DefaultLoadingScreen)]
    static SceneObject Loading() =>
        NativeScreens.Layer(
            "LoadingScreen",
            Kit.Picture(Art.Wash(Tone.Night), "Sky").Fill().Touchable(),
            Kit.Shine(620),
            Mascot.Star(240).Pulsing()
        );

    [Template(RateUsView.TemplatePath)]
    static SceneObject RateUs()
    {
        var (view, modal) = (new RateUsView(), new AppModalView());
        var window = Kit.Window(680, 520)
            .Holding(
                Kit.Ribbon("txt_rate_title", 500),
                Kit.Row(6, [.. Enumerable.Range(0, 5).Select(_ => Kit.Icon(Art.Star, 96))]).At(0, 104),
                Kit.Tick(out view.NeverShowToggle).At(-170, -14),
                Kit.Label("txt_rate_never", 28).At(50, -14),
                Kit.Pill("txt_rate_now", tone: Tone.Teal)
                    .Named("Rate")
                    .At(Anchor.Bottom, -128, 106)
                    .Clicking(Answer(view.OnRateClick)),
                Kit.Pill("txt_rate_later", tone: Tone.Violet)
                    .Named("Later")
                    .At(Anchor.Bottom, 128, 106)
                    .Clicking(Answer(view.OnLaterClick)),
                NativeScreens.CloseButton(Answer(view.OnCloseClick))
            );
        return Kit.Group("RateUsModal", window).Fill().With(modal).With(view);

        // Added delegates run in order, so a press reports to the view first and closes the modal
        // second. If the report throws, Close is not reached.
        Action Answer(Action report) => report + modal.Close;
    }

    static SceneObject NotConnected(SceneObject window, Action close) =>
        window.Holding(
            Kit.Icon(Art.Jewel(Glyph.Globe, Tone.Teal, 170), 170).At(0, 56).Swaying(),
            Kit.Icon(Art.Jewel(Glyph.Close, Tone.Pink), 70).At(66, -2),
            Kit.Label("txt_not_connected", 34).Size(490, 100).At(0, -98),
            NativeScreens.CloseButton(close)
        );
}
