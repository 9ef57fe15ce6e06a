/*
 * Loads a sprite together with its optional material, so that both are ready when the holder
 * counts as loaded. The material is linked as a child and follows the sprite's loading and
 * unloading; a null material is simply passed over.
 */
using Engine.UI;

namespace Fenwick.Resources;

/// <summary>A sprite and, optionally, the material to draw it with.</summary>
public sealed class LumoAssetSpriteHolder : LumoAssetHolder<Sprite>
{
    public LumoAssetMaterialHolder? materialHolder;

    public override void LinkParent(LumoHolderBase? parentHolder)
    {
        base.LinkParent(parentHolder);
        materialHolder?.LinkParent(this);
    }

    protected override void LoadProcess()
    {
        base.LoadProcess();
        materialHolder?.LoadAsset();
    }

    protected override IEnumerator LoadAsyncProcess()
    {
        yield return base.LoadAsyncProcess();
        // Goes through LoadAssetAsync, not the process method, so the material's own AssetIsLoaded
        // is respected and set.
        if (materialHolder is not null)
            yield return materialHolder.LoadAssetAsync();
    }

    protected override void UnloadProcess()
    {
        materialHolder?.UnloadAsset();
        base.UnloadProcess();
    }

    protected override string PrintContent(string indentations) =>
        $"{base.PrintContent(indentations)}\n{materialHolder?.Print(indentations + "\t")}{indentations}";
}
