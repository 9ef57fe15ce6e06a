namespace Engine.Platform;

/// <summary>What the game asks of the window around it.</summary>
public interface IWindow
{
    /// <summary>Switches the system's text input on or off.</summary>
    void SetTextInput(bool on);

    void OpenUrl(string address);

    /// <summary>Tells the player why the game cannot go on.</summary>
    void ShowFailure(string message);
}
