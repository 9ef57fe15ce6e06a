/*
 * Lays out the general dialog and the settings window and wires them to the framework's view
 * classes. Each template creates its view first, fills the view's fields while the window is being
 * put together, and passes both to Modal, which joins them on one node. Buttons go through the
 * private Pressable, which pairs the engine's button with the brand's.
 */
using Engine.UI;
using Quillon.Scenes.Modals;
using Quillon.Scenes.Sound;

namespace Content.Boot;

/// <summary>The framework's own popups. They open over the shared mask.</summary>
static class FrameworkPopups
{
    /// <summary>
    /// A tall box with two shorter bars on each side, mirrored about x = 50, the outer pair
    /// smaller.
    /// </summary>
    static readonly Glyph Buzz = new(
        Markup.Box(31, 14, 38, 72, 9)
            + Markup.Box(15, 30, 9, 40, 4.5f)
            + Markup.Box(76, 30, 9, 40, 4.5f)
            + Markup.Box(1, 40, 8, 20, 4)
            + Markup.Box(91, 40, 8, 20, 4)
    );

    [Template(GeneralDialogService.TemplatePath)]
    static SceneObject Dialog()
    {
        // Must exist before the window, whose expression below assigns the dialog's containers as
        // it makes them and binds the close button to this same instance. The template gives a
        // fresh pill, with placeholder text and no click handler, for each button wanted.
        var dialog = new RIdoGeneralDialog
        {
            buttonTemplate = new Template(() => Kit.Pill("…", tone: Tone.Teal).Pressable()),
        };
        return Modal(
            "GenericDialog",
            dialog,
            Kit.Window(760, 560)
                .Holding(
                    Kit.Group(
                            "Body",
                            dialog.imageContainer = Kit.Group("Image"),
                            dialog.messageContainer = Kit.Group("Message", Kit.Label("", 34).Fill())
                        )
                        .Fill(60, 60, 80, 156)
                        .With(Centred(640, 160, GridConstraint.FixedColumnCount)),
                    dialog.buttonsContainer = Kit.Group(
                            "Buttons",
                            dialog.buttonsLayeout = Kit.Group("Layout")
                                .Fill()
                                .With(Centred(230, 92, GridConstraint.FixedRowCount))
                        )
                        .Size(720, 92)
                        .At(Anchor.Bottom, y: 100),
                    dialog.titleContainer = Kit.Ribbon(width: 600),
                    dialog.closeBtn = Close(dialog.OnCloseClick)
                )
        );
    }

    [Template("GamePopups/SettingsModal")]
    static SceneObject Settings()
    {
        // The base class is enough here: the window only needs closing, and each switch brings a
        // view of its own.
        var view = new BaseModalView();
        return Modal(
            "SettingsModal",
            view,
            Kit.Window(760, 400)
                .Holding(
                    Kit.Row(
                            14,
                            Switch<SoundToggleButtonView>(Glyph.SoundOn, Glyph.SoundOff),
                            Switch<MusicToggleButtonView>(Glyph.Music, Glyph.Music),
                            Switch<VibrationToggleButtonView>(Buzz, Buzz)
                        )
                        .At(0, -12),
                    Kit.Ribbon("txt_settings_title", 520),
                    Close(view.CloseModalView)
                )
        );
    }

    /// <summary>
    /// The view must be the instance whose fields and handlers the window was built with; another
    /// one would leave the buttons talking to an object outside the scene.
    /// </summary>
    static SceneObject Modal(string name, BaseModalView view, SceneObject window) =>
        Kit.Group(name, window).Fill().With<AppModalView>().With(view);

    static GridLayout Centred(float width, float height, GridConstraint single) =>
        new()
        {
            CellSize = new(width, height),
            Spacing = new(6),
            Constraint = single,
            Alignment = Anchor.Centre,
        };

    static SceneObject Close(Action close) =>
        Kit.Round(Glyph.Close, Tone.Pink, 84).Named("Close").At(Anchor.TopRight, -34, -30).Pressable(close);

    /// <summary>
    /// Both pictures lie in the same place and are handed to the view as its on and off icons.
    /// Music passes one glyph for both, so only the teal or silver disc tells its states apart.
    /// </summary>
    static SceneObject Switch<T>(Glyph on, Glyph off)
        where T : SettingToggleButtonView, new()
    {
        var view = new T();
        return Kit.Group(
                typeof(T).Name,
                Kit.Picture(Art.Disc(Tone.Teal, on, 140), "On").At(0, 28).Out(out view.OnIcon),
                Kit.Picture(Art.Disc(Tone.Silver, off, 140), "Off").At(0, 28).Out(out view.OffIcon),
                Kit.Label("", 24).Size(200, 44).At(0, -72).Out(out view.label)
            )
            .Size(204, 210)
            .With(view)
            .Pressable(view.OnClick, silent: true);
    }

    /// <summary>These views want the engine's plain button; the brand's beside it only makes the press felt.</summary>
    static SceneObject Pressable(this SceneObject face, Action? clicked = null, bool silent = false) =>
        face.With<Button>(button => button.Clicked += clicked)
            .Button<LumoUINormalButton>(feel =>
            {
                // The engine's Button already raises the click, so the brand's button must not
                // handle it as well. A null handler is allowed, as adding null to an event does
                // nothing; the dialog's button template relies on that.
                feel.handleClick = false;
                if (silent)
                    feel.audioPlayType = LumoUINormalButton.AudioPlayType.Click;
            });
}
