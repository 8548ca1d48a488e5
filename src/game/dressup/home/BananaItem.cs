/// <summary>A decoration that drifts from corner to corner. Numbers 0 and 1 keep half a crossing apart.</summary>
public sealed class BananaItem
{
    const float LegSeconds = 6;

    static readonly Vector2 Entrance = new(1600), Exit = new(-1600);

    public readonly RectTransform transform;

    public BananaItem(RectTransform transform, int index)
    {
        this.transform = transform;
        transform.Get<Image>().ShowIcon(AssetPath.MainUI, $"Banana{Dice.Range(1, 3)}");

        var toMiddle = transform.SlideTo(Vector2.Zero, LegSeconds);
        // The jump back to the entrance ends the crossing, so that the next leg to the middle
        // comes in from the right again.
        var toExit = transform.SlideTo(Exit, LegSeconds).OnComplete(() => transform.LocalPosition = Entrance);
        if (index == 0)
            transform.LocalPosition = Entrance;
        // Number 0 enters first. The other starts where its node was placed and leaves first,
        // which puts it one leg of 6 seconds ahead in the 12-second loop.
        var (first, second) = index == 0 ? (toMiddle, toExit) : (toExit, toMiddle);
        Tween.Sequence(transform).Then(first).Then(second).Looped();
    }
}
