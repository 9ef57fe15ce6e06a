using Fenwick.Ids;

namespace Fenwick.Locks;

/// <summary>The lock of one catalogue item.</summary>
public class LumoLockableItemData
{
    public string itemId = "";
    public int price;
    public int level;
    public LumoLockType lockType;

    /// <summary>Whether a rewarded video also waives the price.</summary>
    public bool tempUnlockAsPurchased = true;

    /// <summary>The item's name in analytics; the id stands in when it is empty.</summary>
    public string flurryKey = "";
}
