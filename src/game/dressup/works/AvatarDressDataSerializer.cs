/*
 * Converts a saved work to and from JSON by hand, one named property at a time. Writing streams
 * the properties straight to the writer, while reading first parses the whole value into an
 * element and then looks each name up, which is why their order does not matter. The array methods
 * go through the same two routines, so single works and lists share one format. A property added
 * to the writing side must be added to the reading side under the same name, or it is lost on
 * load.
 */
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>The stored form of a work. Properties are read in any order, and a missing one keeps its default.</summary>
public sealed class AvatarDressDataSerializer : JsonConverter<AvatarDressData>
{
    public override void Write(Utf8JsonWriter writer, AvatarDressData work, JsonSerializerOptions options)
    {
        writer.WriteStartObject();
        writer.WriteNumber("roleID", work.roleID);
        writer.WriteString("roleName", work.roleName);
        writer.WriteString("BodyColor", work.BodyColor);
        writer.WriteString("BgColor", work.BgColor);
        writer.WritePropertyName("BodyDataDic");
        JsonSerializer.Serialize(writer, work.BodyDataDic, options);
        writer.WriteBoolean("isWaterMark", work.isWaterMark);
        writer.WriteNumber("SaveNameID", work.SaveNameID);
        writer.WriteEndObject();
    }

    /// <summary>
    /// ParseValue consumes the whole object and leaves the reader on its last token, as a converter
    /// must.
    /// </summary>
    public override AvatarDressData Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
        Read(JsonElement.ParseValue(ref reader), options);

    public void WriteArray(Utf8JsonWriter writer, AvatarDressData[] works, JsonSerializerOptions options)
    {
        writer.WriteStartArray();
        foreach (var work in works)
            Write(writer, work, options);
        writer.WriteEndArray();
    }

    /// <summary>
    /// EnumerateArray throws when the stored value is anything but an array, null included.
    /// </summary>
    public AvatarDressData[] ReadArray(ref Utf8JsonReader reader, JsonSerializerOptions options) =>
        [.. JsonElement.ParseValue(ref reader).EnumerateArray().Select(stored => Read(stored, options))];

    static AvatarDressData Read(JsonElement stored, JsonSerializerOptions options)
    {
        var work = new AvatarDressData();
        // The fallback covers a missing number; one stored as null or as text makes GetInt32
        // throw. A string stored as null does fall back, since GetString returns null for it.
        work.roleID = Property("roleID")?.GetInt32() ?? work.roleID;
        work.roleName = Property("roleName")?.GetString() ?? work.roleName;
        work.BodyColor = Property("BodyColor")?.GetString() ?? work.BodyColor;
        work.BgColor = Property("BgColor")?.GetString() ?? work.BgColor;
        // No fallback here: a missing or null outfit leaves null, which the gallery takes as the
        // sign of an unreadable work.
        work.BodyDataDic = Property("BodyDataDic")?.Deserialize<Dictionary<BigEquipType, int>>(options);
        work.isWaterMark = Property("isWaterMark")?.GetBoolean() ?? work.isWaterMark;
        work.SaveNameID = Property("SaveNameID")?.GetInt32() ?? work.SaveNameID;
        return work;

        // Names match by exact case, and the last of any duplicates wins.
        JsonElement? Property(string name) => stored.TryGetProperty(name, out var value) ? value : null;
    }
}
