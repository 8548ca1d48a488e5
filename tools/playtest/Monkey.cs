using static System.MathF;

namespace Wardrobia.Playtesting;

/// <summary>A player with no plan and no patience, but with two fingers and a taste for whatever is new.</summary>
public sealed class Monkey(Playtest game, int seed)
{
    const int ThumbnailWidth = 135;
    const long SecondFinger = 1;

    /// <summary>As long as a button's bounce or a popup's closing: the time in which a second press can do harm.</summary>
    const int MostFramesApart = 20;

    static readonly string[] Typings =
        ["Mia", "  ", "<color=red>x</color>", "../../x", "名前", "Ünï 😀", "{0}\\\"", "a name that is far too long to fit"];

    /// <summary>The three loops that open the debug panel, and a little more.</summary>
    static readonly Vector2[] Loops =
        [.. Enumerable.Range(0, 200).Select(i => Stage.Screen.Center + 250 * new Vector2(Cos(i / 10f), Sin(i / 10f)))];

    readonly Random random = new(seed);
    readonly Dictionary<string, int> pressesByKind = [];

    public void Play(double seconds)
    {
        for (var until = Clock.UnscaledTime + seconds; Clock.UnscaledTime < until;)
        {
            Act();
            game.Wait(random.Next(4) == 0 ? random.NextDouble() : random.NextDouble() / 6);
        }
    }

    void Act() => _ = random.Next(200) switch
    {
        < 60 when Input.Focused is not null => Type(),
        < 80 => game.TapAt(SomeControl()),
        < 104 => Rummage(),
        < 116 => DoubleTap(SomeControl()),
        < 134 => OneAfterTheOther(SomeControl(), SomeControl()),
        < 146 => BothAtOnce(SomeControl(), SomeControl()),
        < 152 => HoldThrough(SomeControl()),
        < 160 => game.TapAt(Anywhere()),
        < 172 => game.Drag(Anywhere(), Anywhere()),
        < 177 => TurnWheel(),
        < 182 => Type(),
        < 187 => game.Press((Key)random.Next(Enum.GetValues<Key>().Length)),
        < 192 => game.Frame(random.NextSingle() * 2),
        < 196 => game.Blur().Frame(random.NextSingle() * 60).Focus(),
        < 197 => game.Drag(Loops),
        _ => Glance(),
    };

    Playtest Type() => game.Type(Any(Typings));

    Playtest DoubleTap(Vector2 point) => game.TapAt(point).TapAt(point);

    Playtest OneAfterTheOther(Vector2 first, Vector2 second) =>
        game.TapAt(first).Wait(random.Next(MostFramesApart) * Playtest.FrameSeconds).TapAt(second);

    Playtest BothAtOnce(Vector2 first, Vector2 second)
    {
        Input.Press(SecondFinger, second);
        Input.Press(Input.Mouse, first);
        game.Frame();
        Input.Release(Input.Mouse, first);
        Input.Release(SecondFinger, second);
        return game.Frame();
    }

    /// <summary>Keeps a finger on a control while anything else happens.</summary>
    Playtest HoldThrough(Vector2 point)
    {
        Input.Press(SecondFinger, point);
        game.Frame();
        Act();
        game.Wait(random.NextDouble());
        Input.Release(SecondFinger, point);
        return game.Frame();
    }

    /// <summary>A tab, then one of its items: a battle is open only to those who change several things.</summary>
    Playtest Rummage()
    {
        foreach (var kind in new[] { "TypeItem(Clone)", "DressItem(Clone)" })
            if (ShownNodes.Controls().Where(node => node.Name == kind || node.Parent?.Name == kind).ToArray() is [_, ..] alike)
                game.TapAt(Any(alike).ScreenRect.Center).Wait(0.2);
        return game;
    }

    Playtest TurnWheel()
    {
        Input.Wheel(Anywhere(), random.Next(-5, 6));
        return game.Frame();
    }

    // Drawing can fail too.
    Playtest Glance()
    {
        game.Draw(ThumbnailWidth).Dispose();
        return game;
    }

    Vector2 Anywhere() => new(random.Next(Stage.Width), random.Next(Stage.Height));

    // Picks a kind of control first, so that a grid of sixty cells does not crowd out the save button, and of two kinds
    // the one that it has pressed less.
    Vector2 SomeControl()
    {
        var kinds = ShownNodes.Controls().GroupBy(node => node.Path, StringComparer.Ordinal).ToArray();
        if (kinds.Length == 0)
            return Anywhere();

        var kind = new[] { Any(kinds), Any(kinds) }.MinBy(alike => pressesByKind.GetValueOrDefault(alike.Key))!;
        pressesByKind[kind.Key] = pressesByKind.GetValueOrDefault(kind.Key) + 1;
        return Any(kind.ToArray()).ScreenRect.Center;
    }

    T Any<T>(T[] choices) => choices[random.Next(choices.Length)];
}
