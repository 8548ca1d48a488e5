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

        frame!.BeginSerialMsg(2);
        frame.EndSerialMsg();
        Assert.Equal((0, 0), (manager.SendMsg(frame), manager.ReturnRecvMsg(frame)));
        manager.Disconnect(1);

        Assert.Equal(Frame(2), peer.Receive(5));
        Assert.Throws<EndOfStreamException>(() => peer.Receive(1));
        Assert.Equal([NetState.State_Initialized], manager.Heard);
    }

    sealed class ListeningManager : NetManager
    {
        public ConcurrentQueue<NetState> Heard { get; } = new();

        public override void NetStateChangeResponse(NetState state, string message) => Heard.Enqueue(state);
    }
}
