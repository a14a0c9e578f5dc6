/*
 * Shows how many energy videos are left and lets the player watch one. OnRefresh reads the count
 * and the wait from EnergyManager and picks which of three buttons to show; it runs on each energy
 * change and about once a second, to keep the countdown moving. A click goes through WatchVideo to
 * EnergyManager, which reports back to OnVideoOver, and a rewarded video closes the window.
 */
using Corvane.Audio;

/// <summary>Offers energy for a video.</summary>
[Window(1000, fullScreen: false)]
public sealed class UIGainEnergy : CanvasWindow
{
    const float RefreshInterval = 1;

    SceneObject _btnVideo = null!, _btnVideoDisable = null!, _btnVideoDisableUseUp = null!;
    UILabel _txtVideoLeftCount = null!, _txtEnergiesPerVideo = null!, _txtVideoLeftTime = null!;
    /// <summary>
    /// At -1, any clock reading above 0 already passes the one-second test, so the first update
    /// need not wait.
    /// </summary>
    float _refreshVideoLeftTime = -1;

    static EnergyManager Energy => EnergyManager.Instance;

    public override void OnCreate()
    {
        AddButtonListener("BtnClose", UITools.CloseWindow<UIGainEnergy>);
        AdPlacement.GainEnergy.ReportOffered();
        _btnVideo = AddButtonListener("BtnVideo", WatchVideo).Owner;
        _btnVideoDisable = GetUIElement("BtnVideoDisable");
        _btnVideoDisableUseUp = GetUIElement("BtnVideoDisableUseUp");
        _txtVideoLeftCount = GetUIComponent<UILabel>("TxtVideoLeftCount");
        _txtEnergiesPerVideo = GetUIComponent<UILabel>("TxtEnergiesPerVideo");
        _txtVideoLeftTime = GetUIComponent<UILabel>("TxtVideoLeftTime");
        EventGrouper.AddListener<PlayerEvent.EnergyChange>(OnRefresh);
    }

    public override void OnRefresh()
    {
        var (left, wait) = (Energy.GetLeftVideoCount(), Energy.GetNextVideoSeconds());
        _txtVideoLeftCount.Text = UITools.GetLanguage("UITips_HPBuyLimit", left, UITools.GetConstant().AdChanceLimit);
        _txtEnergiesPerVideo.Text = $"+{Energy.GetEnergiesPerVideo()}";
        // Exactly one of the three buttons shows. With none left it is the used-up one, whatever
        // the wait; with 2 left and 30 seconds to go, the disabled one with its countdown; with 2
        // left and no wait, the one that can be clicked.
        _btnVideoDisableUseUp.Active = left <= 0;
        _btnVideo.Active = left > 0 && wait <= 0;
        _btnVideoDisable.Active = left > 0 && wait > 0;
        if (_btnVideoDisable.Active) _txtVideoLeftTime.Text = TimeUtil.GetFormattedLeftTime(wait);
    }

    public override void OnUpdate()
    {
        if (GameTime.Now - _refreshVideoLeftTime <= RefreshInterval) return;
        _refreshVideoLeftTime = GameTime.Now;
        OnRefresh();
    }

    static void WatchVideo()
    {
        AdPlacement.GainEnergy.ReportChosen();
        Energy.WatchVideoToGainEnergy(OnVideoOver, AdPlacement.GainEnergy.Description);
    }

    static void OnVideoOver(bool rewarded)
    {
        // Without a reward the window stays open, so the player can try again.
        if (!rewarded) return;
        UITools.CloseWindow<UIGainEnergy>();
        UITools.ShowTips($"{Tables.Item[ItemId.ENERGY].ItemName}+{Energy.GetEnergiesPerVideo()}");
        AudioManager.Instance.PlaySound("Audio/UI/energy");
    }
}
