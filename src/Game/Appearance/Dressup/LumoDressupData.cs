/*
 * Lists dress-up's seven categories, with the grid and the pose of each, for the tabs, the item
 * buttons and the scene. The list is built from code on first use, and a category's picture paths
 * follow from its id. DressupAnimationData takes its idle pose from the same shared instance.
 */
namespace Game.Appearance.Dressup;

/// <summary>One tab of dress-up: its looks, its list, and how she shows off an item of it.</summary>
public sealed record LumoDressupCategoryData(string CategoryID, GridInfo m_ItemGridInfo, LMAnimationData m_Animation)
{
    /// <summary>
    /// The id is part of the file name: "hat" gives Sprite/Category/ico_hat_normal, so renaming a
    /// category means renaming its two icons.
    /// </summary>
    public string m_IconNormalPath => $"Sprite/Category/ico_{CategoryID}_normal";
    public string m_IconSelectedPath => $"Sprite/Category/ico_{CategoryID}_focus";
    public string m_BGNormalPath => IconTabButton.NormalGroundPath;
    public string m_BGSelectPath => IconTabButton.SelectedGroundPath;
    public string m_ItemTemplatesPath => LumoDressupItemButton.TemplatePath;
}

/// <summary>Dress-up's categories. The clothes themselves are in the dress configuration.</summary>
public class LumoDressupData
{
    public readonly LMAnimationData CA_Dressup_Standby = new("du_standby");
    public readonly LMAnimationData CA_Dressup_top = new("du_jacket", "voice/player@du_top");
    public readonly LMAnimationData CA_Dressup_buttom = new("du_pants", "voice/player@du_bottom");
    public readonly LMAnimationData CA_Dressup_head = new("du_head");

    /// <summary>
    /// A further scene that offers dress-up needs its entry here; without one GetSceneID returns
    /// null.
    /// </summary>
    readonly Dictionary<LumoSceneID, string> m_SceneIDs = new() { [LumoSceneID.Dressup] = "common" };

    /// <summary>
    /// Made on the first read and then kept, so callers share one list and a change to it reaches
    /// them all. Waiting until then also lets an override of GetGridInfo run after construction.
    /// </summary>
    public List<LumoDressupCategoryData> m_CategoryList =>
        field ??= [
            Category("bottom", CA_Dressup_buttom),
            Category("sock", CA_Dressup_buttom),
            Category("top", CA_Dressup_top),
            Category("jacket", CA_Dressup_top),
            Category("accessories", CA_Dressup_head),
            Category("hat", CA_Dressup_head),
            Category("shoes", CA_Dressup_buttom),
        ];

    /// <summary>
    /// Matches the exact id, case included, and returns null for an unknown one.
    /// </summary>
    public LumoDressupCategoryData? GetCategoryData(string pCategoryID) =>
        m_CategoryList.Find(category => category.CategoryID == pCategoryID);

    /// <summary>The name under which the dress configuration lists a scene's clothes.</summary>
    public string? GetSceneID(LumoSceneID pSceneID) => m_SceneIDs.GetValueOrDefault(pSceneID);

    /// <summary>
    /// One layout serves all ids here; an override can use the id to tell categories apart.
    /// </summary>
    public virtual GridInfo GetGridInfo(string categoryID) => new(new(0, 0, 25, 25), new(130, 150), new(0, 15));

    LumoDressupCategoryData Category(string id, LMAnimationData animation) => new(id, GetGridInfo(id), animation);
}

/// <summary>Dress-up's idle set: she stands by.</summary>
public sealed class DressupAnimationData : ISceneAnimationData
{
    public List<LMAnimationData> m_basicData = [LumoRoot.GetInstance<LumoDressupData>().CA_Dressup_Standby];

    /// <summary>
    /// The set holds a single pose, so the next one is the same again; the list must not be empty.
    /// </summary>
    public LMAnimationData GetNextAnimData() => m_basicData[0];
}
