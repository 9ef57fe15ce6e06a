/*
 * Registers what the dress-up code needs and takes it away again, in pairs of Init and Clean
 * methods for signals, data and objects. The signals must be bound before LumoAssetControl is
 * given its injected ones. Init methods call the base first and Clean methods call it last, so
 * teardown mirrors setup.
 */
using Fenwick.Modules;
using Fenwick.Role;

namespace Fenwick.Resources;

/// <summary>Installs the dress-up configuration, the worn-item record and the control that creates characters.</summary>
public sealed class LumoAssetModule : LumoModuleBase
{
    LumoAssetControl m_AssetControl = null!;
    LumoRoleControl m_RoleControl = null!;

    /// <summary>
    /// Null until InitObjects has run, despite the type.
    /// </summary>
    public LumoAssetControl AssetControl
    {
        get => m_AssetControl;
        private set => m_AssetControl = value;
    }

    public LumoRoleControl RoleControl
    {
        get => m_RoleControl;
        private set => m_RoleControl = value;
    }

    protected override void InitSignals()
    {
        base.InitSignals();
        Bind<LumoAssetLoadConfigHolderSignal>();
        Bind<LumoAssetLoadConfigHolderFinishSignal>();
        Bind<LumoAssetRequestDressItemHolderSignal>();
        Bind<LumoAssetRequestDressItemHolderFinishSignal>();
    }

    protected override void CleanSignals()
    {
        Unbind<LumoAssetLoadConfigHolderSignal>();
        Unbind<LumoAssetLoadConfigHolderFinishSignal>();
        Unbind<LumoAssetRequestDressItemHolderSignal>();
        Unbind<LumoAssetRequestDressItemHolderFinishSignal>();
        base.CleanSignals();
    }

    protected override void InitDatas()
    {
        base.InitDatas();
        Bind<LumoDressStateModel>();
    }

    protected override void CleanDatas()
    {
        Unbind<LumoDressStateModel>();
        base.CleanDatas();
    }

    protected override void InitObjects()
    {
        base.InitObjects();
        // The assignment inside the call makes the property and the binding hold the same
        // instance. An existing component on the module's object is reused, so a second run adds
        // no second control.
        BindValue(AssetControl = LumoLoad.GetOrAddComponent<LumoAssetControl>(this));
        BindValue(RoleControl = LumoLoad.GetOrAddComponent<LumoRoleControl>(this));
    }

    /// <summary>
    /// Removes the bindings alone; the components stay on the object and the properties still refer
    /// to them.
    /// </summary>
    protected override void CleanObjects()
    {
        Unbind<LumoAssetControl>();
        Unbind<LumoRoleControl>();
        base.CleanObjects();
    }
}
