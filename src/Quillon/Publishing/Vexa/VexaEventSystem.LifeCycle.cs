/*
 * Accepts the phone's life-cycle messages so that each has a method to land on; most write their
 * own name to the log through Note, and none changes any state.
 */
using System.Runtime.CompilerServices;

namespace Quillon.Plugins.VEXA;

// The phone's own life-cycle calls, which are only noted.
public sealed partial class VexaEventSystem
{
    public void onPaused() { }

    public void onStart() { }

    public void onStop() { }

    public void OnNativeAndroidStart() => Note();

    public void OnNativeAndroidStop() => Note();

    public void OnNativeAndroidDestroy() => Note();

    public void OnNativeAndroidBackPressed() => Note();

    public void OnNativeAndroidResume() => Note();

    public void willFinishLaunchingWithOptions() => Note();

    public void didFinishLaunchingWithOptions() => Note();

    public void applicationDidFinishLaunching() => Note();

    public void applicationDidEnterBackground() => Note();

    public void applicationWillEnterForeground() => Note();

    public void applicationDidBecomeActive() => Note();

    public void applicationWillResignActive() => Note();

    /// <summary>
    /// The compiler fills in the calling method's name, so OnNativeAndroidStop logs "NATIVE CALL
    /// OnNativeAndroidStop" and renaming a method changes its log line.
    /// </summary>
    static void Note([CallerMemberName] string message = "") => Log.Info($"NATIVE CALL {message}");
}
