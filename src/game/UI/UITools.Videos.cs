// Rewarded videos.
public static partial class UITools
{
    /// <summary>The language key of the toast for a video that gave nothing.</summary>
    public const string NoVideoKey = "激励视频广告没准备好！";

    /// <summary>Calls back once with whether the reward was earned: at once when no video is ready, else when it ends.</summary>
    public static void PlayAd(Action<bool>? callback, string description)
    {
        if (!TryShowRewardVideo(description, End)) End(false);

        void End(bool isReward)
        {
            callback?.Invoke(isReward);
            if (isReward) return;
            ShowTips(NoVideoKey);
            EngineLog.Warning($"ShowRewardVideo {NoVideoKey}");
        }
    }

    /// <summary>False, and no callback, when no video is ready.</summary>
    public static bool TryShowRewardVideo(string description, Action<bool> ended)
    {
        if (!QuarloSdkUtils.IsRewardVideoAvailable()) return false;

        QuarloSdkUtils.ShowRewardVideo(Ended, description);
        return true;

        void Ended(bool isReward, bool isJumpLink)
        {
            EngineLog.Info($"ShowRewardVideo isReward = {isReward}, isJumpLink = {isJumpLink}");
            ended(isReward);
        }
    }
}
