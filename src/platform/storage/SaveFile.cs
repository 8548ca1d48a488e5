using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Security.Cryptography;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Wardrobia.Platform;

/// <summary>
/// The image of a save file in memory: values under keys, as one JSON object. A value is serialised when it is set and
/// built afresh on every read, as the type that the reader asks for. Whatever cannot be read is set aside in the folder
/// "unreadable" before anything replaces it.
/// </summary>
public sealed class SaveFile
{
    static readonly JsonSerializerOptions Json = new()
    {
        IncludeFields = true,
        Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping,
    };

    /// <summary>Far above any file that the game writes. Anything larger is not what it seems, and is not read.</summary>
    const long MostBytes = 16 << 20;

    /// <summary>
    /// The files whose last read in this run found none, and that the game has not written since. A file that has come
    /// there is one that the game knows nothing of: the next read takes it in, and until then nothing replaces it.
    /// </summary>
    static readonly ConcurrentDictionary<string, bool> foundMissing = new();

    /// <summary>The files whose newcomer has been told of in the log, once in a run.</summary>
    static readonly ConcurrentDictionary<string, bool> toldOfNewcomer = new();

    readonly OrderedDictionary<string, JsonElement> values = [];
    byte[]? original;
    bool mustBeSetAside;

    /// <summary>No file was there to read: a write makes one, and never replaces one that has come since.</summary>
    volatile bool isOfNothing;

    /// <summary>
    /// Reads the file at a path under the data folder, or where a link there leads. One that is missing or unreadable gives
    /// an empty image.
    /// </summary>
    public SaveFile(string path)
        : this(path, isChange: false)
    {
    }

    /// <param name="isChange">
    /// The image is opened to change the file, not read for the game. Where the game's last read found no file, it holds
    /// none either, whatever has come there since.
    /// </param>
    internal SaveFile(string path, bool isChange)
    {
        FullPath = SaveStore.FullPath(path);
        isOfNothing = (isChange && foundMissing.ContainsKey(FullPath)) || !Read();
        if (isChange)
            return;

        if (isOfNothing)
            foundMissing[FullPath] = true;
        else
            foundMissing.TryRemove(FullPath, out _);
    }

    public string FullPath { get; }

    /// <summary>Something in the file could not be read, and has been set aside or will be before the file is replaced.</summary>
    public bool IsDamaged { get; private set; }

    public bool Contains(string key) => values.ContainsKey(key);

    public T Get<T>(string key, T fallback) => TryGet<T>(key, out var value) ? value : fallback;

    public bool TryGet<T>(string key, [NotNullWhen(true)] out T? value)
    {
        value = default;
        if (!values.TryGetValue(key, out var stored))
            return false;

        try
        {
            value = stored.Deserialize<T>(Json);
            return value is not null;
        }
        catch (Exception e) when (IsMalformed(e))
        {
            // Asked for as another type, a value is only not there for that reader. A record that cannot be built is damage.
            if (IsRecord(typeof(T)) && stored.ValueKind is JsonValueKind.Object or JsonValueKind.Array)
            {
                values.Remove(key);
                NoteDamage(e);
            }

            return false;
        }
    }

    public void Set<T>(string key, T value) => values[key] = JsonSerializer.SerializeToElement(value, Json);

    public void Remove(string key) => values.Remove(key);

    /// <summary>Replaces the file on disk. False, after a logged error, when the old file had to stay.</summary>
    public bool Write() => PrepareWrite()();

    /// <summary>Takes the values as they are now; the function that it returns does the writing, on any thread.</summary>
    internal Func<bool> PrepareWrite()
    {
        if (mustBeSetAside && !SetAside())
            return static () => false;

        using var stream = new MemoryStream();
        using (var writer = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true, Encoder = Json.Encoder }))
        {
            writer.WriteStartObject();
            foreach (var (key, value) in values)
            {
                writer.WritePropertyName(key);
                value.WriteTo(writer);
            }

            writer.WriteEndObject();
        }

        var bytes = stream.ToArray();
        return () => isOfNothing ? Make(bytes) : AtomicFile.Write(FullPath, bytes);
    }

    bool Make(byte[] bytes)
    {
        var isMade = false;
        if (!AtomicFile.Attempt($"write {FullPath}", () => isMade = AtomicFile.Make(FullPath, bytes)))
            return false;

        if (isMade)
        {
            isOfNothing = false;
            foundMissing.TryRemove(FullPath, out _);
        }
        else if (toldOfNewcomer.TryAdd(FullPath, true))
        {
            Log.Warning($"Cannot write {FullPath}: a file has come there since the game found none, and is left as it is.");
        }

        return isMade;
    }

    /// <summary>Whether there was a file to read, damaged or not.</summary>
    bool Read()
    {
        if (!Path.Exists(FullPath))
            return false;

        try
        {
            original = PlainFile.Read(FullPath, MostBytes);
            foreach (var property in JsonElement.Parse(original).EnumerateObject())
                Admit(property);
        }
        catch (Exception e) when (e is FileNotFoundException or DirectoryNotFoundException)
        {
            // Gone since it was looked for, or a link that leads to nothing. A link stays: the file is written where it
            // leads, or the write fails and says so.
            return false;
        }
        catch (Exception e) when (Disk.IsFailure(e) || IsMalformed(e))
        {
            NoteDamage(e);
        }

        return true;
    }

    static bool IsRecord(Type type)
    {
        type = Nullable.GetUnderlyingType(type) ?? type;
        return !(type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(decimal) || type == typeof(DateTime)
            || type == typeof(DateTimeOffset) || type == typeof(TimeSpan) || type == typeof(Guid));
    }

    static bool IsMalformed(Exception e) => e is JsonException or InvalidOperationException or FormatException;

    // Half of a character parses, yet cannot be written again: left in the image, it would stop every later save.
    void Admit(JsonProperty property)
    {
        try
        {
            using var trial = new Utf8JsonWriter(Stream.Null);
            property.Value.WriteTo(trial);
            values[property.Name] = property.Value;
        }
        catch (Exception e) when (IsMalformed(e))
        {
            NoteDamage(e);
        }
    }

    void NoteDamage(Exception reason)
    {
        Log.Warning($"Cannot read {FullPath}: {reason.Message}");
        IsDamaged = true;
        mustBeSetAside = Path.Exists(FullPath);
        if (original is not null)
            SetAside();
    }

    // A damaged file is copied, under a name made from its content so that reading it twice keeps one copy.
    // One that cannot even be opened is moved, and only when its place is needed.
    bool SetAside()
    {
        var mark = original is null ? Guid.NewGuid().ToString("N") : Convert.ToHexStringLower(SHA256.HashData(original));
        var aside = SaveStore.FullPath(Path.Combine("unreadable", $"{Path.GetFileName(FullPath)}.{mark[..8]}"));
        mustBeSetAside = !(original is null ? MoveTo(aside) : File.Exists(aside) || AtomicFile.Write(aside, original));
        return !mustBeSetAside;
    }

    bool MoveTo(string aside) => !Path.Exists(FullPath) || AtomicFile.Attempt($"set {FullPath} aside", () =>
    {
        Directory.CreateDirectory(Path.GetDirectoryName(aside)!);
        Directory.Move(FullPath, aside); // Moves files too.
    });
}
