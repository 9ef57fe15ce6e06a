namespace Quillon.Scenes.Views;

/// <summary>A template, or the path to load it from.</summary>
public class TemplateData
{
    public Template? itemTemplate;
    public string itemTemplatePath = "";
}

/// <summary>An item view that accepts data.</summary>
public interface IGenericListData<in TItemData>
{
    void SetData(TItemData data);
}

/// <summary>An item view that can be found by id.</summary>
public interface IIdentifiable<TDataId>
{
    TDataId GetId();
    bool Identify(TDataId other);
}

/// <summary>A list that fills itself with copies of a template and keeps the view of each.</summary>
public abstract class GenericViewList<TItemView, TItemData, TDataId> : Component
    where TItemView : class
{
    const string LogModule = "GenericViewList";

    /// <summary>When it has a template, the first item of an empty list is made from it.</summary>
    public TemplateData templateDataFirst = new();
    public TemplateData templateData = new();

    /// <summary>The items' objects. Objects put here before the list wakes become its first items.</summary>
    public List<SceneObject> sceneObjectList = [];
    public Action<TItemView>? ItemAddedAction;
    public Action<TItemView>? ItemRemovedAction;

    readonly List<TItemView> items = [];

    public IReadOnlyList<TItemView> ItemList => items;

    public void LoadTemplate(string templatePath)
    {
        if (templatePath == templateData.itemTemplatePath && templateData.itemTemplate is not null)
            return;
        templateData.itemTemplatePath = templatePath;
        Load(templateData);
    }

    public TItemView? AddItem()
    {
        var template = (items.Count == 0 ? templateDataFirst.itemTemplate : null) ?? templateData.itemTemplate;
        if (template is null)
        {
            CoreLogger.LogError(LogModule, "AddItemGo missing template");
            return null;
        }

        var item = template.Instantiate(Transform);
        if (item.Get<TItemView>() is not { } view)
        {
            CoreLogger.LogError(LogModule, $"AddItem {item} missing component {typeof(TItemView).Name}");
            item.Destroy();
            return null;
        }
        items.Add(view);
        sceneObjectList.Add(item);
        OnItemAdded(view, item);
        return view;
    }

    public TItemView? AddItem(TItemData data)
    {
        var view = AddItem();
        (view as IGenericListData<TItemData>)?.SetData(data);
        return view;
    }

    public void AddItems(IEnumerable<TItemData> dataList)
    {
        foreach (var data in dataList)
            AddItem(data);
    }

    public void SetItems(IEnumerable<TItemData> dataList)
    {
        Reset();
        AddItems(dataList);
    }

    public int GetItemIndexById(TDataId id) =>
        items.FindIndex(view => view is IIdentifiable<TDataId> item && item.Identify(id));

    public TItemView? GetItemById(TDataId id) => items.ElementAtOrDefault(GetItemIndexById(id));

    public void RemoveItemById(TDataId id) => RemoveItemAt(GetItemIndexById(id));

    public void RemoveItemAt(int index)
    {
        if (index < 0 || index >= items.Count)
            return;
        OnItemRemoved(items[index], sceneObjectList[index]);
        sceneObjectList[index].Destroy();
        items.RemoveAt(index);
        sceneObjectList.RemoveAt(index);
    }

    public void Reset()
    {
        for (var i = items.Count - 1; i >= 0; i--)
            RemoveItemAt(i);
    }

    protected override void OnWake()
    {
        if (GameApplication.Current is null)
            return;
        foreach (var data in (TemplateData[])[templateDataFirst, templateData])
        {
            if (data is { itemTemplate: null, itemTemplatePath.Length: > 0 })
                Load(data);
        }
        if (items.Count > 0)
            return;
        foreach (var item in sceneObjectList)
        {
            items.Add(item.Get<TItemView>()!);
            OnItemAdded(items[^1], item);
        }
    }

    protected override void OnDestroy()
    {
        Reset();
        ItemAddedAction = ItemRemovedAction = null;
    }

    protected virtual void OnItemAdded(TItemView itemView, SceneObject itemGo) => ItemAddedAction?.Invoke(itemView);

    protected virtual void OnItemRemoved(TItemView itemView, SceneObject itemGo) => ItemRemovedAction?.Invoke(itemView);

    static void Load(TemplateData data)
    {
        data.itemTemplate = GameApplication.Instance.AssetManager.GetResource<Template>(data.itemTemplatePath);
        if (data.itemTemplate is null)
            CoreLogger.LogError(LogModule, $"LoadTemplate cannot find template {data.itemTemplatePath}");
    }
}

public class GenericViewList<TItemView, TItemData> : GenericViewList<TItemView, TItemData, string>
    where TItemView : class;

public class GenericViewList<TItemView> : GenericViewList<TItemView, object>
    where TItemView : class;

public class GenericViewList : GenericViewList<Component>;
