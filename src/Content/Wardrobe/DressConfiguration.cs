/*
 * Registers the assets of the closet and describes its contents as JSON for the dress-up system.
 * Register adds templates, icons and texts to the catalog as functions, so that their content is
 * made when asked for, while the paths that tie them together are gathered at once in a root
 * holder. The Describe methods, DressSet and BodySet build the holders behind those texts. Open
 * writes the root itself, after preparing the closet if there is a device to draw with.
 */
using Content.Figure;
using Engine.Rendering;

namespace Content.Wardrobe;

/// <summary>Registers the closet's templates and icons, and writes the dress-up configuration's texts from it.</summary>
static class DressConfiguration
{
    const string Common = LumoAssetConfigHolder.CommonId;

    [AssetTable]
    static void Register(AssetCatalog catalog)
    {
        foreach (var item in Closet.Items)
        {
            // An item without Build gets no template here, yet Describe still writes its
            // TemplatePath, so that path has to be provided elsewhere.
            if (item.Build is not null)
                catalog.AddTemplate(item.TemplatePath, item.Build);
            // The studio is looked up only when the icon is asked for, so it need not exist while
            // the catalog is filled.
            if (item.IsOffered)
                catalog.Add(item.IconPath, () => World.System<IconStudio>().IconOf(item));
        }

        // Registers the text as a side effect of naming it. The catalog's key has no extension,
        // but the path returned for the configuration ends in ".json".
        string Text(string name, Func<LumoHolderBase> holder)
        {
            var path = $"{LumoDressSettings.DEFAULT_CONFIG_DIRECTORY}/{name}";
            catalog.Add(path, () => new TextAsset(Json.Write(holder())));
            return path + ".json";
        }

        var root = new LumoAssetConfigHolder
        {
            roleDressConfigHolders = [new() { assetPath = Text("dress_common", DressSet) }],
            roleBodyConfigHolders = [new() { assetPath = Text("body_common", BodySet) }],
        };
        foreach (var category in Category.All)
            root.categoryConfigHolders.Add(
                new() { assetPath = Text($"category_{category.Id}", () => Describe(category)) }
            );
        foreach (var character in Closet.Characters)
            root.roleConfigHolders.Add(new() { assetPath = Text($"role_{character.Id}", () => Describe(character)) });
        catalog.Add(LumoAssetControl.DEFAULT_CONFIG_FILE_PATH, () => Open(root));
    }

    // The configuration is read at start-up, which leaves the title screen's time for cutting the clothes.
    static TextAsset Open(LumoAssetConfigHolder root)
    {
        // Without a device the clothes are not prepared, but the configuration is still written.
        if (RenderSystem.Current.Device is not null)
            Closet.Prepare();
        return new(Json.Write(root));
    }

    static LumoDressCategoryHolder Describe(Category category) =>
        new()
        {
            id = category.Id,
            isMain = category.IsMain,
            coverLayerId = Name(category.Covers),
            itemHolders = [.. Closet.Items.Where(item => item.Category == category).Select(Describe)],
        };

    static LumoDressItemHolder Describe(Item item) =>
        new()
        {
            id = item.Id,
            coverLayerId = Name(item.Covers),
            modelHolders = [new() { assetPath = item.TemplatePath }],
            spriteHolders = item.IsOffered ? [new() { assetPath = item.IconPath }] : [],
        };

    static LumoRoleHolder Describe(Character character) =>
        new()
        {
            id = character.Id,
            basicItemIds = [.. character.Figure, .. character.Outfit],
            enableShadow = true,
        };

    static LumoRoleDressHolder DressSet()
    {
        // The items follow the order of Category.All, then that of Closet.Offered.
        var offered = Category
            .All.SelectMany(Closet.Offered)
            .Select(item => new LumoRoleDressItemHolder { id = item.Id });
        return new() { id = Common, sceneHolders = [new() { id = Common, itemHolders = [.. offered] }] };
    }

    static LumoRoleBodyHolder BodySet() =>
        new()
        {
            id = Common,
            bodyBones =
            {
                ["Root"] = Bones.Root,
                ["Head"] = Bones.Head,
                ["Body"] = Bones.Spine1,
            },
            bodyRenderers = new[] { "Head", "Body", "Eyelash", "EyeBall", "EyeBrow" }.ToDictionary(name => name),
        };

    /// <summary>
    /// No cover is written as an empty text, where ToString would give "None".
    /// </summary>
    static string Name(LumoDressCoverLayer layers) => layers == LumoDressCoverLayer.None ? "" : layers.ToString();
}
