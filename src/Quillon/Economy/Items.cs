/*
 * Answers questions about what can be sold or granted: single items, and groups that are either
 * packs or upgrade chains. Both models search their configured rows by id, and for an unknown id
 * the simple getters fall back to a neutral value instead of failing. Groups hold only item ids,
 * so ItemGroupConfigModel asks the item catalogue for a pack's price item and the inventory for
 * the upgrade in use. Some methods return copies and others the stored rows or lists, which
 * callers must not edit unless they mean to change the loaded configuration.
 */
using Injection;
using Quillon.Data;

namespace Quillon.Economy;

/// <summary>What an item of the catalogue is.</summary>
public enum ItemType
{
    /// <summary>
    /// As the zero value this is the type of a row that names none, and GetItemType also gives it
    /// for an unknown id.
    /// </summary>
    Item,
    Currency,
    Reward,
    PackCost,
}

/// <summary>A row of the item catalogue.</summary>
public class ItemConfigData : IConfigData
{
    public string? id;
    public string? name;

    /// <summary>What buying the item grants; for a currency item also what collecting it grants.</summary>
    public int quantity = 1;
    public string? category;
    public int index = 1;
    public string? currencyKey;
    public ItemType itemType;

    /// <summary>For a currency item, the currency it grants; for a reward item, the reward schedule it opens.</summary>
    public string? itemTypeKey;
    public List<GameElementData> costs = [];

    /// <summary>The price of an item without <see cref="costs"/>.</summary>
    public List<GameElementData> alternativeCosts = [];
    public List<GameElementData> restrictions = [];
    public List<AssetData> assets = [];
    public List<GenericPropertyData> properties = [];

    public string GetTableName() => "item_config";

    public string? GetId() => id;

    public string ToLogString() =>
        $"ItemConfigData: id: {id}, name: {name}, quantity: {quantity}, category: {category}, index: {index}"
        + $"\n\tcurrencyKey: {currencyKey}, itemType: {itemType}, itemTypeKey: {itemTypeKey}"
        + $"\n\tcosts: {costs.ArrayString()}, alternativeCosts: {alternativeCosts.ArrayString()}"
        + $"\n\trestrictions: {restrictions.ArrayString()}"
        + $"\n\tassets: {assets.ArrayString()}, properties: {properties.ArrayString()}";

    public bool IsBlob() => false;

    /// <summary>
    /// Writing the row to JSON and reading it back gives the copy its own lists and elements, so
    /// editing them leaves the catalogue alone.
    /// </summary>
    public IConfigData Clone() => Json.Read<ItemConfigData>(Json.Write(this))!;
}

/// <summary>The item catalogue.</summary>
public class ItemConfigModel : ConfigModel<ItemConfigData>
{
    /// <summary>A copy of the row, or null.</summary>
    public ItemConfigData? GetItem(string? itemId) => Find(itemId) is { } item ? (ItemConfigData)item.Clone() : null;

    public string? GetName(string itemId) => Find(itemId)?.name;

    /// <summary>
    /// An unknown id gives 0, whereas a row that sets no quantity gives 1.
    /// </summary>
    public int GetQuantity(string itemId) => Find(itemId)?.quantity ?? 0;

    public string? GetCategory(string itemId) => Find(itemId)?.category;

    /// <summary>
    /// An unknown id gives 0, which lies below the default index of 1.
    /// </summary>
    public int GetIndex(string itemId) => Find(itemId)?.index ?? 0;

    [Obsolete("The currency that an item grants is its item type key.")]
    public string? GetCurrencyKey(string itemId) => Find(itemId)?.currencyKey;

    public ItemType GetItemType(string itemId) => Find(itemId)?.itemType ?? ItemType.Item;

    public string? GetItemTypeKey(string itemId) => Find(itemId)?.itemTypeKey;

    /// <summary>
    /// For a known item this is the row's own list, and the same holds for the other list getters
    /// by id. Adding and subtracting GameElementData change the left operand in place, so clone a
    /// cost before calculating with it. An unknown id gives a new empty list.
    /// </summary>
    public List<GameElementData> GetCosts(string itemId) => Find(itemId)?.costs ?? [];

    public List<GameElementData> GetAlternativeCosts(string itemId) => Find(itemId)?.alternativeCosts ?? [];

    public List<GameElementData> GetRestrictions(string itemId) => Find(itemId)?.restrictions ?? [];

    public List<AssetData> GetAssets(string itemId) => Find(itemId)?.assets ?? [];

    public List<GenericPropertyData> GetProperties(string itemId) => Find(itemId)?.properties ?? [];

    public AssetData? GetAsset(string itemId, string assetId) => GetAssets(itemId).Find(asset => asset.id == assetId);

    /// <summary>
    /// FindAll builds a new list, but the assets in it are still those of the row.
    /// </summary>
    public List<AssetData> GetAssets(string itemId, AssetType assetType) =>
        GetAssets(itemId).FindAll(asset => asset.assetType == assetType);

    /// <summary>
    /// Sorted by index, and rows with equal indexes keep their configured order. The rows are the
    /// stored ones, unlike the result of GetItem.
    /// </summary>
    public List<ItemConfigData> GetItemsByCategory(Enum category) =>
        [.. _configs.Where(item => item.category == category.ToString()).OrderBy(item => item.index)];

    /// <summary>
    /// The list is new and sorted by index, but it holds the stored rows.
    /// </summary>
    public List<ItemConfigData> GetAllItems() => [.. _configs.OrderBy(item => item.index)];

    /// <summary>
    /// Either list is enough, so an item priced only through its alternative costs counts as having
    /// a cost.
    /// </summary>
    public bool HasAnyCosts(ItemConfigData item) => item.costs.Count > 0 || item.alternativeCosts.Count > 0;

    /// <summary>What granting the item adds. A pack's price item grants nothing: it stands for the pack's price.</summary>
    public GameElementData ToGameElement(ItemConfigData item) =>
        item.itemType switch
        {
            ItemType.PackCost => GameElementData.CreateCurrency(CurrenciesType.soft, 0),
            ItemType.Currency => new(GameElementType.Currency, item.itemTypeKey, item.quantity),
            _ => GameElementData.CreateItem(item.id!, item.quantity),
        };

    /// <summary>
    /// If two rows share an id, the first one wins.
    /// </summary>
    ItemConfigData? Find(string? itemId) => _configs.FirstOrDefault(item => item.id == itemId);
}

/// <summary>How the items of a group are sold.</summary>
public enum ItemGroupConfigType
{
    Pack,
    Upgrades,
}

/// <summary>A row of the item groups: a pack bought as one, or a chain of upgrades of which one is in use.</summary>
public class ItemGroupConfigData : IConfigData
{
    public string? id;
    public string? name;
    public string? category;
    public int index = 1;
    public ItemGroupConfigType type;

    /// <summary>For a chain, in upgrade order.</summary>
    public List<string> items = [];
    public List<GameElementData> restrictions = [];
    public List<AssetData> assets = [];
    public List<GenericPropertyData> properties = [];

    public string GetTableName() => "item_group_config";

    public string? GetId() => id;

    public string ToLogString() =>
        $"ItemGroupConfigData: Id: {id}, Name: {name},  Category: {category}, Index: {index}\n\tType: {type},"
        + $"\n\tRestrictions: {restrictions.ArrayString()},\n\tItemIds: {items.ArrayString()}"
        + $"\n\tAssets: {assets.ArrayString()},\n\tProperties: {properties.ArrayString()}";

    /// <summary>
    /// Group rows, like item rows, report false here.
    /// </summary>
    public bool IsBlob() => false;

    /// <summary>
    /// Going through JSON gives the copy its own item id list, restrictions, assets and properties.
    /// </summary>
    public IConfigData Clone() => Json.Read<ItemGroupConfigData>(Json.Write(this))!;
}

/// <summary>The item groups.</summary>
public class ItemGroupConfigModel : ConfigModel<ItemGroupConfigData>
{
    [Inject]
    public ItemConfigModel itemConfigModel { get; set; } = null!;

    [Inject]
    public InventoryStateModel inventoryStateModel { get; set; } = null!;

    /// <summary>
    /// Returns a copy, or null for an unknown id, so the result can be edited freely.
    /// </summary>
    public ItemGroupConfigData? GetGroup(string? id) => Copy(_configs.FirstOrDefault(group => group.id == id));

    public ItemGroupConfigData? GetGroupByName(string name) =>
        Copy(_configs.FirstOrDefault(group => group.name == name));

    /// <summary>
    /// Returns the stored row itself, unlike GetGroup and GetGroupByName, so an edit to it changes
    /// the loaded configuration. The category must equal the enum member's name.
    /// </summary>
    public ItemGroupConfigData? GetGroupByCategory(Enum category) =>
        _configs.FirstOrDefault(group => group.category == category.ToString());

    public List<ItemGroupConfigData> GetAllGroups() => [.. _configs.OrderBy(group => group.index)];

    public int GetIndex(string id) => Find(id)?.index ?? 0;

    /// <summary>
    /// Pack is also the answer for an unknown id, so this call cannot show that a group exists.
    /// </summary>
    public ItemGroupConfigType GetItemGroupType(string id) => Find(id)?.type ?? ItemGroupConfigType.Pack;

    /// <summary>
    /// The order matters to callers: for a chain it is the upgrade order that GetNextUpgradeItemId
    /// walks.
    /// </summary>
    public List<string> GetItemIds(string id) => Find(id)?.items ?? [];

    public List<GameElementData> GetRestrictions(string id) => Find(id)?.restrictions ?? [];

    public List<AssetData> GetAssets(string id) => Find(id)?.assets ?? [];

    /// <summary>
    /// An unknown group gives an empty string without an error being logged; a pack also gives an
    /// empty string, but logs one.
    /// </summary>
    public string GetUsedItemId(string groupId) => Find(groupId) is { } group ? GetUsedItemId(group) : "";

    /// <summary>The member of a chain that is in use; when two are, the one acquired first.</summary>
    public string GetUsedItemId(ItemGroupConfigData group)
    {
        // Only a chain has a single member in use, so a pack is refused before the inventory is
        // read.
        if (group.type != ItemGroupConfigType.Upgrades)
        {
            Log.Error($"ItemGroupConfigModel.GetUsedItemId - the group {group.id} is of type {group.type}");
            return "";
        }
        // The search runs over the inventory's used items and not over the chain, so inventory
        // order decides. With the chain a, b, c and the used items x, c, a, the answer is c. No
        // match gives an empty string.
        return inventoryStateModel
                .GetItemsInUse()
                .FirstOrDefault(item => group.items.Contains(item.itemConfigId ?? ""))
                ?.itemConfigId
            ?? "";
    }

    /// <summary>The member of the chain after this one; null after the last, and for one not in the chain.</summary>
    public string? GetNextUpgradeItemId(string? itemId, string groupId)
    {
        var group = Find(groupId);
        // The null-conditional comparison catches an unknown group as well as a pack. Both give an
        // empty string, which callers must tell apart from the null that marks the end of a chain.
        if (group?.type != ItemGroupConfigType.Upgrades)
        {
            Log.Error("Attempted to get next item upgrade for an item group of type: " + group?.type);
            return "";
        }
        // Skips to the given item and then past it: in the chain a, b, c the item b gives c. For
        // c, or for an id that is not in the chain, nothing remains and the result is null.
        return group.items.SkipWhile(item => item != itemId).Skip(1).FirstOrDefault();
    }

    /// <summary>The item whose price is the pack's.</summary>
    public ItemConfigData? GetPackCost(string groupId)
    {
        var group = Find(groupId);
        // An unknown group takes this path too, because its type compares as null.
        if (group?.type != ItemGroupConfigType.Pack)
        {
            Log.Error("Attempted to get cost for an item group type that is not a pack: " + group?.type);
            return null;
        }
        // The price item is an ordinary member of the pack, recognised by its type; the first such
        // member wins, and ids missing from the catalogue are passed over.
        var cost = group.items.FirstOrDefault(item => itemConfigModel.GetItem(item)?.itemType == ItemType.PackCost);
        if (!string.IsNullOrEmpty(cost))
            return itemConfigModel.GetItem(cost);
        Log.Error("Cannot find a pack cost item for item group with id " + groupId);
        return null;
    }

    ItemGroupConfigData? Find(string? id) => _configs.FirstOrDefault(group => group.id == id);

    /// <summary>
    /// Passes null through, so callers need no check of their own before copying.
    /// </summary>
    static ItemGroupConfigData? Copy(ItemGroupConfigData? group) => (ItemGroupConfigData?)group?.Clone();
}
