/// <summary>The advert types, as analytics names them.</summary>
public static class AdType
{
    /// <summary>
    /// These texts are also keys: GroupId in the reporter matches on them to find the advert group,
    /// and Reward fills the first slot of Description. A type text that GroupId does not know sends
    /// no event.
    /// </summary>
    public const string Reward = "激励视频";
    public const string FullScreen = "插屏视频";
}

/// <summary>A place in the game that offers a shortcut for a rewarded video.</summary>
public sealed record AdPlacement(string Position, string PositionType, string? SceneText = null)
{
    const string GetAtOnce = "立即获得", Purchase = "物品购买";

    public static readonly AdPlacement WinBoss = new("直接获得", GetAtOnce);
    public static readonly AdPlacement RefillPower = new("体力补充", Purchase);
    public static readonly AdPlacement ExpandWarehouse = new("立即扩建", Purchase);
    /// <summary>
    /// The only placement here with its own scene text, so its Description ends in
    /// 离线双倍|奖励翻倍|0|展厅离线的收益双倍. The others repeat their position in the last slot.
    /// </summary>
    public static readonly AdPlacement DoubleOfflineIncome = new("离线双倍", "奖励翻倍", "展厅离线的收益双倍");
    public static readonly AdPlacement SellAll = new("一键出售", GetAtOnce);
    public static readonly AdPlacement BuyBox = new("购买货框", Purchase);
    public static readonly AdPlacement GainEnergy = new("外围体力购买", Purchase);
    public static readonly AdPlacement Magnifier = new("放大镜", "游戏提示");
    public static readonly AdPlacement FreePump = new("免费抽坑", GetAtOnce);

    /// <summary>The text that travels with a show.</summary>
    public string Description => $"{AdType.Reward}|{Position}|{PositionType}|0|{SceneText ?? Position}";

    /// <summary>
    /// Like ReportChosen, sends nothing while there is no reward group.
    /// </summary>
    public void ReportOffered() => QuarloSdkUtilsReporterCommon.quarlo_game_button_show_reward(Position, PositionType);

    public void ReportChosen() => QuarloSdkUtilsReporterCommon.quarlo_game_button_click_reward(Position, PositionType);
}
