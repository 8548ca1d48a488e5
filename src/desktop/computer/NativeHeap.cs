using System.Runtime.InteropServices;

namespace Wardrobia.Desktop;

/// <summary>
/// Left to itself glibc seldom gives freed memory back. Sprites come and go in all sizes, and would leave its heap with
/// tens of megabytes of holes.
/// </summary>
static unsafe class NativeHeap
{
    const int TrimThresholdOption = -1, MmapThresholdOption = -3;
    const int LargeBlock = 128 << 10, Reserve = 32 << 20;

    public static void KeepLean()
    {
        if (!OperatingSystem.IsLinux() || !NativeLibrary.TryLoad("libc.so.6", out var libc)
            || !NativeLibrary.TryGetExport(libc, "mallopt", out var mallopt)
            || !NativeLibrary.TryGetExport(libc, "malloc_trim", out var trim))
            return;

        var setOption = (delegate* unmanaged<int, int, int>)mallopt;
        setOption(MmapThresholdOption, LargeBlock);

        // Without a reserve, what the driver borrows for each frame would go back to the system and be fetched again.
        setOption(TrimThresholdOption, Reserve);
        _ = new Sweeper((delegate* unmanaged<nuint, int>)trim);
    }

    /// <summary>Nothing refers to it, so it gets a turn after every full collection: whenever a panel has closed.</summary>
    sealed class Sweeper(delegate* unmanaged<nuint, int> trim)
    {
        ~Sweeper()
        {
            trim(0);
            GC.ReRegisterForFinalize(this);
        }
    }
}
