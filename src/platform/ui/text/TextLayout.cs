/*
 * Turns a string into glyphs, breaks them into lines and makes text blobs to draw. The constructor
 * does the measuring: Read makes the letters once, BreakLines runs again for each font size tried,
 * and Shorten may then cut the result. Advances and line widths are multiples of the font size, so
 * they become distances only when multiplied by FontSize. Runs is built from the finished lines on
 * first use and then kept.
 */
using System.Globalization;
using System.Numerics;
using System.Text;
using System.Text.RegularExpressions;
using SkiaSharp;

namespace Wardrobia.Platform;

/// <summary>
/// A text broken into lines and placed in a box. Positions are measured right and down from the box's top left corner.
/// </summary>
sealed partial class TextLayout
{
    const float LinePitch = 1.2f, Baseline = 0.95f;
    const float ShrinkStep = 0.94f;

    /// <summary>
    /// In reading order. Lines hold index ranges into this list, so a change to it calls for
    /// BreakLines again, as at the end of Shorten.
    /// </summary>
    readonly List<Letter> letters;
    readonly List<Line> lines = [];
    readonly Vector2 box, alignment;

    public TextLayout(Text text, Vector2 box)
    {
        (this.box, alignment) = (box, text.Alignment);
        letters = Read(text);
        for (FontSize = text.FontSize; ; FontSize *= ShrinkStep)
        {
            BreakLines(text.Wraps ? box.X / FontSize : float.PositiveInfinity);
            // Only its width can make a lone line shrink; it may stand taller than the box.
            // Several lines must fit both ways.
            var fits = Size.X <= box.X && (Size.Y <= box.Y || lines.Count == 1);
            // Stops before a step that would pass the smallest size: from 40 with a smallest of 36
            // it tries 40 and 37.6, and stops there because the next would be 35.3. Without a
            // smallest size the first pass is the last.
            if (fits || FontSize * ShrinkStep < (text.SmallestSize ?? FontSize))
                break;
        }

        if (text.EndsWithEllipsis && !text.Wraps && Size.X > box.X)
            Shorten(text);
    }

    public float FontSize { get; }
    public Vector2 Size { get; private set; }

    /// <summary>Where the text was cut for an ellipsis, as an index into it; null when it shows whole.</summary>
    public int? Cut { get; private set; }

    public List<(SKTextBlob Glyphs, Color? Color)> Runs => field ??= BuildRuns();

    /// <summary>On the first line, the place in front of a character.</summary>
    public float XOf(int index) =>
        LeftOf(lines[0]) + letters.TakeWhile(letter => letter.Index < index).Sum(letter => letter.Glyph.Advance) * FontSize;

    static List<Letter> Read(Text text)
    {
        var letters = new List<Letter>(text.Value.Length);
        // The null at the bottom is the state outside all tags. It is not popped, so a stray
        // closing tag changes nothing.
        var colors = new Stack<Color?>([null]);
        for (var index = 0; index < text.Value.Length;)
        {
            if (text.ReadsColorTags && ColorTag().Match(text.Value, index) is { Success: true } tag)
            {
                // An unreadable colour still pushes an entry, null, so that its closing tag takes
                // off that entry and not the colour around it.
                if (tag.Groups[1].Success)
                    colors.Push(Color.TryParseHtml(tag.Groups[1].ValueSpan, out var color) ? color : null);
                else if (colors.Count > 1)
                    colors.Pop();
                index += tag.Length;
                continue;
            }

            Rune.DecodeFromUtf16(text.Value.AsSpan(index), out var rune, out var length);
            // Tested before IsInvisible, which would drop a line feed as a control character. It
            // stays in the list, with a space's glyph, because BreakLines looks for it.
            if (rune.Value == '\n')
                letters.Add(new Letter(index, rune, text.Font.GlyphFor(new Rune(' ')), null));
            else if (!IsInvisible(rune))
                letters.Add(new Letter(index, rune, text.Font.GlyphFor(rune), colors.Peek()));
            index += length;
        }

        return letters;
    }

    static bool IsInvisible(Rune rune) =>
        Rune.GetUnicodeCategory(rune) is UnicodeCategory.Control or UnicodeCategory.Format
        || rune.Value is >= 0xFE00 and <= 0xFE0F;

    // Breaks at the last space that fits; a word longer than the line, or a script without spaces, breaks where it must.
    void BreakLines(float widest)
    {
        lines.Clear();
        var (start, width) = (0, 0f);
        Line? upToSpace = null;
        for (var i = 0; i < letters.Count; i++)
        {
            var (_, rune, glyph, _) = letters[i];
            // Noted before the width test, so a space that itself overflows can end the line. The
            // line's range leaves the space out.
            if (rune.Value is ' ' or '\n')
                upToSpace = new Line(start, i, width);

            // A line takes at least one letter even if that is too wide; without i > start the
            // same letter would be tried for ever.
            if (rune.Value == '\n' || (width + glyph.Advance > widest && i > start))
            {
                lines.Add(upToSpace ?? new Line(start, i, width));
                // Skips the space or line feed, then goes back to measure what followed it. With
                // advances of 0.5 and a width of 2, "ab cd" overflows at d: the line is "ab", and
                // c is read a second time for the next one.
                start = upToSpace is null ? i : upToSpace.Value.End + 1;
                (i, width, upToSpace) = (start - 1, 0, null);
            }
            else
            {
                width += glyph.Advance;
            }
        }

        // Added even when there are no letters, so there is at least one line for Max here and for
        // XOf.
        lines.Add(new Line(start, letters.Count, width));
        Size = new Vector2(lines.Max(line => line.Width), lines.Count * LinePitch) * FontSize;
    }

    // Never inside a character: an accent, a flag or a family of emoji stays whole or goes whole.
    void Shorten(Text text)
    {
        var ellipsis = text.Font.GlyphFor(new Rune('…'));
        var room = box.X / FontSize - ellipsis.Advance;
        var starts = StringInfo.ParseCombiningCharacters(text.Value).ToHashSet();
        var (kept, width) = (0, 0f);
        // Ends with kept at the last character start that leaves room for the ellipsis. With
        // advances of 0.5, a box 3 wide and an ellipsis of 1, room is 2 and four letters stay.
        for (var i = 0; i < letters.Count && width <= room; i++)
        {
            if (starts.Contains(letters[i].Index))
                kept = i;
            width += letters[i].Glyph.Advance;
        }

        while (kept > 0 && Rune.IsWhiteSpace(letters[kept - 1].Rune))
            kept--;
        // The ellipsis takes the colour of the letter before it, or of the first letter when none
        // is kept.
        var color = kept > 0 ? letters[kept - 1].Color : letters[0].Color;
        Cut = letters[kept].Index;
        letters[kept] = new Letter(letters[kept].Index, new Rune('…'), ellipsis, color);
        letters.RemoveRange(kept + 1, letters.Count - kept - 1);
        BreakLines(float.PositiveInfinity);
    }

    float LeftOf(Line line) => (box.X - line.Width * FontSize) * alignment.X;

    List<(SKTextBlob, Color?)> BuildRuns()
    {
        var placed = new List<(Letter Letter, SKPoint Point)>(letters.Count);
        // Vertical alignment counts upward: 1 puts the text at the top, 0 at the bottom. Glyphs
        // are placed by their baseline, hence the added part of a line.
        var y = (box.Y - Size.Y) * (1 - alignment.Y) + Baseline * FontSize;
        foreach (var line in lines)
        {
            var x = LeftOf(line);
            foreach (var letter in letters[line.Start..line.End])
            {
                placed.Add((letter, new SKPoint(x, y)));
                x += letter.Glyph.Advance * FontSize;
            }

            y += LinePitch * FontSize;
        }

        using var builder = new SKTextBlobBuilder();
        // One blob for each pair of typeface and colour, wherever its letters stand, since each
        // has its own position. Build empties the builder for the next group, and the list is
        // filled before the builder is disposed.
        return [.. placed.GroupBy(it => (it.Letter.Glyph.Typeface, it.Letter.Color)).Select(run =>
        {
            using var font = Font.Sized(run.Key.Typeface, FontSize);
            builder.AddPositionedRun([.. run.Select(it => it.Letter.Glyph.Id)], font, [.. run.Select(it => it.Point)]);
            return (builder.Build()!, run.Key.Color);
        })];
    }

    [GeneratedRegex(@"\G<(?:color=([#\w]+)|/color)>")]
    private static partial Regex ColorTag();

    /// <summary>
    /// Index counts UTF-16 units in the source text, tags included, so it differs from the letter's
    /// place in the list once anything was skipped.
    /// </summary>
    readonly record struct Letter(int Index, Rune Rune, Glyph Glyph, Color? Color);

    /// <param name="Width">As a multiple of the font size.</param>
    readonly record struct Line(int Start, int End, float Width);
}
