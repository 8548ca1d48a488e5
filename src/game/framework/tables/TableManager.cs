using System.Text.Json;

namespace VX;

/// <summary>
/// Reads content tables: a header line, then one JSON object to a line. Rows are added to what the container already holds.
/// </summary>
public sealed class TableManager : SingleTon<TableManager>
{
    static readonly JsonSerializerOptions Json = new() { IncludeFields = true };

    public void LoadTable<T>(string path, Dictionary<int, T> addTable) where T : JsonBase
    {
        foreach (var row in Rows<T>(path))
            addTable.Add(row.ID, row);
    }

    public void LoadTable<T>(string path, Dictionary<string, T> addTable) where T : JsonBase
    {
        foreach (var row in Rows<T>(path))
            addTable.Add(row.stringID!, row);
    }

    public void LoadTable<T>(string path, List<T> addTable) where T : JsonBase => addTable.AddRange(Rows<T>(path));

    // The last piece is whatever follows the final line feed.
    static IEnumerable<T> Rows<T>(string path) => Resources.Require<string>(path).Split('\n').Skip(1).SkipLast(1)
        .Select(line => JsonSerializer.Deserialize<T>(line, Json)
            ?? throw new JsonException($"A row of \"{path}\" is not an object."));
}
