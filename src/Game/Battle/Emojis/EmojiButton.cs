/*
 * Builds one emoji button and reports its emoji on a click. CreateButton picks the prefab by type
 * and fills it; the creator then sets m_ButtonIndex and OnButtonClick, which OnClick relies on.
 */
using Engine.UI;
using Fenwick.Services;

namespace Game.Battle.Emojis;

/// <summary>One emoji of the panel.</summary>
public sealed class EmojiButton : LumoUINormalButton
{
    public Image? m_Image;
    public Text? m_Content;

    /// <summary>Its number in the analytics.</summary>
    public int m_ButtonIndex;
    public new Action<Emoji>? OnButtonClick;

    Emoji m_data = null!;

    public static EmojiButton CreateButton(Emoji emoji, Transform parent)
    {
        var button = LumoLoad.InstantiateOrCreate<EmojiButton>(
            emoji.type == EmojiType.Text ? "Emoji/textemoji" : "Emoji/emoji",
            parent
        );
        button.m_data = emoji;
        button.m_Content?.Value = emoji.emojiContent;
        // An assigned image takes the content as a sprite path whatever the type.
        if (button.m_Image is { } image)
            LumoSprite.SetSprite(image, emoji.emojiContent);
        return button;
    }

    protected override void OnClick()
    {
        // Without a callback the click is dropped before it is logged.
        if (OnButtonClick is null)
            return;
        LumoFlurry.LogEvent("Emoji_Selected", "Emoji", m_ButtonIndex);
        OnButtonClick(m_data);
    }
}
