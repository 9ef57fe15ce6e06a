/*
 * Keeps one table's items in memory and passes changes on to the game database. After injection,
 * Init registers the table, loads it, validates and then listens for syncs; a sync that names the
 * table loads it again. Derived models write through the protected methods, while the public
 * getters hand out clones.
 */
using Injection;

namespace Quillon.Data;

/// <summary>A list of the player's items, each a row of one shared-state table.</summary>
public class SharedStateModel<TSharedStateData>
    where TSharedStateData : class, ISharedData, new()
{
    protected List<TSharedStateData> _sharedStateItems = [];

    [Inject]
    public IGameDB _gameDB { get; set; } = null!;

    [Inject]
    public SyncSharedStateSignal syncSharedStateSignal { get; set; } = null!;

    public string Tag => _class;

    protected string _class => GetType().Name;

    /// <summary>
    /// The name comes from an instance method, so a blank item is made to ask it; this needs the
    /// new() constraint.
    /// </summary>
    static string TableName => new TSharedStateData().GetTableName();

    [AfterInject]
    public void Init()
    {
        _gameDB.RegisterAndInitSharedState(TableName);
        Load();
        ValidateInit();
        syncSharedStateSignal.AddListener(OnSharedStateSync);
    }

    /// <summary>Copies of all items, in table order.</summary>
    public List<TSharedStateData> GetAllSharedState() =>
        _sharedStateItems.ConvertAll(item => (TSharedStateData)item.Clone());

    /// <summary>A copy of the item, or null.</summary>
    public virtual TSharedStateData? GetSharedStateItem(string id) =>
        (TSharedStateData?)_sharedStateItems.Find(item => item.GetId() == id)?.Clone();

    protected bool Load()
    {
        _sharedStateItems = [.. _gameDB.LoadSharedState<TSharedStateData>()];
        var listed = string.Concat(_sharedStateItems.Select(item => "\n" + item.ToLogString()));
        Log.Info($"LOAD SHAREDSTATE ({_class}) got {_sharedStateItems.Count} sharedStates:{listed}");
        return true;
    }

    /// <summary>
    /// After a successful write the list is read again, so it holds what the database returns
    /// rather than the object passed in. A refused write skips the reload.
    /// </summary>
    protected bool Save(TSharedStateData shared) => _gameDB.UpdateSharedState(shared) && Load();

    protected bool DeleteSharedState(TSharedStateData shared)
    {
        // Matches by id, so a clone from a getter serves as well as the listed item.
        _sharedStateItems.RemoveAll(item => item.GetId() == shared.GetId());
        return _gameDB.DeleteSharedState(shared);
    }

    protected void OnClearSharedState()
    {
        _sharedStateItems.Clear();
        _gameDB.ClearSharedStateData<TSharedStateData>();
    }

    protected virtual bool ValidateInit() => true;

    protected virtual bool ValidateAfterSync() => true;

    protected void OnSharedStateSync(ICollection<string> affectedTables)
    {
        if (!affectedTables.Contains(TableName))
            return;
        Load();
        ValidateAfterSync();
    }
}
