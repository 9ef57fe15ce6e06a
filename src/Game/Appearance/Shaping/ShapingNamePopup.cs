using Engine.UI;
using Injection;

namespace Game.Appearance.Shaping;

/// <summary>Lets the player type a name for her girl. The creator, the profile and the ranking all open it.</summary>
public sealed class ShapingNamePopup : LumoGenericPopupBase
{
    public const string Path = "popups/ShapingNamePopup";

    /// <summary>Room for a keyboard on the screen.</summary>
    const float RiseWhileTyping = 70;

    public InputField m_InputField = null!;

    [Inject]
    public ShapingNameChangeSignal shapingNameChangeSignal { get; set; } = null!;

    [Inject]
    public GameGlobalData globalData { get; set; } = null!;

    protected override void OnStart()
    {
        base.OnStart();
        m_InputField.Value = globalData.curRoleInfos.name;
    }

    // A press on a button ends the editing; the window waits for the release, or the button would slip from under it.
    protected override void OnUpdate()
    {
        if (Input.TouchCount == 0)
            m_ScaleParent.Transform.LocalPosition = new(0, m_InputField.IsFocused ? RiseWhileTyping : 0, 0);
    }

    protected override void OnButtonClickWithButtonId(LumoUIButtonID buttonID)
    {
        if (buttonID != LumoUIButtonID.Popup_Save)
            base.OnButtonClickWithButtonId(buttonID);
        else if (!IsClosing)
            Save(m_InputField.Value);
    }

    void Save(string name)
    {
        // A name wiped out and saved left her nameless on every plate and in the lines that greet her by name, so a
        // blank one keeps the name she had.
        if (string.IsNullOrWhiteSpace(name))
        {
            CloseBtnClick();
            return;
        }
        globalData.curRoleInfos.name = name;
        globalData.SaveRoleInfos();
        shapingNameChangeSignal.Dispatch(name);
        CloseBtnClick();
    }
}
