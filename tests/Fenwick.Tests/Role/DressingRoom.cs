/*
 * Builds a small wardrobe as real configuration texts and model templates, then starts the
 * framework so that it loads them the way a game would. The constructor fills the catalog, lets
 * the caller amend it and calls Open, which starts the world, adds the asset module and dispatches
 * the load signal. Tests reach the result through Module, Config and Ava. Restart runs Open again
 * on the content already registered.
 */
using Engine.Rendering;
using Fenwick.Modules;
using Fenwick.Resources;
using Fenwick.Role;
using Harness;
using Quillon.Tests.Kernel;

namespace Fenwick.Tests.Role;

/// <summary>A started framework with the asset module, and a tiny wardrobe whose every item is one skinned quad.</summary>
sealed class DressingRoom : IDisposable
{
    readonly BootWorld world = new();

    /// <param name="amend">Changes the content before the configuration is read.</param>
    public DressingRoom(Action<AssetCatalog>? amend = null)
    {
        (string Id, bool IsMain, string Layer, string[] Items)[] categories =
        [
            ("basic", true, "", ["player", "head:Head_Skin", "body:Body"]),
            ("top", true, "Top_Coat", ["top_a", "top_b"]),
            ("bottom", true, "Bottom_Pants", ["pants", "skirt"]),
            ("dress", true, "Dress", ["gown", "hood:Head_Hat,Head_Hair"]),
            ("accessories", false, "Head_Glasses", ["glasses"]),
        ];
        // An item is written as an id, or as an id and its layers after a colon; without a colon
        // it covers the layers of its category.
        foreach (var (id, isMain, layer, items) in categories)
            Add(
                new LumoDressCategoryHolder
                {
                    id = id,
                    isMain = isMain,
                    coverLayerId = layer,
                    itemHolders = [.. items.Select(Item)],
                },
                id
            );
        // Offers two free items, one with a price, one locked and one that no category contains,
        // so tests meet each case. The skirt, the gown and the hood are left out of the offer.
        LumoRoleDressItemHolder[] offered =
        [
            new() { id = "top_a" },
            new() { id = "pants" },
            new() { id = "top_b", price = 5 },
            new() { id = "glasses", lockType = Ids.LumoLockType.RV },
            new() { id = "unknown" },
        ];
        Add(
            new LumoRoleDressHolder
            {
                id = "common",
                sceneHolders = [new() { id = "common", itemHolders = [.. offered] }],
            },
            "set"
        );
        // The values are names of objects built by Model: hips is its bone, head and hood are
        // meshes named after their items.
        Add(
            new LumoRoleBodyHolder
            {
                id = "common",
                bodyBones = { ["Root"] = "hips" },
                bodyRenderers = { ["Head"] = "head", ["Hair"] = "hood" },
            },
            "body"
        );
        // Sets no body or dress of its own, so this role relies on the holder's defaults; its
        // basic items differ from the default ones.
        Add(
            new LumoRoleHolder
            {
                id = "Ava",
                basicItemIds = ["head", "body", "pants"],
                enableShadow = true,
            },
            "ava"
        );
        // Categories are listed with .json and the others without an ending; both forms must find
        // the texts that Add stores without one.
        Add(
            new LumoAssetConfigHolder
            {
                categoryConfigHolders =
                [
                    .. categories.Select(category => new LumoDressCategoryConfigHolder
                    {
                        assetPath = $"asset_config/{category.Id}.json",
                    }),
                ],
                roleDressConfigHolders = [new() { assetPath = "asset_config/set" }],
                roleBodyConfigHolders = [new() { assetPath = "asset_config/body" }],
                roleConfigHolders =
                [
                    new() { assetPath = "asset_config/ava" },
                    new() { assetPath = "asset_config/anyone" },
                ],
            },
            "config_asset_global"
        );
        // A role with nothing but an id, which serves names that have no role of their own.
        world.Catalog.AddText("asset_config/anyone", """{ "id": "common" }""");
        // The delegate builds the object anew on each call, with its own material, so copies do
        // not share changes.
        world.Catalog.AddTemplate(
            "role/role_shadow",
            () =>
            {
                var shadow = new SceneObject("shadow");
                shadow.Add<MeshRenderer>().SharedMaterial = new Material(Shaders.Unlit);
                return shadow.Add<LumoRoleShadow>().SceneObject;
            }
        );
        // Runs after the whole wardrobe is registered and before Open reads it; content changed
        // later would miss this first load.
        amend?.Invoke(world.Catalog);
        Open();
    }

    public TestWorld World => world;
    public LumoAssetModule Module { get; private set; } = null!;
    /// <summary>
    /// Goes through Module on each read, so after Restart it gives the newly loaded configuration.
    /// The one from before should not be held on to.
    /// </summary>
    public LumoAssetConfigHolder Config => Module.AssetControl.ConfigHolder!;
    public LumoRoleEntity Ava => Module.RoleControl.GetOrCreateMainRole("Ava", "Ava", recordDress: true)!;

    public static SceneObject Model(params string[] meshes)
    {
        var root = new SceneObject("model");
        var hips = Child(root, "hips").Transform;
        foreach (var name in meshes)
        {
            var renderer = Child(root, name).Add<SkinnedMeshRenderer>();
            renderer.Mesh = Mesh.Quad();
            // One bind pose for the one bone, and below four weights, one per corner of the quad,
            // tied to bone 0. These counts have to match the mesh and the Bones array.
            renderer.Mesh.BindPoses = [Matrix4x4.Identity];
            renderer.Mesh.BoneWeights = [.. Enumerable.Repeat(new BoneWeight(0), 4)];
            renderer.Bones = [hips];
            // Every mesh gets a material and a texture of its own, so painting one leaves the
            // others white.
            renderer.SharedMaterial = new Material(Shaders.Head) { MainTexture = Texture.Solid(Color.White, 64, 64) };
        }
        return root;
    }

    /// <summary>
    /// The catalog is not filled again here, and Module is replaced: roles and holders taken
    /// earlier belong to the old run.
    /// </summary>
    public void Restart()
    {
        world.Restart();
        Open();
    }

    public void Dispose() => world.Dispose();

    static SceneObject Child(SceneObject parent, string name) =>
        new(name) { Transform = { Parent = parent.Transform } };

    void Add(LumoHolderBase holder, string name) => world.Catalog.AddText($"asset_config/{name}", Json.Write(holder));

    LumoDressItemHolder Item(string idAndLayers)
    {
        var parts = idAndLayers.Split(':');
        // The player supplies the skeleton, a model with the hips bone and no mesh. The template
        // is stored without the .model ending that the holder's path carries.
        world.Catalog.AddTemplate($"models/{parts[0]}", () => parts[0] == "player" ? Model() : Model(parts[0]));
        return new()
        {
            id = parts[0],
            coverLayerId = parts.ElementAtOrDefault(1) ?? "",
            modelHolders = [new() { assetPath = $"models/{parts[0]}.model" }],
        };
    }

    void Open()
    {
        world.Start();
        // Drops the lines logged while starting up but keeps those from loading the configuration,
        // so tests can assert that it raised no errors.
        world.Lines.Clear();
        Module = new SceneObject().Add<LumoModuleContainer>().AddModule<LumoAssetModule>()!;
        // Dispatched after the module is added, because its control has to be listening to load
        // the configuration.
        LumoRoot.GetInstance<LumoAssetLoadConfigHolderSignal>().Dispatch("");
    }
}
