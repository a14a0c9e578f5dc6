/*
 * Checks two helpers for long play: a stored save, from which a bot must be able to play on
 * without waiting, and a ledger, which must object to coins or objects that changed unreported.
 */
namespace LowTide.Tests.Workbench;

public class CampaignTests
{
    [Fact]
    public void APlayerWhoComesBackPlaysOnFromTheSave()
    {
        var saved = PlayedSave.At(Milestone.Early);
        var (store, time) = (saved.Preferences, saved.StartTime);
        Sandbox.Run(() =>
        {
            using var game = new GameRig(new() { Preferences = store, StartTime = time });
            game.RunUntil<UIHome>();
            Assert.Equal((int)Milestone.Early, Progress.Now.Levels);

            var bot = new Bot(game) { WatchesVideos = false };
            bot.PlayUntil(() => Progress.Now.Levels > (int)Milestone.Early);
            Assert.Equal(0, bot.WaitSeconds);
        });
    }

    [Fact]
    public void TheLedgerNoticesWhatWasNotReported() => Sandbox.Run(() =>
    {
        using var game = GameRig.AtHome();
        var ledger = new Ledger();
        Records.Player.AddCoins(50, "gift", "");
        Records.Player.CostCoin(20, "treat", "");
        // Gains and costs made through AddCoins and CostCoin are accounted for, so this audit must
        // pass.
        ledger.Audit();

        Records.Market.ReqStoreObjects([1001]);
        Assert.Contains("1 of object 1001", Assert.Throws<InvalidOperationException>(ledger.Audit).Message);
        // Changes the balance directly, past AddCoins, so the ledger has no report to match it.
        Records.Player.Coins++;
        Assert.Contains("coins", Assert.Throws<InvalidOperationException>(ledger.Audit).Message);
    });
}
