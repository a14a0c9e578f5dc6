/*
 * Encodes the rows of one table as a run of records, each made of a head, a length and that many
 * bytes. Encode reads the rows, adds gathered texts if it is the table of texts, checks the Ids
 * and only then writes, filling one buffer anew for each row. Checked ties a bad cell to its row
 * and column.
 */
using Corvane.Config;
using Corvane.IO;
using LowTide.Content;

namespace LowTide.Bake;

/// <summary>Turns a table's CSV files into the records that the game reads.</summary>
public sealed class TableMaker : IMaker<TableRecipe>
{
    public Asset Make(TableRecipe recipe) => new BytesAsset { Bytes = Encode(recipe.Table, recipe.Sheets) };

    public static byte[] Encode(EConfigType table, params TableSheet[] sheets)
    {
        var rows = sheets.Where(sheet => sheet.Table == table).SelectMany(SheetRow.Read).ToList();
        // The sheets of other tables matter only here, as their language-key cells supply the
        // texts.
        if (table == EConfigType.AutoGenerateLanguage) rows.AddRange(GatherTexts(sheets, rows));
        RefuseRepeatedIds(rows);

        using var output = new MemoryStream();
        using var file = new BinaryWriter(output);
        var record = new ByteBuffer(ConfigDefine.TabStreamMaxLen);
        foreach (var row in rows)
        {
            record.Clear();
            // Cells follow the order of the table's columns, not that of the CSV header, and a
            // column missing from the file is still written, as an empty cell.
            foreach (var column in row.Columns) WriteCell(record, row, column);
            file.Write(ConfigDefine.TabStreamHead);
            file.Write(record.WriterIndex);
            file.Write(record.GetBuffer(), 0, record.WriterIndex);
        }
        return output.ToArray();
    }

    /// <summary>
    /// ExceptBy drops the texts that already have a written row and also repeats among the gathered
    /// ones, so a text used in two cells adds one row.
    /// </summary>
    static List<SheetRow> GatherTexts(TableSheet[] sheets, List<SheetRow> written) =>
    [
        .. sheets.SelectMany(SheetRow.Read)
            .SelectMany(row => row.Columns.Where(column => column.Encoding == ColumnEncoding.LanguageKey).Select(row.AsTextRow))
            .ExceptBy(written.Select(TextOf), TextOf),
    ];

    static string TextOf(SheetRow row) => row[nameof(CfgAutoGenerateLanguageTable.Lang)];

    static void RefuseRepeatedIds(List<SheetRow> rows)
    {
        var byId = new Dictionary<int, SheetRow>();
        foreach (var row in rows)
        {
            var text = row[nameof(ConfigTable.Id)];
            if (text == "") throw row.Mistake("The row has no Id.");

            // Ids are compared as numbers, so 7 and 07 clash, and so do two texts with the same
            // hash.
            var id = row.Columns[0].Encoding == ColumnEncoding.KeyHash ? KeyHash.Of(text) : Checked(row, row.Columns[0], Cells.Int);
            if (!byId.TryAdd(id, row)) throw row.Mistake($"The Id {text} is already taken by {byId[id].Place}.");
        }
    }

    static void WriteCell(ByteBuffer record, SheetRow row, TableColumn column) => Checked(row, column, cell =>
    {
        Cells.Write(record, column.Encoding, cell);
        return record;
    });

    /// <summary>
    /// A full buffer shows up as ArgumentOutOfRangeException, which is reported as a row that is
    /// too long.
    /// </summary>
    static T Checked<T>(SheetRow row, TableColumn column, Func<string, T> use)
    {
        try
        {
            return use(row[column.Name]);
        }
        catch (Exception error) when (error is FormatException or ArgumentOutOfRangeException)
        {
            throw row.Mistake($"In {column.Name}, {(error is FormatException ? error.Message : "the row grows too long.")}");
        }
    }
}
