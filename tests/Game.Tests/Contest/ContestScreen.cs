using Dev.Playing;
using Engine.UI;
using Game.Contest;

namespace Game.Tests.Contest;

/// <summary>What the contest shows now.</summary>
static class ContestScreen
{
    public static ContestSceneManager Manager => SceneObject.FindByType<ContestSceneManager>()!;

    /// <summary>The texts that show on or under the object of that name.</summary>
    public static string[] Texts(string name) =>
        [.. Targets.Named(name).SelectMany(part => part.GetAllInChildren<Text>()).Select(text => text.Value)];

    public static bool Shows(string name) => Targets.Named(name).Any();

    public static string[] Dancing() =>
        [.. Manager.m_DancersParent.GetAllInChildren<LumoRoleEntity>().Select(role => role.Name)];

    public static Play UntilShown(this Play game, string name) => game.Until(() => Shows(name), name);
}
