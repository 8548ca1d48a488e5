using System.ComponentModel;
using System.Diagnostics;
using Xunit.Sdk;

namespace Wardrobia.Tests;

/// <summary>
/// A folder in which nothing may be added or removed, not even by root, as on a disk that fails: its immutable flag.
/// Setting it takes root, and a file system that has the flag.
/// </summary>
public static class StuckFolder
{
    public static bool CanBeMade { get; } = Probe();

    /// <summary>Sets the flag. The test takes it away again with <see cref="Free"/>, or the folder cannot be deleted.</summary>
    public static void Stick(string folder) => Assert.True(Change("+i", folder));

    public static void Free(string folder) => Assert.True(Change("-i", folder));

    static bool Probe()
    {
        var folder = Directory.CreateTempSubdirectory("wardrobia-stuck-").FullName;
        var stuck = Change("+i", folder);
        var freed = Change("-i", folder);
        Directory.Delete(folder);
        return stuck && freed;
    }

    static bool Change(string flag, string folder)
    {
        try
        {
            using var chattr = Process.Start(new ProcessStartInfo("chattr", [flag, folder]) { RedirectStandardError = true })!;
            chattr.WaitForExit();
            return chattr.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            return false; // No chattr here.
        }
    }
}

/// <summary>A fresh fact that needs a <see cref="StuckFolder"/>, and is skipped where none can be made.</summary>
[XunitTestCaseDiscoverer("Wardrobia.Tests.FreshDiscoverer", TestAssembly.Name)]
public sealed class FreshFactWithStuckFoldersAttribute : FactAttribute
{
    public FreshFactWithStuckFoldersAttribute()
    {
        if (!StuckFolder.CanBeMade)
            Skip = "Folders cannot be made immutable here: that takes root, and a file system with the flag.";
    }
}
