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
}
