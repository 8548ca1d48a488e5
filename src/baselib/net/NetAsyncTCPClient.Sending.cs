using System.Net.Sockets;

namespace Trellis.Base.Net;

public partial class NetAsyncTCPClient
{
    /// <summary>The most that may wait to be sent. A message that would go past it is refused.</summary>
    internal const int SendQueueBytesLimit = 16 * 1024 * 1024;

    /// <summary>Copies of the frames that have yet to leave; the first is in flight.</summary>
    readonly Queue<byte[]> outbox = new();

    /// <summary>The bytes in the outbox.</summary>
    long outboxBytes;

    /// <summary>Set while there is nothing in the outbox to wait for.</summary>
    readonly ManualResetEventSlim allSent = new(initialState: true);

    SocketAsyncEventArgs? _SendArgs;
    NetBitStream? _SendTmpStream;

    /// <summary>The client's one stream for writing messages, cleared.</summary>
    public NetBitStream GetSendMsg()
    {
        _SendTmpStream?.Reset();
        return _SendTmpStream ??= new NetBitStream();
    }

    /// <summary>
    /// Sends a copy of the frame after those before it, so the stream may be reused at once. While a peer that does not
    /// read leaves too much waiting, the message is refused with <see cref="ERR_NET_NOT_ENOUGH_BUFFER"/>; the connection
    /// stays.
    /// </summary>
    public int SendMsg(NetBitStream msg)
    {
        var connection = Volatile.Read(ref currentConnection);
        if (!IsConnected())
            return ERR_BASE_NET_SOCKET_DISCONNECT;

        var refused = false;
        if (!TryStart(connection, NetState.State_DisconSendErr, QueueAndSend, out var finished))
            return ERR_BASE_NET_SOCKET_CONNEXCEPTION;
        if (refused)
            return ERR_NET_NOT_ENOUGH_BUFFER;
        if (finished is not null)
            OnSent(connection, finished);
        return ERR_CommonSuccess;

        SocketAsyncEventArgs? QueueAndSend(int connection)
        {
            refused = outboxBytes + msg.Length > SendQueueBytesLimit;
            if (refused)
                return null;

            outbox.Enqueue(msg.Frame.ToArray());
            outboxBytes += msg.Length;
            if (outbox.Count > 1)
                return null;

            allSent.Reset();
            return StartSend(connection);
        }
    }

    SocketAsyncEventArgs? StartSend(int connection)
    {
        _SendArgs ??= NewRecord(connection, OnSent);
        _SendArgs.SetBuffer(outbox.Peek());
        return _Socket!.SendAsync(_SendArgs) ? null : _SendArgs;
    }

    /// <summary>Loops over sends that finish at once, until one is pending or the outbox is empty.</summary>
    void OnSent(int connection, SocketAsyncEventArgs record)
    {
        while (FinishSend(connection, record))
        {
            if (!TryStart(connection, NetState.State_DisconSendErr, StartSend, out var finished) || finished is null)
                return;
        }
    }

    /// <summary>True when another frame is waiting.</summary>
    bool FinishSend(int connection, SocketAsyncEventArgs record)
    {
        var sent = record.SocketError == SocketError.Success;
        lock (gate)
        {
            if (connection == currentConnection)
            {
                if (sent)
                    outboxBytes -= outbox.Dequeue().Length;
                if (sent && outbox.Count > 0)
                    return true;
                allSent.Set();
            }
        }

        if (!sent)
            Fail(connection, NetState.State_DisconSendErr);
        return false;
    }
}
