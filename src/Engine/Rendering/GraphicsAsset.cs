namespace Engine.Rendering;

/// <summary>Something of which the graphics device keeps a copy.</summary>
public interface IDeviceBacked
{
    /// <summary>The device's copy. It frees itself when it is disposed or collected.</summary>
    IDisposable? DeviceCopy { get; set; }
}

/// <summary>An asset that gives up its copy on the graphics device when it is destroyed.</summary>
public abstract class GraphicsAsset : EngineObject, IDeviceBacked
{
    IDisposable? _deviceCopy;

    IDisposable? IDeviceBacked.DeviceCopy
    {
        get => _deviceCopy;
        set => _deviceCopy = value;
    }

    /// <summary>Frees the device's copy; the next use makes a new one.</summary>
    public void Unload()
    {
        _deviceCopy?.Dispose();
        _deviceCopy = null;
    }

    protected override void Release() => Unload();
}
