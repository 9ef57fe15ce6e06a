using Content;
using Content.Core;
using Fenwick.Ids;
using Game.Appearance;
using Game.Core;

namespace Dev.Playing;

/// <summary>The real game with every scene reduced to what all activities share: the girl and the frame.</summary>
public static class BareScenes
{
    public static AssetCatalog Into(AssetCatalog catalog)
    {
        foreach (
            var name in Enum.GetValues<LumoSceneID>().Select(id => id.GetSceneName()).Where(name => name != "null")
        )
            catalog.AddScene(name, Build);
        return catalog;
    }

    /// <summary>The real map, with a bare scene behind each of its houses.</summary>
    public static AssetCatalog AroundTheMap(AssetCatalog catalog)
    {
        var town = catalog.FindScene("Map")!.Build;
        return Into(catalog).AddScene("Map", town);
    }

    static SceneObject[] Build()
    {
        var manager = new Manager();
        return
        [
            Kit.Backdrop(Kit.Picture(Art.Wash(Tone.Day)).Fill()),
            Kit.MainCamera(clear: Engine.Rendering.ClearMode.Depth).Placed(-0.3f, 0.72f, 3.2f).Turned(y: 180),
            ActivityFrame.Screen(manager, Kit.SidePanel(318)),
            Kit.Node("Manager").With(manager),
        ];
    }

    sealed class Manager : GameGenericSceneBase
    {
        protected override void initCharacter()
        {
            base.initCharacter();
            m_CurRole.SceneObject.SetActive(true);
            m_CurRole.Animation.SetAnimatorController("dressup_animator");
            m_CurRole.Animation.Play("du_standby");
        }
    }
}
