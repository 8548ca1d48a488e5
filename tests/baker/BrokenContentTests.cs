/*
 * Breaks one spot in a scratch copy of the content and checks that the baker refuses it with a
 * message that leads to the spot. Faults in tables surface while the jobs are planned, faults in
 * drawings when the file is baked. Both tests take the expected line from ScratchContent.Edit,
 * which counts the line breaks before the match, and hand it to AssertNames.
 */
namespace Wardrobia.Baker.Tests;

public sealed class BrokenContentTests : IDisposable
{
    readonly ScratchContent content = new();

    public void Dispose() => content.Dispose();

    /// <summary>
    /// Patterns are multiline, so ^ is the start of a row, and only the first match is replaced.
    /// The two for looks keep the name and the next five cells through $1 and rewrite the seventh,
    /// the clothing; the one for growth uses \z to reach the last row.
    /// </summary>
    [Theory]
    [InlineData("catalogue", "^200401,round", "200401,rund", "there is no drawing art/wardrobe/glasses/rund.svg")]
    [InlineData("catalogue", "^200401", "201301", "id 201301 is not 20, a category")]
    [InlineData("catalogue", "^200401", "200101", "id '200101' is already on line")]
    [InlineData("catalogue", "^200101", "200199", "the first body must be 200101")]
    [InlineData("catalogue", "long-waves,rose", "long-waves,tartan", "colourway 'tartan' is not in colourways.csv")]
    [InlineData("catalogue", "^200401,round,", "200401,round", "3 cells for 4 columns")]
    [InlineData("colours", "FFEFE4", "FFEFE", "not a colour of six hex digits")]
    [InlineData("categories", "keep,", "always,", "the dice must keep the body")]
    [InlineData("categories", @"^(hair,.*,) +\d+$", "$1 1", "showy score must be at least")]
    [InlineData("looks", @"^(Newcomer,(?:[^,]*,){5})[^,]*", "$1", "every look needs its clothing")]
    [InlineData("looks", @"^(Newcomer,(?:[^,]*,){5})[^,]*", "$1 cape", "clothing 'cape' is not in catalogue.csv")]
    [InlineData("opponents", "^hair,", "hair mouth,", "mouth would be drawn twice")]
    [InlineData("growth", @"^\d+(,.*\n)\z", "1$1", "likes must be at least")]
    [InlineData("ladder", "^100,.*", "100, 1, 2, -1, 0", "a loss at place 100 could lead past place 100")]
    [InlineData("ladder", "^50,.*", "50, 0, 2, 0, 0", "win min must be at least 1")]
    [InlineData("comments", "love heart", "love hart", "there is no drawing art/sprites/emoji/hart.svg")]
    [InlineData("comments", "^Instant classic", "An extraordinarily instant classic", "does not fit 2 lines")]
    public void A_broken_row_is_refused_with_its_file_line_and_reason(string table, string pattern, string edit, string reason)
    {
        var path = $"tables/{table}.csv";
        var line = content.Edit(path, pattern, edit);
        // Planning alone must throw, so a broken table stops the bake before the oven gets any
        // job.
        AssertNames(Assert.Throws<ContentException>(content.Plan), path, line, reason);
    }

    [Theory]
    [InlineData("viewBox=\"0 0 720 720\"", "viewBox=\"0 0 720 700\"", "viewBox must be 0 0 720 720")]
    [InlineData("</svg>", "<use href=\"#lens9\"/></svg>", "nothing in this file has the id 'lens9'")]
    [InlineData("</svg>", "<text>hello</text></svg>", "<text> is not allowed")]
    [InlineData("</svg>", "</g></svg>", "does not match the end tag")]
    public void A_broken_drawing_is_refused_at_every_bake_until_it_is_mended(string pattern, string edit, string reason)
    {
        const string Glasses = "art/wardrobe/glasses/round.svg";
        // A good bake comes first, so an output of the unbroken drawing already exists when the
        // edit is made.
        content.Bake("item/200401");
        var line = content.Edit(Glasses, pattern, edit);
        // The second attempt shows that a failed bake is not remembered as done, which would let
        // the old output pass as current.
        for (var attempt = 0; attempt < 2; attempt++)
        {
            var faults = Assert.Throws<AggregateException>(() => content.Bake("item/200401")).Flatten().InnerExceptions;
            AssertNames(Assert.Single(faults), Glasses, line, reason);
        }
    }

    void AssertNames(Exception fault, string path, int line, string reason)
    {
        // The message must open with the full path and the line counted from 1, as in
        // round.svg(1): error.
        Assert.StartsWith($"{content.Source(path)}({line}): error", fault.Message);
        Assert.Contains(reason, fault.Message);
    }
}
