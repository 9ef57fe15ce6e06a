using System.Globalization;
using System.Net.NetworkInformation;

namespace Engine.Platform;

public enum HostPlatform
{
    Android,
    Ios,
    Editor,
    Desktop,
}

/// <summary>What a world runs on: its folders, its screen, and whichever devices there are.</summary>
public sealed class Host
{
    readonly Dictionary<Type, object> _devices = [];

    /// <summary>The player's own folder, for saves.</summary>
    public required string DataPath { get; init; }

    /// <summary>The shipped files that are read by file name.</summary>
    public required string StreamingPath { get; set; }

    /// <summary>Android is the platform that the game was made for; the desktop stands in for its native side.</summary>
    public HostPlatform Platform { get; set; } = HostPlatform.Android;

    public bool IsDevelopmentBuild { get; set; }

    /// <summary>The player's language and country. The game itself always runs in the invariant culture.</summary>
    public CultureInfo Locale { get; set; } = CultureInfo.GetCultureInfo("en-US");

    /// <summary>Whether the machine is on any network; it says nothing of what answers there.</summary>
    public Func<bool> IsNetworkReachable { get; set; } = NetworkInterface.GetIsNetworkAvailable;

    public int Seed { get; init; }
    public TimeProvider Clock { get; set; } = TimeProvider.System;
    public int ScreenWidth { get; set; } = 1280;
    public int ScreenHeight { get; set; } = 720;
    public float Dpi { get; set; } = 96;

    /// <summary>Plugs in the implementation of a device interface.</summary>
    public Host Add<TDevice>(TDevice device)
        where TDevice : class
    {
        _devices[typeof(TDevice)] = device;
        return this;
    }

    /// <summary>Null where this host has no such device.</summary>
    public TDevice? Device<TDevice>()
        where TDevice : class => (TDevice?)_devices.GetValueOrDefault(typeof(TDevice));
}
