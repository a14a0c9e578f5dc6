using System.Text.Json;
using Corvane;
using LowTide.Publisher;

namespace LowTide.Workbench;

/// <summary>Keeps its own books from what the game reports, to be held against what the player has.</summary>
public sealed class Ledger
{
    const string FoundInPit = "抽坑获得";
    const int FindItemType = 0;

    readonly Dictionary<int, int> _finds = FindsHeld();
    long _coins = Records.Player.Coins;

    /// <summary>Opens the books at what the player has now.</summary>
    public Ledger()
    {
        LocalPublisher.Current.Analytics.Logged += Enter;
        new EventGroup().AddListener<TaskEvent.GainObjects>(packed => packed.ObjectIds.ForEach(id => Count(id, 1)));
    }

    /// <summary>Fails if a coin, a find or a trophy has come or gone without a report.</summary>
    public void Audit()
    {
        if (Records.Player.Coins != _coins)
            throw new InvalidOperationException($"The player has {Records.Player.Coins} coins, but the reports add up to {_coins}.");

        var held = FindsHeld();
        foreach (var id in held.Keys.Union(_finds.Keys))
            if (held.GetValueOrDefault(id) is var copies && copies != _finds.GetValueOrDefault(id))
                throw new InvalidOperationException(
                    $"The player has {copies} of object {id}, but the reports add up to {_finds.GetValueOrDefault(id)}.");
    }

    // In the warehouse or in a box. Trophies are reported as finds, under ids that no object has.
    static Dictionary<int, int> FindsHeld() => Records.Market.LayItems
        .Concat(Records.Market.GridInfos.Values.Select(sale => sale.ObjectId))
        .Concat(Records.Puzzle.RewardTrophyIds)
        .CountBy(id => id).ToDictionary();

    void Enter(string report, string json)
    {
        var fields = JsonElement.Parse(json);
        if (report == nameof(QuarloSdkUtilsReporterCommon.quarlo_game_moneyflow)) _coins += Sign() * Number("mchange");
        if (report != nameof(QuarloSdkUtilsReporterCommon.quarlo_game_itemflow) || Number("itemtype") != FindItemType) return;

        // A find on the beach is reported when it is picked up, but it is the player's only once it has been packed.
        if (Sign() < 0 || fields.GetProperty("reason").ValueEquals(FoundInPit)) Count(Number("itemid"), Sign() * Number("ichange"));

        int Number(string field) => fields.GetProperty(field).GetInt32();

        int Sign() => Number("addorreduce") == 1 ? 1 : -1;
    }

    void Count(int objectId, int change) => _finds[objectId] = _finds.GetValueOrDefault(objectId) + change;
}
