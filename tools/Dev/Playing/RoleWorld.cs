/*
 * Boots a cut-down copy of the shipped catalog only until its module container exists, then adds
 * the asset module and exposes that module's role control. The catalog is trimmed first, as the
 * argument to the base constructor, and the constructor body does the rest in order, so Roles is
 * set before a caller can use it.
 */
using Fenwick.Modules;
using Fenwick.Resources;
using Fenwick.Role;
using Harness;

namespace Dev.Playing;

/// <summary>The shipped content, started just far enough to create and dress characters: no title, no scenes.</summary>
public sealed class RoleWorld : TestWorld
{
    const string MainController = "LumoMainController";

    public RoleWorld()
        : base(WithBareMainController(Content.Catalog.Create()))
    {
        Scenes.Load("init");
        RunUntilAnswered(() => SceneObject.FindByType<LumoModuleContainer>() is not null);
        Lines.Clear();
        var module = SceneObject.FindByType<LumoModuleContainer>()!.AddModule<LumoAssetModule>()!;
        module.AssetControl.dressLoadConfigHolderSignal.Dispatch("");
        Roles = module.RoleControl;
    }

    public LumoRoleControl Roles { get; }

    static AssetCatalog WithBareMainController(AssetCatalog shipped)
    {
        var catalog = new AssetCatalog().AddTemplate(
            MainController,
            () => new SceneObject().Add<LumoModuleContainer>().SceneObject
        );
        // The bare template is already in, so Find meets it and the shipped source of that path
        // and kind is skipped.
        foreach (var source in shipped.Sources.Where(source => catalog.Find(source.Path, source.Kind) is null))
            catalog.Add(source);
        return catalog.AddScene("init", shipped.FindScene("init")!.Build).AddScene("CoverPage", () => []);
    }
}
