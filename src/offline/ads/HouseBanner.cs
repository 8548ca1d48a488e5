namespace Wardrobia.Offline;

/// <summary>Reports a banner's presses, and its one impression.</summary>
sealed class HouseBanner(Action<AdEvent> report) : Behaviour
{
    protected override void OnWake()
    {
        Node.Get<Button>().Clicked += () => report(AdEvent.Clicked);
        StartRoutine(CountImpression());
    }

    // A banner that is hidden again the moment it has loaded has not been seen.
    IEnumerator<Wait> CountImpression()
    {
        yield return Wait.Until(() => Node.IsShown);
        report(AdEvent.Impression);
    }
}
