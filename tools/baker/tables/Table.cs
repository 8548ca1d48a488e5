using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Wardrobia.Baker;

/// <summary>A table as the game loads it: a header line, then one JSON object to a line, each ended by a line feed.</summary>
sealed class Table(string name, IEnumerable<JsonObject> rows)
{
    static readonly JsonSerializerOptions Legible = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public string Name => name;

    public string Text { get; } =
        $"{name}: baked from content/tables\n" + string.Concat(rows.Select(row => row.ToJsonString(Legible) + "\n"));

    public static string Joined(IEnumerable<Item> items) => string.Join('#', items.Select(item => item.Id));

    public static string Joined(IEnumerable<Category> categories) =>
        string.Join('#', categories.Select(category => category.Number));

    public static JsonArray Ids(IEnumerable<Item> items) => new([.. items.Select(item => (JsonNode)item.Id)]);
}
