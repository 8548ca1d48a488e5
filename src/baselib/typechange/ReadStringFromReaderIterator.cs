using System.Collections;
using System.Text;

namespace Trellis.Base.TypeChange;

/// <summary>Cuts a reader's text into pieces, a frame at a time. It can be walked once, and leaves the reader open.</summary>
sealed class ReadStringFromReaderIterator(TextReader reader, char splitor) : IEnumerable<string>, IEnumerator<string>
{
    readonly char[] frame = new char[TypeChangeHelper.READER_FRAME_SIZE];
    readonly StringBuilder piece = new();
    ReadOnlyMemory<char> unread;
    bool finished;

    public string Current { get; private set; } = "";

    object IEnumerator.Current => Current;

    public bool MoveNext()
    {
        piece.Clear();
        while (!finished)
        {
            if (unread.Span.IndexOf(splitor) is >= 0 and var at)
            {
                Current = piece.Append(unread[..at]).ToString();
                unread = unread[(at + 1)..];
                return true;
            }

            piece.Append(unread);
            unread = frame.AsMemory(0, reader.Read(frame, 0, frame.Length));
            finished = unread.IsEmpty;
        }

        Current = piece.ToString();
        return Current.Length > 0;
    }

    public void Reset() => throw new NotSupportedException();

    public void Dispose() { }

    public IEnumerator<string> GetEnumerator() => this;

    IEnumerator IEnumerable.GetEnumerator() => this;
}
