namespace Quillon.Foundation.Logging;

/// <summary>The framework's logger: named modules, each with a threshold, in front of one exchangeable provider.</summary>
public static partial class CoreLogger
{
    public const string DefaultModuleName = "Default";
    public const int MaxModules = 100;

    const string OwnModuleName = "Logger";

    static List<Module> s_modules = [new(DefaultModuleName)];
    static Dictionary<string, int> s_numbers = new() { [DefaultModuleName] = 0 };

    /// <summary>The master switch of Info and Debug lines.</summary>
    public static bool Enabled { get; set; }

    public static ILoggerProvider Provider { get; set; } = new EngineLoggerProvider();

    /// <summary>The module names in order of registration, including those registered during the walk.</summary>
    public static IEnumerable<string> Modules
    {
        get
        {
            for (var number = 0; number < s_modules.Count; number++)
                yield return s_modules[number].Name;
        }
    }

    /// <summary>Answers the module's number, which is the default module's once the table is full.</summary>
    public static int RegisterModule(string moduleName)
    {
        if (s_numbers.TryGetValue(moduleName, out var number))
            return number;
        if (s_modules.Count == MaxModules)
        {
            LogWarning(OwnModuleName, $"unable to register module {moduleName} - too many modules already!");
            return 0;
        }

        number = s_modules.Count;
        LogDebug(OwnModuleName, $"module {moduleName} registered as {number}");
        s_modules.Add(new(moduleName) { Threshold = GetThreshold(0) });
        return s_numbers[moduleName] = number;
    }

    /// <summary>Registers a module; one that exists already keeps its threshold.</summary>
    public static int RegisterModule(string moduleName, int defaultThreshold)
    {
        var countBefore = s_modules.Count;
        var number = RegisterModule(moduleName);
        if (s_modules.Count > countBefore)
            SetThreshold(number, defaultThreshold);
        return number;
    }

    public static int GetThreshold(int module) => s_modules[module].Threshold;

    /// <summary>A name that was never registered has the default module's threshold.</summary>
    public static int GetThreshold(string module) => GetThreshold(s_numbers.GetValueOrDefault(module));

    public static void SetThreshold(int threshold) => SetThreshold(0, threshold);

    public static void SetThreshold(int moduleIndex, int threshold) => s_modules[moduleIndex].Threshold = threshold;

    public static void SetThreshold(string moduleName, int threshold) =>
        SetThreshold(RegisterModule(moduleName), threshold);

    sealed class Module(string name)
    {
        public string Name => name;
        public int Threshold { get; set; }
    }
}
