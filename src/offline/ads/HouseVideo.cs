namespace Wardrobia.Offline;

/// <summary>Counts a video down and takes it away at its end, or when the player closes it.</summary>
/// <param name="ended">Told whether the video was watched to the end.</param>
sealed class HouseVideo(Action<bool> ended) : Behaviour
{
    Text countdown = null!;
    Slider progress = null!;
    float watched;
    int secondsShown;

    protected override void OnWake()
    {
        countdown = Node.Find<Text>("countdown/Text");
        progress = Node.Find<Slider>("progress");
        Node.Find<Button>("closeBtn").Clicked += () => End(wasWatched: false);
        ShowTime();
    }

    protected override void OnUpdate()
    {
        watched += Clock.UnscaledDelta;
        if (watched < HouseAdTemplates.VideoSeconds)
            ShowTime();
        else
            End(wasWatched: true);
    }

    void ShowTime()
    {
        progress.Value = watched / HouseAdTemplates.VideoSeconds;
        var secondsLeft = (int)MathF.Ceiling(HouseAdTemplates.VideoSeconds - watched);
        if (secondsLeft != secondsShown)
            countdown.Value = $"{secondsShown = secondsLeft}";
    }

    void End(bool wasWatched)
    {
        Node.Destroy();
        ended(wasWatched);
    }
}
