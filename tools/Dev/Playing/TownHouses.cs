namespace Dev.Playing;

/// <summary>The houses of the town.</summary>
public static class TownHouses
{
    /// <summary>
    /// Each house's button on the map, the scene that it opens, and its scene id, which is also the key under which the
    /// record counts its completions.
    /// </summary>
    public static readonly (string Button, string Scene, string Id)[] All =
    [
        ("HouseDressup", "Dressup", "Dressup"),
        ("HouseMakeup", "Makeup", "Makeup"),
        ("HouseNailSalon", "Nail", "NailSalon"),
        ("HouseHairsalon", "HairSalon", "Hairsalon"),
        ("HouseSpa", "Spa", "Spa"),
        ("HouseClinic", "Clinic", "Clinic"),
        ("HouseGym", "Gym", "Gym"),
        ("HouseCoverShoot", "CoverShoot", "CoverShoot"),
        ("HouseContest", "Contest", "Contest"),
    ];
}
