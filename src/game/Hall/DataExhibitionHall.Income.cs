public sealed partial class DataExhibitionHall
{
    const float SecondsPerMinute = 60;

    static readonly TimeSpan RunningNoteInterval = TimeSpan.FromSeconds(30);

    bool isGainOffline;

    // Until this run's time away is settled, lastSeenRunning keeps the instant at which the last run was seen, so that an offer
    // that is open when the run ends unclean is made again.
    bool isOfflineTimeSettled;

    public enum EOnlineIncomeStage { NormalTime, HintTime, FullTime }

    /// <summary>Whether this run has made its offline offer. It is stored, but having no setter it is never read back.</summary>
    public bool IsGainOffline => isGainOffline;

    static CfgConstantTable Constants => UITools.GetConstant();

    /// <summary>
    /// Called every frame, so it causes no save: the clock is stored along with other changes, among them the note that the game
    /// runs, and at quit.
    /// </summary>
    public void AddOnlineTime(float deltaTime) => onlineTimeAfterIncome += deltaTime;

    public void ClearOnlineTime()
    {
        onlineTimeAfterIncome = 0;
        SetDirty();
    }

    /// <summary>Seconds of play since the piggy bank was last emptied.</summary>
    public float GetOnlineTimeAfterIncome() => onlineTimeAfterIncome;

    public float GetOnlineTimeAfterIncomeUnderMax() => Math.Min(onlineTimeAfterIncome, Constants.PiggybankFullTime);

    public float GetOnlineIncome() => CoinsPerSecond<float>() * GetOnlineTimeAfterIncomeUnderMax();

    public float GetOnlineIncomeMax() => CoinsPerSecond<float>() * Constants.PiggybankFullTime;

    public EOnlineIncomeStage OnlineIncomeStage()
    {
        if (onlineTimeAfterIncome < Constants.PiggybankHintTime || GetOnlineIncome() <= 0) return EOnlineIncomeStage.NormalTime;
        return onlineTimeAfterIncome < Constants.PiggybankFullTime ? EOnlineIncomeStage.HintTime : EOnlineIncomeStage.FullTime;
    }

    public void SetOfflineIncomeMark() => isGainOffline = true;

    public void SetOfflineTime() => lastSeenRunning = Device.LocalTime;

    /// <summary>
    /// Called once this run's time away has been paid for, or found too short to pay. From then on the instant at which the game
    /// was last seen running follows the run, with every save and every half minute, so that a run that ends without quitting is
    /// not paid again as time away.
    /// </summary>
    public void SettleOfflineTime()
    {
        isOfflineTimeSettled = true;
        SetDirty();
    }

    /// <summary>
    /// Called every frame while the piggy bank fills. It saves the record when the game was last seen running half a minute ago,
    /// or, as the clock has been set back, after now.
    /// </summary>
    public void NoteRunning()
    {
        var sinceNoted = Device.LocalTime - lastSeenRunning;
        if (isOfflineTimeSettled && (sinceNoted >= RunningNoteInterval || sinceNoted < TimeSpan.Zero)) SetDirty();
    }

    // Taken when the change is made rather than in the save, so that every record is stored as it was at one instant.
    public override void SetDirty()
    {
        if (isOfflineTimeSettled) SetOfflineTime();
        base.SetDirty();
    }

    /// <summary>Seconds since the game was last seen running: 0 if it never was, or if that lies ahead of the clock.</summary>
    public double GetOfflineTime() =>
        lastSeenRunning == default ? 0 : Math.Max(0, (Device.LocalTime - lastSeenRunning).TotalSeconds);

    public double GetOfflineTimeUnderMaxTime() => Math.Min(GetOfflineTime(), Constants.OfflineMoneyFullTime);

    public double GetOfflineIncome() => CoinsPerSecond<double>() * (GetOfflineTimeUnderMaxTime() * Constants.OfflineMoneyDebuff);

    public bool IsOfflineTimeEnough() => GetOfflineTime() > Constants.OfflineStartTime;

    /// <summary>The clock counts up from 0. One below, or not a number, would keep the piggy bank empty for ages.</summary>
    protected override void BringIntoRange(RecordMends mends) =>
        onlineTimeAfterIncome = mends.AtLeast(nameof(onlineTimeAfterIncome), onlineTimeAfterIncome, 0);

    T CoinsPerSecond<T>() where T : INumber<T>
    {
        var sum = T.Zero;
        foreach (var id in AllUnlockedTrophys())
            if (Tables.Trophy.Find(id) is { } trophy) sum += T.CreateChecked(trophy.GainMoney / SecondsPerMinute);
        return sum;
    }
}
