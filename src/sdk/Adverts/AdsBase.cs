/*
 * Runs the life of one advert at a time: load, show, close, and load again. OnInit starts PreLoad,
 * and a subclass creates the advert in absMediation and routes its events to the On methods here.
 * ShowAd takes the caller's callback and starts the show; OnClose is the single exit for finished
 * and failed shows alike, where the result is reported, the next load begins and the callback is
 * answered. A failed load is retried after a delay.
 */
using LowTide.Publisher;

namespace Quarlo.SDK;

/// <summary>Keeps one advert loaded, shows it on request, and tells the caller how the show went.</summary>
public abstract class AdsBase(string moduleName) : IQuarloSDKListener
{
    const int Unlimited = -1;
    /// <summary>
    /// Padding to six keeps the fixed slot indexes in ShowAd and OnClose within range, even for a
    /// short description.
    /// </summary>
    const int DescriptionSlots = 6;

    protected string? description = "";
    protected Action<bool, bool>? callback;
    protected bool isJumpLink;
    protected bool isRewarded;
    protected bool isAvailable;
    protected int retryCount = Unlimited;
    protected float retryTime = 30;
    protected int curRetryCount;
    protected Advert? absMediation;

    protected AdsBase() : this("AdsBase") { }

    protected bool IsShowing { get; private set; }

    public virtual void OnInit()
    {
        Log("OnInit");
        RegisterEvents();
        PreLoad();
    }

    public virtual void OnDestroy()
    {
        Log("OnDestroy");
        UnRegisterEvents();
    }

    public virtual void RegisterEvents() => Log("RegisterEvents");

    public virtual void UnRegisterEvents() => Log("UnRegisterEvents");

    public virtual void PreLoad() => Log("PreLoad");

    public virtual void OnLoadSuc() => BecomeAvailable("OnLoadSuc");

    public virtual void OnLoadCached() => BecomeAvailable("OnLoadCached");

    public virtual void OnLoadFail(int code, string msg)
    {
        Log("OnLoadFail code = {0}, msg = {1}", code, msg);
        DropAdvert();
        // With retryCount at 3, failures one to three each schedule another load and the fourth
        // stops. A successful load sets the counter back to 0.
        if (retryCount != Unlimited && ++curRetryCount > retryCount) return;
        QuarloSdkUtils.Sdk.Dispatcher.PostDelayed(PreLoad, retryTime);
    }

    public virtual void OnShow()
    {
        Log("OnShow");
        QuarloSdkUtils.SetAudio(false);
    }

    public virtual void OnShowFailed() => Log("OnShowFailed");

    public virtual void OnTimeOver() => Log("OnTimeOver");

    public virtual void OnSkip() => Log("OnSkip");

    public virtual void OnClick()
    {
        Log("OnClick");
        isJumpLink = true;
    }

    public virtual void OnPreClose() { }

    public virtual void OnClose()
    {
        Log("OnClose");
        // Must precede PreLoad, which in the video managers returns early while a show is on. The
        // result below must likewise be read before the flags are cleared.
        IsShowing = false;
        DropAdvert();
        var slots = GetDestcriptions();
        QuarloSdkUtilsReporterCommon.quarlo_game_show_end(slots[0], slots[1], slots[2], GetResult());
        PreLoad();
        OnPreClose();

        // Cleared first: the caller may ask for another show.
        var (caller, rewarded, clicked) = (callback, isRewarded, isJumpLink);
        (callback, isRewarded, isJumpLink) = (null, false, false);
        caller?.Invoke(rewarded, clicked);
    }

    public virtual void OnRewardVerify()
    {
        Log("OnRewardVerify");
        isRewarded = true;
    }

    public virtual bool IsAvailable() => isAvailable;

    public abstract bool ShowMediationAd();

    /// <summary>
    /// IsAvailable is read before the flag is cleared, since a loaded advert serves one show. If
    /// nothing can be shown, OnClose answers the callback with (false, false) and starts a new
    /// load, and no show event is sent.
    /// </summary>
    public void ShowAd(Action<bool, bool>? callback, string? description)
    {
        this.description = description;
        Log("ShowAd");
        IsShowing = IsAvailable();
        this.callback = callback;
        isAvailable = isJumpLink = isRewarded = false;
        if (!IsShowing || !ShowMediationAd())
        {
            OnClose();
            return;
        }
        var slots = GetDestcriptions();
        QuarloSdkUtilsReporterCommon.quarlo_game_show(slots[0], slots[1], slots[2], slots[3], slots[4]);
    }

    /// <summary>
    /// A click outranks a reward in the report, though the callback still gets both flags.
    /// </summary>
    public string GetResult() => isJumpLink ? "跳过" : isRewarded ? "成功" : "失败";

    /// <summary>
    /// For example, "a|b" becomes a, b and four empty slots. A null description gives six empty
    /// slots, and text beyond the sixth is cut off.
    /// </summary>
    public string[] GetDestcriptions() =>
        [.. (description ?? "").Split('|').Concat(Enumerable.Repeat("", DescriptionSlots)).Take(DescriptionSlots)];

    public void Log(string format, params object?[] args) => QuarloSdkUtils.Instance?.Log($"AD({moduleName}) : {format}", args);

    /// <summary>
    /// Setting the field to null also marks the advert as finished: the video managers compare
    /// against it to ignore late closing events.
    /// </summary>
    protected void DropAdvert()
    {
        absMediation?.Dispose();
        absMediation = null;
    }

    void BecomeAvailable(string step)
    {
        isAvailable = true;
        curRetryCount = 0;
        Log(step);
    }
}
