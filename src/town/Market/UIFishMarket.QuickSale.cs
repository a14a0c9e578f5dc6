/*
 * Sells a whole shelf in return for a watched video and shows whether that can be had now.
 * BindQuickSale must come first; the two refresh methods then read the day's count and the time of
 * the last use from Market, and SellInOneTap calls both again after a sale.
 */
using Corvane.Audio;

// The button that ends every sale of the shelf for a video.
public sealed partial class UIFishMarket
{
    static readonly VideoButtonLook ReadyLook = VideoButtonLook.Ready("Pack_btn_red");
    static readonly VideoButtonLook GreyLook = VideoButtonLook.Grey("Pack_btn_grey", "Common_icon_play2");

    UIButton btnAuto = null!;
    UISprite imgAuto = null!, iconClock = null!;
    UILabel txtAuto = null!, txtAutoCD = null!, txtRestTimes = null!;

    void BindQuickSale()
    {
        btnAuto = AddButtonListener("BtnSell", SellInOneTap);
        imgAuto = GetUIComponent<UISprite>("BtnSell");
        iconClock = GetUIComponent<UISprite>("AutoClock");
        txtAuto = GetUIComponent<UILabel>("TextAutoSell");
        txtAutoCD = GetUIComponent<UILabel>("TextAutoCD");
        txtRestTimes = GetUIComponent<UILabel>("TextAutoRest");
        AdPlacement.SellAll.ReportOffered();
    }

    void SellInOneTap()
    {
        // Fixed at the tap, so the callback sells the shelf that was asked for even if the page
        // has changed by then.
        var shelf = Shelf;
        if (!Market.TryAdAllGrid(shelf)) return;

        AdPlacement.SellAll.ReportChosen();
        UITools.PlayAd(Sell, AdPlacement.SellAll.Description);

        void Sell(bool rewarded)
        {
            if (!rewarded) return;
            // Booked before the window is checked, so a rewarded video counts even when there is
            // nothing to redraw.
            Market.ReqAdAllGrid(shelf);
            if (!IsPrepare) return;

            AudioManager.Instance.PlaySound("Audio/UI/sell");
            RefreshCurrentPage();
            RefreshQuickSalesLeft();
            RefreshQuickSaleButton();
        }
    }

    void RefreshQuickSalesLeft() => txtRestTimes.Text = Offers.VideosLeft(Market.TodayAutoTimes, UITools.GetConstant().SellLimit);

    void RefreshQuickSaleButton()
    {
        var constants = UITools.GetConstant();
        // With a cooldown of 60 and 45 seconds gone, wait is 15; at exactly 0 the button is still
        // cooling down. The countdown moves on only when this method is called again.
        var wait = constants.SellCD - TimeUtil.SecondsSince(Market.LastAutoTime);
        var coolingDown = wait >= 0;
        txtAutoCD.Text = coolingDown ? Countdown.Text(wait) : "";
        txtAutoCD.Owner.Active = coolingDown;
        iconClock.Owner.Active = !coolingDown;
        btnAuto.Interactable = !coolingDown && Market.TodayAutoTimes < constants.SellLimit;
        (btnAuto.Interactable ? ReadyLook : GreyLook).Dress(imgAuto, iconClock, txtAuto);
    }
}
