using System.Globalization;
using System.Text;

namespace Wardrobia.Desktop;

/// <summary>Writes the log to the data folder. A full file replaces the older one, so there are never more than two.</summary>
public sealed class LogFile : IDisposable
{
    public const int LargestSize = 512 << 10;

    const int LongestMessage = 16 << 10;

    readonly Lock gate = new();
    readonly string path, olderPath;

    public LogFile(string folder)
    {
        (path, olderPath) = (Path.Combine(folder, "log.txt"), Path.Combine(folder, "log.old.txt"));
        Log.Written += Write;
    }

    public void Dispose() => Log.Written -= Write;

    void Write(LogEntry entry)
    {
        var message = entry.Message[..Math.Min(entry.Message.Length, LongestMessage)];
        var time = TimeProvider.System.GetLocalNow().ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
        var line = Encoding.UTF8.GetBytes($"{time} {entry.Level}: {message}\n");
        try
        {
            lock (gate)
                RollingFile.Append(path, olderPath, line, LargestSize);
        }
        catch (Exception e) when (Disk.IsFailure(e))
        {
            // With the disk refusing, the terminal is the only place left for what must not go unsaid.
            if (entry.Level == LogLevel.Error)
                Console.Error.WriteLine(message);
        }
    }
}
