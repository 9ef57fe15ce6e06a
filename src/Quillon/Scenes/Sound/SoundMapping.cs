namespace Quillon.Scenes.Sound;

/// <summary>The sounds of the framework's own controls, and the rule that turns a name into a clip path.</summary>
public class SoundMapping : EngineObject
{
    public const string Folder = "Sounds/";

    static SoundMapping? map;

    public List<string> GeneralButtonClick = ["general_button"];
    public List<string> MenuSlideIn = ["menu_slide_in"];
    public List<string> MenuSlideOut = ["menu_slide_out"];
    public List<string> MatchStart = ["match_start"];
    public List<string> MatchEndList = ["match_start"];

    public static SoundMapping? Map =>
        map ??=
            Assets.LoadOptional<SoundMapping>("CustomSoundMapping")
            ?? Assets.LoadOptional<SoundMapping>("SoundMapping");

    public static string GetSoundClipPathForEventType(IList<string> soundList) =>
        GetSoundClipPathForEventType(soundList.GetRandomItem());

    public static string GetSoundClipPathForEventType(string soundName) => Folder + soundName;
}
