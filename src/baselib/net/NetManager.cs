namespace Trellis.Base.Net;

/// <summary>A facade over one <see cref="NetAsyncTCPClient"/>, with two hooks for a derived class.</summary>
public class NetManager
{
    /// <summary>The client of the last <see cref="Connect"/>.</summary>
    protected NetAsyncTCPClient? client;

    /// <summary>Connects with a new client, after closing the earlier one.</summary>
    public int Connect(string server, int port)
    {
        Disconnect(0);
        client = new NetAsyncTCPClient(NetAsyncTCPClient.RECEIVE_BUFFER_SIZE);
        client.NetStateChange += NetStateChangeResponse;
        return client.BeginConnect(server, port);
    }

    /// <summary>Stops listening to the client, then closes it, waiting so many seconds for queued messages to leave.</summary>
    public void Disconnect(int timeout)
    {
        if (client is null)
            return;

        client.NetStateChange -= NetStateChangeResponse;
        client.DisConnect(timeout);
    }

    /// <inheritdoc cref="NetAsyncTCPClient.GetOneMsg"/>
    public int GetRevMsg(ref NetBitStream? msg) => client?.GetOneMsg(out msg) ?? ERR_BASE_NET_SOCKET_NOCREATECLIENT;

    /// <inheritdoc cref="NetAsyncTCPClient.ReturnRecvMsg"/>
    public int ReturnRecvMsg(NetBitStream? msg) => client?.ReturnRecvMsg(msg) ?? ERR_BASE_NET_SOCKET_NOCREATECLIENT;

    /// <inheritdoc cref="NetAsyncTCPClient.SendMsg"/>
    public int SendMsg(NetBitStream stream) => client?.SendMsg(stream) ?? ERR_BASE_NET_SOCKET_NOCREATECLIENT;

    /// <summary>Hears the client's events, on any thread.</summary>
    public virtual void NetStateChangeResponse(NetState state, string message) { }

    /// <summary>The place for a derived class to poll for messages.</summary>
    public virtual void Update() { }
}
