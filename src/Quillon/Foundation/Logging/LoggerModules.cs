namespace Quillon.Foundation.Logging;

/// <summary>The numbers of the framework's own log modules, which are registered together at first use.</summary>
public static class LoggerModules
{
    static bool s_registered;

    public static int SceneManager => NumberOf(nameof(SceneManager));
    public static int SocialServices => NumberOf(nameof(SocialServices));
    public static int AssetManager => NumberOf(nameof(AssetManager));
    public static int GameApplication => NumberOf(nameof(GameApplication));
    public static int Tasks => NumberOf(nameof(Tasks));
    public static int InputSystem => NumberOf(nameof(InputSystem));

    public static void Register()
    {
        if (s_registered)
            return;
        s_registered = true;
        CoreLogger.RegisterModule(nameof(SceneManager));
        CoreLogger.RegisterModule(nameof(SocialServices));
        CoreLogger.RegisterModule(nameof(AssetManager));
        CoreLogger.RegisterModule(nameof(GameApplication));
        CoreLogger.RegisterModule(nameof(Tasks));
        CoreLogger.RegisterModule(nameof(InputSystem));
    }

    static int NumberOf(string module)
    {
        Register();
        return CoreLogger.RegisterModule(module);
    }
}
