namespace Wardrobia.Platform;

/// <summary>All that the platform needs from whoever runs it: the desktop program, the playtest tool or a test.</summary>
public sealed record Host
{
    readonly OutsideServices? services;

    public static Host Current
    {
        get => field ?? throw new InvalidOperationException("The stage has not been booted.");
        internal set;
    }

    /// <summary>Where the player's files are kept.</summary>
    public required string DataFolder { get; init; }

    /// <summary>Holds the baked "Resources" and "Streaming" folders.</summary>
    public string ContentFolder { get; init; } = AppContext.BaseDirectory;

    public required IDevice Device { get; init; }
    public required IShell Shell { get; init; }
    public TimeProvider Time { get; init; } = TimeProvider.System;
    public Random Random { get; init; } = new();
    public Disk Disk { get; init; } = new();

    /// <summary>Where <see cref="Background"/> work runs.</summary>
    public TaskScheduler Workers { get; init; } = TaskScheduler.Default;

    /// <summary>The game needs them; the platform by itself does not.</summary>
    public OutsideServices Services
    {
        get => services ?? throw new InvalidOperationException("The host has plugged in no ad or analytics services.");
        init => services = value;
    }

    public string StreamingFolder => Path.Combine(ContentFolder, "Streaming");

    internal void FlushServices() => Guard.Run(services?.Flush);

    internal void QuitServices() => Guard.Run(services?.Quit);
}
