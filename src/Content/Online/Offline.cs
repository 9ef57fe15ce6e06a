using Engine.UI;
using Fenwick.Buttons;

namespace Content.Online;

/// <summary>The pieces that the online views share.</summary>
public static class Offline
{
    /// <summary>The teal globe crossed out in pink, and what it means.</summary>
    public static SceneObject Notice() =>
        Kit.Group(
                "Offline",
                Kit.Icon(Art.Jewel(Glyph.Globe, Tone.Teal, 150), 150).At(-170, 0).Swaying(),
                Kit.Icon(Art.Jewel(Glyph.Close, Tone.Pink), 64).At(-114, -44),
                Kit.Label("txt_not_connected", 34).Size(420, 110).At(110, 0)
            )
            .Size(760, 200);

    /// <summary>Makes a face the button of a view: it grows under the finger and clicks.</summary>
    public static SceneObject Pressing(this SceneObject face, Action click) =>
        face.Button<LumoUINormalButton>(button => button.OnClickEvent += _ => click());

    /// <summary>
    /// The engine's plain button, for a view that switches it off or plays its own click; the brand's beside it only
    /// makes the press felt, and heard unless it is silent.
    /// </summary>
    public static SceneObject Clicking(this SceneObject face, Action click, out Button button, bool silent = false)
    {
        var made = new Button();
        made.Clicked += click;
        button = made;
        return face.Touchable()
            .With(made)
            .Button<LumoUINormalButton>(feel =>
            {
                feel.handleClick = false;
                if (silent)
                    feel.audioPlayType = LumoUINormalButton.AudioPlayType.Click;
            });
    }
}
