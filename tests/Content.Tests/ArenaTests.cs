/*
 * Checks the arena's stage items and show effects as the catalog delivers them, and the beach
 * stage's printed floor during a played show. Three tests open a TestWorld first, walk the
 * category and number pairs that All makes, and instantiate each one through Load. The beach test
 * plays a contest visit instead and measures inside the condition it waits on, so its samples are
 * taken while the show goes forward.
 */
using Content.Arena;
using Content.Arena.Items;
using Content.Arena.Making;
using Content.Figure;
using Dev.Playing;
using Engine.Audio;
using Engine.Particles;
using Engine.Rendering;
using Engine.UI;
using Fenwick.Role;
using Game.Contest;
using Game.Contest.Show;
using Harness;

namespace Content.Tests;

public class ArenaTests
{
    /// <summary>
    /// Numbers start at 1 and include the count: a category of 3 gives 1, 2 and 3, and one with a
    /// count of 0 gives nothing.
    /// </summary>
    static IEnumerable<(ContestCategory Category, int Number)> All(IEnumerable<ContestCategory> categories) =>
        categories.SelectMany(category =>
            Enumerable.Range(1, category.GetCount()).Select(number => (category, number))
        );

    static SceneObject Load(ContestCategory category, int number) =>
        Assets.Require<Template>(category.GetItemSceneTemplatesName(number)).Instantiate();

    [Fact]
    public void Every_stage_item_has_an_icon_and_only_music_carries_the_sound_that_a_replay_knows_it_by()
    {
        using var world = new TestWorld(Catalog.Create());

        foreach (var (category, number) in All(StageItems.Categories))
        {
            var source = Load(category, number).GetInChildren<AudioSource>();
            // The equality works both ways: music without a source fails, and so does an item of
            // another category that has one.
            Assert.Equal(category == ContestCategory.Music, source is not null);
            Assert.True(source is null or { Loop: true, Clip: not null });
            Assert.Equal(new(110, 110), Assets.Require<Sprite>(category.GetItemSpritePath(number)).Size);
        }
    }

    [Fact]
    public void No_stage_item_stands_where_a_dancer_does_or_covers_her_soles()
    {
        using var world = new TestWorld(Catalog.Create());
        var data = new ContestData();
        Vector3[] spots =
        [
            .. data.m_PlayDancePos,
            .. data.m_PlayerTeamStartPos,
            .. data.m_PlayerTeamWaitPos,
            .. data.m_BattlerTeamWaitPos,
        ];

        foreach (var (category, number) in All(StageItems.Categories))
        {
            // Vertices are taken to world space, and only those above 0 and below 1.3 are weighed.
            // Their height is then dropped to 0, so for a spot on the floor the distance runs
            // along the floor: a point at height 0.5 is listed when it is 0.2 aside, but not when
            // it is 0.3 aside.
            var inTheWay =
                from part in Load(category, number).GetAllInChildren<MeshRenderer>()
                from point in part.Mesh!.Vertices.Select(part.Transform.TransformPoint)
                where
                    point.Y is > 0 and < 1.3f && spots.Any(spot => Vector3.Distance(spot, point with { Y = 0 }) < 0.25f)
                select (category, number, point);
            Assert.Empty(inTheWay);
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void On_the_beach_stage_no_shoe_stands_on_a_starfish_or_a_shell(bool crews)
    {
        // No find lies on another.
        foreach (
            var ((at, size), (other, otherSize)) in Floors.LagoonFinds.SelectMany(
                (find, i) => Floors.LagoonFinds.Skip(i + 1).Select(other => (find, other))
            )
        )
            Assert.True(Vector2.Distance(at, other) >= Floors.LagoonFindReach * (size + otherSize), $"{at} {other}");
        // Through a whole show on the beach stage, alone or with crews, from her entrance to the result, where a rival
        // stood on a shell printed on the sand.
        using var game = ContestVisit.Start(finishedShows: 1);
        if (crews)
            game.Click("dance_Teammates").Click(ContestCategory.Teammates.GetRVKey(3));
        game.Click("dance_Floor").Click("_Floor_003").Click(ContestSceneManager.SelectMovesKey).FillSlots();
        game.Click(ContestSceneManager.DanceKey);
        var floor = SceneObject.Find("Floor")!.Transform;
        // Both waits below write to these variables through Looked, so the asserts judge the two
        // stretches of the show together.
        var (nearest, where) = (float.MaxValue, "");
        var (frames, cut) = (0, 0);
        game.Until(Looked(() => ContestVisit.Data.curDanceStep == ContestStep.ViewVideo));
        game.Click("Talk_ok").Click("DanceVote03");
        // The second wait runs 30 further on the game's clock after the vote, so that what follows
        // the vote is measured too.
        var end = Time.Now + 30;
        game.Until(Looked(() => Time.Now >= end));
        // A shoe reaches some 8 cm about the bones of its foot.
        Assert.True(nearest >= 0.08f, $"a shoe came within {nearest:0.00} m of the rim of {where}");
        // The small starfish stands whole on the screen, or out of it, but while the camera sweeps past it, where in
        // front of her it lay across the foot of the close views for a third of the show.
        Assert.True(cut < frames / 20, $"the small starfish lay across the screen's edge in {cut} of {frames} frames");

        // Wraps a condition so that each poll first measures the scene and only then answers.
        Func<bool> Looked(Func<bool> until) =>
            () =>
            {
                foreach (var role in SceneObject.FindAllByType<LumoRoleEntity>())
                foreach (var side in (Side[])[Side.Left, Side.Right])
                foreach (var bone in (string[])[Bones.Foot(side), Bones.Toe(side)])
                {
                    // In the floor's own space the finds keep their places wherever the floor
                    // lies. Height is left out below, so a raised foot counts like a standing one.
                    // The distance runs to the rim: 0.30 from the centre of a find whose reach
                    // times size is 0.12 gives 0.18, and a negative value means the bone is over
                    // the find.
                    var at = floor.InverseTransformPoint(role.Transform.FindDeep(bone)!.Position);
                    // The floor is drawn lying down, its far side away from the camera's side of the hall.
                    foreach (var (find, (place, size)) in Floors.LagoonFinds.Index())
                        if (
                            Vector2.Distance(new(at.X, -at.Z), place) - Floors.LagoonFindReach * size is var distance
                            && distance < nearest
                        )
                            (nearest, where) = (distance, $"find {find} at {ContestVisit.Data.curDanceStep}");
                }
                var (small, smallSize) = Floors.LagoonFinds[^1];
                // Ten steps of 36 go once round the rim, with the second axis turned over as for
                // the shoes. A point counts as seen only at a positive depth, because one behind
                // the camera can still project to coordinates within the screen.
                var rim = Enumerable
                    .Range(0, 10)
                    .Select(point => small + Figures.Dial(point * 36, Floors.LagoonFindReach * smallSize))
                    .Select(point => Camera.Main!.WorldToScreenPoint(floor.TransformPoint(new(point.X, 0, -point.Y))))
                    .Select(seen =>
                        seen.Z > 0 && seen.X >= 0 && seen.X <= Screen.Width && seen.Y >= 0 && seen.Y <= Screen.Height
                    )
                    .ToList();
                frames++;
                // Points both in and out mean that the screen's edge cuts the starfish. The limit
                // in the assert is a whole-number division: 600 frames allow at most 29 cuts, and
                // fewer than 20 frames give a limit of 0, which fails even without a cut.
                if (rim.Contains(true) && rim.Contains(false))
                    cut++;
                return until();
            };
    }

    [Fact]
    public void Every_effect_shows_something_then_ends_and_leaves_the_house_lights_on()
    {
        using var world = new TestWorld(Catalog.Create());
        // One material of the set stands for the house lights. The set is built once, before the
        // loop, so a tint that an effect leaves behind shows in the check at the end of that
        // effect's turn.
        var scenery = ArenaSet.Build().GetInChildren<MeshRenderer>()!;
        var dancer = new Doll().Root.Transform;

        foreach (var (category, number) in All(ShowEffects.Categories))
        {
            var effect = Load(category, number).Out(out ContestEffect behaviour);
            behaviour.Flower = dancer;
            world.Run(1);
            Assert.All(behaviour.flowerBoneName, bone => Assert.NotNull(dancer.FindDeep(bone)));
            // One part is enough: a batch renderer that is no particle system passes by being
            // there, a particle system only while it is alive.
            Assert.Contains(
                effect.GetAllInChildren<BatchRenderer>(),
                part => part is not ParticleSystem system || system.IsAlive()
            );

            // This comes on top of the 1 already run, so the effect has had more than its LiftTime
            // when it must be gone.
            world.Run(behaviour.LiftTime);
            Assert.False(effect.Exists());
            Assert.Equal(Color.White, scenery.SharedMaterial!.Color);
        }
    }
}
