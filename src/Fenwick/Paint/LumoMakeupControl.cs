/*
 * Routes paint, paint-end and clear signals to the executor of the selected paint layer. Init
 * builds the executors for a body, SetCategoryData then selects one, and SetItemData hands it the
 * item to apply, so the calls belong in that order. Each paint signal becomes a raycast in the
 * executor, and effects and the callback follow only if it hit. Subclasses change the effects or
 * the kind of executor through the virtual methods.
 */
using Fenwick.Ids;
using Fenwick.Role;
using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Paint;

/// <summary>Applies makeup to a face, with one executor for each paint layer.</summary>
public class LumoMakeupControl : GameView
{
    /// <summary>Called after each step that hit the face, with a key such as "Lipstick_3".</summary>
    public Action<string>? OnPaintCallback;

    /// <summary>
    /// Null until a category is selected, and also when the selected layer has no executor; signals
    /// then paint nothing.
    /// </summary>
    protected LumoMakeupControlExecutorBase? m_CurrControlExecutor;
    protected LumoMakeupCategoryData? m_CurrCategoryData;
    protected LumoMakeupItemData? m_CurrItemData;

    [Inject]
    public LumoMakeupPaintSignal makeupPaintSignal { get; set; } = null!;

    [Inject]
    public LumoMakeupPaintEndSignal makeupPaintEndSignal { get; set; } = null!;

    [Inject]
    public MakeupClearSignal makeupClearSignal { get; set; } = null!;

    [Inject]
    public ILumoMakeupData MakeupData { get; set; } = null!;

    /// <summary>
    /// Categories that share a paint layer share one executor, which is why the key is the layer
    /// and not the category.
    /// </summary>
    readonly Dictionary<LumoMakeupPaintLayer, LumoMakeupControlExecutorBase> m_ControlExecutorDic = [];

    protected Dictionary<LumoMakeupPaintLayer, LumoMakeupControlExecutorBase> ControlExecutorDic =>
        m_ControlExecutorDic;

    public virtual void Init(LumoRoleBody body)
    {
        foreach (var category in MakeupData.GetCategoryList())
        {
            // The first category that yields an executor settles how its layer is worked; later
            // ones on that layer are skipped. A second Init without Clear keeps the existing
            // executors, which are still tied to the earlier body.
            if (!ControlExecutorDic.ContainsKey(category.PaintLayer) && CreateExecutor(category, body) is { } executor)
                ControlExecutorDic[category.PaintLayer] = executor;
        }
        // The selection does not survive Init, so SetCategoryData has to be called again before
        // painting.
        m_CurrControlExecutor = null;
    }

    /// <summary>Lets go of the face. What was painted stays on it.</summary>
    public void Clear()
    {
        // Each executor has to restore the renderer's collider before the dictionary forgets it.
        foreach (var executor in ControlExecutorDic.Values)
            executor.Clear();
        ControlExecutorDic.Clear();
    }

    public void SetCategoryData(LumoMakeupCategoryData data)
    {
        m_CurrCategoryData = data;
        // An item belongs to its category, so the old one is dropped. Until SetItemData is called,
        // hits still play the effect but do not invoke OnPaintCallback.
        m_CurrItemData = null;
        m_CurrControlExecutor = ControlExecutorDic.GetValueOrDefault(data.PaintLayer);
        // Categories on one executor paint on separate sheets of its kit. Selecting the sheet here
        // makes later strokes, and ClearPatting, act on this category's sheet alone.
        if (data.PaintData is LumoMakeupCategoryPaintData_PaintTexture paintData)
            m_CurrControlExecutor?.PaintKit?.SetCurrentCanvasLayer(paintData.paintLayerId);
    }

    public void SetItemData(LumoMakeupItemData item)
    {
        m_CurrItemData = item;
        // The executor ignores an item equal to the one it already holds.
        m_CurrControlExecutor?.OnCategoryItemChanged(item);
    }

    protected override void AddListeners()
    {
        base.AddListeners();
        makeupPaintSignal.AddListener(OnPaint);
        makeupPaintEndSignal.AddListener(OnPaintEnd);
        makeupClearSignal.AddListener(OnClear);
    }

    protected override void RemoveListeners()
    {
        makeupPaintSignal.RemoveListener(OnPaint);
        makeupPaintEndSignal.RemoveListener(OnPaintEnd);
        makeupClearSignal.RemoveListener(OnClear);
        base.RemoveListeners();
    }

    /// <summary>The selected category decides what is painted, not the one passed.</summary>
    protected void OnPaint(Vector2 screenPosition, LumoMakeupCategory category)
    {
        // A missing executor gives null, which is treated like a miss.
        if (m_CurrControlExecutor?.OnPaint(screenPosition) != true)
            return;
        PlayPaintEffect();
        if (m_CurrItemData is { } item)
            OnPaintCallback?.Invoke($"{item.Category}_{item.m_Index}");
    }

    protected void OnPaintEnd(LumoMakeupCategory category)
    {
        // The executor answers true if any step since the last end hit the face, so a stroke that
        // finishes off the face still gets its end effect.
        if (m_CurrControlExecutor?.OnPaintEnd() == true)
            PlayPaintEndEffect();
    }

    /// <summary>Wipes the selected category.</summary>
    protected virtual void OnClear(LumoMakeupCategory category)
    {
        // The passed category only chooses how to wipe; what gets wiped is the selected executor.
        // Eyebrows and eye colours are whole textures, so the original is put back instead of
        // clearing a paint sheet. The cast gives null for a painting executor, and nothing is
        // reset then.
        if (category is LumoMakeupCategory.Eyebrow or LumoMakeupCategory.Eyecolor)
            (m_CurrControlExecutor as LumoMakeupControlChange)?.ResetTexture();
        else
            m_CurrControlExecutor?.ClearPatting();
        PlayFaceEffect();
    }

    protected virtual void PlayFaceEffect() { }

    protected virtual void PlayPaintEffect() { }

    protected virtual void PlayPaintEndEffect() { }

    protected virtual LumoMakeupControlExecutorBase? CreateExecutor(LumoMakeupCategoryData category, LumoRoleBody body)
    {
        var layer = category.PaintLayer;
        // Layers not named here, such as Head_Layer2, are painted on the head renderer.
        var rendererId = layer switch
        {
            LumoMakeupPaintLayer.EyeLash => LumoRoleRendererID.Eyelash,
            LumoMakeupPaintLayer.EyeBrow => LumoRoleRendererID.EyeBrow,
            LumoMakeupPaintLayer.Eye => LumoRoleRendererID.EyeBall,
            _ => LumoRoleRendererID.Head,
        };
        // A body without this renderer gets no executor, so Init leaves the layer out and a later
        // category of the same layer may try again.
        if (body.GetRenderer(rendererId)?.SceneObject is not { } target)
            return null;
        var property = MakeupData.GetMaterialProperty(layer);
        var isLashes = layer == LumoMakeupPaintLayer.EyeLash;
        // The kind of paint data decides the executor: without PaintTexture data the item replaces
        // the whole texture, with it strokes are painted. Lashes are the one layer whose collider
        // uses the unposed mesh.
        if (category.PaintData is not LumoMakeupCategoryPaintData_PaintTexture paintData)
            return new LumoMakeupControlChange(target, property, bakeMesh: !isLashes);
        var executor = CreatePaintExecutor(
            paintData,
            target,
            property,
            bakeMesh: !isLashes,
            useUV2: layer == LumoMakeupPaintLayer.Head_Layer2
        );
        // The mix mode belongs to the kit, so it is set once here and applies to the categories
        // that share this executor.
        executor.PaintKit?.SetMixMode(isLashes ? LMPaintMode.NonMixOrigin : LMPaintMode.MixOrigin);
        return executor;
    }

    /// <summary>Override to paint with another kind of executor on the same renderers and settings.</summary>
    protected virtual LumoMakeupControlExecutorBase CreatePaintExecutor(
        LumoMakeupCategoryPaintData_PaintTexture paintData,
        SceneObject target,
        string property,
        bool bakeMesh,
        bool useUV2
    ) =>
        paintData.paintBlendColor
            ? new LumoMakeupControlPaintBlendColor(target, property, bakeMesh, null, useUV2)
            : new LumoMakeupControlPaint(target, property, bakeMesh, null, useUV2);
}
