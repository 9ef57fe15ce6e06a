/*
 * Supplies the names and fan counts of the ranking's other dancers as two lists of a hundred
 * entries each. The counts fall from 51810 to 82, so an index serves as a place in the ranking as
 * well. Whoever adds or removes a dancer must change both lists at the same index. The shared
 * Instance is declared in the class's other part.
 */
namespace Game.Contest;

// The hundred other dancers of the fan ranking, best first.
public sealed partial class RankData
{
    /// <summary>
    /// A null separator splits at white space, line breaks included, and the empty pieces are
    /// dropped, so the layout is free but a name can't contain a space. Some names occur twice and
    /// can't serve as keys.
    /// </summary>
    public IReadOnlyList<string> GamePlayersName { get; } =
        """
            Laura Amanda Georgia Tina Marisol Mindy Madison Vanessa Jasmine Melissa Lisa Karen
            Lucy Kate Beth Jane Paula Rachel Shelly Rebecca Lumina Jordan Emma Lily
            Gabriella Christina Abby Sharon Sarine Debra Candice Kelly Jessie Sam Phoebe Tara
            Leigh Angelina Joy Jennifer Olivia Ava Leah Emily Lee Isabella Elle Mia
            Charlotte Amelia Riley Miley Jamie Sam Missy Giselle Cindy Aria Zoe Madelyn
            Chloe Adelyn Scarlett Layla Ellie Bella Elle Nora Hannah Michelle Abigail Esther
            Maria Eliana Grace Victoria Camilla Natalie Skyler Violet Charlie Reagan Juliana Jordana
            Hazel Cora Vivian Melanie Maya Sophia Luna Tiana Tanya Nancy Meryl Harriet
            Everly Beverly Gina Alexis
            """.Split(default(char[]), StringSplitOptions.RemoveEmptyEntries);

    // csharpier-ignore
    public IReadOnlyList<int> GameFansLevelsNum { get; } =
    [
        51810, 46122, 42671, 40041, 37673, 35487, 33502, 31750, 30025, 28494, 27188, 25711, 24536, 23369, 22191,
        21217, 20342, 19673, 18868, 18137, 17560, 16751, 16024, 15313, 14667, 14069, 13544, 12943, 12406, 11841,
        11338, 10919, 10485, 10002, 9700, 9357, 8940, 8624, 8237, 7961, 7633, 7286, 7080, 6721, 6372,
        6097, 5843, 5589, 5301, 4997, 4723, 4496, 4314, 4105, 3945, 3811, 3636, 3596, 3414, 3224,
        3172, 3021, 2915, 2703, 2673, 2556, 2387, 2227, 2015, 1950, 1896, 1804, 1779, 1662, 1563,
        1422, 1265, 1030, 873, 716, 589, 505, 421, 386, 333, 312, 303, 276, 254, 221,
        197, 182, 164, 153, 138, 127, 113, 104, 98, 82,
    ];
}
