using System.Net.Sockets;

namespace Trellis.Base.Net;

public partial class NetAsyncTCPClient
{
    /// <summary>
    /// The most that the received queue holds, counted by its streams' buffers. A frame that would go past it is dropped,
    /// as one that finds the queue full is. The pool keeps ordinary streams only, so it holds 4 MB at the most.
    /// </summary>
    internal const int ReceivedBytesLimit = 64 * 1024 * 1024;

    readonly FrameReader reader = new(recvBufferSize > 0 ? recvBufferSize : RECEIVE_BUFFER_SIZE);
    readonly SafeQueue _RecvQueue = new(QUEUE_SIZE);

    /// <summary>The pool of streams that are free for the next frame.</summary>
    readonly SafeQueue _TmpRecvQueue = new(QUEUE_SIZE);

    SocketAsyncEventArgs? _RecvArgs;

    /// <summary>The bytes of the streams in the received queue.</summary>
    long receivedBytes;

    /// <summary>Takes the oldest frame. Frames outlast a lost connection, until the caller disconnects or connects.</summary>
    public int GetOneMsg(out NetBitStream? stream)
    {
        stream = null;
        if (!_RecvQueue.Pop(ref stream))
            return ERR_BASE_NET_SOCKET_RECVQUEUENULL;

        Interlocked.Add(ref receivedBytes, -stream.BufferLength);
        stream.HandToCaller();
        return ERR_CommonSuccess;
    }

    /// <summary>Gives back a frame that has been read, for reuse. Giving it back again does nothing.</summary>
    public int ReturnRecvMsg(NetBitStream? msg)
    {
        if (msg is not null && msg.TryHold())
            Pool(msg);
        return ERR_CommonSuccess;
    }

    /// <summary>The step that the frame reader takes after each receive; false when it ended the connection.</summary>
    public bool RecvCallback(int bytesRead) => RecvCallback(Volatile.Read(ref currentConnection), bytesRead);

    bool RecvCallback(int connection, int bytesRead)
    {
        try
        {
            lock (gate)
            {
                if (connection == currentConnection && reader.Advance(bytesRead))
                    QueueFrame();
            }
            return true;
        }
        catch (Exception failure)
        {
            Fail(connection, NetState.State_DisconRecvErr, failure.Message);
            return false;
        }
    }

    /// <summary>Loops over receives that finish at once, so a burst of frames does not deepen the stack.</summary>
    void KeepReceiving(int connection)
    {
        while (TryStart(connection, NetState.State_DisconRecvErr, StartReceive, out var finished))
        {
            if (finished is null || !FinishReceive(connection, finished))
                return;
        }
    }

    SocketAsyncEventArgs? StartReceive(int connection)
    {
        _RecvArgs ??= NewRecord(connection, OnReceived);
        _RecvArgs.SetBuffer(reader.Awaited);
        return _Socket!.ReceiveAsync(_RecvArgs) ? null : _RecvArgs;
    }

    void OnReceived(int connection, SocketAsyncEventArgs record)
    {
        if (FinishReceive(connection, record))
            KeepReceiving(connection);
    }

    bool FinishReceive(int connection, SocketAsyncEventArgs record)
    {
        if (record is { SocketError: SocketError.Success, BytesTransferred: > 0 })
            return RecvCallback(connection, record.BytesTransferred);

        Fail(connection, NetState.State_DisconRecvErr);
        return false;
    }

    void QueueFrame()
    {
        // A caller that has fallen a whole queue behind, in frames or in bytes, loses the frame.
        var held = Math.Max(NetBitStream.HEAD_LENGTH + reader.FrameLength, NetBitStream.OrdinaryBufferLength);
        if (Volatile.Read(ref receivedBytes) + held > ReceivedBytesLimit)
        {
            reader.Restart();
            return;
        }

        NetBitStream? stream = null;
        if (_TmpRecvQueue.Pop(ref stream))
            stream.Reset();
        else
            (stream = new NetBitStream()).TryHold();

        reader.MoveFrameTo(stream);
        if (_RecvQueue.Push(stream))
            Interlocked.Add(ref receivedBytes, stream.BufferLength);
        else
            Pool(stream);
    }

    /// <summary>Keeps a stream for the next frame, unless a long frame made it grow.</summary>
    void Pool(NetBitStream stream)
    {
        if (stream.BufferLength <= NetBitStream.OrdinaryBufferLength)
            _TmpRecvQueue.Push(stream);
    }

    void DropUnreadFrames()
    {
        _RecvQueue.PopAll(out var unread);
        foreach (var stream in unread ?? [])
        {
            Interlocked.Add(ref receivedBytes, -stream.BufferLength);
            Pool(stream);
        }
    }
}
