using Wardrobia.Offline;

namespace Wardrobia.Playtesting;

public sealed record PlaytestOptions
{
    /// <summary>With none, the run gets a temporary folder that goes with it.</summary>
    public string? DataFolder { get; init; }
    public int Seed { get; init; } = 1;
    public ProductSettings Settings { get; init; } =
        ProductSettings.Load(Path.Combine(AppContext.BaseDirectory, ProductSettings.FileName));

    /// <summary>The date and time at launch; its offset is the local time zone.</summary>
    public DateTimeOffset Start { get; init; } = new(2026, 3, 14, 10, 0, 0, TimeSpan.Zero);
    public PlaytestDevice Device { get; init; } = new();
    public Disk Disk { get; init; } = new();
    public OutsideServices Services { get; init; } = OfflineServices.Create();
    public TextWriter Output { get; init; } = TextWriter.Null;

    /// <summary>Where background work runs: by default on the spot, so that every run ends alike.</summary>
    public TaskScheduler Workers { get; init; } = new InstantWorkers();
}

/// <summary>The game did not do what a step expected, or threw.</summary>
public sealed class PlaytestFailure(string message, Exception? cause = null) : Exception(message, cause);
