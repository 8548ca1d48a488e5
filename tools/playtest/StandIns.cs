/*
 * Stands in for the clock, the background scheduler, the device and the shell that Playtest hands
 * to the game through its Host. Time moves only through Advance, which Playtest.Frame calls before
 * it runs the game's frame. Device and shell keep what the game asks of them in lists that a test
 * can read afterwards.
 */
namespace Wardrobia.Playtesting;

/// <summary>A clock that moves only when it is told to.</summary>
public sealed class ManualTime(DateTimeOffset start) : TimeProvider
{
    TimeSpan elapsed;

    /// <summary>
    /// GetTimestamp returns TimeSpan ticks, so the frequency must be ticks per second or measured
    /// intervals come out scaled.
    /// </summary>
    public override long TimestampFrequency => TimeSpan.TicksPerSecond;

    /// <summary>
    /// Has the fixed offset of the start time and no daylight saving rules.
    /// </summary>
    public override TimeZoneInfo LocalTimeZone { get; } = TimeZoneInfo.CreateCustomTimeZone("Playtest", start.Offset, null, null);

    /// <summary>
    /// A start at 10:00 +02:00 with 90 seconds elapsed gives 08:01:30 at offset zero.
    /// </summary>
    public override DateTimeOffset GetUtcNow() => (start + elapsed).ToUniversalTime();

    public override long GetTimestamp() => elapsed.Ticks;

    public void Advance(double seconds) => elapsed += TimeSpan.FromSeconds(seconds);
}

/// <summary>Does background work on the spot, so that it ends in the same frame of every run.</summary>
public sealed class InstantWorkers : TaskScheduler
{
    /// <summary>
    /// The task runs on the thread that starts it, before the start returns. An exception is kept
    /// in the task, not thrown here.
    /// </summary>
    protected override void QueueTask(Task task) => TryExecuteTask(task);

    protected override bool TryExecuteTaskInline(Task task, bool taskWasPreviouslyQueued) => TryExecuteTask(task);

    /// <summary>
    /// Nothing ever waits in a queue, so there is nothing to list.
    /// </summary>
    protected override IEnumerable<Task> GetScheduledTasks() => [];
}

/// <summary>An ordinary device that remembers what it is told.</summary>
public sealed class PlaytestDevice : IDevice
{
    public string ApplicationId => "com.farpoint.wardrobia";
    public int MemoryMegabytes { get; init; } = 8192;
    public float DisplayDensity => 2;
    public NetworkKind Network => NetworkKind.LocalNetwork;
    public string Language => "English";
    public string PicturesFolder { get; set; } = "";

    public bool IsTablet { get; init; }
    public string Country { get; init; } = "GB";
    public int ApiLevel { get; init; } = 34;
    /// <summary>
    /// Answers HasPermission for every permission alike. It can change during a run, but
    /// RequestPermission only records the name and does not change it.
    /// </summary>
    public bool GrantsPermissions { get; set; } = true;
    public List<string> PermissionRequests { get; } = [];
    public List<bool> AdNotices { get; } = [];

    public bool isTablet() => IsTablet;

    public string GetState() => Country;

    public int GetAndroidVersion() => ApiLevel;

    public string GetVersionCode() => "142";

    public bool CanInitAds() => true;

    public void PlayintAds(bool isPlaying) => AdNotices.Add(isPlaying);

    public bool HasPermission(string permission) => GrantsPermissions;

    public void RequestPermission(string permission) => PermissionRequests.Add(permission);
}

/// <summary>Opens no browser and touches no clipboard: it writes each request down.</summary>
public sealed class PlaytestShell(TextWriter output) : IShell
{
    public List<string> Opened { get; } = [];
    public List<ShareRequest> Shared { get; } = [];

    public string Clipboard
    {
        get;
        // The assignment inside the text stores the value as it is written out. The initial value
        // bypasses this setter and writes nothing.
        set => output.WriteLine($"clipboard {field = value}");
    } = "";

    public void OpenAddress(string address)
    {
        Opened.Add(address);
        output.WriteLine($"open {address}");
    }

    public void Share(ShareRequest request)
    {
        Shared.Add(request);
        output.WriteLine($"share {request.FilePath}");
    }

    public void AnnounceMedia(IReadOnlyList<string> paths) { }
}
