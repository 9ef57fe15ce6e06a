using Dev.Playing;

namespace Dev.Bench;

/// <summary>What it costs to bring a dressed girl on, and to change her clothes, once their meshes are made.</summary>
static class DressingBench
{
    [Bench("dressing")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new RoleWorld();
        var roles = world.Roles;
        yield return Measurement.MedianTime(
            "a further dressed girl",
            15,
            20,
            () => roles.CreateTempRole("Ava", "Rival", null, recordDress: false)!.SceneObject.DestroyNow()
        );

        var dress = roles.GetOrCreateMainRole("Ava", "Ava", recordDress: true)!.Dress;
        var tops = dress.GetDressSceneHolder("common")!.GetItemHolders("top")!;
        var turn = 0;
        yield return Measurement.MedianTime(
            "an item changed and saved",
            10,
            20,
            () => dress.AddDressItem(tops[turn++ % 2].id)
        );
    }
}
