/*
 * Runs the game against a small HTTP server on the loopback address to test how the remote
 * configuration is requested, retried, parsed and logged. Answered starts the listener, points the
 * game's settings at it and steps frames until the log tells that the request has ended. Meanwhile
 * Serve hands out the prepared replies in order on a background task and queues the head of each
 * request. The tests then read the parsed result from CommonConfig and the requests from the
 * queue.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Wardrobia.Tests;

/// <summary>
/// Tests held to the game's own time-outs, and so run while nothing else does: with fourteen other games starting
/// beside them, a request could wait past its five seconds before it was sent.
/// </summary>
[CollectionDefinition(nameof(OnTheGamesClock), DisableParallelization = true)]
public sealed class OnTheGamesClock;

[Collection(nameof(OnTheGamesClock))]
public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Two rows of which only the 142 one may be picked. Its value splits at commas into "1", ""
    /// and "60", which the test joins to "1||60", so an empty entry is kept.
    /// </summary>
    const string Rows = """[{"configKey":"141_natural","configValue":"old"},{"configKey":"142_natural","configValue":"1,,60"}]""";

    /// <summary>
    /// Port 0 lets the system choose a free port, which is known only after Start.
    /// </summary>
    readonly TcpListener server = new(IPAddress.Loopback, 0);
    /// <summary>
    /// Filled by the server task and read by the test's own thread, hence the concurrent type.
    /// </summary>
    readonly ConcurrentQueue<string> requests = new();

    public void Dispose() => server.Dispose();

    /// <summary>
    /// A reply may arrive with its quotes escaped and its code as text, and among rows with the
    /// same key the first wins. One row with a null key spoils the whole reply, and a code of 500
    /// in the body gives nothing even though the HTTP status is 200.
    /// </summary>
    [FreshTheory]
    [InlineData($$"""{"code":200,"data":{{Rows}}}""", "1||60")]
    [InlineData("""{\"code\":\"200\",\"data\":[{\"configKey\":\"142_natural\",\"configValue\":\"0\"}]}""", "0")]
    [InlineData("""{"code":200,"data":[{"configKey":"142_natural","configValue":"say \"hi\""}]}""", "say \"hi\"")]
    [InlineData("""{"code":200,"data":[{"configKey":"142_natural","configValue":"gone"},{"configKey":null}]}""", null)]
    [InlineData("""{"code":200,"data":[{"configKey":"142_natural","configValue":"first"},{"configKey":"142_natural","configValue":"second"}]}""", "first")]
    [InlineData($$"""{"code":500,"data":{{Rows}}}""", null)]
    [InlineData("""{"code":200,"data":7}""", null)]
    [InlineData("""\q<html>""", null)]
    [InlineData("", null)]
    public void A_reply_gives_this_versions_row_or_nothing(string body, string? row)
    {
        using var game = Answered((200, body));

        Assert.Equal(row, CommonConfig.GetInstance().GetNaturalConfig() is { } values ? string.Join('|', values) : null);
        // The "dress" in the path comes from the settings made in Answered. The closing space
        // marks the end of the request target, so no query may follow it.
        Assert.StartsWith("GET /api/tavik/game/config/v1/dress/prefix ", Assert.Single(requests));
        Assert.Contains("Content-Type: application/json;charset=utf-8", requests.Single());
    }

    [FreshTheory]
    [InlineData(200, true)]
    [InlineData(503, false)]
    public void A_failed_request_is_made_once_more_and_no_more(int secondStatus, bool arrives)
    {
        var body = $$"""{"code":200,"data":{{Rows}}}""";
        // Three replies are ready although two are expected. A third attempt would be answered and
        // counted, and so would fail the count below.
        using var game = Answered((503, ""), (secondStatus, body), (200, body));

        Assert.Equal(arrives, CommonConfig.GetInstance().GetNaturalConfig() is not null);
        Assert.Equal(2, requests.Count);
    }

    [FreshFact]
    public void A_reply_of_thousands_of_rows_is_counted_in_the_log_and_not_written_out()
    {
        var logged = new ConcurrentQueue<string>();
        // Subscribed before the game exists, so that no line is missed; the queue is concurrent
        // since entries may come from other threads.
        Log.Written += entry => logged.Enqueue(entry.Message);
        var rows = Enumerable.Range(0, 5000).Select(i => $$"""{"configKey":"142_row{{i}}","configValue":"{{i}}"}""");
        using var game = Answered((200, $$"""{"code":200,"data":[{{string.Join(',', rows)}}]}"""));

        Assert.Equal(5000, CommonConfig.GetInstance().GetCommonConfigDatas()?.Count);
        Assert.True(SpinWait.SpinUntil(() => logged.Any(line => line.Contains("unlogged")), TimeSpan.FromSeconds(10)));
        Assert.Contains("config Count:5000", logged);
        // All 5000 rows are kept in memory, but at most 60 of them get a log line of their own;
        // the "unlogged" line stands in for the rest.
        Assert.InRange(logged.Count(line => line.StartsWith("common config****", StringComparison.Ordinal)), 1, 60);
    }

    [FreshFact]
    public void Without_a_server_address_nothing_is_asked()
    {
        var asked = false;
        Log.Written += entry => asked |= entry.Message.StartsWith("common config Get");
        using var game = new Playtest().Wait(7);

        Assert.Equal("", game.Options.Settings.RemoteConfig.ServerAddress);
        Assert.False(asked);
        Assert.Null(CommonConfig.GetInstance().GetNaturalConfig());
    }

    /// <summary>
    /// Starts a game whose configuration comes from the given replies, and returns it once the
    /// request has succeeded or finally failed. The caller owns the game and must dispose it.
    /// </summary>
    Playtest Answered(params (int Status, string Body)[] replies)
    {
        // Must come before the address is read below, since the endpoint has no real port until
        // the listener runs.
        server.Start();
        _ = Task.Run(() => Serve(replies));
        var remote = new RemoteConfigSettings($"http://{server.LocalEndpoint}/", "dress", "natural", "buyer");
        var settings = new PlaytestOptions().Settings with { RemoteConfig = remote };
        var game = new Playtest(new() { Settings = settings });

        var settled = false;
        Log.Written += entry => settled |= entry.Message.Contains("配置解析完成") || entry.Message.StartsWith("配置获取失败");
        // Frame(0) lets the game work through its queue without adding game time. The wait ends on
        // either log line, parsed or failed, and after 60 real seconds at the latest.
        Assert.True(SpinWait.SpinUntil(() => game.Frame(0) is not null && settled, TimeSpan.FromSeconds(60)));
        return game;
    }

    /// <summary>
    /// Gives one reply to each request, in order, and then stops answering; connections that carry
    /// no request use up no reply.
    /// </summary>
    async Task Serve((int Status, string Body)[] replies)
    {
        foreach (var (status, body) in replies)
        {
            var (client, head) = await NextRequest();
            using (client)
            {
                // Queued before the reply is sent, so the request is already counted when the game
                // reacts to the answer.
                requests.Enqueue(head);
                try
                {
                    // There is no Content-Length: the body ends where the connection closes, which
                    // the using block sees to.
                    await client.GetStream().WriteAsync(
                        Encoding.UTF8.GetBytes($"HTTP/1.1 {status} X\r\nConnection: close\r\n\r\n{body}"));
                }
                catch (IOException)
                {
                    // The game gave up waiting; its attempt is counted all the same.
                }
            }
        }
    }

    // A connection that closes before its request line is no request and takes no reply: on a loaded machine the
    // game's five seconds can run out between connecting and sending, and the attempt after it is the one answered.
    async Task<(TcpClient, string)> NextRequest()
    {
        while (true)
        {
            var client = await server.AcceptTcpClientAsync();
            if (await RequestOf(client) is { Length: > 0 } head)
                return (client, head);
            client.Dispose();
        }
    }

    /// <summary>
    /// Reads the head up to its blank line, or to the end of the stream, and returns "" if the
    /// connection breaks. The reader is not disposed, as that would close the stream the reply
    /// still has to go through.
    /// </summary>
    static async Task<string> RequestOf(TcpClient client)
    {
        var (reader, head) = (new StreamReader(client.GetStream()), new StringBuilder());
        try
        {
            while (await reader.ReadLineAsync() is { Length: > 0 } line)
                head.AppendLine(line);
        }
        catch (IOException)
        {
            return "";
        }

        return head.ToString();
    }
}
