namespace Wardrobia.Playtesting;

/// <summary>A player with no plan and no patience.</summary>
public sealed class Monkey(Playtest game, int seed)
{
    const int ThumbnailWidth = 135;

    static readonly string[] Typings =
        ["Mia", "  ", "<color=red>x</color>", "../../x", "名前", "Ünï 😀", "{0}\\\"", "a name that is far too long to fit"];

    readonly Random random = new(seed);

    public void Play(double seconds)
    {
        for (var until = Clock.UnscaledTime + seconds; Clock.UnscaledTime < until;)
        {
            Act();
            game.Wait(random.Next(4) == 0 ? random.NextDouble() : random.NextDouble() / 6);
        }
    }

    void Act() => _ = random.Next(100) switch
    {
        < 58 => game.TapAt(SomeControl()),
        < 68 => DoubleTap(SomeControl()),
        < 74 => game.TapAt(SomeControl()).TapAt(SomeControl()),
        < 80 => game.TapAt(Anywhere()),
        < 88 => game.Drag(Anywhere(), Anywhere()),
        < 92 => game.Type(Typings[random.Next(Typings.Length)]),
        < 95 => game.Press((Key)random.Next(Enum.GetValues<Key>().Length)),
        < 97 => game.Frame(random.NextSingle() * 2),
        < 98 => game.Blur().Frame(random.NextSingle() * 60).Focus(),
        _ => Glance(),
    };

    Playtest DoubleTap(Vector2 point) => game.TapAt(point).TapAt(point);

    // Drawing can fail too.
    Playtest Glance()
    {
        game.Draw(ThumbnailWidth).Dispose();
        return game;
    }

    Vector2 Anywhere() => new(random.Next(Stage.Width), random.Next(Stage.Height));

    // Picks a kind of control first, so that a grid of sixty cells does not crowd out the save button.
    Vector2 SomeControl()
    {
        var kinds = ShownNodes.All()
            .Where(node => node.BlocksPresses && node.TryGet<IClickHandler>() is not null)
            .Where(node => HitTest.At(node.ScreenRect.Center) == node)
            .GroupBy(node => node.Name, (_, alike) => alike.ToArray())
            .ToArray();
        return kinds.Length == 0 ? Anywhere() : Any(Any(kinds)).ScreenRect.Center;
    }

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
