/// <summary>The ways out that the town offers a player who is short of room or of coins.</summary>
public static class Offers
{
    /// <summary>True when the warehouse is full, in which case a dialog offers to go there.</summary>
    public static bool StopAtFullWarehouse()
    {
        if (!Records.Market.IsHouseFull()) return false;

        UITools.ShowDialog(UITools.GetLanguage("Tips_WarehouseFull"), OpenWarehouse);
        return true;
    }

    /// <summary>The market goes underneath, since the warehouse is its back room.</summary>
    public static void OpenWarehouse()
    {
        UITools.OpenWindow<UIFishMarket>();
        UITools.OpenWindow<UIWareHouse>();
    }

    /// <summary>Buys with coins if they suffice, else offers one of the day's videos, else says that the coins are short.</summary>
    /// <param name="pitch">The text of the video offer.</param>
    /// <param name="buy">Told whether a video has paid.</param>
    public static void CoinsOrVideo(bool affordable, int videosUsed, int videoLimit, AdPlacement placement, string pitch, Action<bool> buy)
    {
        if (affordable)
        {
            buy(false);
        }
        else if (videosUsed < videoLimit)
        {
            placement.ReportOffered();
            var times = UITools.GetLanguage("UIFishMarket_BtnRestAuto", videoLimit - videosUsed, videoLimit);
            UITools.ShowAdDialog(pitch, () => buy(true), times, null, placement.Description);
        }
        else
        {
            UITools.ShowTips("Tips_NoMoney");
        }
    }
}
