using System.Net;
using System.Text;

/// <summary>
/// Sends a GET or a form POST, blocks until it has finished, and tells a callback how it went.
/// Threads that share a client take turns. What a callback throws reaches the caller.
/// </summary>
public partial class NetHttpClient
{
    /// <summary>The size of one read.</summary>
    public const int BUFFER_SIZE = RequestState.BUFFER_SIZE;

    /// <summary>The longest body, in bytes, that a request takes in. A longer one is a failure.</summary>
    public const int MAX_BODY_SIZE = 32 * 1024 * 1024;

    /// <summary>How many redirects a request follows. An answer that still redirects after them is a failure.</summary>
    public const int MAX_REDIRECTS = 10;

    // Shared by every client, but one to a calling thread, so no caller wakes for another's request or posts its form.
    [ThreadStatic] static ManualResetEventSlim? s_AllDone;
    [ThreadStatic] static StringBuilder? s_StrBuilder;

    /// <summary>Held while the two fields below are in use, and given up before the callback, which may make a request.</summary>
    readonly SemaphoreSlim turn = new(1, 1);

    readonly RequestState m_RequestState = new();
    ResponseDelegate? m_CurResponseCallback;

    /// <summary>Hears an <see cref="HTTPCode"/> with the body or a failure's message. An empty body is not reported.</summary>
    public delegate void ResponseDelegate(int code, string content);

    /// <summary>The codes that a callback hears.</summary>
    public static class HTTPCode
    {
        /// <summary>The body has been received.</summary>
        public const int SUCCESS = 1;

        /// <summary>The request could not be made.</summary>
        public const int ERR_CREATEHANDLE = -301;

        /// <summary>Reserved: a time-out is reported as <see cref="ERR_OTHER"/>.</summary>
        public const int ERR_TIMEOUT = -302;

        /// <summary>
        /// The request failed on its way: no connection, a time-out, an answer other than a success,
        /// a broken body or one longer than <see cref="MAX_BODY_SIZE"/>.
        /// </summary>
        public const int ERR_OTHER = -399;
    }

    /// <summary>Gets an address, within so many milliseconds in all. Succeeds if the request started, however it ended.</summary>
    public int CreateGetResponse(string url, ResponseDelegate? callback, int timeout, CookieCollection? cookies) =>
        Run(() => NewRequest(HttpMethod.Get, url), callback, timeout, cookies)
            ? ERR_CommonSuccess
            : ERR_BASE_NET_HTTP_GETEXCEPTION;

    /// <summary>Posts a form, within so many milliseconds in all. Succeeds if the request started, however it ended.</summary>
    public int CreatePostResponse(
        string url, ResponseDelegate? callback, IDictionary<string, string>? parameters,
        int timeout, CookieCollection? cookies) =>
        Run(() => NewRequest(HttpMethod.Post, url, FormContent(parameters)), callback, timeout, cookies)
            ? ERR_CommonSuccess
            : ERR_BASE_NET_HTTP_POSTEXCEPTION;

    /// <summary>Forgets the last request and its callback, after waiting for one that is under way.</summary>
    public void Reset()
    {
        turn.Wait();
        m_CurResponseCallback = null;
        m_RequestState.Clear();
        s_StrBuilder?.Clear();
        turn.Release();
    }

    /// <summary>False when the request could not be started.</summary>
    bool Run(Func<HttpRequestMessage> createRequest, ResponseDelegate? callback, int timeout, CookieCollection? cookies)
    {
        turn.Wait();
        m_CurResponseCallback = callback;
        HttpClient http;
        try
        {
            ArgumentOutOfRangeException.ThrowIfLessThan(timeout, Timeout.Infinite);
            m_RequestState.request = createRequest();
            http = NewHttpClient(cookies);
        }
        catch (Exception failure)
        {
            EndTurn()?.Invoke(HTTPCode.ERR_CREATEHANDLE, failure.Message);
            return false;
        }

        var allDone = s_AllDone ??= new ManualResetEventSlim();
        allDone.Reset();
        var exchange = Task.Run(() => ExchangeAndReport(http, timeout, allDone));
        allDone.Wait();
        exchange.GetAwaiter().GetResult(); // Passes on what the callback threw.
        return true;
    }

    async Task ExchangeAndReport(HttpClient http, int timeout, ManualResetEventSlim allDone)
    {
        try
        {
            var (code, content) = await Exchange(http, timeout);
            var callback = EndTurn();
            if (code != HTTPCode.SUCCESS || content.Length > 0)
                callback?.Invoke(code, content);
        }
        finally
        {
            allDone.Set();
        }
    }

    /// <summary>Lets the next request in, and gives the callback of the one that has ended.</summary>
    ResponseDelegate? EndTurn()
    {
        var callback = m_CurResponseCallback;
        turn.Release();
        return callback;
    }
}
