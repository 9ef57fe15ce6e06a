/*
 * Each record starts in Layout, which sets the template, positions, picture and lines and leaves
 * the other fields at the model's defaults. The general layouts add side and timing to that, and
 * the character methods choose among them, then set a name or move the text. SpokenBy, Timed and
 * Named change the record they are given and return the same one, so that they chain. A call makes
 * a new record, so changing its fields does not touch another's.
 */
namespace Game.Map.Story;

/// <summary>Makes the records of the fixed dialog layouts. Callers change their fields as they like.</summary>
public static class LumoStoryDialogDB
{
    public static LumoStoryDialogDataModel GeneralLeft(string headPath, params string[] texts) =>
        Layout("StoryDialogLeft", new(-410, 140), new(120, 50), headPath, texts);

    public static LumoStoryDialogDataModel GeneralLeft(GameRoleID roleId, params string[] texts) =>
        GeneralLeft("", texts).SpokenBy(roleId);

    public static LumoStoryDialogDataModel GeneralRight(string headPath, params string[] texts)
    {
        var data = Layout("StoryDialogRight", new(356, 208), new(-21, -35), headPath, texts).Timed();
        // The model defaults to Left. Right stands a 3D speaker at x 16 instead of -15 and slides
        // the camera out to -15 instead of 15.
        data.ItemPerfabType = StoryPerfabType.Right;
        return data;
    }

    public static LumoStoryDialogDataModel GeneralRight(GameRoleID roleId, params string[] texts) =>
        GeneralRight("", texts).SpokenBy(roleId);

    public static LumoStoryDialogDataModel GeneralTop(string headPath, params string[] texts) =>
        Layout("StoryDialogTop", new(-21, 509), default, headPath, texts).Timed();

    public static LumoStoryDialogDataModel GeneralBottom(string headPath, params string[] texts) =>
        Layout("StoryDialogBottom", default, default, headPath, texts);

    /// <summary>A bubble for someone who already stands in the scene, on that side of it.</summary>
    public static LumoStoryDialogDataModel IntroDJData(StoryPerfabType type, params string[] texts) =>
        (
            type == StoryPerfabType.Left
                ? Layout("StoryDialogDJLeft", new(89, 573), default, "", texts)
                : Layout("StoryDialogDJRight", new(-28, 553), default, "", texts)
        )
            .Timed()
            .Named("Presenter");

    /// <summary>
    /// The side decides the timing as well: a right-hand line closes by itself after 5 seconds,
    /// while a left-hand one waits for the player.
    /// </summary>
    public static LumoStoryDialogDataModel RoleData(string headName, StoryPerfabType type, params string[] texts) =>
        type == StoryPerfabType.Right ? GeneralRight(headName, texts) : GeneralLeft(headName, texts);

    public static LumoStoryDialogDataModel CaptainData(StoryPerfabType type, params string[] texts) =>
        RoleData("StoryCaptain", type, texts).Named("Kim");

    public static LumoStoryDialogDataModel MeanData(StoryPerfabType type, params string[] texts)
    {
        var data = RoleData("StoryMean", type, texts).Named("Harper");
        data.TextRootPosition = type == StoryPerfabType.Right ? new(-75, 35, 0) : new(-65, 10, 0);
        return data;
    }

    public static LumoStoryDialogDataModel JudgeData(StoryPerfabType type, params string[] texts) =>
        RoleData("StoryJudge", type, texts).Named("Judge");

    public static LumoStoryDialogDataModel BasketballCaptainData(StoryPerfabType type, params string[] texts) =>
        RoleData("StoryBasketball", type, texts).Named("Liam");

    /// <summary>
    /// Sets no name, so the name plate stays hidden unless the caller fills one in.
    /// </summary>
    public static LumoStoryDialogDataModel CharacterData(StoryPerfabType type, params string[] texts) =>
        RoleData("StoryCharacter", type, texts);

    public static LumoStoryDialogDataModel KissData(params string[] texts)
    {
        // Only the template and timing of the top layout survive; the item's place (-21, 509)
        // becomes (-340, 150).
        var data = GeneralTop("StoryKIss", texts);
        (data.itemRootPosition, data.TextRootPosition) = (new(-340, 150, 0), new(60, 50, 0));
        return data;
    }

    /// <summary>
    /// With no texts the dialog slides in and straight out again. The array is kept, not copied.
    /// </summary>
    static LumoStoryDialogDataModel Layout(string path, Vector2 item, Vector2 text, string headPath, string[] texts) =>
        new()
        {
            ItemPerfabPath = path,
            itemRootPosition = item.WithZ(),
            TextRootPosition = text.WithZ(),
            headIconPath = headPath,
            contentTexts = texts,
        };

    /// <summary>
    /// The record must have no picture, because CreateRole makes no 3D speaker for one that has.
    /// Clearing isUIRole lets the speaker's camera slide with the dialog.
    /// </summary>
    static LumoStoryDialogDataModel SpokenBy(this LumoStoryDialogDataModel data, GameRoleID roleId)
    {
        (data.gameRoleID, data.isUIRole) = (roleId, false);
        return data;
    }

    /// <summary>
    /// Both times count from when a line has popped up, so the tip appears at 2 seconds and shows
    /// for about 3 before the line closes at 5.
    /// </summary>
    static LumoStoryDialogDataModel Timed(this LumoStoryDialogDataModel data)
    {
        (data.autoClose, data.autoCloseTime, data.tipEnable, data.tipDelayTime) = (true, 5, true, 2);
        return data;
    }

    static LumoStoryDialogDataModel Named(this LumoStoryDialogDataModel data, string name)
    {
        data.name = name;
        return data;
    }
}
