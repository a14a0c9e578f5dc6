/// <summary>Changes in the fish market.</summary>
public static class FishMarketEvent
{
    /// <summary>Another shelf has opened.</summary>
    public sealed class RefreshAllPage : IEventMessage;

    /// <summary>A box was bought, or a finished sale is waiting to be collected.</summary>
    public sealed class RefreshPage : IEventMessage;

    public sealed class FishBuyGrid : IEventMessage;

    /// <summary>A sale was collected. The coins fly from its box.</summary>
    public sealed class FishReward : IEventMessage
    {
        public SceneObject? tran;
        public int RewardNum;
    }
}
