namespace LowTide.Content;

/// <param name="Sheets">The CSV files of every table. The table of texts is gathered from all the others.</param>
public sealed record TableRecipe(EConfigType Table, TableSheet[] Sheets, string SourceFile) : Recipe(Tables.LocationOf(Table), SourceFile);

/// <summary>A CSV file that holds some or all of a table's rows.</summary>
public sealed record TableSheet(EConfigType Table, string File, string Csv);

/// <summary>The rows of the table Level are in Level.csv, or in the files of a folder Level in the order of their names.</summary>
public sealed class TableCatalog : ICatalog
{
    public IEnumerable<Recipe> Recipes()
    {
        TableSheet[] sheets = [.. ContentFiles.In("Tables", "*.csv").Select(Read), Shore.SpawnSheet.Make()];
        return Enum.GetValues<EConfigType>().Select(table => new TableRecipe(table, sheets, SourceOf(table, sheets)));
    }

    static TableSheet Read(string file)
    {
        var folder = Path.GetFileName(Path.GetDirectoryName(file));
        var name = folder == "Tables" ? Path.GetFileNameWithoutExtension(file) : folder;
        if (!Enum.TryParse(name, out EConfigType table)) throw new ContentException(file, 0, $"There is no table {name}.");
        return new(table, file, File.ReadAllText(file));
    }

    static string SourceOf(EConfigType table, TableSheet[] sheets) =>
        Array.Find(sheets, sheet => sheet.Table == table)?.File ?? throw new InvalidDataException($"The table {table} has no CSV file.");
}
