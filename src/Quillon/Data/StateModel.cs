using Injection;

namespace Quillon.Data;

/// <summary>
/// One record of the player's state. A derived model changes <see cref="_data"/> and calls <see cref="Save"/>; its
/// state name needs a row in the seed.
/// </summary>
public class StateModel<TStateData>
    where TStateData : class, IStateData, new()
{
    protected TStateData _data = new();

    // The stored row may be sound although it could not be read, and must not be lost to a stand-in record.
    bool _rowUnread;

    [Inject]
    public IGameDB _gameDB { get; set; } = null!;

    [Inject]
    public SyncStatesSignal syncStateSignal { get; set; } = null!;

    protected string _class => GetType().Name;

    [AfterInject]
    public virtual void Init()
    {
        Log.Info("Name is " + _class);
        Load();
        ValidateInit();
        syncStateSignal.AddListener(OnStateSync);
    }

    /// <summary>A copy of the record.</summary>
    public TStateData GetState() => (TStateData)_data.Clone();

    /// <summary>Reads the record. Without one the model goes on with what it has: at first, the defaults.</summary>
    protected bool Load()
    {
        try
        {
            _rowUnread = true;
            var loaded = _gameDB.LoadState<TStateData>(out var unparsable);
            _rowUnread = loaded == null && !unparsable;
            _data = loaded ?? _data;
            Log.Info(loaded == null ? "Loaded empty data for : " + _class : $"LOAD STATE ({_class}) {loaded}");
            return true;
        }
        catch (Exception error)
        {
            Log.Error($"Error in {_class}.Load: - {error.Message}");
            return false;
        }
    }

    protected bool Save() => !_rowUnread && _gameDB.UpdateState(_data.GetStateName(), Json.Write(_data));

    /// <summary>Changes the record and saves it.</summary>
    protected bool Save(Action<TStateData> change)
    {
        change(_data);
        return Save();
    }

    protected virtual bool ValidateInit() => true;

    protected virtual void PerformAfterSync() { }

    protected void OnStateSync(ICollection<string> affectedStateIds)
    {
        if (!affectedStateIds.Contains(_data.GetStateName()))
            return;
        Load();
        PerformAfterSync();
    }
}
