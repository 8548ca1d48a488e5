using System.Net;
using System.Text;

namespace Trellis.Base.Tests;

/// <summary>
/// A web server on the loopback address. "echo" answers with what it was sent, "say/TEXT" with the text,
/// "status/N" with that status, "silent" never, and "stall" with half a body. "hop/N" redirects N times before it
/// says "arrived", "loop/TEXT" redirects to itself with the text as its body, "flood/N" sends N bytes in chunks,
/// "flood/endless" never stops sending, and "sized/N" announces N bytes and sends them.
/// </summary>
sealed class LoopbackWebServer : IDisposable
{
    readonly HttpListener listener = new();
    readonly string root;

    public LoopbackWebServer()
    {
        using (var probe = new LoopbackPeer())
            root = $"http://{LoopbackPeer.Host}:{probe.Port}/";
        listener.Prefixes.Add(root);
        listener.Start();
        _ = Task.Run(Serve);
    }

    public string this[string path] => root + path;

    public void Dispose() => listener.Close();

    async Task Serve()
    {
        while (listener.IsListening)
        {
            var context = await listener.GetContextAsync();
            _ = Task.Run(async () =>
            {
                try
                {
                    await Answer(context.Request, context.Response);
                }
                catch (HttpListenerException)
                {
                    // The client hung up, as it should on a body that does not end.
                }
            });
        }
    }

    static async Task Answer(HttpListenerRequest request, HttpListenerResponse response)
    {
        var body = "";
        switch (Uri.UnescapeDataString(request.RawUrl!).Split('/')[1..])
        {
            case ["echo"]:
                var sent = await new StreamReader(request.InputStream).ReadToEndAsync();
                body = $"{request.HttpMethod}|{request.ContentType}|{request.Headers["Cookie"]}|{sent}";
                break;
            case ["say", var text]:
                body = text;
                break;
            case ["status", var status]:
                response.StatusCode = int.Parse(status);
                break;
            case ["stall"]:
                response.ContentLength64 = 8;
                await response.OutputStream.WriteAsync("half"u8.ToArray());
                return;
            case ["silent"]:
                return;
            case ["hop", var left]:
                var more = int.Parse(left) - 1;
                response.Redirect(more < 0 ? "/say/arrived" : $"/hop/{more}");
                break;
            case ["loop", var text]:
                response.Redirect(request.RawUrl!);
                body = text;
                break;
            case ["flood", var size]:
                response.SendChunked = true;
                await Flood(response.OutputStream, size == "endless" ? long.MaxValue : long.Parse(size));
                response.Close();
                return;
            case ["sized", var size]:
                response.ContentLength64 = long.Parse(size);
                await Flood(response.OutputStream, response.ContentLength64);
                response.Close();
                return;
        }
        response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
    }

    static async Task Flood(Stream body, long size)
    {
        var block = new byte[64 * 1024];
        Array.Fill(block, (byte)'a');
        for (var left = size; left > 0; left -= block.Length)
            await body.WriteAsync(block.AsMemory(0, (int)Math.Min(left, block.Length)));
    }
}
