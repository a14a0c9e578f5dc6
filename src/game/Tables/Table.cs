/// <summary>A table whose rows come out as their own class.</summary>
public abstract class Table<TRow> : AssetConfig where TRow : TableRow, new()
{
    /// <summary>A row that has to be there.</summary>
    public TRow this[int id] => Find(id) ?? throw new KeyNotFoundException($"{Location} has no row {id}.");

    /// <summary>Null, with no warning, when there is no such row.</summary>
    public TRow? Find(int id) => TryGetTable(id, out var row) ? (TRow)row : null;

    /// <inheritdoc cref="AssetConfig.GetTable"/>
    public new TRow? GetTable(int key) => (TRow?)base.GetTable(key);

    /// <summary>A new list, in the order of the file.</summary>
    public new List<TRow> GetValues() => base.GetValues().ConvertAll(row => (TRow)row);

    /// <summary>By its place in the file, from 0 to below <see cref="AssetConfig.Count"/>.</summary>
    public new TRow RowAt(int index) => (TRow)base.RowAt(index);

    protected override ConfigTable ReadTable(ByteBuffer byteBuffer)
    {
        var row = new TRow();
        row.ReadByte(byteBuffer);
        return row;
    }
}
