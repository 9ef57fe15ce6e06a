using Dev.Playing;
using Engine.Tweens;
using Game.Map.Town;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Map;

/// <summary>The real map, with a bare scene behind each of its nine houses.</summary>
static class TownGame
{
    static readonly AssetCatalog Catalog = BareScenes.AroundTheMap(Content.Catalog.Create());

    public static GameMapSceneManager Town => SceneObject.FindByType<GameMapSceneManager>()!;
    public static Transform Layer => Town.m_MapBuildingParent;

    /// <summary>On the title screen, as a player who has come that far.</summary>
    public static Play Begin(int flowStep = 3, int shows = 1, PlayOptions? options = null)
    {
        var game = Play.Start((options ?? new()) with { Catalog = Catalog }).Scene("CoverPage").Wait(0.2f);
        (Player.FlowStep, Player.ShowCompleteTimes) = (flowStep, shows);
        return game;
    }

    /// <summary>Enters the map, and stops as its opening pan begins.</summary>
    public static Play ToPan(this Play game)
    {
        LumoMainController.EnterScene(LumoSceneID.Map);
        return game.Until(() => Town.Exists() && Layer.SceneObject.IsTweening());
    }
}
