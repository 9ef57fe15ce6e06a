namespace Game.Map.Story;

/// <summary>The side of the screen that a dialog's speaker is on.</summary>
public enum StoryPerfabType
{
    Left = 0,
    Right = 1,
}

/// <summary>Describes one story dialog: its template and place, its lines and speaker, and the ways to close a line.</summary>
public sealed class LumoStoryDialogDataModel
{
    public string ItemPerfabPath = "";

    /// <summary>Measured from the middle of the screen's bottom edge.</summary>
    public Vector3 itemRootPosition;
    public Vector3 TextRootPosition;

    /// <summary>Text keys, or texts that are localized already.</summary>
    public string[] contentTexts = [""];

    /// <summary>The speaker's picture. Only without one can the dialog have a 3D speaker.</summary>
    public string headIconPath = "";
    public bool tipEnable;
    public float tipDelayTime = 4;
    public bool buttonEnable;
    public bool autoClose;
    public float autoCloseTime = 8;
    public bool canClickMaskClose = true;
    public bool hasMask = true;

    /// <summary>Shown as it is; empty hides the name plate.</summary>
    public string name = "";

    /// <summary>Whether the back key closes the current line.</summary>
    public bool backEvent = true;
    public GameRoleID gameRoleID;
    public bool canClickDialogClose = true;
    public StoryPerfabType ItemPerfabType;

    /// <summary>False for a 3D speaker, whose camera slides in and out with the dialog.</summary>
    public bool isUIRole = true;
}
