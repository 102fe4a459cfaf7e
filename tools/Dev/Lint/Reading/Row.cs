namespace SixRealms.Dev.Lint;

/// <summary>One row of a table. One whose cells do not line up with the columns is not legible, and gets no further faults.</summary>
internal sealed record Row(Table Table, int Number, string[] Cells, bool Legible)
{
    public Cell Key => this[Table.Columns[1]];
    public Cell Name => this["名称"];
    public string Place => $"{Table.File}:{Number}";

    /// <summary>Asking for a column is what makes it required.</summary>
    public Cell this[string column]
    {
        get
        {
            var index = Table.Columns.IndexOf(column);
            if (index < 0 && Legible)
                Table.Fault($"the column {column} is missing", 1);
            return new Cell(this, column, Cells.ElementAtOrDefault(index) ?? "", Legible && index >= 0);
        }
    }
}
