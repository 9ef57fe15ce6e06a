namespace Game.Contest;

// The hundred other dancers of the fan ranking, best first.
public sealed partial class RankData
{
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
}
