/*
 * Shows an alert with one or two buttons and reports the choice as the clicked button's text. Show
 * creates the popup, fills its labels and stores the callback. Both buttons and the back button
 * then go through Close, which plays the hiding tween, calls the callback and removes the view.
 */
using Engine.UI;
using Fenwick.Flow;
using Fenwick.Tweens;
using Quillon.Scenes.Modals;

namespace Fenwick.Services;

/// <summary>An alert drawn by the game, which answers with the text of the clicked button once it has gone.</summary>
public class SimpleAlertView : Component, IBackButtonOwner
{
    public const string TemplatePath = "native/SimpleAlertView";

    public LumoTweenShowOrHide _entity = null!;
    public Text _titleText = null!;
    public Text _messageText = null!;
    public Text _buttonText = null!;
    public Text _otherButtonText = null!;

    Action<string>? _onButtonClickEvent;
    string _clickedButtonText = "";

    public bool IsShowed => _entity.IsShowed;
    public bool IsBackButtonHeld => true;

    bool HasOtherButton => _otherButtonText.Value.Length > 0;

    /// <param name="otherButton">Empty for an alert with one button.</param>
    public static void Show(
        string title,
        string message,
        string button,
        string? otherButton,
        Action<string>? buttonAction
    )
    {
        // Without a view nothing is shown and buttonAction is not called.
        if (LumoMainController.ShowPopup<SimpleAlertView>(TemplatePath) is not { } view)
            return;
        (view._titleText.Value, view._messageText.Value, view._buttonText.Value, view._otherButtonText.Value) = (
            title,
            message,
            button,
            otherButton ?? ""
        );
        view._onButtonClickEvent = buttonAction;
        if (view.HasOtherButton)
            return;
        // With a single button, the unused one is hidden and the remaining one moves to its
        // parent's local X origin, keeping its height and depth.
        ButtonOf(view._otherButtonText).SceneObject.SetActive(false);
        var only = ButtonOf(view._buttonText).Transform;
        only.LocalPosition = only.LocalPosition with { X = 0 };
    }

    public void OnButtonClick() => Close(_buttonText.Value);

    public void OnOtherButtonClick() => Close(_otherButtonText.Value);

    /// <summary>
    /// Answers as the other button if there is one: with "Yes" and "No" the back button gives "No",
    /// with "OK" alone it gives "OK".
    /// </summary>
    public void TriggerCloseButton() => Close((HasOtherButton ? _otherButtonText : _buttonText).Value);

    /// <summary>
    /// Falls back to the label itself when no button is found, so hiding and moving still have
    /// something to act on.
    /// </summary>
    static Component ButtonOf(Text label) => label.GetInParent<Button>() ?? (Component)label;

    void Close(string answer)
    {
        // IsShowed is true only between the two animations. Clicks while the alert is appearing
        // are ignored, as is a second click once hiding has begun, so the callback runs at most
        // once per showing.
        if (!IsShowed)
            return;
        _clickedButtonText = answer;
        _entity.Hide(() =>
        {
            _onButtonClickEvent?.Invoke(_clickedButtonText);
            // A view that sits in a modal has to close through it; otherwise it destroys its own
            // object.
            if (Get<AppModalView>() is { } modal)
                modal.Close();
            else
                SceneObject.Destroy();
        });
    }
}
