using System.Text;

namespace Wardrobia.Baker;

/// <summary>
/// A source table. Blank lines and lines that start with # are skipped, and the first other line names the columns.
/// Cells may be padded with spaces to line up; one that holds a comma goes in double quotes.
/// </summary>
sealed class CsvFile
{
    readonly List<Row> rows = [];
    readonly int headerLine = 1;

    public CsvFile(string path)
    {
        Path = path;
        if (!File.Exists(path))
            throw Fault("this table is missing");

        foreach (var (index, text) in File.ReadLines(path).Index())
        {
            if (string.IsNullOrWhiteSpace(text) || text.StartsWith('#'))
                continue;

            var line = index + 1;
            var cells = Split(text, line);
            if (Columns.Length == 0)
                (Columns, headerLine) = (cells, line);
            else if (cells.Length == Columns.Length)
                rows.Add(new Row(this, line, rows.Count + 1, cells));
            else
                throw new ContentException(path, line, $"{cells.Length} cells for {Columns.Length} columns");
        }
    }

    public string Path { get; }
    public string[] Columns { get; } = [];
    public IReadOnlyList<Row> Rows => rows;

    /// <summary>A fault of the table as a whole.</summary>
    public ContentException Fault(string reason) => new(Path, headerLine, reason);

    public void Require(bool condition, string reason)
    {
        if (!condition)
            throw Fault(reason);
    }

    /// <summary>The rows by the text of a column in which nothing may repeat.</summary>
    public OrderedDictionary<string, Row> KeyedBy(string column)
    {
        var keyed = new OrderedDictionary<string, Row>(StringComparer.OrdinalIgnoreCase);
        foreach (var row in rows)
        {
            var key = row.Text(column);
            if (!keyed.TryAdd(key, row))
                throw row.Fault($"{column} '{key}' is already on line {keyed[key].Line}");
        }
        return keyed;
    }

    string[] Split(string text, int line)
    {
        List<StringBuilder> cells = [new()];
        var quoted = false;
        for (var i = 0; i < text.Length; i++)
        {
            if (quoted && text.AsSpan(i).StartsWith("\"\""))
                cells[^1].Append(text[i++]);
            else if (text[i] == '"')
                quoted = !quoted;
            else if (text[i] == ',' && !quoted)
                cells.Add(new());
            else
                cells[^1].Append(text[i]);
        }
        return quoted
            ? throw new ContentException(Path, line, "a quote is never closed")
            : [.. cells.Select(cell => cell.ToString().Trim())];
    }
}
