namespace Game.Contest;

// The five crews that either side can dance with.
public partial class ContestData
{
    const int OwnHair = -1;

    readonly List<GameCrewRoleTeamDataModel> crewGroupsList =
    [
        Crew(
            1,
            Look(0, OwnHair, 5, "top_003_002 bottom_002_002 sock_003_008_001 shoes_008_002 hair_006_001"),
            Look(0, OwnHair, 1, "top_003_002 bottom_002_002 sock_003_008_001 shoes_008_002 hair_002_001")
        ),
        Crew(
            2,
            Look(
                5,
                OwnHair,
                4,
                "jacket_001_001 top_005_001 bottom_001_001 sock_003_003_001 shoes_010_001 hair_004_001 necklace_01_01_001"
            ),
            Look(
                5,
                OwnHair,
                2,
                "jacket_004_001 top_004_004 bottom_008_004 shoes_002_004 hair_005_001 necklace_01_01_001"
            )
        ),
        Crew(
            3,
            Look(
                0,
                OwnHair,
                3,
                "jacket_002_001 top_001_004 bottom_009_003 sock_002_005_001 shoes_008_001 hair_001_001 hat_010_002"
            ),
            Look(0, OwnHair, 3, "jacket_009_002 top_001_001 bottom_006_001 shoes_003_002 sock_004_006_001 hair_001_001")
        ),
        Crew(
            4,
            Look(5, OwnHair, 2, "top_006_001 bottom_003_001 sock_003_008_001 shoes_009_002 hair_008_001 hat_004_001"),
            Look(
                5,
                21,
                4,
                "top_005_003 bottom_005_004 sock_003_003_001 shoes_004_003 hair_010_001 elbow_01_02_001 hat_008_002"
            )
        ),
        Crew(
            5,
            Look(2, 17, 1, "top_010_001 bottom_004_001 sock_002_004_003 shoes_004_004 hair_009_001 elbow_01_01_003"),
            Look(
                2,
                OwnHair,
                5,
                "top_004_001 bottom_004_001 sock_003_003_001 shoes_007_001 hair_007_001 glasses_01_01_002"
            )
        ),
    ];

    public IReadOnlyList<GameCrewRoleTeamDataModel> GetData => crewGroupsList;

    /// <summary>Null outside 1 to 5.</summary>
    public GameCrewRoleTeamDataModel? GetCrewData(int index) => crewGroupsList.Find(crew => crew.index == index);

    static GameCrewRoleTeamDataModel Crew(int index, params GameCrewRoleDataModel[] looks) =>
        new() { index = index, roles = looks };

    static GameCrewRoleDataModel Look(int skin, int hair, int eyes, string items) =>
        new()
        {
            allCloths = [.. items.Split(' ')],
            skinColorIndex = skin,
            hairColorIndex = hair,
            eyeColorIndex = eyes,
        };
}
