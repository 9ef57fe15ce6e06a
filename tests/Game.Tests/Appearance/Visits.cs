/*
 * Reads the current girl's pose and hair, and the tabs and item cells of the dress-up and creator
 * lists, from the running game. Nothing is cached, so a value belongs to the frame in which it is
 * read. Tests begin with Regular, enter a room, then chain Open before reading the lists.
 */
using Dev.Playing;
using Engine.UI;
using Game.Tests.Core;

namespace Game.Tests.Appearance;

/// <summary>What the tests of dress-up and the creator look at, in the shipped scenes.</summary>
static class Visits
{
    public static LumoRoleEntity Girl => LumoRoot.GetInstance<LumoRoleControl>().CurRole!;
    public static float Yaw => Num.DeltaAngle(0, Girl.Transform.EulerAngles.Y);
    /// <summary>
    /// Takes the first hair item and its first renderer, so it throws while she wears no hair.
    /// </summary>
    public static string HairMesh => Girl.Dress.GetDressItemsByCategory("hair")[0].ItemRenderers[0].Mesh!.Name;

    public static List<string> Tabs => Names("TabColumn/Tabs", _ => true);
    public static List<string> Items => Names("Panel/Items", _ => true);
    public static List<string> Framed =>
        Names("Panel/Items", cell => cell.Transform.Find("Chosen")!.SceneObject.ActiveSelf);
    public static List<string> Locked => Names("Panel/Items", cell => cell.Get<GameButtonStateControl>()!.IsLocked);

    /// <summary>A player who is past the first-time flow, on the title screen.</summary>
    public static Play Regular(PlayOptions? options = null)
    {
        var game = Play.Start(options).Scene("CoverPage");
        (BareGame.Player.FlowStep, BareGame.Global.isSkipStory) = (3, true);
        return game;
    }

    public static Play Open(this Play game, string tab) =>
        game.Click(tab).Until(() => LumoMainController.Instance.TouchEnable);

    /// <summary>
    /// Single fails unless exactly one target matches the list's path. The names keep the grid's
    /// child order.
    /// </summary>
    static List<string> Names(string list, Func<SceneObject, bool> wanted) =>
        [
            .. Targets
                .Named(list)
                .Single()
                .GetInChildren<GridLayout>()!
                .Transform.Children.Select(child => child.SceneObject)
                .Where(wanted)
                .Select(cell => cell.Name),
        ];
}
