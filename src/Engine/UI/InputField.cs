/*
 * Keeps one line of text and edits it by polling the keyboard in each frame while focused. A click
 * focuses it; Enter, a press outside its rectangle or being disabled goes through Blur, which
 * reports the text. Changes of text and of focus both end in Show, which copies the state to the
 * label and placeholder.
 */
using System.Globalization;

namespace Engine.UI;

/// <summary>A line of text that the player types after a click on it. Enter, or a press elsewhere, ends the editing.</summary>
public class InputField : Component, IPointerClickHandler
{
    public Text? Label { get; set; }

    /// <summary>Shown while the field is empty.</summary>
    public Graphic? Placeholder { get; set; }

    /// <summary>The most letters that can be typed; 0 for no limit.</summary>
    public int CharacterLimit { get; set; }
    public bool IsFocused { get; private set; }

    /// <summary>Called with the text when the editing ends.</summary>
    public Action<string>? EditEnded { get; set; }

    [System.Diagnostics.CodeAnalysis.AllowNull]
    public string Value
    {
        get;
        set
        {
            // Null counts as empty, and an unchanged text stops here without touching the label.
            if (field == (value ?? ""))
                return;
            field = value ?? "";
            Show();
        }
    } = "";

    public void OnPointerClick(PointerEvent pointer) => Focus();

    public void Focus() => SetFocus(true);

    public void Blur()
    {
        if (!IsFocused)
            return;
        // Focus goes before the callback, so a handler that calls Blur again returns at once and
        // is not told twice.
        SetFocus(false);
        EditEnded?.Invoke(Value);
    }

    protected override void OnEnable() => Show();

    protected override void OnDisable() => Blur();

    protected override void OnUpdate()
    {
        if (!IsFocused)
            return;
        // Counts text elements, not chars, so an emoji of two chars goes in one press. On empty
        // text the count is -1, which FirstLetters answers with an empty string.
        if (Input.KeyDown(Key.Backspace))
            Value = FirstLetters(Value, new StringInfo(Value).LengthInTextElements - 1);
        if (Input.TypedText.Length > 0)
        {
            var typed = Value + string.Concat(Input.TypedText.Where(letter => !char.IsControl(letter)));
            // The limit cuts the joined text: with a limit of 5, "abcd" and a typed "xy" give
            // "abcdx".
            Value = CharacterLimit > 0 ? FirstLetters(typed, CharacterLimit) : typed;
        }
        Label?.ShowsCaret = Time.RealNow % 1 < 0.6f;
        if (
            Input.KeyDown(Key.Enter)
            || (Input.PointerDown && !((RectTransform)Transform).ContainsScreenPoint(Input.PointerPosition))
        )
            Blur();
    }

    static string FirstLetters(string text, int count) =>
        count <= 0 ? ""
        : new StringInfo(text) is var letters && letters.LengthInTextElements > count
            ? letters.SubstringByTextElements(0, count)
        : text;

    void SetFocus(bool focused)
    {
        IsFocused = focused;
        Label?.ShowsCaret = focused;
        World.Current.Host.Device<IWindow>()?.SetTextInput(focused);
        Show();
    }

    void Show()
    {
        Placeholder.OrNull()?.Enabled = Value.Length == 0 && !IsFocused;
        if (Label is not null)
            (Label.Value, Label.RichText) = (Value, false);
    }
}
