/*
 * Starts the publisher's SDK, owns its two advert modules and signs the player in. OnCreate
 * publishes the component as Instance, and Init, run on the first frame or through Initialize,
 * creates the modules and starts the SDK. When the SDK reports success, InitSuccess sets
 * sdkinited, and OnSdkInitFinish then initialises the modules, hooks up the login handlers and
 * logs in. The static members read through Instance and give null, an empty string or false while
 * there is none.
 */
using LowTide.Publisher;
using Quarlo.SDK;

/// <summary>The game's one gateway to the publisher's SDK: a component of the start-up scene, and a static facade.</summary>
public sealed partial class QuarloSdkUtils : Component
{
    public enum SDKModule { RewardVideo, FullScreenAd }

    const string DebugColor = "#FF33FF";

    public bool LogPrint = true;
    public bool AutoInitSdk = true;
    public string RewardGroupId_Android = "";
    public string RewardGroupId_IOS = "";
    public string FullScreenGroupId_Android = "";
    public string FullScreenGroupId_IOS = "";
    public QuarloBuildSettings BuildSettings = new();

    /// <summary>
    /// Null until the first successful login. Being static, it outlives the component.
    /// </summary>
    static SdkUser? _user;

    /// <summary>
    /// Also serves as the mark that Init has run: once it holds a module, further calls to Init
    /// return at once.
    /// </summary>
    readonly Dictionary<SDKModule, IQuarloSDKListener> modules = [];

    public static event Action<bool>? enableAudio;

    /// <summary>Never raised: those who wait for the SDK ask <see cref="IsSdkInitFinished"/>.</summary>
    public static event Action? OnSdkInitFinished
    {
        add { }
        remove { }
    }

    public static QuarloSdkUtils? Instance { get; private set; }

    public static bool sdkinited { get; private set; }

    public static string RewardGroupId => Instance?.RewardGroupId_Android ?? "";

    public static string FullScreenGroupId => Instance?.FullScreenGroupId_Android ?? "";

    public static bool ShowLog => Instance is { LogPrint: true };

    internal static IPublisherSdk Sdk => LocalPublisher.Current;

    public static void Initialize() => Instance?.Init();

    public static bool IsSdkInitFinished() => sdkinited;

    public static IQuarloSDKListener? GetModule(SDKModule type) => Instance?.modules.GetValueOrDefault(type);

    /// <summary>
    /// A missing module gives null, but asking for a type that the module is not throws an
    /// InvalidCastException.
    /// </summary>
    public static T? GetModule<T>(SDKModule type) where T : class, IQuarloSDKListener => (T?)GetModule(type);

    public static void InitModule(SDKModule type) => GetModule(type)?.OnInit();

    public static void SetAudio(bool enable) => enableAudio?.Invoke(enable);

    public static SdkUser? GetUser() => _user;

    public static void AccountLogin()
    {
        EngineLog.Info("Starting the account login");
        Sdk.Account.Login(LoginMode.NormalLogin);
    }

    public void Init()
    {
        // Both this component's first frame and the start-up procedure ask for it.
        if (modules.Count > 0) return;

        EngineLog.Info("CurrentSdkVersion : 2.0.0.0");
        modules.Add(SDKModule.RewardVideo, new RewardVideoAdManager("RewardVideo"));
        modules.Add(SDKModule.FullScreenAd, new FullScreenAdManager("FullScreenAd"));
        // The modules are added before this call because the success callback walks the
        // dictionary. Were the SDK to answer at once, modules added later would miss their OnInit.
        Sdk.Core.Start(InitSuccess);
        Sdk.Adverts.BlockPersonalised(true);
        Sdk.Adverts.RequestPermissions();
        Sdk.RealName.LimitApplied = TriggerAntiAddiction;
        Sdk.Core.DeepLinkReceived = text => EngineLog.Info("收到H5消息" + text);
    }

    public void Log(string format, params object?[] args)
    {
        // The text goes through string.Format even without arguments, so a literal brace in it has
        // to be doubled.
        if (ShowLog) EngineLog.Info(string.Format($"<color={DebugColor}>{format}</color>", args));
    }

    protected override void OnCreate()
    {
        Instance = this;
        (Owner.Parent ?? Owner).KeepAcrossScenes();

        // The SDK makes each queue on first use, and that has to happen on the main thread.
        Sdk.Dispatcher.PostDelayed(() => { }, 0);
        Sdk.Dispatcher.Post(() => { });
    }

    protected override void OnFirstFrame()
    {
        if (AutoInitSdk) Init();
    }

    protected override void OnDestroy()
    {
        // The modules are told first, since clearing the dictionary drops the references to them.
        foreach (var module in modules.Values) module.OnDestroy();
        modules.Clear();
        Instance = null;
    }

    static void InitSuccess(SdkIdentity info)
    {
        EngineLog.Info($"deviceID = {info.DeviceId}--installID =  {info.InstallId}--ssID = {info.Ssid}--userUniqueID={info.UserUniqueId}");
        sdkinited = true;
        // The component may be gone by the time the SDK answers. sdkinited is then still set, but
        // no module is initialised and no login starts.
        Instance?.OnSdkInitFinish();
    }

    void OnSdkInitFinish()
    {
        Log("QuarloSdk OnSdkInitFinish");
        foreach (var module in modules.Values) module.OnInit();

        // Both login handlers are in place before AccountLogin is called, so even an immediate
        // answer finds them.
        Sdk.Account.LoggedIn = (user, _) =>
        {
            EngineLog.Info("登录成功---openID:" + user.OpenId);
            _user = user;
        };
        Sdk.Account.LoginFailed = (error, mode) => EngineLog.Info($"登录失败---code:{error.Code}---msg:{error.Message}loginMode:{mode}");
        AccountLogin();
    }
}
