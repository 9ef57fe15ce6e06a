/*
 * Steps a world whose canvas holds four blurred pictures and samples, after each frame, how much
 * memory the C library has handed out. The peak must lie more than 16 MB above what is in use at
 * the end, so the memory taken while painting has to be given back during the 150 frames.
 */
using System.Runtime.InteropServices;
using Content;
using Dev.Gallery;
using Engine.Rendering;

namespace Desktop.Tests.Graphics;

public class PaintedPictureTests : IDisposable
{
    readonly DrawingWorld _world = new(width: 1024, height: 1024);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void What_painting_a_blurred_picture_left_behind_is_let_go_of_once_painting_pauses()
    {
        var camera = new SceneObject("Camera").Add<Camera>();
        (camera.Orthographic, camera.NearClip) = (true, -1);
        var canvas = Kit.Canvas("Canvas", camera);
        RenderSystem.Current.DrawsScreen = true;
        // Each is painted at its own size, and each blur's output is a layer of a few megabytes.
        foreach (var size in (int[])[1000, 990, 980, 970])
            canvas.Holding(
                Kit.Picture(
                        Markup.Draw(
                            size,
                            size,
                            $"<filter id='soft'><feGaussianBlur stdDeviation='6'/></filter><rect x='20' y='20' width='{size - 40}' height='{size - 40}' fill='red' filter='url(#soft)'/>"
                        )
                    )
                    .Size(size)
            );

        // Two sweeps: the first finds that pictures were painted since the last, the second that none were.
        var most = 0L;
        for (var frame = 0; frame < 150; frame++)
        {
            _world.Step();
            most = Math.Max(most, InUse());
        }

        // One layer of four bytes a pixel for each picture comes to about 15.5 million bytes, less
        // than 16 MB, so freeing just that much would not pass.
        Assert.True(most - InUse() > 16 << 20, $"In use at most: {most >> 20} MB; at the end: {InUse() >> 20} MB.");
    }

    /// <summary>
    /// Adds blocks carved from heaps to those mapped on their own, since a large layer may come
    /// from either. The count covers the whole process, not just the pictures.
    /// </summary>
    static long InUse()
    {
        var info = Info();
        return (long)(info.InHeaps + info.MappedOnTheirOwn);
    }

    /// <summary>
    /// Filled by the C library by position, so the order, number and width of the fields must stay
    /// as they are, including those that are not read here.
    /// </summary>
    [StructLayout(LayoutKind.Sequential)]
    struct Allocations
    {
        public nuint Arena,
            FreeChunks,
            FastChunks,
            MappedBlocks,
            MappedOnTheirOwn,
            Unused,
            FastFree,
            InHeaps,
            Free,
            Releasable;
    }

    [DllImport("libc", EntryPoint = "mallinfo2")]
    static extern Allocations Info();
}
