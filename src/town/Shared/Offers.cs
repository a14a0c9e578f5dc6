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

    /// <summary>Says how many of the day's videos are left.</summary>
    public static string VideosLeft(int used, int limit) => UITools.GetLanguage("UIFishMarket_BtnRestAuto", limit - used, limit);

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
            UITools.ShowAdDialog(pitch, () => buy(true), VideosLeft(videosUsed, videoLimit), null, placement.Description);
        }
        else
        {
            UITools.ShowTips("Tips_NoMoney");
        }
    }

    // The market goes underneath, since the warehouse is its back room.
    static void OpenWarehouse()
    {
        UITools.OpenWindow<UIFishMarket>();
        UITools.OpenWindow<UIWareHouse>();
    }
}
