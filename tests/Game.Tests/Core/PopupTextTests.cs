using Dev.Gallery;

namespace Game.Tests.Core;

public class PopupTextTests
{
    public static TheoryData<string> Paths => [.. Popups.All.Select(popup => popup.Path)];

    [Theory]
    [MemberData(nameof(Paths))]
    public void Every_text_fits_in_every_language(string path)
    {
        using var game = Map.TownGame.Begin();
        var languages = Enum.GetValues<LumoLanguage>().DistinctBy(LumoLanguageSetting.GetLanguageName).ToArray();

        // A text that is not shown properly is logged as an error, which fails the play.
        Assert.NotEmpty(Popups.Tour(game, Popups.All.Single(popup => popup.Path == path), languages).ToList());
    }
}
