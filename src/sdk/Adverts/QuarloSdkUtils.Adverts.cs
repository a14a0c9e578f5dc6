using Quarlo.SDK;

// Showing videos.
public sealed partial class QuarloSdkUtils
{
    /// <summary>Grants every reward without a video.</summary>
    public static bool NoAdsTest { get; set; }

    public static bool IsRewardVideoAvailable() => NoAdsTest || GetModule<AdsBase>(SDKModule.RewardVideo)?.IsAvailable() == true;

    /// <param name="callback">Told whether the reward was earned, and whether the player clicked the advert.</param>
    /// <param name="description">The placement: see <see cref="AdPlacement.Description"/>.</param>
    public static void ShowRewardVideo(Action<bool, bool> callback, string description)
    {
        if (NoAdsTest)
        {
            callback(true, false);
            return;
        }
        if (GetModule<AdsBase>(SDKModule.RewardVideo) is not { } module)
        {
            callback(false, false);
            return;
        }
        AudioPlayerSetting.HushMusic(true);
        module.ShowAd(OnResult, description);

        void OnResult(bool isRewarded, bool isJumpLink)
        {
            AudioPlayerSetting.HushMusic(false);
            callback(isRewarded, isJumpLink);
        }
    }

    public static bool IsShowFullScreenAdAvailable() => !NoAdsTest && GetModule<AdsBase>(SDKModule.FullScreenAd)?.IsAvailable() == true;

    /// <param name="callback">Told whether the player clicked the advert.</param>
    public static void ShowFullScreenAd(Action<bool>? callback, string description) =>
        GetModule<AdsBase>(SDKModule.FullScreenAd)?.ShowAd((_, isJumpLink) => callback?.Invoke(isJumpLink), description);
}
