using System.Globalization;
using System.Text;

namespace Wardrobia.Platform;

/// <summary>
/// One line of text with a caret and a selection. It moves and counts by whole characters as a reader sees them, and it
/// also caps the bytes that they take, since one such character can be made of any number of marks.
/// </summary>
sealed class LineEditor(string text, int maxLength, int maxBytes)
{
    int anchor = text.Length;

    public string Text { get; private set; } = text;
    public int Caret { get; private set; } = text.Length;
    public int SelectionStart => Math.Min(anchor, Caret);
    public int SelectionEnd => Math.Max(anchor, Caret);
    public string Selected => Text[SelectionStart..SelectionEnd];

    /// <summary>Every place where the caret can stand.</summary>
    public int[] Stops => [.. StringInfo.ParseCombiningCharacters(Text), Text.Length];

    int Previous => Stops.LastOrDefault(stop => stop < Caret, 0);
    int Next => Stops.FirstOrDefault(stop => stop > Caret, Text.Length);

    public void MoveTo(int index, bool select)
    {
        Caret = index;
        if (!select)
            anchor = index;
    }

    /// <summary>
    /// Replaces the selection with as much of the text as fits. A character with more marks than the bytes left keeps
    /// those that fit.
    /// </summary>
    public void Insert(string typed)
    {
        var (before, after) = (Text[..SelectionStart], Text[SelectionEnd..]);
        var printable = string.Concat(typed.EnumerateRunes().Where(rune => !Rune.IsControl(rune)));
        var letters = StringInfo.GetTextElementEnumerator(printable);
        var bytesLeft = maxBytes - Encoding.UTF8.GetByteCount(before) - Encoding.UTF8.GetByteCount(after);
        while (letters.MoveNext() && new StringInfo(before + letters.GetTextElement() + after).LengthInTextElements <= maxLength)
        {
            var letter = letters.GetTextElement();
            var fitting = FittingStart(letter, bytesLeft);
            (before, bytesLeft) = (before + fitting, bytesLeft - Encoding.UTF8.GetByteCount(fitting));
            if (fitting.Length < letter.Length)
                break;
        }

        Text = before + after;
        MoveTo(before.Length, select: false);
    }

    public void Apply(Key key, bool shift)
    {
        var collapses = anchor != Caret && !shift;
        switch (key)
        {
            case Key.Left:
                MoveTo(collapses ? SelectionStart : Previous, shift);
                break;
            case Key.Right:
                MoveTo(collapses ? SelectionEnd : Next, shift);
                break;
            case Key.Home or Key.End:
                MoveTo(key == Key.Home ? 0 : Text.Length, shift);
                break;
            case Key.SelectAll:
                (anchor, Caret) = (0, Text.Length);
                break;
            case Key.Backspace or Key.Delete:
                if (anchor == Caret)
                    MoveTo(key == Key.Backspace ? Previous : Next, select: true);
                Insert("");
                break;
            case Key.Copy or Key.Cut when anchor != Caret:
                Host.Current.Shell.Clipboard = Selected;
                if (key == Key.Cut)
                    Insert("");
                break;
            case Key.Paste:
                Insert(Host.Current.Shell.Clipboard);
                break;
        }
    }

    /// <summary>The runes at the start of a text that take no more than so many bytes.</summary>
    static string FittingStart(string text, int bytes)
    {
        var length = 0;
        foreach (var rune in text.EnumerateRunes())
        {
            if ((bytes -= rune.Utf8SequenceLength) < 0)
                break;
            length += rune.Utf16SequenceLength;
        }

        return text[..length];
    }
}
