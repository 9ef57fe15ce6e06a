/*
 * Checks the spa's lookups by direct calls, with no game started: what each step is called and
 * leads to, which slot a cucumber slice takes, the order of idle clips and the search for a target
 * within reach. The slot test works on the shared SpaData.Instance and therefore resets it before
 * relying on its slots.
 */
using Game.Activities.Spa;

namespace Game.Tests.Activities;

/// <summary>The spa's tables and its idle set, which need no world.</summary>
public sealed class SpaStepsTests
{
    /// <summary>
    /// Perfume is its own successor, which makes it the end of the chain. PimpleSwab and None have
    /// the text "null" for an icon and no panel.
    /// </summary>
    [Theory]
    [InlineData(
        SpaCategory.Cleanser,
        "spa_category/spa_cleanser",
        "spa_plant/cleaner",
        "Spa/cleanser_002",
        SpaCategory.Mask
    )]
    [InlineData(SpaCategory.Pimple, "spa_category/spa_pimple", "spa_plant/pimple", "", SpaCategory.Nosestrip)]
    [InlineData(
        SpaCategory.Concealer,
        "spa_category/spa_concealer",
        "spa_plant/concealer",
        "Spa/concealer",
        SpaCategory.Perfume
    )]
    [InlineData(SpaCategory.Perfume, "spa_category/spa_perfume", "spa_plant/perfume", "", SpaCategory.Perfume)]
    [InlineData(SpaCategory.PimpleSwab, "null", "", "", SpaCategory.None)]
    [InlineData(SpaCategory.None, "null", "", "", SpaCategory.None)]
    public void Each_step_names_its_icon_panel_dirt_and_successor(
        SpaCategory step,
        string icon,
        string panel,
        string dirt,
        SpaCategory next
    ) =>
        Assert.Equal(
            (icon, panel, dirt, next, 300 + (int)step),
            (step.GetSpriteName_Normal(), step.GetPlantName(), step.GetMaskName(), step.GetNext(), step.GetPaintLayer())
        );

    [Fact]
    public void A_slice_takes_the_nearest_free_slot_the_earlier_on_a_tie_and_a_third_finds_none()
    {
        // The instance is shared, so InitMaskData empties the slots before anything is asked of
        // them.
        var data = SpaData.Instance;
        data.InitMaskData();
        Assert.False(data.InCucumberState());

        // The slots lie at x -361 and -166. From -300 the first is 61 away and the second 134; the
        // next call asks at the taken slot itself and gets the other; a third gets the zero
        // vector.
        Assert.Equal(new Vector3(-361, 430, 0), data.GetCucumberNearPos(new(-300, 430, 0)));
        Assert.True(data.InCucumberState());
        Assert.Equal(new Vector3(-166, 430, 0), data.GetCucumberNearPos(new(-361, 430, 0)));
        Assert.True(data.InCucumberFinished());
        Assert.Equal(Vector3.Zero, data.GetCucumberNearPos(new(-166, 430, 0)));

        data.InitMaskData();
        // -263.5 is 97.5 from both slots, and the tie goes to the one at -166.
        Assert.Equal(new Vector3(-166, 430, 0), data.GetCucumberNearPos(new(-263.5f, 430, 0)));
    }

    [Fact]
    public void Her_idle_set_looks_about_first_and_then_stands_by_twice()
    {
        var idle = new SpaAnimationData();
        Assert.Equal(
            ["face_see", "face_standby", "face_standby", "face_see", "face_standby", "face_standby", "face_see"],
            Enumerable.Range(0, 7).Select(_ => idle.GetNextAnimData()!.AnimName)
        );
    }

    [Fact]
    public void A_target_list_gives_the_first_within_reach_and_skips_those_done()
    {
        Vector2[] targets = [new(0.5f, 0.5f), new(0.52f, 0.5f), new(0.9f, 0.9f)];
        // The point is 0.01 from both of the first two targets, so index 0 wins until the
        // predicate marks it done and index 1 follows. The last point is near none and gives -1.
        Assert.Equal(0, SpaData.Reached(targets, new(0.51f, 0.5f), SpaData.PimpleReach));
        Assert.Equal(1, SpaData.Reached(targets, new(0.51f, 0.5f), SpaData.PimpleReach, index => index == 0));
        Assert.Equal(-1, SpaData.Reached(targets, new(0.7f, 0.7f), SpaData.CleanserReach));
    }
}
