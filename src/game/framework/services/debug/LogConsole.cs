/// <summary>The latest of the log, on screen. It follows new entries while it is scrolled to the end.</summary>
public sealed class LogConsole : Behaviour
{
    public const string TemplatePath = "LogConsole", ObjectName = TemplatePath + "(Clone)";

    const int LongestDetail = 8000;

    public required LogList list;
    public required LevelFilter[] filters;
    public required Transform sheet, emptyHint, detail;
    public required Text detailTxt;
    public required ScrollView detailScroll;
    public required Button foldBtn, unfoldBtn, closeBtn, backBtn;

    /// <summary>All that a writing thread touches.</summary>
    volatile bool isStale = true;

    protected override void OnWake()
    {
        Log.Written += MarkStale;
        list.Context.OnEntryClicked = ShowDetail;
        backBtn.Clicked += () => detail.Active = false;
        foldBtn.Clicked += () => Fold(true);
        unfoldBtn.Clicked += () => Fold(false);
        closeBtn.Clicked += Node.Destroy;
        foreach (var filter in filters)
            filter.Button.Clicked += () => Switch(filter);
    }

    protected override void OnUpdate()
    {
        // Entries wait while the list moves, so that it never jumps under a finger.
        if (!isStale || !sheet.Active || !list.Scroller.IsResting)
            return;

        isStale = false;
        var entries = Log.Recent();
        foreach (var filter in filters)
            filter.Count.Value = $"{entries.Count(entry => entry.Level == filter.Level)}";
        list.Show(Array.FindAll(entries, IsWanted));
        emptyHint.Active = list.Items.Count == 0;
    }

    protected override void OnDestroy() => Log.Written -= MarkStale;

    void MarkStale(LogEntry entry) => isStale = true;

    bool IsWanted(LogEntry entry) => filters.Any(filter => filter.Level == entry.Level && !filter.OffMark.Active);

    void Switch(LevelFilter filter) => (filter.OffMark.Active, detail.Active, isStale) = (!filter.OffMark.Active, false, true);

    void Fold(bool folded) => (sheet.Active, unfoldBtn.Node.Active) = (!folded, folded);

    void ShowDetail(LogEntry entry)
    {
        detailTxt.Value = LogRow.Shortened(entry.Message, LongestDetail);
        detailTxt.Node.Size = detailTxt.Node.Size with { Y = detailTxt.InkSize.Y };
        detailScroll.Offset = 0;
        detail.Active = true;
    }

    /// <summary>The button that counts the entries of one level, and hides them while its mark shows.</summary>
    public sealed record LevelFilter(LogLevel Level, Button Button, Text Count, Transform OffMark);
}
