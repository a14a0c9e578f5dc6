// The paid pump with its price, and the free one for a video.
public sealed partial class UIPuzzle
{
    static readonly VideoButtonLook ReadyLook = VideoButtonLook.Ready("Pump_btn05");
    static readonly VideoButtonLook GreyLook = VideoButtonLook.Grey("Pump_btn06", "Pump_icon06");

    readonly List<Reward> costItems = [];
    CostSlot[] slots = [];
    SceneObject btnPump = null!, btnPumpAdd = null!, btnPumpCD = null!, imgPumpTip = null!;
    UIButton btnAuto = null!;
    UISprite itemBg = null!, imgAuto = null!, iconClock = null!;
    UILabel txtAdd = null!, txtPumpCD = null!, txtAuto = null!, txtAutoCD = null!, txtRestTimes = null!;
    UIImage imgPumpCD = null!, imgCD = null!;

    /// <summary>The coins that make up for the items that the player lacks.</summary>
    int pumpAddCoin;

    void BindPumpButtons()
    {
        btnPump = AddButtonListener("BtnPump", OnBtnPump).Owner;
        btnPumpAdd = AddButtonListener("BtnPumpAdd", OnBtnPump).Owner;
        btnPumpCD = AddButtonListener("BtnPumpCD", OnBtnPumpCD).Owner;
        imgPumpTip = GetUIElement("PumpTip");
        // RefreshCD leaves a button alone that is already active, so all three start hidden to
        // make its first call choose one.
        btnPump.Active = btnPumpAdd.Active = btnPumpCD.Active = imgPumpTip.Active = false;
        txtAdd = GetUIComponent<UILabel>("TextAdd");
        txtPumpCD = GetUIComponent<UILabel>("TextPumpCD");
        imgPumpCD = GetUIComponent<UIImage>("CdPumpClock");
        itemBg = GetUIComponent<UISprite>("ItemBg");
        // Slots are numbered from one on the screen: the first cost goes to Item1.
        slots = [.. tabLegend.Costs().Select((cost, index) => new CostSlot(GetUIElement($"Item{index + 1}"), cost))];

        btnAuto = AddButtonListener("BtnAuto", OnBtnAd);
        imgAuto = GetUIComponent<UISprite>("BtnAuto");
        iconClock = GetUIComponent<UISprite>("AutoClock");
        imgCD = GetUIComponent<UIImage>("CdClock");
        txtAuto = GetUIComponent<UILabel>("TextAutoSell");
        txtAutoCD = GetUIComponent<UILabel>("TextAutoCD");
        txtRestTimes = GetUIComponent<UILabel>("TextAutoRest");
        AdPlacement.FreePump.ReportOffered();
    }

    /// <summary>
    /// Checks for room before taking payment. During the guide the pump costs nothing, yet it still
    /// counts as a paid one and not as the free video pump.
    /// </summary>
    void OnBtnPump()
    {
        if (Offers.StopAtFullWarehouse()) return;

        var onTheHouse = GuideManager.Instance.IsInGuiding;
        if (onTheHouse || TryPay()) StartPump(isFree: false, showsPayment: !onTheHouse);
    }

    static void OnBtnPumpCD() { }

    /// <summary>
    /// Relies on costItems and pumpAddCoin from the last RefreshItems. With a price of 5, 3 held
    /// and a value of 20, it hands over 3 items and 40 coins.
    /// </summary>
    bool TryPay()
    {
        if (Records.Player.Coins < pumpAddCoin)
        {
            UITools.ShowTips("Tips_NoMoney");
            return false;
        }
        Records.Puzzle.ReqCostPump(pumpAddCoin > 0 ? [.. costItems, Reward.Coins(pumpAddCoin)] : costItems);
        return true;
    }

    /// <summary>
    /// Warehouse and free-pump checks come before the video, so the player does not watch one for
    /// nothing.
    /// </summary>
    void OnBtnAd()
    {
        if (Offers.StopAtFullWarehouse() || !Records.Puzzle.TryFreePump()) return;

        AdPlacement.FreePump.ReportChosen();
        UITools.PlayAd(Pump, AdPlacement.FreePump.Description);

        void Pump(bool rewarded)
        {
            // The video may end without a reward, or after this window has gone; neither may start
            // a pump.
            if (!rewarded || !IsCreate) return;
            // Clears the screen here because no payment is shown; for a paid pump ShowPayment does
            // it.
            animPuzzle.Play(SpreadOut);
            Records.Puzzle.ReqFreePump();
            StartPump(isFree: true, showsPayment: false);
        }
    }

    void StartPump(bool isFree, bool showsPayment)
    {
        EventManager.Instance.SendMessage(new BattleEvent.UI2PuzzleDumpWater { isFree = isFree });
        // Blocks taps until OnPumpOver lets them through again.
        raycaster.Enabled = false;
        RefreshPumpButtons(showsPayment);
    }

    void RefreshPumpButtons(bool anim)
    {
        RefreshTimes();
        RefreshItems(anim);
    }

    void RefreshTimes() => txtRestTimes.Text = Offers.VideosLeft(Records.Puzzle.TodayFreeTimes, UITools.GetConstant().FreeCaseLimit);

    /// <param name="anim">Shows the price being paid, and then clears the screen for the pump.</param>
    void RefreshItems(bool anim)
    {
        var shown = Array.FindAll(slots, slot => slot.IsUsed);
        costItems.Clear();
        // Takes no more than the player holds; the shortfall goes into pumpAddCoin instead.
        costItems.AddRange(shown.Select(slot => slot.Cost with { Num = Math.Min(slot.Owned, slot.Cost.Num) }));
        pumpAddCoin = shown.Sum(slot => slot.TopUp);
        if (pumpAddCoin > 0) txtAdd.Text = $"{pumpAddCoin}";

        foreach (var slot in shown) slot.Refresh(isPaying: anim);
        // The background is chosen by the number of used slots: two give Pump_bg03_2.
        itemBg.SpriteName = $"Pump_bg03_{shown.Length}";
        itemBg.Image.SetNativeSize();
        // Has to follow the new pumpAddCoin, which decides between the plain button and the one
        // with coins.
        RefreshCD();
        if (anim) ShowPayment(shown);
    }

    /// <summary>
    /// The badges fly together. Only then does a second RefreshItems replace the counts kept up for
    /// the payment with the real ones and hide the badges, after which the buttons spread out of
    /// the way.
    /// </summary>
    void ShowPayment(CostSlot[] shown)
    {
        var payment = Tween.Sequence().TiedTo(Go);
        foreach (var slot in shown) payment.With(slot.FlyBadge());
        payment.Then(() =>
        {
            RefreshItems(anim: false);
            animPuzzle.Play(SpreadOut);
        });
    }

    /// <summary>
    /// Runs every second from OnUpdate as well as after each change of the price, so both
    /// countdowns move and the buttons come back by themselves.
    /// </summary>
    void RefreshCD()
    {
        var (record, constants) = (Records.Puzzle, UITools.GetConstant());
        var freeWaits = ShowCooldown(record.LastFreeTime, constants.FreeCaseCD, txtAutoCD, imgCD);
        txtAutoCD.Owner.Active = imgCD.Owner.Active = freeWaits;
        iconClock.Owner.Active = !freeWaits;
        btnAuto.Interactable = !freeWaits && record.TodayFreeTimes < constants.FreeCaseLimit;
        (btnAuto.Interactable ? ReadyLook : GreyLook).Dress(imgAuto, iconClock, txtAuto);

        var paidWaits = ShowCooldown(record.LastCostTime, constants.PumpwaterCD, txtPumpCD, imgPumpCD);
        // A running cooldown goes before everything else; after it, a shortfall picks the button
        // that names the coins.
        var button = paidWaits ? btnPumpCD : pumpAddCoin > 0 ? btnPumpAdd : btnPump;
        // Without this, the tip would be started anew every second and not only when the button
        // changes.
        if (button.Active) return;

        btnPump.Active = btnPumpAdd.Active = btnPumpCD.Active = false;
        button.Active = true;
        PumpTips();
    }

    /// <summary>False once the cooldown is over.</summary>
    static bool ShowCooldown(long since, int seconds, UILabel countdown, UIImage clock)
    {
        // With a cooldown of 60 s and 15 s gone, 45 are left and the clock is filled to 0.75.
        // Exactly 0 left still counts as waiting, but skips the division, which also covers a
        // cooldown of 0 seconds.
        var left = seconds - TimeUtil.SecondsSince(since);
        countdown.Text = left >= 0 ? Countdown.Text(left) : "";
        clock.FillAmount = left > 0 ? (float)left / seconds : 0;
        return left >= 0;
    }

    void PumpTips() => imgPumpTip.ShowPulsing(DataPuzzle.PumpTips());
}
