using System.Collections;
using Corvane.Pool;
using Corvane.Resource;

/// <summary>Sets up the interface and waits for the publisher's SDK.</summary>
public sealed class NodeInit : Procedure
{
    const float SecondsBeforeOfferingQuit = 60;

    /// <summary>Far from anything that a scene's camera sees.</summary>
    static readonly Vector3 UIRootPosition = new(1000, 0, 1);

    // Each of these takes a few frames to load. Asked for together, they load side by side, and each is then made in its turn.
    static readonly string[] FirstWindows = ["UIRoot", nameof(UILoading), nameof(UITips)];
    static AssetOperationHandle[] _ahead = [];

    /// <summary>Starts to load what this procedure shows first, so that it can be loading while the start-up screen is up.</summary>
    public static void LoadAhead()
    {
        if (_ahead.Length == 0)
            _ahead = [.. FirstWindows.Select(name => ResourceManager.Instance.LoadAssetAsync<Template>(UITools.WindowFolder + name))];
    }

    public override void OnEnter()
    {
        AudioPlayerSetting.InitAudioSetting();
        CorvaneEngine.StartCoroutine(Init());
    }

    static IEnumerator Init()
    {
        LoadAhead();
        var root = WindowManager.Instance.CreateUIRoot<CanvasRoot>(UITools.WindowFolder + "UIRoot");
        yield return root;
        root.Go.Position = UIRootPosition;

        // The pool keeps the curtain's template loaded, so that the curtain is there the moment it is asked for.
        yield return GameObjectPoolManager.Instance.CreatePool(UITools.WindowFolder + nameof(UILoading), capacity: 0, dontDestroy: true);
        yield return UITools.OpenWindow<UITips>();
        foreach (var handle in _ahead) handle.Release();
        _ahead = [];
        yield return StartSdk();

        var network = GameUtility.CheckNetworkState() ? "1" : "0";
        QuarloSdkUtilsReporterCommon.quarlo_game_init(initid: 0, "初始化", initresult: 1, network, initerror: "0");
        FsmManager.Instance.Transition(GuideManager.Instance.IsFinishGuide("GuideFirstBlood") ? nameof(NodeMain) : nameof(NodeTown));
    }

    static IEnumerator StartSdk()
    {
        QuarloSdkUtils.Initialize();
        var quitButton = SceneObject.FindByTag(UIPatch.Tag)!.Child(UIPatch.QuitButton)!;
        var started = GameTime.Real;
        while (!QuarloSdkUtils.sdkinited && !Device.Facts.IsEditor)
        {
            yield return null;
            if (GameTime.Real - started >= SecondsBeforeOfferingQuit) quitButton.Active = true;
        }
    }
}
