/// <summary>One step of a guide. It says what the guide window shows, and when it is done.</summary>
public abstract class GuideStep
{
    /// <summary>Subscriptions that end with the step.</summary>
    protected readonly EventGroup events = new();
    protected bool isFinished;

    /// <summary>Its place in the guide, from 1.</summary>
    public int index { get; private set; }

    public GuideStepData data { get; private set; } = null!;

    /// <summary>What the step is about has gone, so it would hold the player for ever.</summary>
    public virtual bool IsStranded => false;

    /// <summary>Null while it is closed or still loading.</summary>
    protected static UIGuide? Window => UITools.GetWindow<UIGuide>() is { IsCreate: true } window ? window : null;

    protected static bool IsOnBeach => FsmManager.Instance.CurrentNodeName == nameof(NodeTown);

    /// <summary>Null until the level is set up.</summary>
    protected static GameWorld? Beach => FsmManager.Instance.GameWorld is { Initialized: true } world ? world : null;

    public static GuideStep Create(GuideStepData data, int index)
    {
        GuideStep step = data.type switch
        {
            GuideStepType.Collect => new GuideStep_Collect(),
            GuideStepType.DragIntoBag => new GuideStep_Bag(),
            GuideStepType.ClickUI => new GuideStep_ClickUI(),
            GuideStepType.Delay => new GuideStep_Delay(),
            GuideStepType.ShowDialog => new GuideStep_ShowDialog(),
            GuideStepType.CollectNoForce => new GuideStep_CollectNoForce(),
            GuideStepType.WaitGamePosition => new GuideStepWaitForTargetPos(),
            GuideStepType.WaitWindow => new GuideStepWaitUIWindow(),
            GuideStepType.WaitQTEHit => new GuideStepWaitCanHitQTE(),
            GuideStepType.PuzzleMove => new GuideStepSelectPuzzleMove(),
            GuideStepType.WaitForEnterPuzzle => new GuideStepWaitForEnterPuzzle(),
            GuideStepType.CloseWindow => new GuideStepOpenCloseWindow(),
            _ => throw new ArgumentException($"There is no guide step of kind {data.type}."),
        };
        (step.data, step.index) = (data, index);
        return step;
    }

    public virtual void Init() { }

    public virtual void OnStart()
    {
        UITools.OpenWindow<UIGuide>();
        GameTime.Scale = 1 - data.timeScale;
    }

    public virtual void Update() { }

    public virtual bool IsFinish() => isFinished;

    public virtual void OnFinish()
    {
        if (data.markFinished && GuideManager.Instance.currentGuide is { } guide)
            GuideManager.Instance.FinishGuide(guide.id, realFinish: false);
        Stop();
    }

    /// <summary>Undoes what the step did to the game and the window, whether it has finished or not.</summary>
    public virtual void Stop()
    {
        events.RemoveAllListener();
        Window?.OnFinishStep(this);
        GameTime.Scale = 1;
    }

    protected void Finish() => isFinished = true;

    protected void UpdateUIText() => Window?.Show(data);
}
