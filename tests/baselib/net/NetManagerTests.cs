/*
 * Tests NetManager through ListeningManager, a subclass that records the states passed to its
 * hook, can throw from it, and exposes whether the client is connected. LoopbackPeer plays the
 * server. After Connect a test must accept on the peer, and then wait, because the connection
 * completes in the background.
 */
using System.Collections.Concurrent;
using Trellis.Base.Net;
using static Trellis.Base.Tests.LoopbackPeer;

namespace Trellis.Base.Tests;

public class NetManagerTests
{
    readonly ListeningManager manager = new();

    [Fact]
    public void Without_a_client_there_is_only_a_code()
    {
        NetBitStream? frame = null;
        // Must do nothing, rather than throw, when there is no client yet.
        manager.Disconnect(0);
        Assert.Equal(-15040, manager.GetRevMsg(ref frame));
        Assert.Equal((-15040, -15040), (manager.SendMsg(new()), manager.ReturnRecvMsg(new())));
    }

    [Fact]
    public void A_manager_talks_to_its_peer_and_hears_nothing_of_its_own_disconnect()
    {
        using var peer = new LoopbackPeer();
        Assert.Equal(0, manager.Connect(Host, peer.Port));
        peer.Accept();
        peer.Send(Frame(1));
        NetBitStream? frame = null;
        WaitUntil(() => manager.GetRevMsg(ref frame) == 0);

        // The received stream is reused for the reply, and returned right after sending; the peer
        // must still get the reply intact.
        frame!.BeginSerialMsg(2);
        frame.EndSerialMsg();
        Assert.Equal((0, 0), (manager.SendMsg(frame), manager.ReturnRecvMsg(frame)));
        manager.Disconnect(1);

        Assert.Equal(Frame(2), peer.Receive(5));
        Assert.Throws<EndOfStreamException>(() => peer.Receive(1));
        // The manager's own Disconnect adds no state, so only the one from connecting is heard.
        Assert.Equal([NetState.State_Initialized], manager.Heard);
    }

    [Fact]
    public void Connecting_again_closes_the_earlier_client()
    {
        using LoopbackPeer first = new(), second = new();
        ConnectTo(first);
        ConnectTo(second);

        // Reading the end of the stream shows that the second Connect closed the first connection.
        Assert.Throws<EndOfStreamException>(() => first.Receive(1));
        second.Send(Frame(3));
        NetBitStream? frame = null;
        WaitUntil(() => manager.GetRevMsg(ref frame) == 0);
        frame!.GetMsgType(out var type);
        Assert.Equal(3, type);
    }

    [Fact]
    public void A_hook_that_throws_on_an_IO_thread_leaves_the_manager_working()
    {
        using var peer = new LoopbackPeer();
        manager.Throws = true;
        ConnectTo(peer);
        peer.HangUp();
        // The hook hears of the loss before the connection closes, so both conditions are awaited
        // before connecting again.
        WaitUntil(() => manager.Heard.Contains(NetState.State_DisconRecvErr) && !manager.Connected);
        ConnectTo(peer);
    }

    void ConnectTo(LoopbackPeer peer)
    {
        Assert.Equal(0, manager.Connect(Host, peer.Port));
        peer.Accept();
        WaitUntil(() => manager.Connected);
    }

    sealed class ListeningManager : NetManager
    {
        public ConcurrentQueue<NetState> Heard { get; } = new();

        public bool Throws { get; set; }

        public bool Connected => client?.IsConnected() == true;

        public override void NetStateChangeResponse(NetState state, string message)
        {
            Heard.Enqueue(state);
            if (Throws)
                throw new InvalidOperationException($"Nobody handles {state}.");
        }
    }
}
