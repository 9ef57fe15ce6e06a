/*
 * Loads dress items by request and hands their models to a callback. The overloads narrow down to
 * one that files the callback under a request id and dispatches the holders. The answer comes
 * through the finish signal, where the id is looked up, the models are built under this object and
 * the callback runs. Pending requests live in one dictionary, and an answer whose id is not in it
 * is ignored.
 */
using Engine.Rendering;
using Fenwick.Resources;
using Injection;
using Quillon.Scenes.Views;
using ItemModels = System.Collections.Generic.Dictionary<
    Fenwick.Resources.LumoDressItemHolder,
    System.Collections.Generic.List<Engine.Objects.SceneObject>
>;

namespace Fenwick.Role;

/// <summary>
/// Turns dress items into models under its own object. All loaders hear every answer of the asset control and pick
/// out their own by request id. Each load returns the id it used, or "" when it was refused.
/// </summary>
public sealed class LumoDressItemLoader : GameView
{
    /// <summary>
    /// Static because every loader hears every answer: with a counter for each loader, two could
    /// use the same id and take each other's answers. The increment comes first, so the ids run
    /// "0", "1", "2".
    /// </summary>
    static int _anonymousRequestId = -1;

    /// <summary>Whether the loader hears the answers: from its registration, or else from its first request on.</summary>
    bool m_RequestFinishIsListening;

    /// <summary>The callbacks of the requests still being loaded, by request id.</summary>
    readonly Dictionary<string, Action<ItemModels>?> m_ProcessingRequestDic = [];

    Dictionary<string, Action<ItemModels>?> ProcessingRequestDic => m_ProcessingRequestDic;

    [Inject]
    public LumoAssetRequestDressItemHolderSignal dressRequestItemHolderSignal { get; set; } = null!;

    [Inject]
    public LumoAssetRequestDressItemHolderFinishSignal dressRequestItemHolderFinishSignal { get; set; } = null!;

    [Inject]
    public LumoAssetControl dressHolderControl { get; set; } = null!;

    public bool HasProcessingRequest => ProcessingRequestDic.Count > 0;

    public static int NextAnonymousRequestId() => ++_anonymousRequestId;

    public bool RequestIsProcessing(string requestId) => ProcessingRequestDic.ContainsKey(requestId);

    /// <summary>
    /// Forgets the callback, which is then not called; OnRequestFinished drops the answer when it
    /// finds no entry for the id.
    /// </summary>
    public void CancelRequest(string requestId) => ProcessingRequestDic.Remove(requestId);

    public string LoadItemModel(string itemId, Action<SceneObject?>? onFinish, string requestId = "") =>
        LoadItemModelList(itemId, models => onFinish?.Invoke(models?.FirstOrDefault()), requestId);

    /// <summary>
    /// A refused load yields an empty dictionary, so the callback gets null. An item whose models
    /// all failed to instantiate yields an empty list instead.
    /// </summary>
    public string LoadItemModelList(string itemId, Action<List<SceneObject>?>? onFinish, string requestId = "") =>
        LoadItemDict([itemId], items => onFinish?.Invoke(items.Values.FirstOrDefault()), requestId);

    /// <summary>
    /// Without a configuration the holders are null, which the other overload refuses.
    /// </summary>
    public string LoadItemDict(List<string> itemIds, Action<ItemModels>? onFinish, string requestId = "") =>
        LoadItemDict(dressHolderControl.ConfigHolder?.GetItemHolders(itemIds), onFinish, requestId);

    public string LoadItemDict(
        List<LumoDressItemHolder>? itemHolders,
        Action<ItemModels>? onFinish,
        string requestId = ""
    )
    {
        if (itemHolders is not { Count: > 0 })
            return Refuse("item holders is EMPTY !", onFinish);
        if (string.IsNullOrEmpty(requestId))
            requestId = $"{NextAnonymousRequestId()}";
        // Only this loader's pending ids are checked, so ids chosen by callers must differ between
        // loaders too. On a clash the earlier request keeps its callback and the new one is
        // answered with an empty dictionary.
        if (!ProcessingRequestDic.TryAdd(requestId, onFinish))
            return Refuse($"request id [{requestId}] ALREADY exists!", onFinish);
        // Must precede the dispatch, since the answer may arrive within it, before this view has
        // registered its listeners.
        ListenForAnswers();
        dressRequestItemHolderSignal.Dispatch(itemHolders, requestId);
        return requestId;
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        ListenForAnswers();
    }

    void ListenForAnswers()
    {
        if (m_RequestFinishIsListening)
            return;
        m_RequestFinishIsListening = true;
        dressRequestItemHolderFinishSignal.AddListener(OnRequestFinished);
    }

    protected override void RemoveListeners()
    {
        dressRequestItemHolderFinishSignal.RemoveListener(OnRequestFinished);
        base.RemoveListeners();
    }

    static void Furnish(SceneObject model, LumoAssetModelHolder holder)
    {
        Material[] materials = [.. holder.materialHolders.Select(material => material.AssetEntity).OfType<Material>()];
        foreach (var renderer in model.Transform.Shown<Renderer>())
        {
            // An empty TargetSmrSet keeps every renderer. The others go at once, because the
            // callback searches the same model for renderers straight afterwards.
            if (holder.TargetSmrSet.Count > 0 && !holder.TargetSmrSet.Contains(renderer.SceneObject.Name))
                renderer.SceneObject.DestroyNow();
            else if (materials.Length > 0)
                renderer.SharedMaterials = holder.trimMaterials
                    ? [.. materials.Take(SubMeshCount(renderer))]
                    : materials;
        }
    }

    /// <summary>
    /// With three materials, a mesh of two submeshes gets the first two. Without a mesh the count
    /// is int.MaxValue, so Take keeps them all.
    /// </summary>
    static int SubMeshCount(Renderer renderer) =>
        ((renderer as SkinnedMeshRenderer)?.Mesh ?? (renderer as MeshRenderer)?.Mesh)?.SubMeshes.Length ?? int.MaxValue;

    string Refuse(string reason, Action<ItemModels>? onFinish)
    {
        Log.Error($"[{SceneObject.Name}<{GetType().Name}>]->LoadItems: {reason}");
        onFinish?.Invoke([]);
        return "";
    }

    void OnRequestFinished(List<LumoDressItemHolder> itemHolders, string requestId)
    {
        // The entry goes before the callback runs, so the callback can start a new load under the
        // same id.
        if (!ProcessingRequestDic.Remove(requestId, out var onFinish))
            return;
        ItemModels models = [];
        // An item listed twice is built once. Its asset is unloaded only after the models have
        // been instantiated from it.
        foreach (var item in itemHolders.Distinct())
        {
            models[item] = CreateModels(item);
            item.UnloadAsset();
        }
        onFinish?.Invoke(models);
    }

    List<SceneObject> CreateModels(LumoDressItemHolder item)
    {
        List<SceneObject> models = [];
        // The index counts failed holders too: if the second of three cannot be instantiated, item
        // "hat" gives "hat_0" and "hat_2".
        foreach (var (index, holder) in item.modelHolders.Index())
        {
            if (LumoLoad.Instantiate(holder.AssetEntity, Transform) is not { } model)
                continue;
            Furnish(model, holder);
            // A mesh is found by its name, so a model that is itself the mesh keeps its own.
            if (model.Get<SkinnedMeshRenderer>() is null)
                model.Name = $"{item.id}_{index}";
            models.Add(model);
        }
        return models;
    }
}
