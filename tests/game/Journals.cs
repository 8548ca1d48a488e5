using System.Text.Json;

namespace Wardrobia.Tests;

/// <summary>Reads back what the offline services have written down.</summary>
static class Journals
{
    /// <summary>The end of every event on the day of the install.</summary>
    public const string DayOne = "\"_day\":1,\"user_day\":1,\"user_24h\":1}";

    /// <summary>Each call to the publisher as "event json", or for a user property just "json".</summary>
    public static string[] Published(this Playtest game, params string[] prefixes) =>
        [.. game.Journal("publisher", "event", "json")
            .Where(line => prefixes is [] || prefixes.Any(prefix => line.StartsWith(prefix)))];

    /// <summary>What either service has been told under an event's name, a whole line each.</summary>
    public static string[] Reported(this Playtest game, string eventName)
    {
        Host.Current.Services.Flush();
        return
        [
            .. Directory.GetFiles(Path.Combine(game.DataFolder, "analytics")).SelectMany(File.ReadLines)
                .Where(line => line.Contains($"\"event\":\"{eventName}\"", StringComparison.Ordinal)),
        ];
    }

    /// <summary>The mode and the level of every level-up.</summary>
    public static (string, int)[] LevelUps(this Playtest game) =>
    [
        .. from line in game.Reported("develop_levelup")
           let sent = JsonElement.Parse(line).GetProperty("json")
           select (sent.GetProperty("game_name").GetString()!, sent.GetProperty("develop_lv").GetInt32()),
    ];

    /// <summary>The given fields of each line that has any of them, joined by spaces.</summary>
    public static string[] Journal(this Playtest game, string service, params string[] fields)
    {
        Host.Current.Services.Flush();
        return Read(game.DataFolder, service, fields);
    }

    public static string[] Read(string dataFolder, string service, params string[] fields) =>
    [
        .. from line in File.ReadLines(PathOf(dataFolder, service))
           let entry = JsonElement.Parse(line)
           let text = string.Join(' ', fields.Where(field => entry.TryGetProperty(field, out _)).Select(entry.GetProperty))
           where text != ""
           select text,
    ];

    public static string PathOf(string dataFolder, string service) => Path.Combine(dataFolder, "analytics", service + ".jsonl");
}
