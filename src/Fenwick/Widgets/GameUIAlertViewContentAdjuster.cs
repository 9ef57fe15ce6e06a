using Engine.UI;
using Fenwick.Utilities;

namespace Fenwick.Widgets;

/// <summary>Fills the alert box, and sets out its one or two buttons. Each button is the parent of its label.</summary>
public class GameUIAlertViewContentAdjuster : Component
{
    public Text title = null!;
    public Text message = null!;
    public Text buttonOne = null!;
    public Text buttonTwo = null!;
    public float buttonOffsetX = 112;

    public void UpdateContent(string pTitle, string pMessage, string pButtonOne, string? pButtonTwo)
    {
        (title.Value, message.Value, buttonOne.Value) = (pTitle, pMessage, pButtonOne);
        var (first, second) = (buttonOne.Transform.Parent!, buttonTwo.Transform.Parent!);
        if (string.IsNullOrEmpty(pButtonTwo))
        {
            second.SceneObject.SetActive(false);
            first.SetLocal_X(0);
            return;
        }
        buttonTwo.Value = pButtonTwo;
        first.SetLocal_X(-buttonOffsetX);
        second.LocalPosition = first.LocalPosition with { X = buttonOffsetX };
    }
}
