/*
 * Adds itself to the process-wide trace listeners when constructed and removes itself when
 * disposed, so it must be disposed to stop recording.
 */
using System.Collections.Concurrent;
using System.Diagnostics;

namespace Trellis.Base.Tests;

/// <summary>Keeps what is traced, from any thread, until disposed.</summary>
sealed class TraceRecorder : TraceListener
{
    readonly ConcurrentQueue<string> lines = new();

    public TraceRecorder() => Trace.Listeners.Add(this);

    public IEnumerable<string> Lines => lines;

    /// <summary>
    /// Text without a line end becomes an entry of its own, not joined to the next.
    /// </summary>
    public override void Write(string? message) => lines.Enqueue(message ?? "");

    public override void WriteLine(string? message) => lines.Enqueue(message ?? "");

    protected override void Dispose(bool disposing)
    {
        Trace.Listeners.Remove(this);
        base.Dispose(disposing);
    }
}
