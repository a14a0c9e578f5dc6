using Corvane.Audio;
using Corvane.Resource;
using Corvane.Scene;

/// <summary>The curtain behind which the main scene is changed. It stops taps from the moment it opens.</summary>
[Window(30300, fullScreen: false)]
public sealed class UILoading : CanvasWindow
{
    const float HideTime = 0.5f, ShowTime = 0.8f;

    string sceneName = "", musicName = "";
    State sceneState;
    Timer hideTimer = null!, showTimer = null!;
    UIGroup canvasGroup = null!;

    // The scene loads while the curtain comes in, and may open once the curtain is fully in.
    SceneInstance? scene;
    bool sceneFailed;

    enum State { Idle, FadingIn, Loading, FadingOut, Finished }

    /// <summary>Takes the bare names of a scene and of a piece of music.</summary>
    public static void Open(string scene, string music) =>
        UITools.OpenWindow<UILoading>(new List<string> { $"Scene/{scene}", $"Audio/Music/{music}" });

    public override void OnCreate() => canvasGroup = GetUIComponent<UIGroup>("Background");

    public override void OnRefresh()
    {
        var request = (List<string>)UserData!;
        (sceneName, musicName) = (request[0], request[1]);
        hideTimer = Timer.CreateOnceTimer(HideTime);
        showTimer = Timer.CreateOnceTimer(ShowTime);
        showTimer.Kill();
        sceneState = State.FadingIn;
        Fade(0, 1, HideTime);
        (scene, sceneFailed) = (null, false);
        SceneManager.Instance.ChangeMainScene(sceneName, activeOnLoad: false, loaded => (scene, sceneFailed) = (loaded, loaded is null));
    }

    public override void OnUpdate()
    {
        if (sceneState == State.FadingIn && hideTimer.Update(GameTime.Delta)) sceneState = State.Loading;
        if (sceneState == State.Loading) Reveal();
        else if (sceneState == State.FadingOut && showTimer.Update(GameTime.Delta))
        {
            sceneState = State.Finished;
            UITools.CloseWindow<UILoading>();
        }
    }

    void Reveal()
    {
        if (sceneFailed)
        {
            sceneState = State.Idle;
            OnSceneFailed();
        }
        else if (scene?.Scene is not null) OnSceneLoad();

        // It opens at the start of the next frame.
        else scene?.Activate();
    }

    void OnSceneLoad()
    {
        sceneState = State.FadingOut;
        AudioManager.Instance.PlayMusic(musicName, loop: true, fade: true);
        showTimer.Reset();
        Fade(1, 0, ShowTime);
        FsmManager.Instance.HandleMessage(new PlayerEvent.SceneLoadOver());
    }

    void OnSceneFailed()
    {
        EngineLog.Error($"The scene {sceneName} could not be loaded.");
        if (FsmManager.Instance.CurrentNodeName == nameof(NodeMain))
            Device.Fail("The game's files are damaged: the harbour cannot be loaded.");
        else FsmManager.Instance.Transition(nameof(NodeMain));
    }

    void Fade(float from, float to, float seconds)
    {
        canvasGroup.KillTweens();
        canvasGroup.Alpha = from;
        canvasGroup.Fade(to, seconds);
    }
}
