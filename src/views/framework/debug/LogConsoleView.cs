/*
 * Builds the log console: a sheet with level filters, a list of entries and a detail pane, plus a
 * button to unfold it. Build creates the filters, lets Entries and DetailText make the scrolling
 * parts, and passes all the controls to one LogConsole. The Levels table, indexed by the numeric
 * value of LogLevel, gives filters and rows the same marks.
 */
namespace Wardrobia.Views;

/// <summary>A sheet over the lower half of the screen. It is dark, since the log's colour tags are bright.</summary>
static class LogConsoleView
{
    const float Width = 1040, Height = 940, Margin = 36, Header = 156, Radius = 36;
    /// <summary>
    /// The panes get what the header and margins leave: 1040 - 72 = 968 wide and 940 - 156 - 36 =
    /// 748 high.
    /// </summary>
    const float PaneWidth = Width - 2 * Margin, PaneHeight = Height - Header - Margin;
    const float RowWidth = PaneWidth - 56, RowHeight = 104, Gap = 12, ToolSize = 84;

    static readonly Color Night = Color.FromRgb(0x2E1847), Deep = Color.FromRgb(0x170B26);
    static readonly TextStyle Entry = TextStyle.Body with { Size = 32, Color = Palette.Cell };

    /// <summary>In the order of <see cref="LogLevel"/>.</summary>
    static readonly (Candy Candy, string Mark)[] Levels =
        [(Palette.Sky, "Icons/chat-bubbles"), (Palette.Sun, "Art/bolt"), (Palette.Red, "Icons/close")];

    /// <summary>
    /// The filters are put in an array first, because the sheet and the LogConsole must share the
    /// same buttons; a lazy query would build them again each time it is read. The detail pane has
    /// the list's size and place and comes after it, so it covers the list when shown. The unfold
    /// button lies outside the sheet, so hiding the sheet does not hide it.
    /// </summary>
    public static Transform Build()
    {
        LogConsole.LevelFilter[] filters = [.. Enum.GetValues<LogLevel>().Select(Filter)];
        return Group(LogConsole.TemplatePath,
            Picture("sheet", Skins.Popup).Sized(Width, Height).Docked(Bottom, 0, 36).Blocking().As(out var sheet).Holding(
                Group("filters", filters.Select(filter => filter.Button.Node)).At(TopLeft, 160, -84),
                RoundButton("foldBtn", Palette.Sky, "back", ToolSize).At(TopRight, -204, -84).As(out Button foldBtn),
                RoundButton("closeBtn", Palette.Red, "close", ToolSize).At(TopRight, -90, -84).As(out Button closeBtn),
                Entries().As(out LogList list).Holding(
                    Label("emptyHint", "Nothing in the log", Entry with { Size = 44 }).As(out var emptyHint)),
                Pane("detail").Blocking().Hidden().As(out var detail).Holding(
                    DetailText().As(out ScrollView detailScroll),
                    RoundButton("backBtn", Palette.Lilac, "undo", ToolSize).At(BottomRight, -96, 76).As(out Button backBtn))),
            RoundButton("unfoldBtn", Palette.Sky, "chat-bubbles", ToolSize).At(Left, 56, 0).Hidden().As(out Button unfoldBtn))
            .Filling()
            .With(new LogConsole
            {
                list = list,
                filters = filters,
                sheet = sheet,
                emptyHint = emptyHint,
                detail = detail,
                detailTxt = detailScroll.Content.Get<Text>(),
                detailScroll = detailScroll,
                foldBtn = foldBtn,
                unfoldBtn = unfoldBtn,
                closeBtn = closeBtn,
                backBtn = backBtn,
            });
    }

    static Transform Pane(string name) => Patch(name, Night, Radius).Sized(PaneWidth, PaneHeight).Docked(Bottom, 0, Margin);

    /// <summary>
    /// The level's number picks both its look and its place, so a new level needs its own entry in
    /// Levels. Centres lie at 0, 236 and 472 within the group; a fourth at 708 would run into the
    /// fold button.
    /// </summary>
    static LogConsole.LevelFilter Filter(LogLevel level)
    {
        const float FilterWidth = 212, Pitch = 236;
        var (candy, mark) = Levels[(int)level];
        BlankButton($"{level}", candy, FilterWidth, ToolSize).At((int)level * Pitch, 0).As(out Button button).Holding(
            Picture("Icon", mark).Also(icon => icon.Size *= 62 / icon.Size.Y).At(Left, 52, 0),
            Label("Count", "0", TextStyle.On(candy, 46), 110).At(32, 2).As(out Text count),
            Patch("off", Palette.Panel.WithAlpha(0.7f), 42).Filling(-6, -6, -6, -14).Hidden().As(out var offMark));
        return new(level, button, count, offMark);
    }

    /// <summary>
    /// One Scroller serves the pane, the scrollbar and the list, which keeps them in step. The
    /// hidden row inside the viewport is the list's prefab.
    /// </summary>
    static Transform Entries()
    {
        var scroller = new Scroller();
        return Pane("entries").With(scroller).Holding(
            Group("Viewport", EntryRow().Hidden().As(out LogRow row)).Filling(right: 20).Masking(Radius).As(out var viewport),
            Scrollbar(scroller, PaneHeight - 2 * Radius, Palette.Lilac).At(Right, -20, 0).Also(Darken))
            .With(new LogList
            {
                Scroller = scroller,
                Viewport = viewport,
                rowPrefab = row,
                HeadPadding = 18,
                TailPadding = 18,
                RowSpacing = Gap,
            });
    }

    /// <summary>
    /// The text may wrap to any length, but the mask cuts it off at 78 units. Its box starts at 92
    /// and is 110 narrower than the row, which leaves 18 at the right.
    /// </summary>
    static Transform EntryRow()
    {
        const float TwoLines = 78;
        return Patch("row", Deep, 24).Sized(RowWidth, RowHeight).With(new Button()).As(out Button button).Holding(
            Picture("levelMark").Sized(60, 60).At(Left, 46, 0).As(out Image levelMark),
            Group("lines", Lines("message", 0).Filling().As(out Text message))
                .Sized(RowWidth - 110, TwoLines).Docked(Left, 92).Masking())
            .With(new LogRow
            {
                button = button,
                message = message,
                levelMark = levelMark,
                levelSprites = [.. Levels.Select(level => Art(level.Mark))],
            });
    }

    /// <summary>
    /// The same label is the view's Content and the viewport's child; Build later reads the Text
    /// from that Content.
    /// </summary>
    static Transform DetailText()
    {
        var view = new ScrollView { Content = Lines("detailTxt", PaneWidth - 80).Docked(TopLeft) };
        return Group("scroll",
            Group("Viewport", view.Content).Filling(32, 24, 0, 24).Masking(),
            Scrollbar(view, PaneHeight - 2 * Radius, Palette.Lilac).At(Right, -20, 0).Also(Darken))
            .Filling().With(view);
    }

    static Transform Lines(string name, float width) => Label(name, "", Entry).Sized(width, 0).Aligned(TopLeft).As(out Text text)
        .Also(_ => (text.Wraps, text.ReadsColorTags) = (true, true));

    /// <summary>
    /// Relies on the scrollbar having a child named "Track".
    /// </summary>
    static void Darken(Transform scrollbar) => scrollbar.Find("Track").Tinted(Deep);
}
