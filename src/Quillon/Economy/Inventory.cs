/*
 * Tracks which items the player holds, how many of each and which are in use. Lookups by id go
 * through Find or GetIndex, which search the list from its start. IncreaseQuantity and SetQuantity
 * share Change, which edits a held entry or builds a new one from the item catalogue. Mutating
 * methods work on the model's own entries and pass back the result of Save when they reach it.
 * Some reads hand out those same entries, so check which results are copies before changing one.
 */
using Injection;
using Quillon.Data;

namespace Quillon.Economy;

/// <summary>One item that the player holds.</summary>
public class ItemData : ICloneable
{
    public string? itemConfigId;
    public int quantity;
    public string? category;
    public bool inUse;
    public List<GenericPropertyData> properties = [];

    public object Clone() =>
        new ItemData
        {
            itemConfigId = itemConfigId,
            quantity = quantity,
            category = category,
            inUse = inUse,
            properties = properties.Clone(),
        };

    public override string ToString() =>
        $"[ItemData: ItemConfigId={itemConfigId}, Quantity={quantity}, Catergory={category}, InUse={inUse}, Properties={properties.ArrayString()}]";
}

/// <summary>The items that the player holds, in the order in which they were first acquired.</summary>
public class InventoryStateData : IStateData
{
    public List<ItemData> items = [];

    public string GetStateName() => "inventoryState";

    public string ToLogString() => "InventoryStateData: " + string.Concat(items.Select(item => $"{item}\n"));

    public IStateData Clone() => new InventoryStateData { items = items.Clone() };
}

/// <summary>The inventory has changed; nothing in the economy raises it.</summary>
public class UpdateItemsSignal : Signal;

/// <summary>
/// The items that the player holds, each with a count and an in-use mark. Only items of the catalogue can enter it, and
/// an entry stays when its count drops to 0. Every change is saved at once.
/// </summary>
public class InventoryStateModel : StateModel<InventoryStateData>
{
    [Inject]
    public ItemConfigModel itemConfigModel { get; set; } = null!;

    public int ItemsCount() => _data.items.Count;

    public int GetIndex(ItemData item) => GetIndex(item.itemConfigId);

    /// <summary>
    /// Gives -1 for an item that is not held.
    /// </summary>
    public int GetIndex(string? itemConfigId) => _data.items.FindIndex(item => item.itemConfigId == itemConfigId);

    /// <summary>
    /// The copy lets a caller change the result without touching the inventory; null means not
    /// held.
    /// </summary>
    public ItemData? GetItem(string? itemConfigId) => (ItemData?)Find(itemConfigId)?.Clone();

    /// <summary>
    /// The list is new but its entries are the model's own, so changing one changes the inventory
    /// without a save. The category must equal the name of the enum member, case included.
    /// </summary>
    public List<ItemData> GetItemsByCategory(Enum category) =>
        _data.items.FindAll(item => item.category == category.ToString());

    /// <summary>
    /// Stays true for an entry whose quantity is 0; GetQuantity tells whether any are left.
    /// </summary>
    public bool HasItem(string? itemConfigId) => Find(itemConfigId) != null;

    public bool ItemInUse(string? itemConfigId) => Find(itemConfigId)?.inUse ?? false;

    public bool SetItemInUse(string? itemConfigId) => SetItemUsability(itemConfigId, true);

    public bool SetItemUnUsed(string? itemConfigId) => SetItemUsability(itemConfigId, false);

    public bool SetItemUsability(string? itemConfigId, bool isUsable)
    {
        // An item that is not held is not added here: the call returns false and saves nothing.
        if (Find(itemConfigId) is not { } item)
            return false;
        item.inUse = isUsable;
        return Save();
    }

    /// <summary>
    /// Returns the model's own entries, so a caller that keeps them has to clone them first.
    /// </summary>
    public List<ItemData> GetItemsInUse() => _data.items.FindAll(item => item.inUse);

    public bool SetAllItemsUnUsed()
    {
        _data.items.ForEach(item => item.inUse = false);
        return Save();
    }

    public int GetQuantity(string? itemConfigId) => Find(itemConfigId)?.quantity ?? 0;

    public bool IncreaseQuantity(GameElementData gameElement) => IncreaseQuantity(gameElement.key, gameElement.value);

    /// <summary>
    /// The amount is passed twice because a new entry takes it as its starting count: holding 2 and
    /// adding 3 gives 5, holding none gives 3.
    /// </summary>
    public bool IncreaseQuantity(string? itemConfigId, int amount) =>
        Change(itemConfigId, item => item.quantity += amount, amount);

    public bool SetQuantity(string? itemConfigId, int amount) =>
        Change(itemConfigId, item => item.quantity = amount, amount);

    public bool DecreaseQuantity(string? itemConfigId, int amount)
    {
        if (Find(itemConfigId) is { } item)
        {
            // Taking the exact count is allowed: 3 from 3 leaves 0, while 5 from 3 only logs a
            // warning and leaves 3.
            if (item.quantity < amount)
                Log.Warning($"Tried to decrease {itemConfigId} by {amount} when only {item.quantity} are available");
            else
                item.quantity -= amount;
        }
        return Save();
    }

    /// <summary>
    /// An item that is not held counts as 0, so a restriction of 0 passes without it; an element of
    /// another kind fails whatever its value.
    /// </summary>
    public bool VerifyRestriction(GameElementData restriction) =>
        restriction.type == GameElementType.Item && GetQuantity(restriction.key) >= restriction.value;

    bool Change(string? itemConfigId, Action<ItemData> change, int amount)
    {
        // The held entry is tried first, so the catalogue is consulted only for an item that is
        // new to the inventory.
        if (Find(itemConfigId) is { } held)
            change(held);
        else if (itemConfigModel.GetItem(itemConfigId) is { } config)
            _data.items.Add(
                new ItemData
                {
                    itemConfigId = itemConfigId,
                    quantity = amount,
                    category = config.category,
                }
            );
        else
        {
            Log.Error("Attempted to access non existing item config: " + itemConfigId);
            return false;
        }
        return Save();
    }

    ItemData? Find(string? itemConfigId) => _data.items.Find(item => item.itemConfigId == itemConfigId);
}
