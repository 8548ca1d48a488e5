using System.Net.Sockets;

namespace Trellis.Base.Net;

// What connecting, receiving and sending share: how an operation starts, and how its failure ends the connection.
public partial class NetAsyncTCPClient
{
    /// <summary>Starts an operation, under the lock. Gives its record if it finished at once, null if it is pending.</summary>
    delegate SocketAsyncEventArgs? Starter(int connection);

    static SocketAsyncEventArgs NewRecord(int connection, Action<int, SocketAsyncEventArgs> completed)
    {
        var record = new SocketAsyncEventArgs();
        record.Completed += (_, _) => completed(connection, record);
        return record;
    }

    /// <summary>False, after reporting it, when the operation cannot start or its connection has been closed.</summary>
    bool TryStart(int connection, NetState onFailure, Starter start, out SocketAsyncEventArgs? finished)
    {
        finished = null;
        var message = "";
        try
        {
            lock (gate)
            {
                if (connection == currentConnection)
                {
                    finished = start(connection);
                    return true;
                }
            }
        }
        catch (Exception failure)
        {
            message = failure.Message;
        }

        Fail(connection, onFailure, message);
        return false;
    }

    void Fail(int connection, NetState state, string message = "")
    {
        try
        {
            NetStateChange?.Invoke(state, message);
        }
        finally
        {
            Close(connection);
        }
    }

    /// <summary>Ends a failed connection, whose frames stay readable, or with null whichever there is, frames and all.</summary>
    bool Close(int? connection)
    {
        try
        {
            lock (gate)
            {
                if (connection is null)
                    DropUnreadFrames();
                if (connection is null || connection == currentConnection)
                    ReleaseSocket();
            }
            return true;
        }
        catch (SocketException failure)
        {
            NetStateChange?.Invoke(NetState.State_ClientClose, failure.Message);
            return false;
        }
    }

    void ReleaseSocket()
    {
        using var socket = _Socket;
        using SocketAsyncEventArgs? connect = _ConnArgs, receive = _RecvArgs, send = _SendArgs;
        (_Socket, _ConnArgs, _RecvArgs, _SendArgs) = (null, null, null, null);
        _NetState = NetState.NS_Null;
        currentConnection++;
        outbox.Clear();
        allSent.Set();

        if (socket is { Connected: true })
            socket.Shutdown(SocketShutdown.Both);
    }
}
