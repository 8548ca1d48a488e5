/*
 * Builds the set of services that the game uses in place of outside ones. Ads come from HouseAds,
 * and each analytics service writes to a journal of its own. Flush goes through the journals
 * together, while Quit goes to the event analytics alone.
 */
namespace Wardrobia.Offline;

/// <summary>Ads and analytics that never leave this computer.</summary>
public static class OfflineServices
{
    public static OutsideServices Create()
    {
        Journal publisher = new("publisher"), events = new("events"), attribution = new("attribution"), app = new("app");
        // Flush reaches only the journals listed here, so a new one must be added to this array
        // too.
        Journal[] journals = [publisher, events, attribution, app];
        var eventAnalytics = new LocalEventAnalytics(events);
        return new OutsideServices
        {
            Ads = new HouseAds(),
            CreatePublisherPlugin = _ => new LocalPublisherPlugin(publisher),
            EventAnalytics = eventAnalytics,
            Attribution = new LocalAttribution(attribution),
            AppAnalytics = new LocalAppAnalytics(app),
            Flush = () => Array.ForEach(journals, journal => journal.Flush()),
            Quit = eventAnalytics.Quit,
        };
    }
}
