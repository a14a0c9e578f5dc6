/*
 * Splits a table's CSV text into rows that look up cells by column name. Read takes the first line
 * that is not blank as the header, checks it against the table's columns and pairs it with each
 * later line. A row remembers its file and line, so that Mistake can point to the source.
 */
using LowTide.Content;
using nietras.SeparatedValues;

namespace LowTide.Bake;

/// <summary>One line of a table's CSV file, with its cells by column name.</summary>
sealed class SheetRow(string file, int line, TableColumn[] columns, Dictionary<string, string> cells)
{
    const int HeaderLine = 1;

    public string Place => $"{Path.GetFileName(file)}, row {line}";

    /// <summary>All of the table's columns, whether or not the file names them.</summary>
    public TableColumn[] Columns => columns;

    /// <summary>
    /// A column that the header leaves out reads as an empty cell.
    /// </summary>
    public string this[string column] => cells.GetValueOrDefault(column, "");

    public static List<SheetRow> Read(TableSheet sheet)
    {
        var columns = ColumnsOf(sheet.Table);
        var lines = Lines(sheet);
        if (lines is not [var (_, header), ..]) throw new ContentException(sheet.File, 0, "The file has no header row.");
        if (header.Except(columns.Select(column => column.Name)).FirstOrDefault() is { } unknown)
            throw new ContentException(sheet.File, HeaderLine, $"The table has no column \"{unknown}\".");
        // This must come before the pairing below, where ToDictionary would throw on a repeated
        // name without giving a place.
        if (header.Distinct().Count() < header.Length) throw new ContentException(sheet.File, HeaderLine, "A column is named twice.");

        // The lengths are compared first because Zip stops at the shorter side and would drop
        // cells silently.
        return lines[1..].ConvertAll(row => row.Cells.Length == header.Length
            ? new SheetRow(sheet.File, row.Line, columns, header.Zip(row.Cells).ToDictionary())
            : throw new ContentException(sheet.File, row.Line, $"The row has {row.Cells.Length} cells under {header.Length} columns."));
    }

    /// <summary>The row of the table of texts that a cell of this row refers to.</summary>
    public SheetRow AsTextRow(TableColumn column) => new(file, line, ColumnsOf(EConfigType.AutoGenerateLanguage), new()
    {
        [nameof(CfgAutoGenerateLanguageTable.Id)] = $"{KeyHash.Of(this[column.Name])}",
        [nameof(CfgAutoGenerateLanguageTable.Lang)] = this[column.Name],
    });

    public ContentException Mistake(string reason) => new(file, line, reason);

    /// <summary>
    /// The direct base of the table's class has to be generic, as the columns come from its first
    /// type argument.
    /// </summary>
    static TableColumn[] ColumnsOf(EConfigType table) => TableColumn.Of(Tables.ClassOf(table).BaseType!.GenericTypeArguments[0]);

    static List<(int Line, string[] Cells)> Lines(TableSheet sheet)
    {
        // The header is read as an ordinary row, and uneven rows are let through, so that Read can
        // report both kinds of mistake with their place.
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, Trim = SepTrim.Outer, DisableColCountCheck = true })
            .FromText(sheet.Csv);
        List<(int, string[])> lines = [];
        foreach (var row in reader)
            if (!row.Span.IsWhiteSpace()) lines.Add((row.LineNumberFrom, row[..].ToStringsArray()));
        return lines;
    }
}
