/*
 * Describes a role by ids and turns two of them into references once the configuration is linked.
 * LinkParent looks up the dress set and the body in the parent. The field initialisers are the
 * values of a role that sets none of its own.
 */
using System.Text.Json.Serialization;

namespace Fenwick.Resources;

/// <summary>One kind of character: its rig, what it wears at first, its dress set and its body.</summary>
public sealed class LumoRoleHolder : LumoHolderBase
{
    public string boneItemId = "player";
    public List<string> basicItemIds = ["head", "body"];
    public string dressId = LumoAssetConfigHolder.CommonId;
    public string bodyId = LumoAssetConfigHolder.CommonId;
    public bool enableShadow;

    [JsonIgnore]
    public LumoRoleDressHolder? DressHolder { get; private set; }

    [JsonIgnore]
    public LumoRoleBodyHolder? BodyHolder { get; private set; }

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        // Under another kind of parent both references become null, so readers must allow for
        // that. The configuration must be able to find its dress sets and bodies by id before
        // roles are linked.
        var root = parentHolder as LumoAssetConfigHolder;
        DressHolder = root?.GetRoleDressHolder(dressId);
        BodyHolder = root?.GetRoleBodyHolder(bodyId);
    }

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)} boneItemId={boneItemId} dressId={dressId} bodyId={bodyId} enableShadow={enableShadow}\n"
        + PrintSubValues(nameof(basicItemIds), basicItemIds, indentations)
        + indentations;
}
