public sealed class CfgConstant : Table<CfgConstantTable>;

/// <summary>The tuning numbers of the whole game, in the one row with id 1.</summary>
public sealed class CfgConstantTable : TableRow
{
    public int MaxPower { get; init; }
    public int StagePower1 { get; init; } // Below this the power bar takes its second look
    public int StagePower2 { get; init; } // Below this, its third
    public int StagePower3 { get; init; }
    public int StagePower4 { get; init; } // Below this it blinks
    public int CostStep { get; init; } // Power for the first visit to a room
    public float High { get; init; } // Depth of a room
    public float Width { get; init; } // Width of a room
    public int Chargescene { get; init; } // Milliseconds to walk to another row of rooms
    public int Chargescene1 { get; init; } // Milliseconds to walk along a row
    public int ButtonCD { get; init; } // Milliseconds between taps in a challenge
    public int FailNum { get; init; } // Lost challenges before a video is offered
    public int FadeIn { get; init; } // Milliseconds
    public int FadeOut { get; init; } // Milliseconds
    public int FadeVol { get; init; } // Percent
    public int SellLimit { get; init; } // One-tap sales a day
    public int SellCD { get; init; } // Seconds between them
    public int BuyGoodsBox { get; init; } // Boxes by video a day
    public int BuyWareHouse { get; init; } // Expansions by video a day
    public List<int> RefreshTime { get; init; } = []; // Hour, minute and second at which a new day begins
    public int OneCoin { get; init; }
    public int TwoCoin { get; init; } // Prices from which a sold box shows a bigger heap
    public int ThreeCoin { get; init; }
    public int FourCoin { get; init; }
    public int MaxChance { get; init; } // The energy cap
    public int RestoreChance { get; init; }
    public int RestoreTime { get; init; } // Seconds for one point of energy
    public int AdChance { get; init; } // Energy for a video
    public int AdChanceCD { get; init; } // Seconds between those videos
    public int AdChanceLimit { get; init; } // How many in a calendar day
    public List<int> PopUpTime { get; init; } = []; // Least and most seconds that the truck waits
    public string PrivacyPolicy { get; init; } = "";
    public string UserAgreement { get; init; } = "";
    public int FingerCD { get; init; }
    public int TargetShowTime { get; init; }
    public int GuideSwitch { get; init; } // 1 turns the tutorial off
    public int MagnifierIdleTime { get; init; } // Seconds before the hint button pulses
    public int InitialCoin { get; init; }
    public int ExhibitionBlingTime { get; init; }
    public int PiggybankFullTime { get; init; } // Seconds of play that fill the piggy bank
    public int PiggybankHintTime { get; init; } // Seconds of play before it calls for attention
    public float OfflineMoneyDebuff { get; init; } // The share of the income that is earned while away
    public int OfflineMoneyFullTime { get; init; } // Most seconds away that count
    public int OfflineStartTime { get; init; } // Seconds away before any count
    public int FreeCaseLimit { get; init; } // Free pumps a day
    public int FreeCaseCD { get; init; } // Seconds between them
    public int PiggybankRollTime { get; init; } // Seconds between updates of its number
    public int PumpwaterCD { get; init; } // Seconds between paid pumps
}
