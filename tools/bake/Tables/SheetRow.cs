using LowTide.Content;
using nietras.SeparatedValues;

namespace LowTide.Bake;

/// <summary>One line of a table's CSV file, with its cells by column name.</summary>
sealed class SheetRow(string place, TableColumn[] columns, Dictionary<string, string> cells)
{
    public string Place => place;

    /// <summary>All of the table's columns, whether or not the file names them.</summary>
    public TableColumn[] Columns => columns;

    public string this[string column] => cells.GetValueOrDefault(column, "");

    public static List<SheetRow> Read(TableSheet sheet)
    {
        var columns = ColumnsOf(sheet.Table);
        var lines = Lines(sheet);
        if (lines is not [var (headerPlace, header), ..]) throw new InvalidDataException($"{sheet.File}: it has no header row.");
        if (header.Except(columns.Select(column => column.Name)).FirstOrDefault() is { } unknown)
            throw Mistake(headerPlace, $"the table {sheet.Table} has no column \"{unknown}\".");
        if (header.Distinct().Count() < header.Length) throw Mistake(headerPlace, "it names a column twice.");

        return lines[1..].ConvertAll(line => line.Cells.Length == header.Length
            ? new SheetRow(line.Place, columns, header.Zip(line.Cells).ToDictionary())
            : throw Mistake(line.Place, $"it has {line.Cells.Length} cells under {header.Length} columns."));
    }

    /// <summary>The row of the table of texts that a cell of this row refers to.</summary>
    public SheetRow AsTextRow(TableColumn column) => new(place, ColumnsOf(EConfigType.AutoGenerateLanguage), new()
    {
        [nameof(CfgAutoGenerateLanguageTable.Id)] = $"{KeyHash.Of(this[column.Name])}",
        [nameof(CfgAutoGenerateLanguageTable.Lang)] = this[column.Name],
    });

    public InvalidDataException Mistake(string reason) => Mistake(place, reason);

    static InvalidDataException Mistake(string place, string reason) => new($"{place}: {reason}");

    static TableColumn[] ColumnsOf(EConfigType table) => TableColumn.Of(Tables.ClassOf(table).BaseType!.GenericTypeArguments[0]);

    static List<(string Place, string[] Cells)> Lines(TableSheet sheet)
    {
        using var reader = Sep.New(',')
            .Reader(options => options with { HasHeader = false, Unescape = true, Trim = SepTrim.Outer, DisableColCountCheck = true })
            .FromText(sheet.Csv);
        List<(string, string[])> lines = [];
        foreach (var line in reader)
            if (!line.Span.IsWhiteSpace()) lines.Add(($"{sheet.File}, row {line.LineNumberFrom}", line[..].ToStringsArray()));
        return lines;
    }
}
