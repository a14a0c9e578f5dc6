/*
 * Connects the load and show cycle of AdsBase to the publisher SDK's adverts. PreLoad creates an
 * advert of the subclass's kind, attaches the load handlers and sends the request that the
 * subclass builds. When the advert has loaded, BindShow attaches the show handlers, so that its
 * events drive OnShow, OnClick and OnClose. Each load attempt and its outcome are also reported to
 * analytics under the advert type. The two sealed classes supply the group ids, and the rewarded
 * one also listens for the reward.
 */
using LowTide.Publisher;
using static QuarloSdkUtilsReporterCommon;

namespace Quarlo.SDK;

/// <summary>How both kinds of video are loaded, reported and wired to the SDK.</summary>
public abstract class VideoAdManager(string moduleName, AdvertKind kind, string adType) : AdsBase(moduleName)
{
    /// <summary>
    /// A square screen counts as vertical.
    /// </summary>
    protected static AdvertOrientation Orientation =>
        Device.Screen.Y >= Device.Screen.X ? AdvertOrientation.Vertical : AdvertOrientation.Horizontal;

    public override void PreLoad()
    {
        base.PreLoad();

        // An old retry may fall due in the middle of a show, whose end starts the next load anyway.
        if (IsAvailable() || IsShowing || QuarloSdkUtils.Instance is not { } settings) return;

        DropAdvert();
        var advert = absMediation = QuarloSdkUtils.Sdk.Adverts.Create(kind);
        // The handlers are attached before Load, so an answer that comes at once is not missed.
        advert.LoadFailed = OnLoadFail;
        advert.Loaded = OnLoadSuc;
        advert.Cached = OnLoadCached;
        quarlo_game_request(adType);
        advert.Load(Request(settings));
    }

    public override void OnLoadSuc()
    {
        // The SDK gives no code for success, so the fixed success code is reported; a failure
        // sends the SDK's own code as text.
        quarlo_game_send(adType, AdLoadedCode);
        base.OnLoadSuc();
        if (absMediation is null) EngineLog.Error("An advert has loaded, but its advert object is missing.");
        else BindShow(absMediation);
    }

    public override void OnLoadCached()
    {
        quarlo_game_send(adType, AdLoadedCode);
        base.OnLoadCached();
    }

    public override void OnLoadFail(int code, string msg)
    {
        quarlo_game_send(adType, code.ToString());
        base.OnLoadFail(code, msg);
    }

    /// <summary>
    /// A false result makes ShowAd close at once and answer the caller, so a missing advert does
    /// not leave a callback waiting.
    /// </summary>
    public override bool ShowMediationAd()
    {
        if (absMediation is null) return false;
        absMediation.Show();
        return true;
    }

    protected abstract AdvertRequest Request(QuarloSdkUtils settings);

    protected virtual void BindShow(Advert advert)
    {
        advert.Shown = OnShow;
        advert.Clicked = OnClick;
        advert.VideoFailed = OnShowFailed;

        // One show may send several of these. The first lets go of the advert, so the others find it gone.
        advert.Closed = advert.Skipped = advert.Completed = () =>
        {
            if (advert == absMediation) OnClose();
        };
    }
}

public sealed class RewardVideoAdManager(string moduleName) : VideoAdManager(moduleName, AdvertKind.Rewarded, AdType.Reward)
{
    public RewardVideoAdManager() : this("RewardVideoAd") { }

    protected override AdvertRequest Request(QuarloSdkUtils settings) =>
        new(settings.RewardGroupId_Android, settings.RewardGroupId_IOS, IsExpress: true, Orientation, "user123");

    protected override void BindShow(Advert advert)
    {
        base.BindShow(advert);
        // Only a positive verification sets isRewarded. OnClose hands that flag to the callback
        // and then clears it, so the reward counts for the show that is closing.
        advert.RewardVerified = (verified, _, _) =>
        {
            if (verified) OnRewardVerify();
        };
    }
}

/// <summary>
/// Attaches no reward handler, so isRewarded stays false here and ShowFullScreenAd passes on only
/// the click.
/// </summary>
public sealed class FullScreenAdManager(string moduleName) : VideoAdManager(moduleName, AdvertKind.FullScreen, AdType.FullScreen)
{
    public FullScreenAdManager() : this("FullScreenAd") { }

    /// <summary>Never raised.</summary>
    public static event Action? Mediation_FullScreenVideoAd_OnRequest
    {
        // Handlers are dropped on arrival, so a subscriber is neither kept nor called.
        add { }
        remove { }
    }

    protected override AdvertRequest Request(QuarloSdkUtils settings) =>
        new(settings.FullScreenGroupId_Android, settings.FullScreenGroupId_IOS, IsExpress: true, Orientation, UserId: null);
}
