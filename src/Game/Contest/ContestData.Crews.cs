namespace Game.Contest;

// The five crews that either side can dance with.
public partial class ContestData
{
    // Crew k wears the k-th look of each hand: its first member the right-hand one, its second the left-hand one.
    static readonly List<List<string>> mRightTeammateCloth =
    [
        Items("top_003_002 bottom_002_002 sock_003_008_001 shoes_008_002 hair_006_001"),
        Items(
            "jacket_001_001 top_005_001 bottom_001_001 sock_003_003_001 shoes_010_001 hair_004_001 necklace_01_01_001"
        ),
        Items("jacket_002_001 top_001_004 bottom_009_003 sock_002_005_001 shoes_008_001 hair_001_001 hat_010_002"),
        Items("top_006_001 bottom_003_001 sock_003_008_001 shoes_009_002 hair_008_001 hat_004_001"),
        Items("top_010_001 bottom_004_001 sock_002_004_003 shoes_004_004 hair_009_001 elbow_01_01_003"),
    ];

    static readonly List<List<string>> mLeftTeammateCloth =
    [
        Items("top_003_002 bottom_002_002 sock_003_008_001 shoes_008_002 hair_002_001"),
        Items("jacket_004_001 top_004_004 bottom_008_004 shoes_002_004 hair_005_001 necklace_01_01_001"),
        Items("jacket_009_002 top_001_001 bottom_006_001 shoes_003_002 sock_004_006_001 hair_001_001"),
        Items("top_005_003 bottom_005_004 sock_003_003_001 shoes_004_003 hair_010_001 elbow_01_02_001 hat_008_002"),
        Items("top_004_001 bottom_004_001 sock_003_003_001 shoes_007_001 hair_007_001 glasses_01_01_002"),
    ];

    static readonly int[] mLeftTeammateSkinColor = [0, 5, 0, 5, 2];
    static readonly int[] mRightTeammateSkinColor = [0, 5, 0, 5, 2];
    static readonly int[] mLeftTeammateEyeColor = [1, 2, 3, 4, 5];
    static readonly int[] mRightTeammateEyeColor = [5, 4, 3, 2, 1];

    // Crew k (from 1) has the left-hand look's hair at entry k and the right-hand look's at entry k + 4; entry 0 serves
    // none. Hair of -1 keeps the colour of its model.
    static readonly int[] hairColorIndexArray = [-1, -1, -1, -1, 21, -1, -1, -1, -1, 17];

    readonly List<GameCrewRoleTeamDataModel> crewGroupsList =
    [
        .. Enumerable
            .Range(0, mRightTeammateCloth.Count)
            .Select(k => new GameCrewRoleTeamDataModel
            {
                index = k + 1,
                roles =
                [
                    Look(
                        mRightTeammateCloth[k],
                        mRightTeammateSkinColor[k],
                        hairColorIndexArray[k + 5],
                        mRightTeammateEyeColor[k]
                    ),
                    Look(
                        mLeftTeammateCloth[k],
                        mLeftTeammateSkinColor[k],
                        hairColorIndexArray[k + 1],
                        mLeftTeammateEyeColor[k]
                    ),
                ],
            }),
    ];

    public IReadOnlyList<GameCrewRoleTeamDataModel> GetData => crewGroupsList;

    /// <summary>Null outside 1 to 5.</summary>
    public GameCrewRoleTeamDataModel? GetCrewData(int index) => crewGroupsList.Find(crew => crew.index == index);

    static List<string> Items(string items) => [.. items.Split(' ')];

    static GameCrewRoleDataModel Look(List<string> items, int skin, int hair, int eyes) =>
        new()
        {
            allCloths = [.. items],
            skinColorIndex = skin,
            hairColorIndex = hair,
            eyeColorIndex = eyes,
        };
}
