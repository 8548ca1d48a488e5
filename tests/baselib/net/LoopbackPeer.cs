using System.Net;
using System.Net.Sockets;
using Trellis.Base.Net;

namespace Trellis.Base.Tests;

/// <summary>The far end of a TCP connection, on a free port of the loopback address.</summary>
sealed class LoopbackPeer : IDisposable
{
    public const string Host = "127.0.0.1";
    public static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    NetworkStream? stream;

    public LoopbackPeer()
    {
        listener.Start();
        Port = ((IPEndPoint)listener.LocalEndpoint).Port;
    }

    public int Port { get; }

    public static void WaitUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(condition, Patience));

    public static byte[] Frame(params byte[] payload) => [.. BitConverter.GetBytes(payload.Length), .. payload];

    public void Accept()
    {
        HangUp();
        var socket = listener.AcceptSocket();
        (socket.NoDelay, socket.ReceiveTimeout) = (true, (int)Patience.TotalMilliseconds);
        stream = new NetworkStream(socket, ownsSocket: true);
    }

    /// <summary>Connects the client to this peer and waits until it can send.</summary>
    public void Connect(NetAsyncTCPClient client)
    {
        // A lost connection is closed a moment after its event.
        WaitUntil(() => client.BeginConnect(Host, Port) == 0);
        Accept();
        WaitUntil(client.IsConnected);
    }

    public void Send(byte[] bytes) => stream!.Write(bytes);

    public byte[] Receive(int count)
    {
        var bytes = new byte[count];
        stream!.ReadExactly(bytes);
        return bytes;
    }

    public void HangUp() => stream?.Dispose();

    public void Dispose()
    {
        HangUp();
        listener.Dispose();
    }
}
