/*
 * Starts an Xvfb server when Linux offers neither an X nor a Wayland display, and publishes its
 * number in this process's environment, from which later child processes inherit it. Disposing of
 * the object kills the server, so it has to outlive the trials.
 */
using System.ComponentModel;

namespace Wardrobia.Bench;

/// <summary>An Xvfb server for the trials, on a Linux machine that has no display.</summary>
sealed class VirtualDisplay(Process server) : IDisposable
{
    public static VirtualDisplay? StartIfNeeded()
    {
        if (!OperatingSystem.IsLinux() || IsSet("DISPLAY") || IsSet("WAYLAND_DISPLAY"))
            return null;

        var server = Start();
        // With -displayfd 1 the server prints its number once it accepts connections, so this read
        // also waits for readiness. Null means that the output closed without one.
        var number = server.StandardOutput.ReadLine() ?? throw new BenchFailure($"Xvfb: {server.StandardError.ReadToEnd()}");
        // Keeps emptying the error pipe, since a full one would block the server.
        server.BeginErrorReadLine();
        Environment.SetEnvironmentVariable("DISPLAY", $":{number}");
        return new VirtualDisplay(server);
    }

    public void Dispose()
    {
        server.Kill();
        server.Dispose();
    }

    static bool IsSet(string variable) => Environment.GetEnvironmentVariable(variable) is { Length: > 0 };

    static Process Start()
    {
        try
        {
            return Process.Start(new ProcessStartInfo("Xvfb", "-displayfd 1 -screen 0 1280x1024x24 -nolisten tcp -noreset")
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
            })!;
        }
        catch (Win32Exception e)
        {
            throw new BenchFailure($"There is no display, and Xvfb does not start: {e.Message}");
        }
    }
}
