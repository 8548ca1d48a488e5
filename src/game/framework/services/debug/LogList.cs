public sealed class LogListContext
{
    public Action<LogEntry>? OnEntryClicked;
}

public sealed class LogList : RowList<LogEntry, LogListContext>
{
    /// <summary>Within this many rows of the end, the reader is following the log.</summary>
    const float FollowingReach = 0.5f;

    public required LogRow rowPrefab;

    protected override Transform CellTemplate => rowPrefab.Node;

    /// <summary>Keeps to the end, or else to the entry at the top, though older ones have dropped out before it.</summary>
    public void Show(LogEntry[] entries)
    {
        var position = Scroller.Position;
        var top = Scroller.End - position > FollowingReach ? Items[(int)position] : null;
        UpdateContents(entries);
        var index = Array.FindIndex(entries, entry => ReferenceEquals(entry, top));
        Scroller.JumpTo(top is null ? Scroller.End : index + position % 1);
    }
}
