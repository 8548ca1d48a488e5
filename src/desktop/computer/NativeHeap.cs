using System.Runtime.InteropServices;

namespace Wardrobia.Desktop;

static unsafe class NativeHeap
{
    const int MmapThresholdOption = -3, LargeBlock = 128 << 10;

    /// <summary>
    /// Once it has seen a large block freed, glibc serves such blocks from its heap and seldom gives them back. Sprites come
    /// and go in all sizes, and would leave tens of megabytes of holes there.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libc.so.6", out var libc)
            && NativeLibrary.TryGetExport(libc, "mallopt", out var setOption))
            ((delegate* unmanaged<int, int, int>)setOption)(MmapThresholdOption, LargeBlock);
    }
}
