using Desktop.Graphics;
using Dev.Playing;
using Engine.Rendering;

namespace Dev.Bench;

/// <summary>The memory that the whole town leaves behind, and whether more rounds of every house add to it.</summary>
static class TownBench
{
    const int Rounds = 20;

    [Bench("memory: the whole town at 1280x720")]
    static IEnumerable<Measurement> Small() => Measure(1280, 720, 600, rounds: true);

    [Bench("memory: the whole town at 1920x1080")]
    static IEnumerable<Measurement> Large() => Measure(1920, 1080, 800, rounds: false);

    // Each step of the walk is drawn in its shot, so every room has put its pictures and meshes on the device.
    static IEnumerable<Measurement> Measure(int width, int height, double limitMb, bool rounds)
    {
        using var game = Play.Start(
            new()
            {
                Drawing = Drawing.Shots,
                Width = width,
                Height = height,
            }
        );
        var shots = Directory.CreateTempSubdirectory("starstep-town-").FullName;
        new Script(game, shots).RunFile(Path.Combine(AppContext.BaseDirectory, "whole-town.walk"));
        Directory.Delete(shots, recursive: true);
        yield return new("memory after the whole-town walk", Measurement.MegabytesKept(game), "MB", limitMb);
        var walked = MemoryParts.Now();
        foreach (var row in walked.Rows("after the walk"))
            yield return row;
        if (!rounds)
            yield break;

        Round(game);
        var before = Measurement.MegabytesKept(game);
        var first = MemoryParts.Now();
        // The walk ends on a restart, so this first round fills again what each house keeps once it has been visited.
        yield return new("memory after one more round, from which growth is counted", before, "MB");
        yield return MeshesHeld(0);
        for (var round = 1; round <= Rounds; round++)
        {
            Round(game);
            if (round % 5 == 0 && round < Rounds)
            {
                yield return new($"memory after {round} more rounds", Measurement.MegabytesKept(game), "MB");
                yield return MeshesHeld(round);
            }
        }
        var after = Measurement.MegabytesKept(game);
        yield return new($"memory after {Rounds} more rounds of all nine houses", after, "MB");
        yield return MeshesHeld(Rounds);
        foreach (var row in MemoryParts.Now().Rows($"over those {Rounds} rounds", first))
            yield return row;
        yield return new($"growth over those {Rounds} rounds", 100 * (after / before - 1), "%", 5);
        FreedMemory.GiveBack();
        yield return new("  resident once the C heaps give back their free pages", Environment.WorkingSet / 1e6, "MB");
    }

    // Counted once the garbage is gone: a mesh that each visit makes and none frees shows here round by round.
    static Measurement MeshesHeld(int round) =>
        new($"  meshes on the device after {round} rounds", GlDevice.Held(DeviceHolding.Meshes).Count, "");

    // What the driver keeps of the play, its frame costs and log lines, is no growth of the game's.
    static void Round(Play game)
    {
        game.Forget();
        foreach (var house in TownHouses.All)
        foreach (var scene in (string[])[house.Id, "Map"])
        {
            game.Enter(scene).Wait(2);
            RenderSystem.Current.DrawsScreen = true;
            game.Step(2);
            RenderSystem.Current.DrawsScreen = false;
        }
    }
}
