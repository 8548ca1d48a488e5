/*
 * Checks the HTTP client against a web server on the loopback address that each test starts for
 * itself. Requests go out through Get or CreatePostResponse, and the callback Hear collects each
 * code and content in heard, which the tests read once the call has returned. The return value
 * tells whether a request could be started, while a failure after that arrives through the
 * callback as -399 beside a return value of 0.
 */
using System.Net;

namespace Trellis.Base.Tests;

public sealed class NetHttpClientTests : IDisposable
{
    const int Patience = 30_000;
    const string Form = "POST|application/x-www-form-urlencoded";

    readonly LoopbackWebServer server = new();
    readonly NetHttpClient client = new();
    readonly List<(int Code, string Content)> heard = [];

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_body_is_reported_whole_across_reads_and_an_empty_one_not_at_all()
    {
        // The text is 1000 characters of three UTF-8 bytes each, so the end of a read may fall
        // inside a character.
        var text = string.Concat(Enumerable.Repeat("农历", 500));
        Assert.Equal((0, 0, 0), (Get(server["say/" + text]), Get(server["status/200"]), Get(server["say/ok"])));
        Assert.Equal([(1, text), (1, "ok")], heard);
    }

    [Fact]
    public void A_form_and_its_cookies_go_with_their_own_request_only()
    {
        // The key and value contain "=", a space and "&", which must arrive as b%3D=x+y%26z. The
        // later requests must show neither this form nor its cookie.
        var form = new Dictionary<string, string> { ["a"] = "1", ["b="] = "x y&z" };
        client.CreatePostResponse(server["echo"], Hear, form, Patience, [new Cookie("id", "7", "/", LoopbackPeer.Host)]);
        client.CreatePostResponse(server["echo"], Hear, null, Patience, null);
        client.Reset();
        Get(server["echo"]);
        Assert.Equal([(1, $"{Form}|id=7|a=1&b%3D=x+y%26z"), (1, $"{Form}||"), (1, "GET|||")], heard);
    }

    [Theory]
    [InlineData("status/404", Patience, "404")]
    [InlineData("silent", 300, "timed out")]
    [InlineData("stall", 300, "timed out")]
    public void A_failure_on_the_way_is_told_once(string path, int timeout, string message)
    {
        Assert.Equal(0, Get(server[path], timeout));
        Assert.Equal(-399, Assert.Single(heard).Code);
        Assert.Contains(message, heard[0].Content);
    }

    [Fact]
    public void Redirects_are_followed_as_far_as_the_bound()
    {
        // The server answers hop/1 with hop/0 and that with say/arrived, two redirects in all.
        // MAX_REDIRECTS - 1 therefore uses up exactly the number allowed.
        Get(server[$"hop/{NetHttpClient.MAX_REDIRECTS - 1}"]);
        Assert.Equal([(1, "arrived")], heard);
    }

    /// <summary>
    /// Here hop/max needs one redirect too many and loop never leaves itself. The empty body of
    /// "loop/" must still be reported, although an empty successful body is not.
    /// </summary>
    [Theory]
    [InlineData("hop/max")]
    [InlineData("loop/the last body")]
    [InlineData("loop/")]
    [InlineData("status/304")]
    public void An_answer_that_is_still_a_redirect_is_a_failure(string path)
    {
        Assert.Equal(0, Get(server[path.Replace("max", $"{NetHttpClient.MAX_REDIRECTS}")]));
        Assert.Equal(-399, Assert.Single(heard).Code);
        Assert.Matches(@"\b30[24]\b", heard[0].Content);
    }

    [Fact]
    public void A_body_as_long_as_the_bound_is_taken()
    {
        Get(server[$"flood/{NetHttpClient.MAX_BODY_SIZE}"]);
        // The server sends only the letter a, one byte each, so the character count equals the
        // byte count.
        Assert.Equal((1, NetHttpClient.MAX_BODY_SIZE), (Assert.Single(heard).Code, heard[0].Content.Length));
    }

    /// <summary>
    /// A sized answer announces its length beforehand, while a flood comes in chunks with no
    /// length, so there the client has to count. With no time limit, only that count ends the
    /// endless one.
    /// </summary>
    [Theory]
    [InlineData("flood/max+1")]
    [InlineData("sized/max+1")]
    [InlineData("flood/endless")]
    public void A_longer_body_is_a_failure_even_with_no_time_limit(string path)
    {
        Assert.Equal(0, Get(server[path.Replace("max+1", $"{NetHttpClient.MAX_BODY_SIZE + 1}")], Timeout.Infinite));
        Assert.Equal((-399, $"The body is longer than {NetHttpClient.MAX_BODY_SIZE} bytes."), Assert.Single(heard));
    }

    [Theory]
    [InlineData("", Patience)]
    [InlineData("file:///etc/hosts", Patience)]
    [InlineData("http://127.0.0.1/", -2)]
    public void A_request_that_cannot_start_fails_the_call(string url, int timeout)
    {
        // GET and POST return different codes for a request that cannot start, but the callback
        // hears -301 from both. A timeout of -2 is invalid, since only -1 means no limit.
        Assert.Equal((-15029, -15030), (Get(url, timeout), client.CreatePostResponse(url, Hear, null, timeout, null)));
        Assert.Equal([-301, -301], heard.Select(call => call.Code));
    }

    [Fact]
    public void A_callback_that_throws_is_called_once_and_the_client_lives_on()
    {
        // The exception reaches the caller and is not reported to the callback again as a failed
        // request.
        Assert.Throws<InvalidOperationException>(() => client.CreateGetResponse(server["say/first"], Throw, Patience, null));
        Get(server["say/second"]);
        Assert.Equal([(1, "first"), (1, "second")], heard);

        void Throw(int code, string content)
        {
            Hear(code, content);
            throw new InvalidOperationException();
        }
    }

    [Fact]
    public void A_callback_may_make_a_request()
    {
        // The inner request runs while the outer call is still inside its callback, so the client
        // must not hold a lock then that the inner one would wait for.
        client.CreateGetResponse(server["say/inner"], (_, next) => Get(server["say/" + next]), Patience, null);
        Assert.Equal([(1, "inner")], heard);
    }

    [Fact]
    public async Task Callers_on_several_threads_each_get_their_own_answers()
    {
        NetHttpClient[] clients = [client, new()];
        // Six callers share two clients, three on each. The calls block, so LongRunning asks for a
        // thread of its own for each caller.
        await Task.WhenAll(Enumerable.Range(0, 6).Select(caller =>
            Task.Factory.StartNew(() => PostAndCheck(clients[caller % 2], caller), TaskCreationOptions.LongRunning)));

        void PostAndCheck(NetHttpClient shared, int caller)
        {
            for (var round = 0; round < 10; round++)
            {
                var (form, answer) = (new Dictionary<string, string> { [$"{caller}"] = $"{round}" }, "");
                // Answers go to a local variable because heard is a plain list and not made for
                // several threads. Caller and round are in the form, so a mixed-up answer shows.
                shared.CreatePostResponse(server["echo"], (_, content) => answer += content, form, Patience, null);
                Assert.Equal($"{Form}||{caller}={round}", answer);
            }
        }
    }

    void Hear(int code, string content) => heard.Add((code, content));

    int Get(string url, int timeout = Patience) => client.CreateGetResponse(url, Hear, timeout, null);
}
