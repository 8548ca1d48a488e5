using System.Runtime.InteropServices;
using Xunit.Sdk;

namespace Wardrobia.Tests;

/// <summary>A volume other than the temporary folder's, as a player's disks are: /dev/shm, where it is one.</summary>
public static class OtherVolume
{
    const string Candidate = "/dev/shm";
    const int AT_FDCWD = -100;
    const uint STATX_BASIC_STATS = 0x7FF;

    public static bool Exists { get; } = Directory.Exists(Candidate) && VolumeOf(Candidate) != VolumeOf(Path.GetTempPath());

    /// <summary>A new empty folder there. The test deletes it.</summary>
    public static string MakeFolder() => Directory.CreateDirectory(Path.Combine(Candidate, $"wardrobia-{Guid.NewGuid():N}")).FullName;

    static (uint, uint)? VolumeOf(string path)
    {
        var status = new StatxBuffer();
        return statx(AT_FDCWD, path, 0, STATX_BASIC_STATS, ref status) == 0 ? (status.DeviceMajor, status.DeviceMinor) : null;
    }

    [DllImport("libc", SetLastError = true)]
    static extern int statx(int folder, string path, int flags, uint mask, ref StatxBuffer status);

    [StructLayout(LayoutKind.Explicit, Size = 256)]
    struct StatxBuffer
    {
        [FieldOffset(136)]
        public uint DeviceMajor;

        [FieldOffset(140)]
        public uint DeviceMinor;
    }
}

/// <summary>A fresh fact that needs <see cref="OtherVolume"/>, and is skipped where there is none.</summary>
[XunitTestCaseDiscoverer("Wardrobia.Tests.FreshDiscoverer", TestAssembly.Name)]
public sealed class FreshFactOnTwoVolumesAttribute : FactAttribute
{
    public FreshFactOnTwoVolumesAttribute()
    {
        if (!OtherVolume.Exists)
            Skip = "The temporary folder and /dev/shm are one volume here.";
    }
}
