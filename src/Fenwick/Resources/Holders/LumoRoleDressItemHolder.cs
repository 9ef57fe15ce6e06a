using System.Text.Json.Serialization;
using Fenwick.Ids;

namespace Fenwick.Resources;

/// <summary>A catalogue item as one dress set offers it, with its price and lock.</summary>
public sealed class LumoRoleDressItemHolder : LumoHolderBase
{
    public int price;
    public LumoLockType lockType;

    [JsonIgnore]
    public LumoDressItemHolder? LinkedDressItemHolder { get; set; }

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}, price={price}, lockType={lockType}";
}
