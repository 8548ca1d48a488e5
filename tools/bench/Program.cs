/*
 * Runs the benchmark rows named on the command line, or the whole table when none is named, and
 * turns the outcome into an exit code: 0 if the targets are met, 1 if one is missed, 2 for a wrong
 * name or a failed measurement. Rows start this same program again with the trial flag; that
 * branch runs one measurement and returns before the table is reached.
 */
using System.Globalization;
using Wardrobia.Bench;

if (args is [Trial.Flag, var type, var method, var folder])
{
    Trial.RunHere(type, method, folder);
    return 0;
}

(string Name, Func<IEnumerable<Figure>> Measure)[] rows =
[
    ("frames", WholeFrames.Measure),
    ("hitches", Hitches.Measure),
    ("idle", Idling.Measure),
    ("garbage", Garbage.Measure),
    ("launch", Launch.Measure),
    ("gallery", Gallery.Measure),
    ("memory", LongPlay.Measure),
];

if (args.Except(rows.Select(row => row.Name)).Any())
{
    Console.Error.WriteLine($"usage: bench [{string.Join("] [", rows.Select(row => row.Name))}]   (all of them by default)");
    return 2;
}

CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
try
{
    // Comes before the first row, because trial processes inherit the DISPLAY variable that it may
    // set.
    using var display = VirtualDisplay.StartIfNeeded();
    var missed = 0;
    foreach (var (name, measure) in rows.Where(row => args is [] || args.Contains(row.Name)))
        foreach (var figure in measure())
        {
            Console.WriteLine($"{name,-8} {figure}");
            missed += figure.IsReached ? 0 : 1;
        }

    Console.WriteLine(missed == 0 ? "Every target is reached." : $"Targets missed: {missed}.");
    return missed == 0 ? 0 : 1;
}
catch (BenchFailure e)
{
    Console.Error.WriteLine(e.Message);
    return 2;
}
