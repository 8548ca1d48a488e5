/*
 * Plays a script, from a file or the standard input, against one Playtest, line by line until a
 * step throws. It exits with 0 after a full run, 1 after an exception and 2 on wrong usage. The
 * variable place follows the progress, so that the error can name the script line that was
 * running.
 */
using Wardrobia.Playtesting;

var options = new PlaytestOptions { Output = Console.Out };
var place = "arguments";
try
{
    // A flag matches only together with a value, so a lone flag at the end stays in args and leads
    // to the usage text.
    for (; args is [['-', '-', ..] flag, var value, .. var rest]; args = rest)
        options = flag switch
        {
            "--data" => options with { DataFolder = value },
            "--seed" => options with { Seed = int.Parse(value) },
            "--settings" => options with { Settings = ProductSettings.Load(value) },
            _ => throw new PlaytestFailure($"there is no option {flag}"),
        };

    if (args is not [var file] || file.StartsWith("--"))
    {
        Console.Error.WriteLine("usage: playtest --data DIR [--seed N] [--settings FILE] SCRIPT   (- reads the standard input)");
        Console.Error.WriteLine($"\n{Script.Help}");
        return 2;
    }

    using var lines = file == "-" ? Console.In : File.OpenText(file);
    place = "start-up";
    using var game = new Playtest(options);
    var script = new Script(game, Console.Out);
    for (var number = 1; lines.ReadLine() is { } line; number++)
    {
        place = $"{file}:{number} ({line.Trim()})";
        script.Run(line);
    }

    // The game is disposed on the way out of the try block, so what its Dispose throws is caught
    // below and reported under this place.
    place = "quitting";
    return 0;
}
catch (Exception e)
{
    var isExpected = e is PlaytestFailure or InvalidDataException or FormatException or IOException;
    Console.Error.WriteLine($"{place}, seed {options.Seed}: {(isExpected ? e.Message : e)}");
    return 1;
}
