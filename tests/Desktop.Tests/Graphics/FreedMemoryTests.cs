using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Desktop.Graphics;

namespace Desktop.Tests.Graphics;

public class FreedMemoryTests
{
    // The C library marks a block that it mapped on its own in the word before it.
    const long MappedOnItsOwn = 2;

    [Fact]
    public void Once_graphics_are_set_up_a_picture_sized_block_is_mapped_on_its_own_even_after_a_larger_one_was_freed()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GlContext).TypeHandle);
        // Left to itself, the C library raises its threshold to the size of any such block that is freed, and
        // blocks below it are carved out of a heap, where they leave holes that stay with the process.
        Marshal.FreeHGlobal(Marshal.AllocHGlobal(24 << 20));

        foreach (var size in (int[])[1 << 20, 3 << 20, 16 << 20])
        {
            // Free space that earlier work left in a heap may serve a block of this size, and that is as it should
            // be; each such block is kept until the free space is used up. Without the setting, a heap grows instead.
            var held = new List<nint>();
            var mapped = false;
            while (!mapped && (long)held.Count * size < 512L << 20)
            {
                var block = Marshal.AllocHGlobal(size);
                held.Add(block);
                mapped = (Marshal.ReadInt64(block, -sizeof(long)) & MappedOnItsOwn) != 0;
            }
            held.ForEach(Marshal.FreeHGlobal);
            Assert.True(mapped, $"Blocks of {size >> 20} MB kept coming out of a heap.");
        }
    }

    [Fact]
    public void Once_graphics_are_set_up_a_frame_s_worth_of_small_blocks_freed_and_taken_again_needs_no_fresh_pages()
    {
        RuntimeHelpers.RunClassConstructor(typeof(GlContext).TypeHandle);
        // As a frame's drawing takes them: blocks under the size that is mapped on its own, some megabytes in all,
        // each written on, then all freed, the last first.
        const int BlockBytes = 64 << 10;
        const int Blocks = 160;
        const int PageBytes = 4096;
        void Frame()
        {
            var blocks = new nint[Blocks];
            for (var i = 0; i < Blocks; i++)
            {
                blocks[i] = Marshal.AllocHGlobal(BlockBytes);
                for (var offset = 0; offset < BlockBytes; offset += PageBytes)
                    Marshal.WriteByte(blocks[i], offset, 1);
            }
            for (var i = Blocks - 1; i >= 0; i--)
                Marshal.FreeHGlobal(blocks[i]);
        }

        Frame();
        var before = FreshPagesTaken();
        Frame();
        var taken = FreshPagesTaken() - before;

        // Left at the C library's default, the heap hands its end back at each free and takes it again in the next.
        Assert.True(taken < Blocks * BlockBytes / PageBytes / 10, $"The second frame took {taken} fresh pages.");
    }

    /// <summary>The minor page faults of the calling thread so far.</summary>
    static long FreshPagesTaken()
    {
        var stat = File.ReadAllText("/proc/thread-self/stat");
        return long.Parse(stat[(stat.LastIndexOf(')') + 2)..].Split(' ')[7], CultureInfo.InvariantCulture);
    }
}
