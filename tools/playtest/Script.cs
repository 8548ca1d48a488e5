/*
 * Runs a script one line at a time: Run cuts off the first word as the command and hands the rest
 * to the matching step of the playtest. Split, Number and Point turn that rest into arguments. A
 * step that fails throws, and Run lets the exception through to its caller.
 */
using System.Diagnostics;
using System.Globalization;

namespace Wardrobia.Playtesting;

/// <summary>Turns the lines of a script into steps of a playtest.</summary>
sealed class Script(Playtest game, TextWriter output)
{
    public const string Help = """
        wait SECONDS        run frames, 60 to a game second
        tap PATH            press and release at the node's centre; fails if something else takes the press
        poke PATH           the same, and never fails
        drag X,Y X,Y ...    one stroke through these screen points (1080x1920, y up)
        type TEXT           type into the focused field
        key NAME            press enter, backspace, left, selectall ...
        see PATH [TEXT]     fail unless the node is shown (with that text)
        gone PATH           fail if the node is shown
        blur, focus         the window loses or regains the focus
        stall SECONDS       one very slow frame
        open PANEL          open a panel that no button leads to
        monkey SECONDS      random taps, drags, typing, stalls and focus changes
        home                find the way back to the home screen by presses
        tree                print every shown node: PATH LEFT BOTTOM WIDTH HEIGHT TEXT
        shot FILE           write the screen as PNG
        kill                end the process at once, saving nothing

        PATH is the end of a shown node's path, such as down/AvatarBtn; PATH#3 is the third match. A node is shown
        while it is active, neither faded out nor scaled to nothing, and some of it lies on the screen within every mask
        above it: a cell scrolled out of its list is not.
        Lines that start with # are comments.
        """;

    /// <summary>
    /// One instance serves all the monkey lines of a script, and it is given the same seed as the
    /// game.
    /// </summary>
    readonly Monkey monkey = new(game, game.Options.Seed);

    public void Run(string line)
    {
        var (command, rest) = Split(line.Trim());
        switch (command)
        {
            case "" or ['#', ..]: break;
            case "wait": game.Wait(Number(rest)); break;
            case "tap": game.Tap(rest); break;
            case "poke": game.Poke(rest); break;
            // Playtest.Drag cuts each stretch into moves of at most 30 units, one a frame:
            // "100,200 100,260" is a press, two moves and a release, four frames in all. A single
            // point makes a tap.
            case "drag": game.Drag([.. rest.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(Point)]); break;
            case "type": game.Type(rest); break;
            case "key": game.Press(Enum.Parse<Key>(rest, ignoreCase: true)); break;
            // The rest is split once more at its first space, so this path cannot hold a space,
            // though the text can. With no text, null is passed and it is enough that the node is
            // shown.
            case "see": game.See(Split(rest).First, Split(rest).Others is { Length: > 0 } text ? text : null); break;
            case "gone": game.Gone(rest); break;
            case "blur": game.Blur(); break;
            case "focus": game.Focus(); break;
            // The whole time goes into one Frame call, whereas "wait 2" plays 120 frames.
            case "stall": game.Frame(Number(rest)); break;
            case "open": game.Open(rest); break;
            case "monkey": monkey.Play(Number(rest)); break;
            case "home": game.GoHome(); break;
            case "tree": output.WriteLine(string.Join('\n', ShownNodes.All().Select(ShownNodes.Describe))); break;
            case "shot": game.Shot(rest); break;
            // Playtest.Dispose does not run, so Stage.Quit is not called and a temporary data
            // folder stays on the disk.
            case "kill": Process.GetCurrentProcess().Kill(); break;
            default: throw new PlaytestFailure($"there is no command \"{command}\"");
        }
    }

    /// <summary>
    /// Cuts at the first space only: "see down/Title New look" gives "see" and "down/Title New
    /// look". Without a space the second part is empty, not null.
    /// </summary>
    static (string First, string Others) Split(string text) =>
        text.Split(' ', 2) is [var first, var rest] ? (first, rest.TrimStart()) : (text, "");

    /// <summary>
    /// The invariant culture makes a script read alike on every machine, with a point as the
    /// decimal sign.
    /// </summary>
    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static Vector2 Point(string text) => text.Split(',') is [var x, var y]
        ? new Vector2(Number(x), Number(y))
        : throw new PlaytestFailure($"\"{text}\" is not X,Y");
}
