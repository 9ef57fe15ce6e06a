namespace Game.Appearance;

/// <summary>Makes one of the four girls as she is before the player changes anything. Nothing is read from or written to the save.</summary>
public static class PresetGirl
{
    public static LumoRoleEntity Create(GameRoleID roleId, Transform? parent)
    {
        var (data, shaping) = (LumoRoot.GetInstance<GameGlobalData>(), LumoRoot.GetInstance<ShapingRoleData>());
        var configId = data.GetRoleConfigID(roleId)!;
        var girl = LumoRoot.GetInstance<LumoRoleControl>().CreateTempRole(configId, configId, parent, false)!;
        shaping.SetRoleData(girl, data.roleBasicInfos(roleId, false));
        shaping.FitHairToHat(girl);
        return girl;
    }
}
