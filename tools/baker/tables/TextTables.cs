/*
 * Bakes three tables of words after checking that they are long enough, free of repeats and short
 * enough for the screen. From reads each source through KeyedBy, which refuses empty cells and
 * ignores case when it looks for repeats. Names and Comments number their rows by position,
 * whereas Language keeps the id written in the table.
 */
using System.Text.Json.Nodes;

namespace Wardrobia.Baker;

/// <summary>The tables of words: rivals' names, the audience's comments and the screens' texts.</summary>
static class TextTables
{
    const int FewestNames = 150, LongestName = 12;
    const int FewestComments = 40, BubbleLines = 2, BubbleLineLength = 17, MostEmoji = 3;

    static readonly int[] TextsThatScreensRead = [10012, 10013, 10015, 10016, 10017, 10020, 10023];

    public static IEnumerable<Table> From(ContentFolder folder) =>
    [
        new("random_name", Names(folder.Table("names"))),
        new("comment", Comments(folder.Table("comments"), folder)),
        new("language_English", Language(folder.Table("language"))),
    ];

    static IEnumerable<JsonObject> Names(CsvFile table)
    {
        table.Require(table.Rows.Count >= FewestNames, $"there must be at least {FewestNames} names");
        foreach (var (name, row) in table.KeyedBy("name"))
        {
            row.Require(name.Length <= LongestName, $"a name has room for {LongestName} characters");
            yield return new JsonObject { ["ID"] = row.Id, ["randomName"] = name };
        }
    }

    static IEnumerable<JsonObject> Comments(CsvFile table, ContentFolder folder)
    {
        table.Require(table.Rows.Count >= FewestComments, $"there must be at least {FewestComments} comments");
        var drawn = folder.Files("art/sprites/emoji", "*.svg").Select(file => file.Name).ToHashSet();
        foreach (var (text, row) in table.KeyedBy("text"))
        {
            row.Require(FitsBubble(text), $"this does not fit {BubbleLines} lines of {BubbleLineLength} characters");
            var emoji = row.Words("emoji");
            row.Require(emoji.Length is >= 1 and <= MostEmoji, $"a comment has 1 to {MostEmoji} emoji");
            foreach (var name in emoji)
                row.Require(drawn.Contains(name), $"there is no drawing art/sprites/emoji/{name}.svg");

            yield return new JsonObject
            {
                ["ID"] = row.Id,
                ["text"] = text,
                ["emoji"] = string.Join('#', emoji),
                ["likes"] = row.Number("likes", min: 0),
            };
        }
    }

    /// <summary>
    /// Wraps the text greedily at spaces, as a bubble would, and tells whether it stays within the
    /// lines.
    /// </summary>
    static bool FitsBubble(string text)
    {
        var (lines, used) = (1, -1);
        foreach (var word in text.Split(' '))
        {
            used += 1 + word.Length;
            if (used > BubbleLineLength)
                (lines, used) = (lines + 1, word.Length);
        }
        return lines <= BubbleLines && used <= BubbleLineLength;
    }

    static IEnumerable<JsonObject> Language(CsvFile table)
    {
        var rows = table.KeyedBy("id");
        // The keys are the cells' text, so the number is turned into text for the lookup. Other
        // ids may be in the table and are baked as well.
        foreach (var id in TextsThatScreensRead)
            table.Require(rows.ContainsKey($"{id}"), $"text {id} is missing");
        return rows.Values.Select(row => new JsonObject { ["ID"] = row.Number("id"), ["text"] = row.Text("text") });
    }
}
