using Engine.UI;

namespace Fenwick.Localization;

/// <summary>Puts localized content on an object: a text on its label, or the sprite that the text names on its image.</summary>
static class LocalizedContent
{
    /// <summary>The key to localize: the given one, or else what the object's label says.</summary>
    public static string KeyOf(Component view, string key) => key != "" ? key : view.Get<Text>()?.Value ?? "";

    public static void Show(Component view, string? value, bool resetImageSize)
    {
        if (string.IsNullOrEmpty(value))
            return;
        view.Get<Text>()?.Value = value;
        if (view.Get<Image>() is not { } image || Assets.LoadOptional<Sprite>(value) is not { } sprite)
            return;
        image.Sprite = sprite;
        if (resetImageSize)
            image.SetNativeSize();
    }
}
