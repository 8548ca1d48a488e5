/*
 * Holds the help text and makes the exception for command lines that cannot be followed. Program
 * prints the text on request, or throws it as a fault when no command matches. Main turns that
 * exception into a message and exit code 1.
 */
namespace Wardrobia.Baker;

/// <summary>A command line that makes no sense.</summary>
sealed class UsageException(string message) : Exception(message);

static class Usage
{
    /// <summary>
    /// Keep this in step with the cases in Program; the default of 60 looks, for one, is set there.
    /// </summary>
    public const string Text = """
        Bakes content/ into the files that the game loads, and draws contact sheets of the art.

          bake                          brings artifacts/content up to date; the build does this too

          sheet CATEGORY [WORD ...]     each item on the palest and the darkest skin; * marks the showy ones
          sheet icons [CATEGORY ...]    the cells of the dress-up grid
          sheet hats [WORD ...]         every head dress over every hair shape
          sheet random [COUNT [SEED]]   random looks, 60 unless told otherwise
          sheet outfits                 the rows of looks.csv, with their scores
          sheet ui [WORD ...]           the interface's sprites, the tabs and the portraits
          sheet look [LOOK] [CATEGORY=NAME ...]
                                        one large figure, such as: skin=cocoa hair=long-waves:rose eyes=bright/happy

          --content DIR                 the sources, if not the content folder of this repository
          --out DIR                     in place of artifacts/content or artifacts/sheets

        CATEGORY is a folder of content/art/wardrobe. WORDs keep only the names that hold one of them.
        """;

    /// <summary>
    /// Returns the exception instead of throwing it, so callers can write throw inside ?? and
    /// conditional expressions.
    /// </summary>
    public static Exception Fault(string message) => new UsageException(message);
}
