/*
 * Runs the baker's command line, which either bakes content or draws contact sheets. Run first
 * takes the folder options out of the words, then matches what is left to a command and hands it
 * to Bake or DrawSheet. Expected faults travel up to Main, which prints their messages and returns
 * 1.
 */
using System.Diagnostics;

namespace Wardrobia.Baker;

static class Program
{
    static int Main(string[] args)
    {
        // One cause of any other type makes the filter fail, and the whole exception then goes
        // unhandled.
        try
        {
            Run([.. args]);
            return 0;
        }
        catch (Exception error) when (Causes(error).All(cause => cause is ContentException or UsageException))
        {
            // An aggregate can repeat a message and hold its causes in varying order, so the
            // output is made stable.
            foreach (var message in Causes(error).Select(cause => cause.Message).Distinct().Order())
                Console.Error.WriteLine(message);
            return 1;
        }
    }

    static void Run(List<string> words)
    {
        var contentFolder = TakeOption(words, "--content") ?? FindContentFolder();
        var output = TakeOption(words, "--out");
        switch (words.ToArray())
        {
            case [] or ["--help" or "-h"]:
                Console.WriteLine(Usage.Text);
                break;
            case ["bake"]:
                Bake(contentFolder, output ?? Artifacts("content"));
                break;
            case ["sheet", var kind, .. var details]:
                var sheets = new Sheets(new Content(contentFolder), output ?? Artifacts("sheets"));
                DrawSheet(sheets, kind, details).ForEach(Console.WriteLine);
                break;
            default:
                throw Usage.Fault(Usage.Text);
        }

        // Output lands beside the content folder: /repo/content gives /repo/artifacts/sheets, also
        // when --content chose it.
        string Artifacts(string name) => Path.GetFullPath(Path.Combine(contentFolder, "..", "artifacts", name));
    }

    static void Bake(string contentFolder, string output)
    {
        var clock = Stopwatch.StartNew();
        var jobs = Jobs.For(new Content(contentFolder));
        var made = new Oven(output).Bake(jobs);
        Console.WriteLine($"Baked {made} of {jobs.Count} files in {clock.Elapsed.TotalSeconds:0.0} s -> {output}");
    }

    static List<string> DrawSheet(Sheets sheets, string kind, string[] details)
    {
        // An unlisted kind is taken as a wardrobe category, so a new kind needs its arm above the
        // last.
        return kind switch
        {
            "icons" => sheets.GridCells(details),
            "hats" => sheets.Hats(details),
            "random" => sheets.RandomLooks(count: Number(0, 60), seed: Number(1, 1)),
            "outfits" => sheets.Outfits(),
            "ui" => sheets.Interface(details),
            "look" => sheets.OneLook(details),
            _ => sheets.Wardrobe(kind, details),
        };

        // A missing word gives the default, while a negative or unreadable one is a fault: "random
        // 20" draws 20 looks with seed 1.
        int Number(int index, int otherwise) =>
            index >= details.Length ? otherwise
            : int.TryParse(details[index], out var number) && number >= 0 ? number
            : throw Usage.Fault($"'{details[index]}' is not a number");
    }

    /// <summary>
    /// Changes the caller's list: "sheet icons --out x" becomes "sheet icons". Only the first
    /// occurrence is taken, so a repeated option stays among the words.
    /// </summary>
    static string? TakeOption(List<string> words, string name)
    {
        var index = words.IndexOf(name);
        if (index < 0)
            return null;

        var value = words.ElementAtOrDefault(index + 1) ?? throw Usage.Fault($"{name} needs a folder");
        words.RemoveRange(index, 2);
        return value;
    }

    /// <summary>The content of the repository that this baker was built in.</summary>
    internal static string FindContentFolder()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            // Looks for the file, not just the folder, so another folder named content on the way
            // up is passed over.
            if (File.Exists(Path.Combine(folder.FullName, "content", "Content.targets")))
                return Path.Combine(folder.FullName, "content");
        }
        throw Usage.Fault("There is no content folder above the baker; name one with --content.");
    }

    static IEnumerable<Exception> Causes(Exception error) =>
        error is AggregateException many ? many.Flatten().InnerExceptions : [error];
}
