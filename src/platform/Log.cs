namespace Wardrobia.Platform;

public enum LogLevel { Info, Warning, Error }

/// <param name="Exception">Set when a callback threw, as opposed to an error that was expected and answered.</param>
public sealed record LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The developers' log. Any thread may write to it; the host decides where it ends up.</summary>
public static class Log
{
    const int Remembered = 500;

    static readonly Queue<LogEntry> recent = new();

    /// <summary>Raised on the thread that wrote the entry.</summary>
    public static event Action<LogEntry>? Written;

    public static void Info(object? message) => Write(new LogEntry(LogLevel.Info, $"{message}"));

    public static void Warning(object? message) => Write(new LogEntry(LogLevel.Warning, $"{message}"));

    public static void Error(object? message) => Write(new LogEntry(LogLevel.Error, $"{message}"));

    public static void Exception(Exception exception) => Write(new LogEntry(LogLevel.Error, exception.ToString(), exception));

    /// <summary>The latest entries, oldest first.</summary>
    public static LogEntry[] Recent()
    {
        lock (recent)
            return [.. recent];
    }

    static void Write(LogEntry entry)
    {
        lock (recent)
        {
            if (recent.Count == Remembered)
                recent.Dequeue();
            recent.Enqueue(entry);
        }

        Written?.Invoke(entry);
    }
}
