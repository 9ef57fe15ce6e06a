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

    /// <summary>A plain button for a view that plays its own click.</summary>
    public static SceneObject Clicking(this SceneObject face, Action click, out Button button)
    {
        var made = new Button();
        made.Clicked += click;
        button = made;
        return face.Touchable().With(made);
    }
}
