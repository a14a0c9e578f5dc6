/// <summary>What the trophies earned while the game was closed, until the player has taken it.</summary>
public sealed class OfflineIncomeOffer
{
    readonly int _coins;
    readonly Presenter _present;
    readonly Action<int> _onPaid;

    OfflineIncomeOffer(int coins, Presenter present, Action<int> onPaid)
    {
        _coins = coins;
        _present = present;
        _onPaid = onPaid;
    }

    /// <summary>Puts the choice before the player.</summary>
    public delegate void Presenter(int coins, Action takeDouble, Action takePlain);

    /// <summary>At most once a run, and only after an absence that was long enough to earn something.</summary>
    public static void Make(Presenter present, Action<int> onPaid)
    {
        var hall = Records.Hall;
        if (hall.IsGainOffline) return;

        hall.SetOfflineIncomeMark();
        var coins = (int)Math.Round(hall.GetOfflineIncome(), MidpointRounding.ToEven);
        if (hall.IsOfflineTimeEnough() && coins > 0) new OfflineIncomeOffer(coins, present, onPaid).Show();
        else hall.SettleOfflineTime();
    }

    void Show()
    {
        AdPlacement.DoubleOfflineIncome.ReportOffered();
        _present(_coins, WatchVideo, () => Pay(_coins, "离线领取"));
    }

    void WatchVideo()
    {
        AdPlacement.DoubleOfflineIncome.ReportChosen();
        UITools.PlayAd(OnVideoOver, AdPlacement.DoubleOfflineIncome.Description);
    }

    void OnVideoOver(bool rewarded)
    {
        if (rewarded) Pay(int.CreateSaturating(2L * _coins), "离线双倍");
        else Show();
    }

    void Pay(int coins, string reason)
    {
        Records.Player.AddCoins(coins, reason, "");

        // Saved in the same frame as the coins, so that a crash cannot have the same absence paid for again.
        Records.Hall.SettleOfflineTime();
        _onPaid(coins);
    }
}
