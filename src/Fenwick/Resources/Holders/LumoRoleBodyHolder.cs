namespace Fenwick.Resources;

/// <summary>Maps the names of <see cref="LumoRoleBoneID"/> and <see cref="LumoRoleRendererID"/> to object names.</summary>
public sealed class LumoRoleBodyHolder : LumoHolderBase
{
    public Dictionary<string, string> bodyBones = [];
    public Dictionary<string, string> bodyRenderers = [];

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n"
        + PrintSubValues(nameof(bodyBones), bodyBones, indentations)
        + PrintSubValues(nameof(bodyRenderers), bodyRenderers, indentations)
        + indentations;
}
