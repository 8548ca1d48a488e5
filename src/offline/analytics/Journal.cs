using System.Collections.Concurrent;
using System.Text.Encodings.Web;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Wardrobia.Offline;

/// <summary>
/// The calls made to one service, a JSON line each, in "analytics/NAME.jsonl". Lines are made and written beside the game.
/// A full file becomes "NAME.jsonl.old", in place of the one before it.
/// </summary>
sealed class Journal(string name)
{
    const int MostBytes = 512 * 1024;

    static readonly JsonWriterOptions Readable = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };
    static readonly JsonSerializerOptions Values = new(JsonSerializerDefaults.Web)
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    readonly ConcurrentQueue<Entry> pending = new();
    readonly Lock writing = new();
    bool isFailing;

    /// <param name="arguments">Read later, on another thread: pass copies of whatever may change.</param>
    public void Add(string call, params (string Name, object? Value)[] arguments)
    {
        pending.Enqueue(new Entry(Clock.UtcNow, call, arguments));
        Task.Run(Flush);
    }

    /// <summary>Lines that cannot be written are dropped, so that a full disk does not fill the memory too.</summary>
    public void Flush()
    {
        lock (writing)
        {
            while (pending.TryDequeue(out var entry))
            {
                try
                {
                    Append(LineOf(entry));
                    isFailing = false;
                }
                catch (Exception e) when (Disk.IsFailure(e) || e is JsonException or NotSupportedException or ArgumentException)
                {
                    if (!isFailing)
                        Log.Warning($"The {name} analytics are not being recorded: {e.Message}");
                    isFailing = true;
                }
            }
        }
    }

    void Append(byte[] line)
    {
        var folder = Directory.CreateDirectory(Path.Combine(Host.Current.DataFolder, "analytics"));
        var path = Path.Combine(folder.FullName, name + ".jsonl");
        RollingFile.Append(path, path + ".old", line, MostBytes);
    }

    static byte[] LineOf(Entry entry)
    {
        using var line = new MemoryStream();
        using (var json = new Utf8JsonWriter(line, Readable))
        {
            json.WriteStartObject();
            json.WriteString("time", entry.Time);
            json.WriteString("call", entry.Call);
            foreach (var (argument, value) in entry.Arguments)
            {
                json.WritePropertyName(argument);
                if (value is VerbatimJson verbatim)
                    verbatim.WriteTo(json);
                else
                    JsonSerializer.Serialize(json, value, Values);
            }

            json.WriteEndObject();
        }

        line.WriteByte((byte)'\n');
        return line.ToArray();
    }

    sealed record Entry(DateTime Time, string Call, (string Name, object? Value)[] Arguments);
}
