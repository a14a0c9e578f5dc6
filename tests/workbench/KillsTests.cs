using LowTide.Desktop;
using Newtonsoft.Json.Linq;

namespace LowTide.Tests.Workbench;

public class KillsTests
{
    // The kills check plays the real program blind, with the taps that the rehearsal made on the town it saved. The program reads
    // that save at the real time: a dialog over the town would take those taps, and a sale whose wait began anew would not be due
    // when they come to it. The later kills read it many minutes after the rehearsal.
    [Theory]
    [InlineData(0)]
    [InlineData(10)]
    public void TheRealProgramOpensTheRehearsalsSaveOnTheTownAsItWasSaved(int minutesAgo)
    {
        using var folder = new ScratchFolder();
        var path = folder.PathOf("preferences.db");
        Sandbox.Run(() => new Rehearsal(DateTime.Now.AddMinutes(-minutesAgo)).WriteSave(path));
        Sandbox.Run(() =>
        {
            using var store = new SqlitePreferenceStore(path, _ => { });
            var market = JObject.Parse((string)store["STORAGE_DATA_FishMarket"]!);
            var sales = market["GridInfos"]!.Values().Select(sale => (long)sale["SetTime"]!);
            using var game = new GameRig(new() { Preferences = store, StartTime = DateTime.Now, DrawsFrames = false });
            game.RunUntil<UIHome>();
            game.Run(1);

            Assert.False(game.CanTap("OfflineIncomeButton"));
            Assert.True(game.CanTap("EntryFishMarket"));
            Assert.Equal(sales.Order(), Records.Market.GridInfos.Values.Select(sale => sale.SetTime).Order());
        });
    }
}
