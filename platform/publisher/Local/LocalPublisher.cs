/*
 * Answers the game's SDK requests on the machine itself, with one object serving as core, account,
 * real-name and advert service. Most requests are queued on the dispatcher, and the queued action
 * reads its outcome from Script when it runs, so a script changed in between still counts. Results
 * go to the callback passed in or to a settable delegate such as LoggedIn. An answer to the age
 * question is written back to Script.RealName, which later device checks report.
 */
namespace LowTide.Publisher;

/// <summary>The SDK as it runs on a desktop: nothing leaves the machine, and the player is a guest and a verified adult.</summary>
public sealed class LocalPublisher : IPublisherSdk, ICoreService, IAccountService, IRealNameService, IAdvertService
{
    const int CancelledCode = -1;

    /// <summary>
    /// LoginType is left unset, which makes it Guest, the enum's zero value.
    /// </summary>
    static readonly SdkUser Guest = new()
    {
        OpenId = "local-guest",
        Token = "local-token",
        Nickname = "Guest",
        IsLoggedIn = true,
        IsRealNameVerified = true,
        IsAdult = true,
    };

    LocalDispatcher? _dispatcher;

    public static LocalPublisher Current => Stage.Current.Service<LocalPublisher>();

    public PublisherScript Script { get; } = new();

    /// <summary>Without them a video runs its length unseen, and the form counts as cancelled.</summary>
    public IPublisherScreens? Screens { get; set; }

    public LocalAnalytics Analytics { get; } = new();

    /// <summary>
    /// Spawned on first use, because it puts an object in the scene.
    /// </summary>
    public IDispatcher Dispatcher => _dispatcher ??= LocalDispatcher.Spawn();

    public Action<string>? DeepLinkReceived { get; set; }

    public Action<SdkUser, LoginMode>? LoggedIn { get; set; }

    public Action<SdkError, LoginMode>? LoginFailed { get; set; }

    public Action<PlayLimit>? LimitApplied { get; set; }

    public Action<bool>? Authenticated { get; set; }

    public Action<SdkError>? AuthenticationFailed { get; set; }

    public bool IsGuest => true;

    ICoreService IPublisherSdk.Core => this;

    IAccountService IPublisherSdk.Account => this;

    IRealNameService IPublisherSdk.RealName => this;

    IAdvertService IPublisherSdk.Adverts => this;

    IAnalyticsService IPublisherSdk.Analytics => Analytics;

    public void Start(Action<SdkIdentity> ready)
    {
        // The ids are read during the call, so a UniqueId set while the start is still waiting
        // does not reach this identity.
        var identity = new SdkIdentity(Analytics.GetId(AnalyticsId.Device), Analytics.GetId(AnalyticsId.Install),
            Analytics.GetId(AnalyticsId.Ssid), Analytics.GetId(AnalyticsId.UserUnique));
        Dispatcher.PostDelayed(() => ready(identity), Script.StartSeconds);
    }

    /// <summary>
    /// Unlike the queued requests, this one answers before it returns.
    /// </summary>
    public void CheckWords(string text, Action<WordVerdict> answer) => answer(WordVerdict.Pass);

    public void Login(LoginMode mode) => Dispatcher.Post(() =>
    {
        if (Script.LoginError is { } error) LoginFailed?.Invoke(error, mode);
        else LoggedIn?.Invoke(Guest, mode);
    });

    /// <summary>No rule of the local SDK ever does this by itself.</summary>
    public void ApplyLimit(PlayLimit limit) => Dispatcher.Post(() => LimitApplied?.Invoke(limit));

    public void CheckDevice(Action<RealNameState> succeeded, Action<SdkError> failed) => Dispatcher.Post(() =>
    {
        if (Script.DeviceCheckError is { } error) failed(error);
        else succeeded(Script.RealName);
    });

    /// <summary>
    /// Queued even when the script holds the answer, which keeps the promise that none comes before
    /// this returns.
    /// </summary>
    public void Authenticate() => Dispatcher.Post(() =>
    {
        if (Script.FormAnswer is null && Screens is not null) Screens.ShowVerification(TakeAnswer);
        else TakeAnswer(Script.FormAnswer ?? FormAnswer.Cancelled);
    });

    public Advert Create(AdvertKind kind) => new LocalAdvert(this, kind);

    // Nothing is monitored or personalised here, and nothing needs a permission.
    public void TagPerformance(string key, string value) { }

    public void BlockPersonalised(bool block) { }

    public void RequestPermissions() { }

    void TakeAnswer(FormAnswer answer)
    {
        if (answer == FormAnswer.Cancelled)
        {
            AuthenticationFailed?.Invoke(new(CancelledCode, "cancelled"));
            return;
        }
        // Stored before the callback, so that code reacting to it already finds the new state.
        // Minor gives verified but not adult; a cancelled form leaves the old state alone.
        Script.RealName = new(IsVerified: true, IsAdult: answer == FormAnswer.Adult);
        Authenticated?.Invoke(Script.RealName.IsAdult);
    }
}
