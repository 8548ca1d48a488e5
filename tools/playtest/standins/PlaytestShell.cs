/*
 * Keeps the addresses and share requests in lists and writes a line for each to the output, as it
 * does for each clipboard change.
 */
namespace Wardrobia.Playtesting;

/// <summary>Opens no browser and touches no clipboard: it writes each request down.</summary>
public sealed class PlaytestShell(TextWriter output) : IShell
{
    public List<string> Opened { get; } = [];
    public List<ShareRequest> Shared { get; } = [];

    public string Clipboard
    {
        get;
        // Stores the value while building the line; the initial value bypasses the setter, so it
        // is not written.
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
