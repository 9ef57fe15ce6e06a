using Engine.Rendering;
using Injection;

namespace Game.Map.Story;

// The live 3D speaker, who stands beside the item's camera.
public sealed partial class LumoStoryDialogItemControl
{
    // The bottom too: the straps and waistband of a skirt or overalls show above the waist.
    static readonly string[] VisibleKinds = ["top", "bottom", "jacket", "glasses", "hair", "hat", "elbow", "necklace"];

    [Inject]
    public GameGlobalData gameGlobalData { get; set; } = null!;

    [Inject]
    public LumoRoleControl roleControl { get; set; } = null!;

    [Inject]
    public ShapingRoleData shapingRoleData { get; set; } = null!;

    /// <summary>Does nothing for a picture speaker, a template without a camera, or a speaker who is there already.</summary>
    public void CreateRole(LumoStoryDialogDataModel pData)
    {
        if (pData.headIconPath.Length > 0 || GetInChildren<Camera>()?.Transform.Parent is not { } stage)
            return;
        var (roleId, configId) = (pData.gameRoleID, gameGlobalData.GetRoleConfigID(pData.gameRoleID)!);
        if (
            stage.Find(configId) is not null
            || roleControl.CreateTempRole(configId, configId, stage, false) is not { } role
        )
            return;
        if (roleId is GameRoleID.Ava or GameRoleID.Mary or GameRoleID.Judi or GameRoleID.Cate)
            DressAsPlayer(role, roleId);

        var right = pData.ItemPerfabType == StoryPerfabType.Right;
        role.Transform.LocalScale = new(30);
        role.Transform.LocalPosition = new(right ? 16 : -15, -40, 50);
        role.Transform.LocalEulerAngles = new(0, right ? -145 : 145, 0);
        StoryAnimationData.Prepare(
            role,
            roleId is GameRoleID.Judge or GameRoleID.Jonny ? "StoryAnimator_man" : "StoryAnimator"
        );
        role.Animation.Play(StoryAnimationData.Speak);
    }

    void DressAsPlayer(LumoRoleEntity speaker, GameRoleID roleId)
    {
        if (roleControl.CurRole.OrNull() is { } player)
        {
            var worn = VisibleItems(player);
            speaker.Dress.AddDressItem([.. worn.Except(VisibleItems(speaker))]);
            speaker.Dress.RemoveDressItem([.. VisibleItems(speaker).Except(worn)]);
        }
        // After dressing, so that the hair she wears now takes her hair colour.
        shapingRoleData.SetRoleData(speaker, gameGlobalData.roleInfos(roleId));
        shapingRoleData.FitHairToHat(speaker);
    }

    static List<string> VisibleItems(LumoRoleEntity role) =>
        role.Dress.GetAllDressIds().FindAll(id => VisibleKinds.Any(id.Contains));
}
