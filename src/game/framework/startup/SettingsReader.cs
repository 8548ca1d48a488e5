/*
 * Walks the JSON forward once and fills objects by reflection. Read hands the outermost object to
 * ReadObject, which finds a member for each name and asks ReadValue for its value; for a nested
 * object that calls ReadObject again. The reader is a struct, so it goes by reference to keep one
 * shared position. The whole text and the path so far travel along for Fault, which turns them
 * into the place of an error. A setting that is left out keeps its default.
 */
using System.Reflection;
using System.Text.Json;

/// <summary>
/// Reads "settings.json" into its records, member by member, by name in any case. The general serializer would do the
/// same, but at its first use it compiles some 240 methods: 60 to 90 ms before the first picture, where this takes 20.
/// </summary>
static class SettingsReader
{
    static readonly JsonReaderOptions Options = new() { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };

    /// <exception cref="JsonException">Lines count from 0, as in the serializer's.</exception>
    public static T Read<T>(ReadOnlySpan<byte> json) where T : class
    {
        // Utf8JsonReader takes a byte order mark for an error. Positions count from after it.
        json = json.StartsWith("\uFEFF"u8) ? json[3..] : json;
        var reader = new Utf8JsonReader(json, Options);
        // A new reader stands before the first token, and ReadObject expects to stand on it.
        reader.Read();
        var value = (T)ReadObject(ref reader, json, typeof(T), "$");

        // Anything but space after the object is an error of the reader's.
        reader.Read();
        return value;
    }

    /// <summary>
    /// Enters on the opening brace and leaves on the closing one. The object is always a new one,
    /// so a nested object in the file replaces the default whole instead of merging with it.
    /// </summary>
    static object ReadObject(ref Utf8JsonReader reader, ReadOnlySpan<byte> json, Type type, string path)
    {
        if (reader.TokenType != JsonTokenType.StartObject)
            throw Fault(ref reader, json, path, "An object was expected.");

        var (target, members) = (Create(type), MembersOf(type));
        while (reader.Read() && reader.TokenType == JsonTokenType.PropertyName)
        {
            var name = TextOf(ref reader, json, path);
            var place = $"{path}.{name}";
            // An unknown name is an error, so a misspelt setting cannot pass unnoticed. A repeated
            // one is simply set again, and the last value stays.
            if (!members.TryGetValue(name, out var member))
                throw Fault(ref reader, json, place, $"There is no setting '{name}' here.");

            reader.Read();
            member.Set(target, ReadValue(ref reader, json, member.Type, place));
        }

        return target;
    }

    /// <summary>
    /// The member's type decides which tokens will do. For MatchMode the text "vertical" finds the
    /// name Vertical and is parsed from that. Null, numbers and arrays fit no case and end as a
    /// fault.
    /// </summary>
    static object ReadValue(ref Utf8JsonReader reader, ReadOnlySpan<byte> json, Type type, string path) => reader.TokenType switch
    {
        JsonTokenType.String when type == typeof(string) => TextOf(ref reader, json, path),
        JsonTokenType.True or JsonTokenType.False when type == typeof(bool) => reader.GetBoolean(),
        JsonTokenType.String when type.IsEnum && NameIn(type, TextOf(ref reader, json, path)) is { } name => Enum.Parse(type, name),
        JsonTokenType.StartObject when type.IsClass && type != typeof(string) => ReadObject(ref reader, json, type, path),
        _ => throw Fault(ref reader, json, path, $"{Expected(type)} was expected."),
    };

    static string TextOf(ref Utf8JsonReader reader, ReadOnlySpan<byte> json, string path)
    {
        try
        {
            return reader.GetString()!;
        }
        catch (InvalidOperationException)
        {
            // GetString reports bad bytes with an exception that has no place in it; this gives it
            // one of the same kind as the other errors.
            throw Fault(ref reader, json, path, "The text is not UTF-8.");
        }
    }

    /// <summary>Only a name: a number is no way of choosing.</summary>
    static string? NameIn(Type enumeration, string text) =>
        Enum.GetNames(enumeration).FirstOrDefault(name => name.Equals(text, StringComparison.OrdinalIgnoreCase));

    static string Expected(Type type) =>
        type == typeof(string) ? "A text" :
        type == typeof(bool) ? "true or false" :
        type.IsEnum ? $"One of {string.Join(", ", Enum.GetNames(type).Select(name => $"\"{name}\""))}" :
        "An object";

    /// <summary>Records take their defaults from their constructor's optional parameters.</summary>
    static object Create(Type type)
    {
        // For a record with a parameter list this is the primary constructor, whose parameters
        // must all have defaults: RemoteConfigSettings gets its four texts this way. A record
        // without a list is created with no arguments, and its initializers run.
        var constructor = type.GetConstructors().MinBy(constructor => constructor.GetParameters().Length)!;
        return constructor.Invoke([.. constructor.GetParameters().Select(parameter => parameter.DefaultValue)]);
    }

    static Dictionary<string, Member> MembersOf(Type type)
    {
        // Instance members only, which leaves out statics such as ProductSettings.Current. An init
        // accessor counts as a public setter, and reflection may call it after construction.
        const BindingFlags Public = BindingFlags.Public | BindingFlags.Instance;
        var properties = type.GetProperties(Public).Where(property => property.SetMethod is { IsPublic: true })
            .Select(property => new Member(property.Name, property.PropertyType, property.SetValue));
        var fields = type.GetFields(Public).Where(field => !field.IsInitOnly)
            .Select(field => new Member(field.Name, field.FieldType, field.SetValue));
        // Two members whose names differ only in case would make this throw.
        return properties.Concat(fields).ToDictionary(member => member.Name, StringComparer.OrdinalIgnoreCase);
    }

    static JsonException Fault(ref Utf8JsonReader reader, ReadOnlySpan<byte> json, string path, string reason)
    {
        // Everything ahead of the token at fault. If that is 9 bytes with one line feed at index
        // 1, the line is 1 and the position in it 7. On the first line LastIndexOf gives -1, so
        // the line starts at 0.
        var before = json[..(int)reader.TokenStartIndex];
        var lineStart = before.LastIndexOf((byte)'\n') + 1;
        return new JsonException(reason, path, before.Count((byte)'\n'), before.Length - lineStart);
    }

    /// <summary>
    /// Lets ReadObject set properties and fields alike.
    /// </summary>
    sealed record Member(string Name, Type Type, Action<object, object?> Set);
}
