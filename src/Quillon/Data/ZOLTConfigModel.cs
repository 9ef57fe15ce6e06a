namespace Quillon.Data;

/// <summary>A binding for the container: which class serves which interface, both by full name.</summary>
public class BindingData : ICloneable
{
    public string? Bind;
    public string? To;
    public List<string>? Options;

    public object Clone() =>
        new BindingData
        {
            Bind = Bind,
            To = To,
            Options = Options?.ToList(),
        };

    public override string ToString() => $"{{ Bind:{Bind}, To:{To}, Options:{Options.ArrayString()} }}";
}

/// <summary>A row of the binding table.</summary>
public class ZOLTConfigData : IConfigData
{
    public string? id;
    public List<BindingData>? bindings = [];

    public string GetTableName() => "zolt_config";

    public string? GetId() => id;

    public string ToLogString() => "ZoltConfigData: Bindings:" + bindings.ArrayString();

    public bool IsBlob() => false;

    public IConfigData Clone() => new ZOLTConfigData { id = id, bindings = bindings?.Clone() };

    public List<BindingData>? GetBindings() => bindings;
}

/// <summary>The service bindings that data, rather than code, decides.</summary>
public class ZOLTConfigModel : ConfigModel<ZOLTConfigData>
{
    /// <summary>Empty without a "Bindings" row; null when that row's list is null.</summary>
    public List<BindingData>? GetBindings() =>
        _configs.FirstOrDefault(row => row.id == "Bindings") is { } row ? row.bindings : [];
}
