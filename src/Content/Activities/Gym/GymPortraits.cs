using Content.Appearance;
using Game.Activities.Gym;

namespace Content.Activities.Gym;

/// <summary>The heads that the gym's message shows: the coach, and each girl under the name that her role gives.</summary>
static class GymPortraits
{
    static readonly (string Name, GameRoleID Girl)[] Girls =
    [
        ("judge_03", GameRoleID.Mary),
        ("judge_04", GameRoleID.Ava),
        ("judge_05", GameRoleID.Cate),
        ("judge_06", GameRoleID.Judi),
    ];

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        catalog.Add(
            GymSceneManager.CoachHead,
            () =>
                StockPortraits.Portrait(studio =>
                    LumoRoot.GetInstance<LumoRoleControl>().CreateTempRole("coach", "coach", studio, false)!
                )
        );
        foreach (var (name, girl) in Girls)
            catalog.Add(name, () => StockPortraits.Portrait(studio => PresetGirl.Create(girl, studio)));
    }
}
