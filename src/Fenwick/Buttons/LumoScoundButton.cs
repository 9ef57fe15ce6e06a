using Engine.UI;
using Fenwick.Audio;

namespace Fenwick.Buttons;

/// <summary>Switches all sound on and off, and shows which it is. It sends no click signal.</summary>
public class LumoScoundButton : LumoUINormalButton
{
    /// <summary>By default the button's own image.</summary>
    public Image? m_IconImage;
    public Sprite? OnSprite;
    public Sprite? OffSprite;

    protected override void OnStart()
    {
        base.OnStart();
        m_IconImage ??= Get<Image>();
        UpdateSprite();
    }

    protected override void OnClick()
    {
        LumoAudio.IsOn = !LumoAudio.IsOn;
        UpdateSprite();
    }

    void UpdateSprite()
    {
        m_IconImage?.Sprite = LumoAudio.IsOn ? OnSprite : OffSprite;
        m_IconImage?.SetNativeSize();
    }
}
