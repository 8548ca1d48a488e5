/*
 * Makes the request that Run starts and carries it out. NewRequest, FormContent and NewHttpClient
 * run on the calling thread, where an exception makes Run report that the request could not be
 * made. Exchange then runs on a pool thread and turns its failures into a code and a message. Both
 * stages share m_RequestState, so they must run while the client's turn is held.
 */
using System.Net;
using System.Net.Http.Headers;
using System.Text;

public partial class NetHttpClient
{
    static HttpRequestMessage NewRequest(HttpMethod method, string url, HttpContent? content = null)
    {
        var address = new Uri(url);
        if (address.Scheme != Uri.UriSchemeHttp && address.Scheme != Uri.UriSchemeHttps)
            throw new NotSupportedException($"The '{address.Scheme}' scheme is not supported.");

        return new HttpRequestMessage(method, address) { Content = content };
    }

    /// <summary>A client of the request's own, because cookies belong to the client and must not outlive the request.</summary>
    static HttpClient NewHttpClient(CookieCollection? cookies)
    {
        var jar = new CookieContainer();
        // A cookie without a domain makes Add throw, which fails the request before it is sent.
        jar.Add(cookies ?? []);
        var handler = new SocketsHttpHandler
        {
            UseCookies = cookies is not null,
            CookieContainer = jar,
            MaxAutomaticRedirections = MAX_REDIRECTS,
        };
        // The deadline in Exchange limits the whole request, including the body, which is read
        // after SendAsync has returned.
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>
    /// Names and values are escaped, so "a b" = "1&amp;2" and "c" = "" give "a+b=1%262&amp;c=".
    /// Null parameters give an empty body.
    /// </summary>
    ByteArrayContent FormContent(IDictionary<string, string>? parameters)
    {
        var form = (s_StrBuilder ??= new StringBuilder()).Clear();
        foreach (var (key, value) in parameters ?? Enumerable.Empty<KeyValuePair<string, string>>())
            form.AppendFormat(form.Length == 0 ? "{0}={1}" : "&{0}={1}", WebUtility.UrlEncode(key), WebUtility.UrlEncode(value));

        var body = m_RequestState.m_Data.Clear().Append(form).ToString();
        return new ByteArrayContent(Encoding.UTF8.GetBytes(body))
        {
            Headers = { ContentType = new MediaTypeHeaderValue("application/x-www-form-urlencoded") },
        };
    }

    /// <summary>Sends the request and reads the answer. Never throws: a failure is its result.</summary>
    async Task<(int Code, string Content)> Exchange(HttpClient http, int timeout)
    {
        var state = m_RequestState;
        // Timeout.Infinite sets no deadline; zero cancels at once.
        using var deadline = new CancellationTokenSource(timeout);
        try
        {
            using var response = await http.SendAsync(state.request!, HttpCompletionOption.ResponseHeadersRead, deadline.Token);
            state.response = response;

            // Past its last redirect the handler hands back the redirect itself, which is no answer either.
            response.EnsureSuccessStatusCode();
            // The length is null when the server announces none; the comparison is then false and
            // ReadBody's own count applies.
            if (response.Content.Headers.ContentLength > MAX_BODY_SIZE)
                throw TooLong();

            state.streamResponse = await response.Content.ReadAsStreamAsync(deadline.Token);
            return (HTTPCode.SUCCESS, await ReadBody(state.streamResponse, deadline.Token));
        }
        catch (Exception failure)
        {
            state.ForgetBody();
            return (HTTPCode.ERR_OTHER, deadline.IsCancellationRequested ? new TimeoutException().Message : failure.Message);
        }
        finally
        {
            http.Dispose();
        }
    }

    async Task<string> ReadBody(Stream stream, CancellationToken deadline)
    {
        // For a POST this drops the form text, which shares the builder with the body.
        var (bytes, body) = (m_RequestState.BufferRead, m_RequestState.ForgetBody());
        var characters = new char[Encoding.UTF8.GetMaxCharCount(BUFFER_SIZE)];

        // One decoder for the whole body: a character may straddle two reads.
        var decoder = Encoding.UTF8.GetDecoder();
        var (read, total) = (0, 0L);
        do
        {
            read = await stream.ReadAsync(bytes, deadline);
            if ((total += read) > MAX_BODY_SIZE)
                throw TooLong();

            // The empty last read flushes the decoder, so a character cut off at the end becomes a
            // replacement character.
            body.Append(characters, 0, decoder.GetChars(bytes.AsSpan(0, read), characters, flush: read == 0));
        }
        while (read > 0);
        return body.ToString();
    }

    static InvalidDataException TooLong() => new($"The body is longer than {MAX_BODY_SIZE} bytes.");
}
