/*
 * Builds two alert popups on a shared window: Permission for LumoPluginManager and Simple for
 * SimpleAlertView. Both make their buttons with Choice and pass them to Window, whose out
 * arguments hand the title and message labels to the view. NativeScreens.ShowAlert uses Window and
 * ButtonHeight too, so a change to either moves its buttons as well.
 */
using Engine.Tweens;
using Engine.UI;
using Fenwick.Services;
using Fenwick.Tweens;
using Fenwick.Widgets;
using Game.Map.Shell;
using Quillon.Scenes.Modals;

namespace Content.Publishing;

/// <summary>The alerts that the game draws itself.</summary>
static class Alerts
{
    /// <summary>From the window's bottom to the middle of its buttons.</summary>
    public const float ButtonHeight = 98;

    const float Width = 680;
    /// <summary>
    /// Buttons 88 high, centred at 98, reach 142 up from the bottom; the message's bottom margin of
    /// 156 keeps it 14 clear of them.
    /// </summary>
    const float Height = 420;

    /// <summary>A window with a title and a message, and room below for buttons.</summary>
    public static SceneObject Window(out Text title, out Text message, params SceneObject[] buttons) =>
        Kit.Window(Width, Height)
            .Holding([
                Kit.Ribbon().Out(out title),
                Kit.Label("", 32).Fill(66, 66, 80, 156).Out(out message),
                .. buttons,
            ]);

    [Template(LumoPluginManager.AlertPath)]
    static SceneObject Permission()
    {
        // Created first because the buttons need its buttonOffsetX, and the labels are stored in
        // it as they are made.
        var content = new GameUIAlertViewContentAdjuster();
        var first = Choice(Tone.Teal, -content.buttonOffsetX, out content.buttonOne)
            .Button(LumoPluginManager.AlertButtonOne);
        var second = Choice(Tone.Violet, content.buttonOffsetX, out content.buttonTwo)
            .Button(LumoPluginManager.AlertButtonTwo);
        return Kit.Popup<PermissionPopupControl>(
                LumoPluginManager.AlertPath,
                popup =>
                {
                    // The popup's default is the second button, the one on the right.
                    second.Out(out popup.defaultButton);
                    return [Window(out content.title, out content.message, first, second)];
                }
            )
            .With(content);
    }

    [Template(SimpleAlertView.TemplatePath)]
    static SceneObject Simple()
    {
        var view = new SimpleAlertView();
        // At -116 and 116, buttons 220 wide leave a gap of 12. The scale tween sits on the window
        // alone, so the blocker behind it does not grow along.
        var window = Window(
                out view._titleText,
                out view._messageText,
                Choice(Tone.Teal, -116, out view._buttonText).Named("Button").Clicking(view.OnButtonClick),
                Choice(Tone.Violet, 116, out view._otherButtonText)
                    .Named("OtherButton")
                    .Clicking(view.OnOtherButtonClick)
            )
            .With(new LumoTweenScale { scaleRange = new(Vector3.Zero, Vector3.One), tweenEaseType = Ease.OutQuad })
            .With(view._entity = new() { showAutomatically = true });
        // The blocker comes before the window, so it lies beneath it and the buttons stay within
        // reach.
        return Kit.Group(nameof(SimpleAlertView), Kit.Blocker(0.6f), window)
            .Fill()
            .With<AppModalView>()
            .With(view)
            .With<BackButtonListenHelper>();
    }

    /// <summary>
    /// The label is blank until the owner of the alert writes its text; x counts from the middle of
    /// the window's bottom edge.
    /// </summary>
    static SceneObject Choice(Tone tone, float x, out Text label) =>
        Kit.Pill(" ", tone: tone, width: 220, height: 88).At(Anchor.Bottom, x, ButtonHeight).Out(out label);
}
