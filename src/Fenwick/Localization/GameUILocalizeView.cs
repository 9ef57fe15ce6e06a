namespace Fenwick.Localization;

/// <summary>A <see cref="LumoLocalizeView"/> for objects outside the injection context; it hears no language change.</summary>
public class GameUILocalizeView : Component
{
    public string key = "";
    public bool resetImageSize = true;

    bool mStarted;

    public string? value
    {
        set => LocalizedContent.Show(this, value, resetImageSize);
    }

    protected override void OnStart()
    {
        mStarted = true;
        OnLocalize();
    }

    protected override void OnEnable()
    {
        if (mStarted)
            OnLocalize();
    }

    protected virtual void OnLocalize() => value = LumoLocalization.Get(key = LocalizedContent.KeyOf(this, key));
}
