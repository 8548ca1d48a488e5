namespace Wardrobia.Baker;

/// <summary>One line of a source table. Whatever is wrong with a cell is reported against this line.</summary>
sealed class Row(CsvFile file, int line, int id, string[] cells)
{
    public int Line => line;

    /// <summary>The row's place in its table, counted from 1; so baked ids never have gaps.</summary>
    public int Id => id;

    /// <summary>A cell that may be empty.</summary>
    public string this[string column] =>
        Array.IndexOf(file.Columns, column) is >= 0 and var index ? cells[index] : throw file.Fault($"no column '{column}'");

    public string Text(string column) => this[column] is { Length: > 0 } text ? text : throw Fault($"{column} is empty");

    public string[] Words(string column) => this[column].Split(' ', StringSplitOptions.RemoveEmptyEntries);

    public int Number(string column, int min = int.MinValue, int max = int.MaxValue)
    {
        Require(int.TryParse(this[column], out var number), $"{column} '{this[column]}' is not a whole number");
        Require(number >= min, $"{column} must be at least {min}");
        Require(number <= max, $"{column} must be at most {max}");
        return number;
    }

    /// <summary>Six hex digits, RRGGBB.</summary>
    public string Colour(string column) => this[column] is { Length: 6 } text && text.All(char.IsAsciiHexDigit)
        ? text.ToUpperInvariant()
        : throw Fault($"{column} '{this[column]}' is not a colour of six hex digits");

    /// <summary>What a cell names in another table.</summary>
    public T Lookup<T>(string column, IReadOnlyDictionary<string, T> table, string tableName) =>
        table.TryGetValue(Text(column), out var found) ? found : throw Fault($"{column} '{this[column]}' is not in {tableName}");

    public void Require(bool condition, string reason)
    {
        if (!condition)
            throw Fault(reason);
    }

    public ContentException Fault(string reason) => new(file.Path, line, reason);
}
