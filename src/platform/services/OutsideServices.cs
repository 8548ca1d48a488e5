namespace Wardrobia.Platform;

/// <summary>
/// The ad and analytics services that a host plugs in. Their calls return at once and may come from any thread.
/// </summary>
public sealed record OutsideServices
{
    /// <summary>The exception: it draws on the screen, so it is called on the main thread only.</summary>
    public required IAdMediation Ads { get; init; }

    /// <summary>Makes the publisher's plug-in from the name of its class.</summary>
    public required Func<string, IPublisherPlugin> CreatePublisherPlugin { get; init; }
    public required IEventAnalytics EventAnalytics { get; init; }
    public required IAttribution Attribution { get; init; }
    public required IAppAnalytics AppAnalytics { get; init; }

    /// <summary>Waits until the services hold nothing back. Called when the focus goes and on quitting.</summary>
    public required Action Flush { get; init; }

    /// <summary>Tells the services, once, that the game is quitting, before the last <see cref="Flush"/>.</summary>
    public Action Quit { get; init; } = () => { };
}
