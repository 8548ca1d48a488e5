using System.Text;

namespace Wardrobia.Platform;

/// <summary>
/// One GET of a web or "file://" address. It never throws, and never completes in the frame that sent it. A file is
/// held to the same size as a web reply.
/// </summary>
public sealed class WebRequest(string address)
{
    const int LargestBody = 16 << 20;

    static readonly Lazy<HttpClient> client = new(() => new HttpClient { MaxResponseContentBufferSize = LargestBody });

    /// <summary>Raised on the main thread.</summary>
    public event Action? Completed;

    public Dictionary<string, string> Headers { get; } = [];
    public TimeSpan Timeout { get; init; } = TimeSpan.FromSeconds(30);

    public bool IsDone { get; private set; }

    /// <summary>The HTTP status; 0 when no answer came.</summary>
    public int ResponseCode { get; private set; }

    /// <summary>Why no answer came.</summary>
    public string? Error { get; private set; }
    public byte[] Body { get; private set; } = [];
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');

    public WebRequest Send()
    {
        Task.Run(async () =>
        {
            try
            {
                (ResponseCode, Body) = await Fetch();
            }
            catch (Exception e)
            {
                Error = e.Message;
            }

            MainThread.Post(Finish);
        });
        return this;
    }

    async Task<(int, byte[])> Fetch()
    {
        const string FileScheme = "file://";
        using var timeout = new CancellationTokenSource(Timeout);
        if (address.StartsWith(FileScheme, StringComparison.Ordinal))
            return (200, PlainFile.Read(address[FileScheme.Length..], LargestBody));

        using var request = new HttpRequestMessage(HttpMethod.Get, address);
        foreach (var (name, value) in Headers)
            if (!request.Headers.TryAddWithoutValidation(name, value))
                (request.Content ??= new ByteArrayContent([])).Headers.TryAddWithoutValidation(name, value);
        using var response = await client.Value.SendAsync(request, timeout.Token);
        return ((int)response.StatusCode, await response.Content.ReadAsByteArrayAsync(timeout.Token));
    }

    void Finish()
    {
        IsDone = true;
        Completed?.Invoke();
    }
}
