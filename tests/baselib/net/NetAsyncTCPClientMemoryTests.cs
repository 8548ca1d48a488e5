using System.Runtime.CompilerServices;
using Trellis.Base.Net;
using static Trellis.Base.Net.NetBitStream;
using static Trellis.Base.Tests.LoopbackPeer;

namespace Trellis.Base.Tests;

/// <summary>Tests that weigh the whole heap, and so run while nothing else does.</summary>
[CollectionDefinition(nameof(WeighsTheHeap), DisableParallelization = true)]
public sealed class WeighsTheHeap;

[Collection(nameof(WeighsTheHeap))]
public sealed class NetAsyncTCPClientMemoryTests
{
    const int LongestPayload = 16 * 1024 * 1024;

    /// <summary>What the test's own objects and the runtime may add.</summary>
    const long Slack = 8 * 1024 * 1024;

    [Fact]
    public void A_flood_of_the_longest_frames_is_held_within_bounds_and_given_back_once_read()
    {
        using var peer = new LoopbackPeer();
        var client = new NetAsyncTCPClient(0);
        var frame = new byte[HEAD_LENGTH + LongestPayload];
        BitConverter.GetBytes(LongestPayload).CopyTo(frame, 0);
        var before = Heap();

        peer.Connect(client);
        for (var i = 0; i < 8; i++)
        {
            (frame[HEAD_LENGTH], frame[^1]) = ((byte)i, (byte)i);
            peer.Send(frame);
        }
        // The last one never ends.
        peer.Send([.. BitConverter.GetBytes(LongestPayload), .. new byte[1000]]);
        peer.HangUp();
        WaitUntil(() => !client.IsConnected());
        Assert.InRange(Heap() - before, 0, NetAsyncTCPClient.ReceivedBytesLimit + Slack);

        var read = ReadAndReturnEveryFrame(client);
        Assert.Equal(Enumerable.Range(0, read.Count), read);
        Assert.NotEmpty(read);

        client.DisConnect(0);
        Assert.InRange(Heap() - before, long.MinValue, Slack);
        GC.KeepAlive(frame);
    }

    /// <summary>Gives the frames' types. A method of its own, so that no reference to a frame outlives it.</summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    static List<int> ReadAndReturnEveryFrame(NetAsyncTCPClient client)
    {
        var read = new List<int>();
        while (client.GetOneMsg(out var received) == 0)
        {
            received!.GetMsgType(out var type);
            Assert.Equal(type, received.Buffers[HEAD_LENGTH + LongestPayload - 1]);
            read.Add(type);
            client.ReturnRecvMsg(received);
        }
        return read;
    }

    static long Heap()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        return GC.GetTotalMemory(forceFullCollection: true);
    }
}
