using Fenwick.Ids;
using Fenwick.Modules;
using Injection;

namespace Fenwick.Localization;

/// <summary>Asks for a change of language.</summary>
public class LumoLanguageSetSingal : Signal<LumoLanguage>;

/// <summary>The language has changed.</summary>
public class LumoLanguageUpdateSingal : Signal;

/// <summary>Stores and selects a language, and has the localized views redraw.</summary>
public class LumoLanguageCommand : Command
{
    [Inject]
    public LumoLanguage languageType { get; set; }

    [Inject]
    public LumoLanguageUpdateSingal updateSignal { get; set; } = null!;

    public override void Execute()
    {
        if (languageType == LumoLanguageSetting.Language)
            return;
        LumoLanguageSetting.SetLanguage(languageType);
        updateSignal.Dispatch();
    }
}

/// <summary>Binds the signals of a language change.</summary>
public class LumoLocalizationModule : LumoModuleBase
{
    protected override void InitSignals()
    {
        Bind<LumoLanguageSetSingal>();
        Bind<LumoLanguageUpdateSingal>();
        BindCommand<LumoLanguageSetSingal, LumoLanguageCommand>();
    }

    protected override void CleanSignals()
    {
        Unbind<LumoLanguageSetSingal>();
        Unbind<LumoLanguageUpdateSingal>();
    }
}
