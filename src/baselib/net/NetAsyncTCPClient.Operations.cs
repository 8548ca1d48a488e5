using System.Diagnostics;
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
        Raise(state, message);
        Close(connection);
    }

    /// <summary>
    /// Tells every listener, each on its own: one that throws is logged and neither stops the others nor the client,
    /// whose I/O threads it would otherwise end the process on.
    /// </summary>
    void Raise(NetState state, string message)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(NetStateChange))
        {
            try
            {
                listener(state, message);
            }
            catch (Exception failure)
            {
                Trace.TraceError($"A listener to the TCP client's {state} threw: {failure}");
            }
        }
    }

    /// <summary>
    /// Ends a failed connection, whose frames stay readable, or with null whichever there is, frames and all; then
    /// false also when messages that were still waiting had to be thrown away.
    /// </summary>
    bool Close(int? connection)
    {
        long unsent = 0;
        try
        {
            lock (gate)
            {
                if (connection is null)
                    DropUnreadFrames();
                if (connection is null || connection == currentConnection)
                    unsent = ReleaseSocket();
            }
        }
        catch (SocketException failure)
        {
            Raise(NetState.State_ClientClose, failure.Message);
            return false;
        }

        if (connection is null && unsent > 0)
        {
            Raise(NetState.State_ClientClose, $"{unsent} bytes were still waiting to be sent and were dropped.");
            return false;
        }
        return true;
    }

    /// <summary>Gives the bytes that were waiting to be sent, which are dropped.</summary>
    long ReleaseSocket()
    {
        using var socket = _Socket;
        using SocketAsyncEventArgs? connect = _ConnArgs, receive = _RecvArgs, send = _SendArgs;
        (_Socket, _ConnArgs, _RecvArgs, _SendArgs) = (null, null, null, null);
        _NetState = NetState.NS_Null;
        currentConnection++;
        reader.Restart();

        var unsent = outboxBytes;
        outboxBytes = 0;
        outbox.Clear();
        allSent.Set();

        if (socket is { Connected: true })
            socket.Shutdown(SocketShutdown.Both);
        return unsent;
    }
}
