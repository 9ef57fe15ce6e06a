using Quillon.Plugins.VEXA;

namespace Desktop.StandIn;

/// <summary>
/// Plays the phone's native side on a desktop. It never goes online and never advertises, and it grants every permission.
/// </summary>
sealed class PhoneStandIn : INativeBridge
{
    readonly Dictionary<string, NativeTable> _classes;

    /// <param name="picturesPath">The folder that serves as the photo gallery.</param>
    public PhoneStandIn(string picturesPath)
    {
        var device = new DeviceUtilities(picturesPath);
        var services = new PublishingServices(Activity, device);
        _classes = new()
        {
            ["com.quillon.qlplugins.qlpcore.QLPCommunicationInterface"] = new NativeTable("plugins").Answers(
                "getInstance",
                services.Communication()
            ),
            ["com.quillon.vexakit.core.ServiceManager"] = new NativeTable("sdk").Does(
                "engineStart",
                _ => PublishingServices.Start()
            ),
            ["com.quillon.qlplugins.qlpcore.common.QLPAppLauncher"] = new NativeTable("store").Logs("OpenAppImpl"),
            ["com.quillon.vexakit.engine.EngineAndroidPermissionsDelegate"] = new NativeTable("permissionAnswers"),
            ["com.quillon.vexakit.core.utils.permissions.AndroidPermissionsWrapper"] = Permissions(),
            ["com.fenwick.lumocommonplugin.LumoCommonPlugin"] = new NativeTable("utilities").Answers(
                "instance",
                device.Plugin()
            ),
        };
    }

    public INativeObject Activity { get; } = new NativeTable("activity").Logs("startActivity");
    public string DeviceModel => "Desktop";

    public INativeObject? Class(string name) => _classes.GetValueOrDefault(name);

    // None of these objects has a state of its own, so one serves for all.
    public INativeObject? Create(string className, params object?[] arguments) => Class(className);

    static NativeTable Permissions() =>
        new NativeTable("permissions")
            .Answers("checkSelfPermission", true)
            .Answers("shouldShowRequestPermissionRationale", false)
            .Does(
                "requestPermissions",
                call =>
                    Outbox.Send(
                        "OnPermissionsRequestResult",
                        string.Join(';', call[0].Split(';').Select(name => $"{name};true")),
                        nameof(VexaEventSystem)
                    )
            );
}
