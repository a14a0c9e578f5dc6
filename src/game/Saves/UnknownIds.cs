/// <summary>Collects the ids in a save record that no table has.</summary>
public sealed class UnknownIds
{
    readonly List<string> _found = [];

    public bool Any => _found.Count > 0;

    /// <param name="kind">What the table's rows are, in the player's words.</param>
    public bool Has(string kind, int id, AssetConfig table)
    {
        if (table.ContainsKey(id)) return false;
        _found.Add($"{kind} {id}");
        return true;
    }

    public void RemoveFrom(List<int>? ids, string kind, AssetConfig table) => ids?.RemoveAll(id => Has(kind, id, table));

    /// <summary>The id if it is known. Else the nearest below it, so that little progress is lost, or else the first.</summary>
    public int Nearest(string kind, int id, AssetConfig table) =>
        Has(kind, id, table) ? table.GetKeys().Where(known => known < id).DefaultIfEmpty(table.GetKeys().Min()).Max() : id;

    public override string ToString() => string.Join(", ", _found.Distinct());
}
