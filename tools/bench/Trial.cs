using System.Reflection;
using System.Text.Json;

namespace Wardrobia.Bench;

/// <summary>
/// Runs a measurement in a process of its own, so that nothing is compiled, decoded or cached that a player would have to
/// wait for. The measurement is a static method that takes a data folder; its result comes back as JSON.
/// </summary>
static class Trial
{
    public const string Flag = "--trial";

    /// <summary>Measures a newcomer's game: the data folder is empty.</summary>
    /// <param name="environment">Variables to set for the game's process.</param>
    public static T Run<T>(Func<string, T> measure, IReadOnlyDictionary<string, string>? environment = null) =>
        InNewFolder(folder => Run(measure, folder, environment));

    public static T Run<T>(Func<string, T> measure, string folder, IReadOnlyDictionary<string, string>? environment = null)
    {
        string[] arguments = [Flag, measure.Method.DeclaringType!.FullName!, measure.Method.Name, folder];
        var start = new ProcessStartInfo(Environment.ProcessPath!, arguments) { RedirectStandardOutput = true };

        // Mixes the sound at the pace of a real device, with or without a sound card.
        start.Environment.TryAdd("SDL_AUDIO_DRIVER", "dummy");
        foreach (var (name, value) in environment ?? new Dictionary<string, string>())
            start.Environment[name] = value;
        using var process = Process.Start(start)!;
        var result = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? JsonSerializer.Deserialize<T>(result)!
            : throw new BenchFailure($"{measure.Method.DeclaringType.Name}.{measure.Method.Name} failed.");
    }

    public static T InNewFolder<T>(Func<string, T> use)
    {
        var folder = Directory.CreateTempSubdirectory("wardrobia-");
        try
        {
            return use(folder.FullName);
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    /// <summary>The other end of <see cref="Run{T}(Func{string, T}, string, IReadOnlyDictionary{string, string})"/>.</summary>
    public static void RunHere(string type, string method, string folder)
    {
        var measure = Type.GetType(type)!.GetMethod(method, BindingFlags.Static | BindingFlags.NonPublic)!;
        Console.WriteLine(JsonSerializer.Serialize(measure.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [folder], null)));
    }
}
