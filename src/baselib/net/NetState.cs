namespace Trellis.Base.Net;

/// <summary>What a client is doing, or what has just happened to it.</summary>
[Flags]
public enum NetState
{
    /// <summary>No connection, and none on the way.</summary>
    NS_Null = 0,

    /// <summary>A connect has begun.</summary>
    State_Initialized = 1,

    /// <summary>Connected. Never raised: ask <see cref="NetAsyncTCPClient.IsConnected"/>.</summary>
    State_Connected = 2,

    /// <summary>The connect failed or was called off.</summary>
    State_ConnectFailed = 4,

    /// <summary>Reserved; never raised.</summary>
    State_DisconTimeout = 8,

    /// <summary>Receiving has ended: it failed, or either side closed the connection.</summary>
    State_DisconRecvErr = 16,

    /// <summary>A send failed or was called off.</summary>
    State_DisconSendErr = 32,

    /// <summary>Closing the socket failed.</summary>
    State_ClientClose = 64,

    /// <summary>Reserved; never raised.</summary>
    State_Disonnected = 128,
}
