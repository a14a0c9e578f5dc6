/// <summary>The energy that levels cost. It comes back by the wall clock, so also while the game is closed.</summary>
public sealed class EnergyManager : ModuleSingleton<EnergyManager>, IModule
{
    const float TickInterval = 1;

    DataEnergy _data = null!;
    CfgConstantTable _cfgConstant = null!;
    float _currTickTime;

    static long Now => TimeUtil.GetNowUnixTimeSeconds();

    public void OnCreate(object? createParam)
    {
        _data = Records.Energy;
        _cfgConstant = UITools.GetConstant();

        // A save that lacks energy but holds no recovery clock, such as an empty record, would otherwise never refill.
        if (!IsEnergyFull() && _data.BeginRecoverTime == DataEnergy.Never) _data.SetEnergyBeginRecoverTime(Now);
        Tick();
    }

    public void OnUpdate()
    {
        if (GameTime.Now - _currTickTime <= TickInterval) return;
        _currTickTime = GameTime.Now;
        Tick();
    }

    public void OnGUI() { }

    public bool IsEnergyFull() => _data.Energy >= _cfgConstant.MaxChance;

    public int GetEnergy() => _data.Energy;

    public int GetEnergyCD() => _cfgConstant.RestoreTime;

    public long GetNextRecoverEnergySeconds() => IsEnergyFull() ? 0 : Math.Max(_data.BeginRecoverTime + GetEnergyCD() - Now, 0);

    /// <summary>Zero or less once another video may be watched.</summary>
    public long GetNextVideoSeconds() => _cfgConstant.AdChanceCD - TimeUtil.SecondsSince(_data.WatchVideoTime, DataEnergy.Never);

    public int GetLeftVideoCount() => Math.Max(0, _cfgConstant.AdChanceLimit - _data.WatchedVideoCount);

    public int GetEnergiesPerVideo() => _cfgConstant.AdChance;

    public void AddEnergy(int energy, bool updateRecoverTime) => OnChangeEnergy(energy, updateRecoverTime);

    /// <param name="updateRecoverTime">Whether the wait for the next point starts over.</param>
    public void OnChangeEnergy(int energy, bool updateRecoverTime)
    {
        _data.SetEnergy(int.CreateSaturating((long)_data.Energy + energy));
        if (IsEnergyFull()) _data.SetEnergyBeginRecoverTime(DataEnergy.Never);
        else if (updateRecoverTime) _data.SetEnergyBeginRecoverTime(Now);
        EventManager.Instance.SendMessage(new PlayerEvent.EnergyChange());
    }

    /// <summary>A payment from full starts the recovery; one during the recovery leaves its clock alone.</summary>
    public bool CostEnergy(int energy)
    {
        if (_data.Energy < energy) return false;
        OnChangeEnergy(-energy, updateRecoverTime: IsEnergyFull());
        return true;
    }

    /// <summary>During the cooldown and beyond the daily limit nothing happens, not even the callback.</summary>
    public void WatchVideoToGainEnergy(Action<bool>? callback, string description)
    {
        if (GetNextVideoSeconds() > 0 || GetLeftVideoCount() <= 0) return;

        var started = UITools.TryShowRewardVideo(description, isReward =>
        {
            if (isReward) GrantVideoEnergy();
            callback?.Invoke(isReward);
        });
        if (started) return;

        callback?.Invoke(false);
        EngineLog.Error($"ShowRewardVideo {UITools.NoVideoKey}");
    }

    void GrantVideoEnergy()
    {
        OnChangeEnergy(GetEnergiesPerVideo(), updateRecoverTime: false);
        _data.SetWatchVideoTime(Now);
        _data.SetWatchedVideoCount(_data.WatchedVideoCount + 1);
    }

    void Tick()
    {
        CheckRecoverEnergy();
        CheckResetVideoCount();
    }

    void CheckRecoverEnergy()
    {
        if (_data.BeginRecoverTime == DataEnergy.Never || IsEnergyFull()) return;

        var elapsed = Now - _data.BeginRecoverTime;
        if (elapsed <= GetEnergyCD()) return;
        OnChangeEnergy((int)Math.Min(elapsed / GetEnergyCD(), _cfgConstant.MaxChance - _data.Energy), updateRecoverTime: true);
    }

    void CheckResetVideoCount()
    {
        var (watched, now) = (TimeUtil.ToDateTime(_data.WatchVideoTime), Device.LocalTime);
        if (_data.WatchVideoTime == DataEnergy.Never || now.Year > watched.Year || now.DayOfYear > watched.DayOfYear)
            _data.SetWatchedVideoCount(0);
    }
}
