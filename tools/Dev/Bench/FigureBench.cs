/*
 * Builds the doll in a test world, timing the first one apart from further ones, and counts the
 * triangles of its near and far meshes.
 */
using System.Diagnostics;
using Content;
using Content.Figure;
using Engine.Rendering;
using Harness;

namespace Dev.Bench;

/// <summary>What the bare girl costs to make and to draw.</summary>
static class FigureBench
{
    [Bench("figure: rig, body and head")]
    static IEnumerable<Measurement> Measure()
    {
        using var world = new TestWorld(Catalog.Create());
        // The first doll has to come before the others, which may find work already done. Its time
        // includes collecting the meshes.
        var start = Stopwatch.GetTimestamp();
        var meshes = new Doll().Root.GetAllInChildren<SkinnedMeshRenderer>().ConvertAll(renderer => renderer.Mesh!);
        yield return new("the first", Stopwatch.GetElapsedTime(start).TotalMilliseconds, "ms", 800);
        // Each doll is destroyed within its own run, so they do not pile up.
        yield return Measurement.MedianTime("a further one", 3, 20, () => new Doll().Root.DestroyNow());
        yield return new("near triangles", meshes.Sum(mesh => mesh.TriangleCount), "");
        yield return new("far triangles", meshes.Sum(mesh => mesh.Far!.TriangleCount), "");
    }
}
