/// <summary>The start of one log entry, beside the mark of its level.</summary>
public sealed class LogRow : RowCell<LogEntry, LogListContext>
{
    /// <summary>More than a row has room for; laying out a whole stack trace for each would be slow.</summary>
    const int LongestPreview = 200;

    public required Button button;
    public required Text message;
    public required Image levelMark;

    /// <summary>One for each level, in their order.</summary>
    public required Sprite[] levelSprites;

    LogEntry entry = null!;

    public static string Shortened(string text, int longest) => text.Length > longest ? text[..longest] + "…" : text;

    public override void Initialize() => button.Clicked += () => Context.OnEntryClicked?.Invoke(entry);

    public override void UpdateContent(LogEntry item)
    {
        entry = item;
        message.Value = Shortened(item.Message, LongestPreview);
        message.Alignment = new Vector2(0, message.InkSize.Y > message.Node.Size.Y ? 1 : 0.5f); // Too long: show its start.
        levelMark.Sprite = levelSprites[(int)item.Level];
    }
}
