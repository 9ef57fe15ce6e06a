using Injection;
using Quillon.Scenes.Views;

namespace Fenwick.Localization;

/// <summary>Shows the text or picture of a key, and shows it anew when the language changes.</summary>
public class LumoLocalizeView : GameView
{
    /// <summary>When empty, the label's own text is taken as the key.</summary>
    public string key = "";
    public bool resetImageSize = true;

    bool mStarted;

    [Inject]
    public LumoLanguageUpdateSingal updateSignal { get; set; } = null!;

    public string? value
    {
        set => LocalizedContent.Show(this, value, resetImageSize);
    }

    protected override void OnStart()
    {
        base.OnStart();
        mStarted = true;
        OnLocalize();
    }

    protected override void OnEnable()
    {
        if (mStarted)
            OnLocalize();
    }

    protected override void AddListeners() => updateSignal.AddListener(OnLocalize);

    protected override void RemoveListeners() => updateSignal.RemoveListener(OnLocalize);

    protected virtual void OnLocalize() => value = LumoLocalization.Get(key = LocalizedContent.KeyOf(this, key));
}
