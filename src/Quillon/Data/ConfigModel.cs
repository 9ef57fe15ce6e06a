using Injection;

namespace Quillon.Data;

/// <summary>A read-only view of one configuration table, reloaded whenever the server changes it.</summary>
public class ConfigModel<TConfigData>
    where TConfigData : class, IConfigData, new()
{
    const int _maxLogItems = 25;

    protected int _loggerModule;
    protected ICollection<TConfigData> _configs = [];

    [Inject]
    public IGameDB _gameDB { get; set; } = null!;

    [Inject]
    public SyncConfigsSignal syncConfigsSignal { get; set; } = null!;

    protected string _class => GetType().Name;

    [AfterInject]
    public void Init()
    {
        _loggerModule = CoreLogger.RegisterModule(_class);
        Load();
        syncConfigsSignal.AddListener(OnConfigSync);
    }

    /// <summary>Copies of all records, in table order.</summary>
    public List<TConfigData> GetAllConfigs() => [.. _configs.Select(Copy)];

    /// <summary>A copy of the record. Asking for an id that the table lacks is an error.</summary>
    public TConfigData GetConfig(string id)
    {
        var config = _configs.FirstOrDefault(config => config.GetId() == id);
        Debugger.Assert(config != null, $"{_class}.GetConfig(id) - Request for config data with illegal id: {id}");
        return Copy(config);
    }

    protected bool Load()
    {
        _configs = _gameDB.LoadConfig<TConfigData>();
        var listed = string.Concat(_configs.Take(_maxLogItems).Select(config => "\n" + config.ToLogString()));
        if (_configs.Count > _maxLogItems)
            listed +=
                $"\n.... (Reached maximum items to display. Displayed {_maxLogItems} items out of {_configs.Count})";
        Log.Info($"LOAD CONFIG ({_class}) got {_configs.Count} configs:{listed}");
        return true;
    }

    protected void OnConfigSync(ICollection<string> affectedTables)
    {
        if (affectedTables.Contains(new TConfigData().GetTableName()))
            Load();
    }

    static TConfigData Copy(TConfigData config) => (TConfigData)config.Clone();
}
