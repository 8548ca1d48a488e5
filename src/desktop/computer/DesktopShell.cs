namespace Wardrobia.Desktop;

/// <summary>A desktop has no share sheet and no app store: the clipboard, the file manager and the browser stand in.</summary>
public sealed class DesktopShell : IShell
{
    /// <summary>Far above any picture of a screen.</summary>
    const long LargestPicture = 64 << 20;

    readonly string storeAddress;
    readonly Action<Uri> open;

    /// <param name="storeAddress">The game's page in a store; empty when it has none.</param>
    public DesktopShell(string storeAddress)
        : this(storeAddress, Sdl.Open)
    {
    }

    /// <param name="open">Hands an address to the program that the system has for it.</param>
    internal DesktopShell(string storeAddress, Action<Uri> open) => (this.storeAddress, this.open) = (storeAddress, open);

    public string Clipboard
    {
        get => SystemClipboard.Text;
        set => SystemClipboard.Text = value;
    }

    /// <summary>Where an address leads. Null for all but web and mail addresses: others could start a program.</summary>
    public Uri? Resolve(string address)
    {
        if (address.StartsWith("market://", StringComparison.OrdinalIgnoreCase))
            address = storeAddress;
        return Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https" or "mailto" ? uri : null;
    }

    public void OpenAddress(string address)
    {
        if (Resolve(address) is { } uri)
            open(uri);
        else
            Log.Warning($"There is nothing to open for {address}");
    }

    public void Share(ShareRequest request)
    {
        try
        {
            var picture = new FileInfo(request.FilePath);
            SystemClipboard.SetData(request.MimeType, PlainFile.Read(picture.FullName, LargestPicture));
            open(AddressOf(picture.DirectoryName!));
        }
        catch (Exception e) when (Disk.IsFailure(e) || e is ArgumentException)
        {
            Log.Error($"Cannot share \"{request.FilePath}\": {e.Message}");
        }
    }

    /// <summary>
    /// The file address of a folder, with each of its names escaped whole. Read as a path, an address would take a
    /// percent sign in a name for an escape, and "%2e%2e" for the folder above.
    /// </summary>
    internal static Uri AddressOf(string folder) =>
        new("file:///" + string.Join('/', folder.Split(Path.DirectorySeparatorChar, StringSplitOptions.RemoveEmptyEntries)
            .Select(Uri.EscapeDataString)));

    /// <summary>File managers notice new pictures by themselves.</summary>
    public void AnnounceMedia(IReadOnlyList<string> paths) { }
}
