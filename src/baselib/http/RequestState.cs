using System.Text;

/// <summary>What the steps of one HTTP request pass along.</summary>
public class RequestState
{
    /// <summary>The size of one read.</summary>
    public const int BUFFER_SIZE = 1024;

    /// <summary>The bytes of the latest read.</summary>
    public readonly byte[] BufferRead = new byte[BUFFER_SIZE];

    /// <summary>The form text of a POST, then the response's body as it arrives.</summary>
    public readonly StringBuilder m_Data = new();

    /// <summary>The request.</summary>
    public HttpRequestMessage? request;

    /// <summary>Its response, once the headers have come.</summary>
    public HttpResponseMessage? response;

    /// <summary>The response's body.</summary>
    public Stream? streamResponse;

    internal void Clear()
    {
        Array.Clear(BufferRead);
        m_Data.Clear();
        (request, response, streamResponse) = (null, null, null);
    }
}
