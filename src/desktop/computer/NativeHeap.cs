using System.Runtime.InteropServices;

namespace Wardrobia.Desktop;

static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1, MmapThresholdOption = -3;
    const int LargeBlock = 128 << 10, Reserve = 12 << 20;

    /// <summary>
    /// Once it has seen a large block freed, glibc serves such blocks from its heap and seldom gives them back. Sprites come
    /// and go in all sizes, and would leave tens of megabytes of holes there.
    /// </summary>
    public static void ReturnLargeBlocksWhenFreed()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)mallopt;
        setOption(MmapThresholdOption, LargeBlock);

        // Without a reserve, what the driver borrows for each frame would go back to the system and be fetched again.
        setOption(TrimThresholdOption, Reserve);
    }
}
