namespace Wardrobia.Platform;

/// <summary>The ways out of the game into the rest of the system.</summary>
public interface IShell
{
    string Clipboard { get; set; }

    /// <summary>Hands a web, mail or store address to whatever opens it here.</summary>
    void OpenAddress(string address);

    void Share(ShareRequest request);

    /// <summary>Tells the system's picture library about new files.</summary>
    void AnnounceMedia(IReadOnlyList<string> paths);
}

/// <summary>A PNG picture to offer to other programs, with the words to go with it where the system has a use for them.</summary>
public sealed record ShareRequest(string FilePath, string Title, string Text)
{
    public string Subject { get; init; } = "";
    public string MimeType { get; init; } = "image/png";
}
