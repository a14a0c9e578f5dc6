/// <summary>Carries out grants and costs. Whether a cost can be paid is for the caller to find out first.</summary>
public sealed class RewardManager : ModuleSingleton<RewardManager>, IModule
{
    public void OnCreate(object? createParam) { }

    public void OnUpdate() { }

    public void OnGUI() { }

    /// <summary>Grants coins and objects. Energy and groups are never granted.</summary>
    public void ClaimReward(Reward reward, string reason, string subReason)
    {
        if (reward.IsCoins) Records.Player.AddCoins(reward.Num, reason, subReason);
        else if (reward.ItemType == ItemType.Object) Records.Market.ReqStoreObjects(CopiesOf(reward));
    }

    public void ClaimRewards(List<Reward> rewards, string reason)
    {
        foreach (var reward in rewards) ClaimReward(reward, reason, "");
    }

    public void CostReward(Reward reward, string reason, string subReason, string subReason2)
    {
        if (reward.IsCoins) Records.Player.CostCoin(reward.Num, reason, subReason);
        else if (reward.ItemType == ItemType.Object) Records.Market.ReqCostObjects(CopiesOf(reward), reason, subReason, subReason2);
        else if (reward.ItemType == ItemType.Group)
            Records.Market.ReqCostObjectGroup(reward.ItemId, reward.Num, reason, subReason, subReason2);
    }

    static List<int> CopiesOf(Reward reward) => [.. Enumerable.Repeat(reward.ItemId, Math.Max(0, reward.Num))];
}
