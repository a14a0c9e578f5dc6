using System.Text.Json;
using LowTide.Desktop;
using Newtonsoft.Json;

namespace LowTide.Workbench;

/// <summary>What a player owns. The goods are counted in bag cells, which is how packing reports them.</summary>
/// <param name="Purchases">Boxes and warehouse levels.</param>
readonly record struct Holdings(long Coins, int Goods, int Trophies, int Purchases)
{
    /// <summary>Reads a copy of the store, so that it is left to the game to recover the real one.</summary>
    public static Holdings SavedIn(string folder, Dictionary<int, int> cells)
    {
        using var copy = new ScratchFolder();
        foreach (var file in Directory.GetFiles(folder, "preferences.db*")) File.Copy(file, copy.PathOf(Path.GetFileName(file)));
        using var store = new SqlitePreferenceStore(copy.PathOf("preferences.db"), entry => throw new InvalidDataException(entry.Text));

        var market = Read<DataFishMarket>();
        var goods = market.LayItems.Concat(market.GridInfos.Values.Select(sale => sale.ObjectId)).Sum(id => cells[id]);
        return new(Read<DataPlayer>().Coins, goods, Read<DataPuzzle>().RewardTrophyIds.Count,
            market.UnlockGridIds.Count + market.HouseLevel);

        T Read<T>() where T : DataBase, new() => JsonConvert.DeserializeObject<T>((string)store[new T().GetStorageKey()]!)!;
    }

    /// <summary>What the player owns after each whole deed of those in the analytics file, which is written apart from the store.</summary>
    public IEnumerable<(string Deed, Holdings After)> Follow(IEnumerable<string> reports, Dictionary<int, int> cells)
    {
        var held = this;
        foreach (var report in reports.Select(line => JsonElement.Parse(line)))
        {
            var (kind, fields) = (report.GetProperty("event").GetString()!["quarlo_game_".Length..], report.GetProperty("fields"));
            string? deed;
            (held, deed) = held.Enter(kind, fields, cells);
            if (deed is not null) yield return (deed, held);
        }
    }

    // Only the last report of a deed names it.
    (Holdings, string? Deed) Enter(string kind, JsonElement fields, Dictionary<int, int> cells)
    {
        const string Sale = "鱼市售卖", Box = "货框购买", Expansion = "仓库扩建", OnTheBeach = "赶海获得";
        var reason = fields.TryGetProperty("reason", out var given) ? given.GetString() : null;
        return (kind, reason) switch
        {
            ("moneyflow", Box or Expansion) => (this with { Coins = Coins + Change("mchange"), Purchases = Purchases + 1 }, "purchase"),
            ("moneyflow", _) =>
                (this with { Coins = Coins + Change("mchange") }, reason == Sale || Change("mchange") < 0 ? null : "income"),
            ("itemflow", OnTheBeach) => (this, null),
            ("itemflow", _) when cells.TryGetValue(Number("itemid"), out var size) =>
                (this with { Goods = Goods + Change("ichange") * size }, reason == Sale ? "sale" : null),
            ("bumpwater", _) => (this with { Trophies = Trophies + Math.Sign(Number("specialitem")) }, "pump"),
            ("battlemap", _) when Number("bagcapacity") > 0 => (this with { Goods = Goods + Number("bagcapacity") }, "packing"),
            _ => (this, null),
        };

        int Number(string field) => fields.GetProperty(field).GetInt32();

        int Change(string field) => Number("addorreduce") == 1 ? Number(field) : -Number(field);
    }
}
