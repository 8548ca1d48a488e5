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
        ForgetBody();
        (request, response, streamResponse) = (null, null, null);
    }

    /// <summary>Empties the body text and gives its memory back, which clearing alone would keep.</summary>
    internal StringBuilder ForgetBody()
    {
        m_Data.Clear().Capacity = BUFFER_SIZE;
        return m_Data;
    }
}
