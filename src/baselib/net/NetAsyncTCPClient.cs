using System.Net;
using System.Net.Sockets;

namespace Trellis.Base.Net;

/// <summary>
/// An IPv4 client that exchanges <see cref="NetBitStream"/> frames. Connect, poll <see cref="IsConnected"/>, send, and
/// take what has arrived with <see cref="GetOneMsg"/>. Failures are told by <see cref="NetStateChange"/>.
/// </summary>
/// <param name="recvBufferSize">The receive buffer's first size, or 0 for the default. It grows for a longer frame.</param>
public partial class NetAsyncTCPClient(int recvBufferSize)
{
    /// <summary>The receive buffer's default size.</summary>
    public const int RECEIVE_BUFFER_SIZE = 10240;

    /// <summary>The slots of the received queue and of the pool; each holds one stream fewer.</summary>
    public const int QUEUE_SIZE = 400;

    /// <summary>A time-out in milliseconds for callers that want one; the client itself sets none.</summary>
    public const int DEFAULT_TIMEOUT = 3000;

    /// <summary>Guards the state, the socket and its records. Events are raised outside it.</summary>
    readonly Lock gate = new();

    /// <summary>Goes up with every close. Operations carry their number, so a late one spares a newer connection.</summary>
    int currentConnection;

    NetState _NetState;
    Socket? _Socket;
    SocketAsyncEventArgs? _ConnArgs;
    string _Host = "";
    int _Port;

    /// <summary>Hears of a change. The message is the failure's own text, or empty.</summary>
    public delegate void NetStateChangeDelegate(NetState state, string message);

    /// <summary>Raised on whichever thread sees the change. A failure is followed by the close of its connection.</summary>
    public event NetStateChangeDelegate? NetStateChange;

    /// <summary>Whether messages can be sent.</summary>
    public bool IsConnected()
    {
        lock (gate)
            return _NetState == NetState.State_Connected && _Socket is { Connected: true };
    }

    /// <summary>Starts to connect to an address literal; a name is not resolved. Unread frames are dropped.</summary>
    public int BeginConnect(string host, int port)
    {
        int connection;
        lock (gate)
        {
            if (_NetState == NetState.State_Initialized)
                return ERR_BASE_NET_SOCKET_NETSTATEERR;
            if (_NetState == NetState.State_Connected)
                return ERR_BASE_NET_SOCKET_ISCONNECTED;

            (_NetState, _Host, _Port) = (NetState.State_Initialized, host, port);
            connection = currentConnection;
            reader.Restart();
            DropUnreadFrames();
        }

        Raise(NetState.State_Initialized, "");

        if (!TryStart(connection, NetState.State_ConnectFailed, StartConnect, out var finished))
            return ERR_BASE_NET_SOCKET_CONNEXCEPTION;
        if (finished is not null)
            OnConnected(connection, finished);
        return ERR_CommonSuccess;
    }

    /// <summary>
    /// Closes the connection and drops unread frames; false when closing the socket failed, or when messages that had
    /// yet to leave were dropped.
    /// </summary>
    /// <param name="timeout">How many seconds to wait for queued messages to leave.</param>
    public bool DisConnect(int timeout)
    {
        allSent.Wait((int)Math.Clamp(timeout * 1000L, 0, int.MaxValue));
        return Close(connection: null);
    }

    /// <summary>Closes at once, leaving the client ready to connect again.</summary>
    public bool Reset()
    {
        DisConnect(0);
        return true;
    }

    SocketAsyncEventArgs? StartConnect(int connection)
    {
        _Socket = new Socket(AddressFamily.InterNetwork, SocketType.Stream, ProtocolType.Tcp);
        _ConnArgs = NewRecord(connection, OnConnected);
        _ConnArgs.RemoteEndPoint = new IPEndPoint(IPAddress.Parse(_Host), _Port);
        return _Socket.ConnectAsync(_ConnArgs) ? null : _ConnArgs;
    }

    void OnConnected(int connection, SocketAsyncEventArgs record)
    {
        bool connected;
        lock (gate)
        {
            connected = record.SocketError == SocketError.Success && connection == currentConnection;
            if (connected)
                _NetState = NetState.State_Connected;
        }

        if (connected)
            KeepReceiving(connection);
        else
            Fail(connection, NetState.State_ConnectFailed);
    }
}
