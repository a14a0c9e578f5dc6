using System.Collections;
using Corvane.Audio;
using Corvane.Patch;
using Corvane.Pool;
using Corvane.Resource;
using Corvane.Scene;

/// <summary>Starts the framework, creates the game's modules, and drives them for the rest of the run.</summary>
public sealed class GameLauncher : Component
{
    public const string LocationRoot = GameDefine.AssetRootPath;

    public bool SimulationOnEditor = true;

    /// <summary>How far start-up has come, from 0 to 1.</summary>
    public float TargetNum;

    /// <summary>Holds the game back until the start-up screen's bar has filled.</summary>
    public bool Wait = true;

    protected override void OnCreate()
    {
        SimulationOnEditor = false;
        InitAppliaction();
        if (Device.IsForDevelopers) DeveloperConsole.Initialize(AssemblyUtility.GameAssemblyName);
        CorvaneEngine.Initialize(this, HandleCorvaneLog);
    }

    protected override void OnFirstFrame() => StartRoutine(CreateGameModules());

    protected override void OnUpdate() => CorvaneEngine.Update();

    protected override void OnQuit()
    {
        if (CorvaneEngine.Contains(typeof(DataManager))) DataManager.Instance.SaveDirty();
    }

    protected override void OnGui()
    {
        if (Device.IsForDevelopers) DeveloperConsole.Draw();
    }

    static void InitAppliaction()
    {
        var settings = Device.Settings;
        settings.RunInBackground = true;
        settings.LoadingPriority = LoadingPriority.High;
        settings.FramesPerSecond = 60;
        settings.ScreenMaySleep = false;
        settings.MultiTouch = false;
        if (Device.Facts.Model.Contains("OnePlus")) settings.VerticalSync = 1;
    }

    public static void HandleCorvaneLog(ELogLevel logLevel, string log)
    {
        switch (logLevel)
        {
            case ELogLevel.Log: EngineLog.Info(log); break;
            case ELogLevel.Warning: EngineLog.Warning(log); break;
            case ELogLevel.Error or ELogLevel.Exception: EngineLog.Error(log); break;
            default: throw new NotImplementedException($"{logLevel}");
        }
    }

    public static void CreateResourceManager(IBundleServices bundleServices, bool simulationOnEditor = false) =>
        CorvaneEngine.CreateModule<ResourceManager>(new ResourceManager.CreateParameters
        {
            LocationRoot = LocationRoot,
            SimulationOnEditor = simulationOnEditor,
            BundleServices = bundleServices,
            DecryptServices = new OffsetDecrypterServices(),
            AutoReleaseInterval = 1,
        });

    // Modules are updated in the order in which they are created here.
    IEnumerator CreateGameModules()
    {
        CorvaneEngine.CreateModule<EventManager>();

        // Made a frame before the tables, which are then read all at once, so that whoever makes them for it has had its chance.
        var configs = CorvaneEngine.CreateModule<ConfigManager>();
        var bundleServices = new LocalBundleServices();
        yield return bundleServices.InitializeAsync(SimulationOnEditor);

        CreateResourceManager(bundleServices, SimulationOnEditor);
        TargetNum = 0.1f;
        yield return configs.LoadConfigs(Tables.LoadList());

        TargetNum = 0.8f;
        yield return CorvaneEngine.CreateModule<ScriptObjectManager>().LoadConfigs();

        TargetNum = 0.85f;
        GameAudio.Connect(CorvaneEngine.CreateModule<AudioManager>());
        CorvaneEngine.CreateModule<SceneManager>();
        CorvaneEngine.CreateModule<GameObjectPoolManager>();
        CorvaneEngine.CreateModule<DataManager>();
        CorvaneEngine.CreateModule<WindowManager>();
        CorvaneEngine.CreateModule<FsmManager>();
        CorvaneEngine.CreateModule<RewardManager>();
        CorvaneEngine.CreateModule<AntiAddictionManager>();
        CorvaneEngine.CreateModule<EnergyManager>();
        CorvaneEngine.CreateModule<TaskManager>();
        var guides = CorvaneEngine.CreateModule<GuideManager>();
        WindowManager.Instance.WindowCreated += window => guides.CheckGuide(window, startGuide: true);

        // A window takes a few frames to load. A tap on what it is about to cover would open a second one, or start a level under it.
        PointerInput.Current.IsBlocked = WindowManager.Instance.IsLoading;
        TargetNum = 1;

        // The bar fills at its own pace, and the first procedure's windows load meanwhile.
        NodeInit.LoadAhead();
        while (Wait) yield return null;
        FsmManager.Instance.StartGame();
    }
}
