using System.Text.Json;

namespace Trellis.Base;

/// <summary>
/// The library's settings: a runtime setting of the program (in its runtimeconfig.json, or set on <see cref="AppContext"/>)
/// wins, and otherwise the library's own settings file beside its assembly answers, which every build and publish of a
/// program that uses the library puts there.
/// </summary>
static class LibrarySettings
{
    /// <summary>The name of the settings file.</summary>
    public const string FileName = "Trellis.Base.settings.json";

    static readonly Lazy<IReadOnlyDictionary<string, string>> fromFile = new(Read);

    /// <summary>Where the settings file is looked for.</summary>
    public static string FilePath
    {
        get
        {
            // A program published as one file has no assembly path; its files are beside the program then.
            var assembly = typeof(LibrarySettings).Assembly.Location;
            var folder = assembly.Length > 0 ? Path.GetDirectoryName(assembly)! : AppContext.BaseDirectory;
            return Path.Join(folder, FileName);
        }
    }

    /// <summary>The setting's text, or null when neither the program nor the file sets it.</summary>
    public static string? Get(string name) =>
        AppContext.GetData(name) as string ?? fromFile.Value.GetValueOrDefault(name);

    /// <summary>The texts of the file, or none when it is missing or unreadable: a setting's user tells what it lacks.</summary>
    static IReadOnlyDictionary<string, string> Read()
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllBytes(FilePath));
            return document.RootElement.EnumerateObject()
                .Where(setting => setting.Value.ValueKind == JsonValueKind.String)
                .ToDictionary(setting => setting.Name, setting => setting.Value.GetString()!);
        }
        catch (Exception unread)
            when (unread is IOException or UnauthorizedAccessException or JsonException or InvalidOperationException)
        {
            return new Dictionary<string, string>();
        }
    }
}
