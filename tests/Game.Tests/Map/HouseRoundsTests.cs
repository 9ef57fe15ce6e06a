using Dev.Playing;

namespace Game.Tests.Map;

/// <summary>The whole town visited again and again, as a child who plays for an hour does.</summary>
public sealed class HouseRoundsTests
{
    // The girls outlast every scene, so whatever a house puts on them and leaves there piles up with each visit.
    static int Kept => LumoRoot.GetInstance<LumoRoleControl>().GetAllInChildren<Component>(includeInactive: true).Count;

    [Fact]
    public void After_the_first_round_leaving_a_house_leaves_the_girls_as_they_came_in()
    {
        using var game = Play.Start().Scene("CoverPage");
        // What she keeps of a house, such as her nails, is hers from the first round on.
        for (var round = 1; round <= 3; round++)
            foreach (var (_, _, house) in TownHouses.All)
            {
                var before = Kept;
                game.Enter(house).Wait(1).Enter("Map");
                Assert.True(round == 1 || Kept == before, $"{house}, visit {round}: {before} objects, then {Kept}");
            }
    }
}
