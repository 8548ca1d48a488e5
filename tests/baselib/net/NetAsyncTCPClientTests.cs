/*
 * Drives a NetAsyncTCPClient against a LoopbackPeer over a real loopback socket, to check framing,
 * queue bounds, disconnects and state events. xUnit builds a new instance for each test, so peer,
 * client and recorded events are not shared between tests. The constructor subscribes before a
 * test can connect, which makes events a record from the first state change on. Tests usually
 * connect, let the peer send or hang up, and then poll with WaitUntil, because the client does its
 * receiving on other threads.
 */
using System.Collections.Concurrent;
using Trellis.Base.Net;
using static Trellis.Base.Net.NetState;
using static Trellis.Base.Tests.LoopbackPeer;

namespace Trellis.Base.Tests;

public sealed class NetAsyncTCPClientTests : IDisposable
{
    readonly LoopbackPeer peer = new();
    readonly NetAsyncTCPClient client = new(16);
    /// <summary>
    /// Concurrent because the client raises events on the caller's thread as well as on I/O
    /// threads.
    /// </summary>
    readonly ConcurrentQueue<(NetState State, string Message)> events = new();

    public NetAsyncTCPClientTests() => client.NetStateChange += (state, message) => events.Enqueue((state, message));

    public void Dispose()
    {
        client.Reset();
        peer.Dispose();
    }

    [Fact]
    public void Frames_arrive_whole_however_the_network_cuts_them()
    {
        Connect();
        peer.Send([.. Frame(1), .. Frame(), .. Frame(2)]);
        // Frame(3, 0, 42) is 4 + 3 = 7 bytes, cut into 3, 3 and 1, so the first cut falls inside
        // the length prefix and the second inside the payload.
        foreach (var piece in Frame(3, 0, 42).Chunk(3))
        {
            peer.Send(piece);
            Thread.Sleep(10);
        }
        // Values repeat every 251 bytes, which does not line up with power-of-two buffer sizes, so
        // a lost or repeated block would show.
        var longFrame = Frame([.. Enumerable.Range(0, 100_000).Select(i => (byte)(i % 251))]);
        peer.Send(longFrame);

        // The empty frame still counts as a message; having no type byte, it reads as type 0.
        Assert.Equal([1, 0, 2, 3], Enumerable.Range(0, 4).Select(_ => TypeOf(NextFrame())).ToArray());
        // The stream's buffer may be longer than the frame, so only the frame's own length is
        // compared.
        Assert.Equal(longFrame, NextFrame().Buffers[..longFrame.Length]);
        Assert.Equal((-15041, null), (client.GetOneMsg(out var none), none));
        Assert.Equal([(State_Initialized, "")], events);
    }

    [Theory]
    [InlineData(-1)]
    [InlineData(16 * 1024 * 1024 + 1)]
    [InlineData(int.MaxValue)]
    public void An_impossible_length_ends_the_connection(int length)
    {
        Connect();
        // Only the prefix is sent: the client must reject the length without waiting for a
        // payload.
        peer.Send(BitConverter.GetBytes(length));
        WaitUntil(() => !client.IsConnected());
        // The error event is raised before the connection closes, so it is already queued once
        // IsConnected gives false.
        Assert.Equal(State_DisconRecvErr, events.Last().State);
        Assert.Contains($"{length} bytes", events.Last().Message);
    }

    [Fact]
    public void The_first_399_frames_stay_readable_after_the_peer_hangs_up()
    {
        ReceiveAndLoseThePeer(frames: 50_000);
        var types = new List<int>();
        while (client.GetOneMsg(out var frame) == 0)
            types.Add(TypeOf(frame!));
        // Types are single bytes and wrap: 0 to 255, then 0 to 142, which makes 256 + 143 = 399
        // frames.
        Assert.Equal(Enumerable.Range(0, 399).Select(i => i % 256), types);
    }

    [Fact]
    public void Unread_frames_go_when_the_caller_disconnects_or_connects_again()
    {
        ReceiveAndLoseThePeer(frames: 2);
        Connect();
        Assert.Equal(-15041, client.GetOneMsg(out _));

        // The client is still connected here, and BeginConnect would keep giving -15032; Reset
        // ends that connection first.
        client.Reset();
        ReceiveAndLoseThePeer(frames: 2);
        Assert.Equal((true, -15041), (client.DisConnect(0), client.GetOneMsg(out _)));
    }

    [Fact]
    public void A_stream_returned_twice_carries_one_frame_at_a_time()
    {
        Connect();
        peer.Send(Frame(1));
        var returned = NextFrame();
        client.ReturnRecvMsg(returned);
        client.ReturnRecvMsg(returned);

        // If the double return had put the stream up for reuse twice, both frames would share it
        // and both would read as type 3.
        peer.Send([.. Frame(2), .. Frame(3)]);
        var (second, third) = (NextFrame(), NextFrame());
        Assert.Same(returned, second);
        Assert.Equal((2, 3), (TypeOf(second), TypeOf(third)));
    }

    [Fact]
    public async Task Sends_pile_up_to_a_bound_and_leave_in_order_before_a_patient_disconnect()
    {
        Connect();
        var sent = SendUntilRefused();
        // Runs as a task because the disconnect waits for queued bytes to leave, and they can only
        // leave while this thread reads them.
        var closing = Task.Run(() => client.DisConnect((int)Patience.TotalSeconds));

        // The refused message is not among them.
        Assert.True(peer.Receive(sent.Length).SequenceEqual(sent));
        Assert.True(await closing);
        // The end of the stream right after the accepted bytes proves that nothing else was sent
        // and that the connection was closed.
        Assert.Throws<EndOfStreamException>(() => peer.Receive(1));
    }

    [Fact]
    public void What_was_pending_at_a_disconnect_is_reported_and_spares_the_next_connection()
    {
        Connect();
        SendUntilRefused();

        // Holds the old connection's failures back until the new one stands.
        var reconnected = new ManualResetEventSlim();
        // For the two failure states the listener blocks its thread until reconnected is set; for
        // others a zero timeout returns at once.
        client.NetStateChange += (state, _) =>
            reconnected.Wait(state is State_DisconRecvErr or State_DisconSendErr ? Patience : TimeSpan.Zero);

        Assert.False(client.DisConnect(0));
        Assert.Contains(events, raised => raised.State == State_ClientClose && raised.Message.Contains("bytes"));
        Assert.Equal(-15034, client.SendMsg(client.GetSendMsg()));
        Connect();
        // The constructor's listener runs before the blocking one, so both failures are recorded
        // here while their threads are still held.
        WaitUntil(() => events.Contains((State_DisconRecvErr, "")) && events.Contains((State_DisconSendErr, "")));
        reconnected.Set();
        // Gives the released failure handling time to run, so that the frame below would be lost
        // if it touched the new connection.
        Thread.Sleep(100);

        peer.Send(Frame(5));
        Assert.Equal(5, TypeOf(NextFrame()));
    }

    [Fact]
    public void A_connect_is_refused_while_one_is_under_way_or_made()
    {
        var whileConnecting = 0;
        // State_Initialized is raised from inside BeginConnect, so this nested call meets a
        // connect under way and gets -15039. A later event would set the value back to 0.
        client.NetStateChange += (state, _) => whileConnecting = state == State_Initialized ? client.BeginConnect(Host, 1) : 0;
        Connect();
        Assert.Equal((-15039, -15032), (whileConnecting, client.BeginConnect(Host, peer.Port)));
    }

    [Fact]
    public void A_listener_that_throws_is_logged_and_neither_stops_the_client_nor_those_after_it()
    {
        using var log = new TraceRecorder();
        client.NetStateChange += (state, _) => throw new InvalidOperationException($"Nobody handles {state}.");
        var heardAfter = new ConcurrentQueue<NetState>();
        client.NetStateChange += (state, _) => heardAfter.Enqueue(state);

        // On the caller's thread, both when connecting fails at once and when it goes on.
        Assert.Equal(-15033, client.BeginConnect("localhost", peer.Port));
        Connect();

        // On an I/O thread.
        peer.Send(Frame(1));
        peer.HangUp();
        WaitUntil(() => heardAfter.Contains(State_DisconRecvErr));
        WaitUntil(() => !client.IsConnected());

        Assert.Equal(1, TypeOf(NextFrame()));
        // Two states come from the failed localhost attempt, the third from Connect and the last
        // from the hang-up.
        Assert.Equal([State_Initialized, State_ConnectFailed, State_Initialized, State_DisconRecvErr], heardAfter);
        Assert.Contains(log.Lines, line => line.Contains("Nobody handles State_DisconRecvErr."));
        Connect();
    }

    [Fact]
    public void A_host_name_fails_at_once_and_leaves_the_client_usable()
    {
        Assert.Equal(-15033, client.BeginConnect("localhost", peer.Port));
        // Read without waiting: both events are raised before BeginConnect returns.
        Assert.Equal([State_Initialized, State_ConnectFailed], events.Select(raised => raised.State));
        Connect();
    }

    [Fact]
    public void A_closed_port_is_reported_by_the_event()
    {
        // Closing the listener first leaves nobody on the port. BeginConnect still gives 0, as the
        // refusal only comes later through the event.
        peer.Dispose();
        Assert.Equal(0, client.BeginConnect(Host, peer.Port));
        WaitUntil(() => events.Contains((State_ConnectFailed, "")));
        Assert.False(client.IsConnected());
    }

    static int TypeOf(NetBitStream frame)
    {
        frame.GetMsgType(out var type);
        return type;
    }

    void Connect() => peer.Connect(client);

    NetBitStream NextFrame()
    {
        NetBitStream? frame = null;
        // Each successful GetOneMsg takes a frame off the queue; polling stops at the first
        // success, so exactly one is taken.
        WaitUntil(() => client.GetOneMsg(out frame) == 0);
        return frame!;
    }

    void ReceiveAndLoseThePeer(int frames)
    {
        Connect();
        peer.Send([.. Enumerable.Range(0, frames).SelectMany(i => Frame((byte)i))]);
        peer.HangUp();
        WaitUntil(() => !client.IsConnected());
    }

    /// <summary>Sends to a peer that does not read, until the network and the client's queue are full.</summary>
    byte[] SendUntilRefused()
    {
        var sent = new MemoryStream();
        // The cap of ten times the queue limit makes the test fail rather than loop on if nothing
        // is ever refused.
        for (var i = 0; sent.Length < 10 * NetAsyncTCPClient.SendQueueBytesLimit; i++)
        {
            var message = client.GetSendMsg();
            message.BeginSerialMsg((byte)i);
            message.SerialString($"{i}".PadRight(10_000, '.'));
            message.EndSerialMsg();
            var code = client.SendMsg(message);
            if (code != 0)
            {
                Assert.Equal((-22709, true), (code, client.IsConnected()));
                // Refusal is only right when one more message would pass the limit. Bytes already
                // handed to the network add to sent, hence no upper bound.
                Assert.InRange(sent.Length, NetAsyncTCPClient.SendQueueBytesLimit - message.Length, long.MaxValue);
                return sent.ToArray();
            }
            sent.Write(message.Buffers, 0, message.Length);
        }
        Assert.Fail("Every message was taken.");
        return [];
    }
}
