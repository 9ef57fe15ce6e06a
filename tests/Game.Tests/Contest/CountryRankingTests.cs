/*
 * Drives a FlagControl and a CountryItemButtton directly, on objects built in code, and checks
 * what each of them paints. Both tests start the bare game and set the player's country before the
 * piece under test reads it. Row supplies the images and texts that SetData fills, so the row
 * needs no screen around it.
 */
using Engine.Rendering;
using Engine.UI;
using Game.Contest;
using static Game.Tests.Core.BareGame;

namespace Game.Tests.Contest;

/// <summary>The country ranking's pieces that no room shows, on the real list and the real flags.</summary>
public class CountryRankingTests
{
    [Fact]
    public void Her_flag_goes_on_a_flag_model_as_it_starts()
    {
        using var game = Start();
        Player.CountryIconName = "Flags/gh";
        var flag = new SceneObject("Flag").Add<MeshRenderer>();
        (flag.Mesh, flag.SharedMaterial) = (Mesh.Quad(), new Material(Shaders.Unlit));
        flag.SceneObject.Add<FlagControl>();
        // The step comes after the mesh, the material, the country and the control are all in
        // place, because the control paints as it starts.
        game.Step();

        var painted = flag.Material.GetTexture(Material.MainTextureName);
        Assert.Equal("gh", painted?.Name);
        Assert.Contains(painted!.Pixels, pixel => pixel.A == 255);
    }

    [Theory]
    [InlineData(1, "ico_top1")]
    [InlineData(3, "ico_top3")]
    [InlineData(4, null)]
    [InlineData(12, null)]
    public void A_row_shows_its_country_and_score_and_a_medal_for_the_first_three_places(int place, string? medal)
    {
        using var game = Start();
        CountryScoreData.Instance.Init();
        // She has just moved to the third country of the list, which keeps its row until it is built again.
        const int own = 2;
        // Index 2 is place 3, so of the four cases only place 3 expects the focus background.
        Player.CountryIconName = CountryRanking[own].countrySimpleName;
        var row = Row();
        // Index counts places from one while CountryRanking counts from zero: place 4 shows entry
        // 3.
        row.Index = place;

        row.SetData(CountryRanking[place - 1]);

        Assert.Equal(
            ($"{CountryRanking[place - 1].score}", CountryRanking[place - 1].countryName),
            (row.m_ScoreText.Value, row.m_CountryText.Value)
        );
        Assert.Same(Assets.Load<Sprite>(CountryRanking[place - 1].countrySimpleName), row.m_FlagImage.Sprite);
        Assert.Equal(medal is not null, row.rankIcon.SceneObject.ActiveSelf);
        Assert.Equal(medal is null, row.rankText.SceneObject.ActiveSelf);
        if (medal is null)
            Assert.Equal($"{place}", row.rankText.Value);
        else
            Assert.Same(Assets.Load<Sprite>(medal), row.rankIcon.Sprite);
        var focus = Assets.Load<Sprite>("bg_setect_line_focus");
        Assert.Equal(place - 1 == own, row.m_Bg.Sprite == focus);
        Assert.DoesNotContain(game.Errors, line => line.Contains("not sprite"));
    }

    /// <summary>
    /// SetData works on these six fields and no template fills them here, so a further field that
    /// it comes to use must be filled here too.
    /// </summary>
    static CountryItemButtton Row()
    {
        var row = new SceneObject("Row", new RectTransform()).Add<CountryItemButtton>();
        SceneObject Child(string name)
        {
            var child = new SceneObject(name, new RectTransform());
            child.Transform.SetParent(row.Transform, keepWorld: false);
            return child;
        }
        Image Picture(string name) => Child(name).Add<Image>();
        Text Words(string name) => Child(name).Add<Text>();
        (row.m_FlagImage, row.rankIcon, row.m_Bg) = (Picture("Flag"), Picture("Medal"), Picture("Bg"));
        (row.m_CountryText, row.m_ScoreText, row.rankText) = (Words("Name"), Words("Score"), Words("Place"));
        return row;
    }
}
