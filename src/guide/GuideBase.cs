/// <summary>One guide: a start condition, and steps that run one after another.</summary>
public class GuideBase
{
    readonly int index;
    GuideData _data = null!;
    GuideStep? _step;
    bool isFinished;

    /// <param name="index">Its place among the guides, from 1.</param>
    public GuideBase(GuideData data, int index)
    {
        this.index = index;
        InitByConfig(data);
    }

    public string id => _data.id;

    public string startPos => _data.startPos;

    /// <summary>From 0.</summary>
    public int currentStep { get; private set; }

    public void InitByConfig(GuideData data) => (_data, _step, currentStep) = (data, null, 0);

    public bool IsFinished() => isFinished;

    public GuideStep? GetCurrentStep() => _step;

    public bool IsConditionMet() => _data.guideUnlockType switch
    {
        GuideUnlockType.CurrentLevel => _data.levelId <= 0 || Records.Runtime.CurrLevelTable?.Id == _data.levelId,
        GuideUnlockType.Unlock => UITools.GetUnlocked(_data.unlockType),
        GuideUnlockType.FinishLevel => _data.levelId <= 0 || LevelHelper.LevelFinished(_data.levelId),
        _ => true,
    };

    public virtual void Init() { }

    public virtual void OnStart()
    {
        isFinished = false;
        StartStep(0);
    }

    public virtual void OnFinish()
    {
        isFinished = true;
        GuideManager.Instance.FinishGuide(id, realFinish: true);
        UITools.CloseWindow<UIGuide>();
    }

    /// <summary>A step that finishes is ended in the next frame, so a guide takes at most one step a frame.</summary>
    public void Update()
    {
        if (_step is not { } step) return;
        if (step.IsFinish())
        {
            step.OnFinish();
            Report(step, " 结束引导");
            StartStep(currentStep + 1);
        }
        else if (step.IsStranded)
        {
            GuideManager.Instance.AbandonGuide();
        }
        else
        {
            step.Update();
        }
    }

    // Each run makes its steps anew, so nothing is left over from an earlier one.
    void StartStep(int position)
    {
        currentStep = position;
        _step = position < _data.steps.Count ? GuideStep.Create(_data.steps[position], index: position + 1) : null;
        if (_step is not { } step)
        {
            OnFinish();
            return;
        }
        step.OnStart();
        Report(step, " 开始引导");
    }

    void Report(GuideStep step, string what)
    {
        var guideid = index * 100 + step.index;
        QuarloSdkUtilsReporterCommon.quarlo_game_guide(guideid, $"{what}:{guideid} {step.data.name}");
    }
}
