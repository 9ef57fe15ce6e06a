namespace Fenwick.Ids;

/// <summary>The buttons that mean the same on every screen; all others carry a text key.</summary>
public enum LumoUIButtonID
{
    None = 0,
    Common_Back = 1,
    Common_Ok = 2,
    Common_Complete = 3,
    Common_Return = 4,
    Popup_Close = 100,
    Popup_Save = 101,
    Pause_Popup_Close = 110,
    Pause_Play = 111,
}
