using Quillon.Scenes.Modals;

namespace Content;

public static partial class Kit
{
    /// <summary>A whole popup: the dimmed screen, and a <see cref="Window"/> that grows in with what it holds.</summary>
    public static SceneObject Popup<T>(
        string key,
        float width,
        float height,
        Func<T, SceneObject[]> content,
        Tone? tone = null
    )
        where T : LumoGenericPopupBase, new() => Popup(key, Window(width, height, tone), content, dim: 0.6f);

    /// <summary>A popup without a window: what it holds is placed on the whole screen.</summary>
    public static SceneObject Popup<T>(string key, Func<T, SceneObject[]> content, float dim = 0.6f)
        where T : LumoGenericPopupBase, new() => Popup(key, Group("Window").Fill(), content, dim);

    /// <summary>Closes its popup. It sits on the window's top right corner unless placed.</summary>
    public static SceneObject CloseButton() =>
        Round(Glyph.Close, Tone.Pink, 84).At(Anchor.TopRight, -34, -30).Button(LumoUIButtonID.Popup_Close);

    static SceneObject Popup<T>(string key, SceneObject window, Func<T, SceneObject[]> content, float dim)
        where T : LumoGenericPopupBase, new()
    {
        var root = Group(typeof(T).Name, Blocker(dim), window).Fill().With(out AppModalView view).With(out T popup);
        (popup.m_PopupKey, popup.m_ScaleParent, popup.m_ModaleView) = (key, window, view);
        window.Holding(content(popup));
        return root;
    }
}
