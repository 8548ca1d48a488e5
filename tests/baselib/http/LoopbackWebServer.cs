using System.Net;
using System.Text;

namespace Trellis.Base.Tests;

/// <summary>
/// A web server on the loopback address. "echo" answers with what it was sent, "say/TEXT" with the text,
/// "status/N" with that status, "silent" never, and "stall" with half a body.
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
            await Answer(context.Request, context.Response);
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
        }
        response.Close(Encoding.UTF8.GetBytes(body), willBlock: true);
    }
}
