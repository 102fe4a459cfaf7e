/*
 * Reads the text of one table into columns and rows, and reports what would make the game lose
 * data. The constructor does the work in order: it splits the header, has CheckHeader judge it,
 * and gives each remaining line to Read, which relies on Columns being set. Rows and cells keep a
 * reference to their table, so their faults come back through Fault with the file and row number.
 * A table that could not be read stays empty, and the passes can still query it.
 */
namespace SixRealms.Dev.Lint;

/// <summary>A table as the game reads it, but with row numbers, and with a fault wherever the game would silently lose something.</summary>
internal sealed class Table
{
    /// <param name="text">None for a missing file.</param>
    public Table(string file, string? text, Report report)
    {
        (File, Report) = (file, report);
        if (string.IsNullOrEmpty(text))
        {
            Fault("the table is missing or empty");
            return;
        }

        var lines = text.Split('\n');
        var header = lines[0].Split(',');
        // Lines are split at \n only, so in a file with \r\n the last name keeps its \r and is not
        // dropped here. CheckHeader trims it where it compares.
        Columns = [.. header.Where(name => name is not ("" or CSV.备注列))];
        CheckHeader(header);
        // Row.Key reads the second column, so no row may be created when there are fewer than two.
        if (Columns.Count < 2)
            return;

        // The number is the line's place in the file counted from 1, so the first row under the
        // header is 2. Skipped lines still count.
        foreach (var (index, line) in lines.Index().Where(line => line.Item.Length > 0 && line.Item != lines[0]))
            Read(line.Split(','), index + 1, header.Length);
        if (lines.Skip(1).All(line => line.TrimEnd('\r').Length == 0))
            Fault("the table has a header and no rows");
    }

    public string File { get; }
    public Report Report { get; }
    public List<string> Columns { get; } = [];
    public List<Row> Rows { get; } = [];

    public void Fault(string message, int row = 0) => Report.Add(File, row, message);

    /// <summary>A cell of a row that has to be there.</summary>
    public Cell Required(string key, string column = "值")
    {
        if (Rows.Find(row => row.Key.Text == key) is { } found)
            return found[column];
        if (Columns.Count > 0)
            Fault($"the row {key} is missing");
        return new Row(this, 0, [], Legible: false)[column];
    }

    private void CheckHeader(string[] header)
    {
        var named = Columns.TakeWhile(name => name.TrimEnd('\r') != CSV.备注列).ToList();
        if (named.Count < 2)
            Fault("a table needs two columns, the second being its key", 1);
        if (header[^1].TrimEnd('\r') != CSV.备注列)
            Fault($"the last column must be {CSV.备注列}, or a copy saved by a spreadsheet will not load", 1);
        // Cells are found by their index in Columns. In a header "A,,B" the column B has index 1
        // there, but its values lie at index 2.
        if (!header.Take(named.Count).SequenceEqual(named))
            Fault($"an unnamed or {CSV.备注列} column before a named one shifts the cells after it", 1);
        foreach (var (name, _) in named.CountBy(name => name).Where(column => column.Value > 1))
            Fault($"the column {name} is there twice", 1);
    }

    private void Read(string[] cells, int number, int width)
    {
        // Trailing remark cells may be left off. With four header cells of which one is a dropped
        // remark, a row of three or four cells is legible.
        var row = new Row(this, number, cells, Legible: cells.Length >= Columns.Count && cells.Length <= width);
        if (cells.Length < 2)
            Fault("a row without a key empties the whole table", number);
        else if (Rows.Find(earlier => earlier.Key.Text == cells[1]) is { } first)
            Fault($"the key \"{cells[1]}\" repeats row {first.Number}, which empties the whole table", number);
        else
        {
            if (!row.Legible)
                Fault($"{cells.Length} cells under {width} columns" + (cells.Length > width ? "; a text cannot hold a comma" : ""), number);
            Rows.Add(row);
        }
    }
}
