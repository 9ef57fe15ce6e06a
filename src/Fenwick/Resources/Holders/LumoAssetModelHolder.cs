/*
 * Extends the loading of a template to the materials that belong with it. Template first, then
 * materials, and the reverse on unloading; the base class guards against repeated loads. The
 * renderer names and the trim flag are only carried here for whoever builds the model.
 */
using System.Text.Json.Serialization;

namespace Fenwick.Resources;

/// <summary>A model template with the materials to put on it.</summary>
public sealed class LumoAssetModelHolder : LumoAssetHolder<Template>
{
    public List<LumoAssetMaterialHolder> materialHolders = [];

    /// <summary>Names of the renderers to keep; empty keeps all.</summary>
    public List<string> targetSmrs = [];

    /// <summary>Cut the materials to each mesh's sub-mesh count.</summary>
    public bool trimMaterials;

    /// <summary>
    /// Empty until LinkParent copies targetSmrs into it, so a later change to the list shows only
    /// after linking again. Repeated names collapse into one.
    /// </summary>
    HashSet<string> m_TargetSmrSet = [];

    [JsonIgnore]
    public HashSet<string> TargetSmrSet
    {
        get => m_TargetSmrSet;
        private set => m_TargetSmrSet = value;
    }

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        LinkSubHolders(materialHolders);
        TargetSmrSet = [.. targetSmrs];
    }

    protected override void LoadProcess()
    {
        base.LoadProcess();
        LoadSubHolderAssets(materialHolders);
    }

    protected override IEnumerator LoadAsyncProcess()
    {
        // Materials start only after the template's routine has ended, and they load even if the
        // template failed.
        yield return base.LoadAsyncProcess();
        yield return LoadAsyncSubHolderAssets(materialHolders);
    }

    protected override void UnloadProcess()
    {
        UnloadSubHolderAssets(materialHolders);
        base.UnloadProcess();
    }

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n"
        + PrintSubHolders(nameof(materialHolders), materialHolders, indentations)
        + PrintSubValues(nameof(targetSmrs), targetSmrs, indentations)
        + indentations;
}
