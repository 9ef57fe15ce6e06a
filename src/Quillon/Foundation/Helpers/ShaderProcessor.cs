using Engine.Rendering;

namespace Quillon.Foundation.Helpers;

/// <summary>Passes the picture of the camera beside it through a material, for as long as it is enabled.</summary>
public sealed class ShaderProcessor : Component
{
    public Material? material
    {
        get;
        set
        {
            field = value;
            Apply(_isOn);
        }
    }

    bool _isOn;

    protected override void OnEnable() => Apply(on: true);

    protected override void OnDisable() => Apply(on: false);

    void Apply(bool on)
    {
        if (on || _isOn)
            Get<Camera>()?.PostMaterial = on ? material : null;
        _isOn = on;
    }
}
