/*
 * Collects the Chinese characters from the string literals in the game's sources and checks that
 * the shipped font has a glyph for them. It reads the files of the repository itself and starts no
 * game.
 */
using System.Runtime.CompilerServices;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wardrobia.Tests;

/// <summary>The game carries the Chinese of its own texts, for systems that have no font with it.</summary>
public partial class ChineseTextTests
{
    const string Subset = "content/fonts/NotoSansCJKsc_500Medium.otf";

    [Fact]
    public void The_shipped_font_has_every_chinese_character_of_the_game_s_texts()
    {
        var root = RepositoryRoot();
        using var font = new SKFont(SKTypeface.FromFile(Path.Combine(root, Subset)));
        var written = Directory.EnumerateFiles(Path.Combine(root, "src"), "*.cs", SearchOption.AllDirectories)
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}baselib{Path.DirectorySeparatorChar}"))
            .SelectMany(file => Literal().Matches(File.ReadAllText(file)))
            .SelectMany(literal => Han().Matches(literal.Value))
            .Select(character => character.Value)
            .ToHashSet();

        // Proves that the search found something; with an empty set the check below would pass
        // without testing anything.
        Assert.Contains("日", written);
        // Glyph 0 is what a font returns for a character it lacks. The sorted list names the
        // missing characters when the test fails.
        Assert.Empty(written.Where(character => font.GetGlyph(char.ConvertToUtf32(character, 0)) == 0).Order());
    }

    /// <summary>
    /// The compiler fills in the path of this source file, and the root lies three folders above
    /// its own, so moving the file means changing the path.
    /// </summary>
    static string RepositoryRoot([CallerFilePath] string here = "") =>
        Path.GetFullPath(Path.Combine(Path.GetDirectoryName(here)!, "../../.."));

    // The same reading as tools/fonts/han-subset.py, which makes the font.
    [GeneratedRegex("""
        "(?:[^"\\\n]|\\.)*"
        """)]
    private static partial Regex Literal();

    [GeneratedRegex(@"[\u2e80-\u9fff\uff00-\uffef]")]
    private static partial Regex Han();
}
