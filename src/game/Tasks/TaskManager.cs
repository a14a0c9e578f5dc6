/// <summary>Leads the player along the one chain of tasks.</summary>
public sealed partial class TaskManager : ModuleSingleton<TaskManager>, IModule
{
    public const int FirstTaskId = 1, NoNextTask = -1;

    readonly EventGroup _eventGroup = new();
    DataPlayer _storage = null!;
    /// <summary>
    /// The table row of the task whose id is in _storage.TaskId. OnCreate and StartTask set it, and
    /// the two must change together.
    /// </summary>
    CfgTaskTable _cfgTable = null!;

    public void OnCreate(object? createParam)
    {
        _storage = Records.Player;
        // An id of 0 marks a player who has no task yet. A stored task resumes with its saved
        // progress and gets no second head start.
        if (_storage.TaskId == 0) StartTask(FirstTaskId);
        else _cfgTable = Tables.Task[_storage.TaskId];

        Listen<TaskEvent.FinishLevel>();
        Listen<TaskEvent.GainObjects>();
        Listen<TaskEvent.SellObject>();
        Listen<TaskEvent.ClaimItem>();
        Listen<TaskEvent.BuyObjectBox>();
        Listen<TaskEvent.UpgradeWareHouse>();
        Listen<TaskEvent.ShelfAllUnlocked>();
        Listen<TaskEvent.UnlockExhibitionArea>();
        Listen<TaskEvent.ExhibitionGainIncome>();
        Listen<TaskEvent.OnRewardTrophy>();
    }

    public void OnUpdate() { }

    public void OnGUI() { }

    public bool Unlocked() => UITools.GetUnlocked(UnlockType.Task);

    public CfgTaskTable GetConfig() => _cfgTable;

    public string GetContent() => _cfgTable.Content.Contains("{0}") ? string.Format(_cfgTable.Content, GetTarget()) : _cfgTable.Content;

    public int GetTarget() => _cfgTable.Target;

    public int GetProgress() => _storage.TaskProgress;

    public bool TaskFinished() => GetProgress() >= GetTarget();

    /// <summary>
    /// True as soon as the row without a successor becomes current, whatever its progress;
    /// HandleTaskEvent then credits nothing to it.
    /// </summary>
    public bool AllTasksFinished() => _cfgTable.NextTask == NoNextTask;

    /// <summary>The window in which the task can be done.</summary>
    public string? TaskUIJump() => _cfgTable?.Jumpto;

    public bool ClaimReward()
    {
        if (!TaskFinished()) return false;

        // Granted while the finished task is still the current one, so that its coins never count towards the next.
        RewardManager.Instance.ClaimRewards(_cfgTable.Rewards, "任务获得");
        // Must come before GoToNextTask, because Report reads the id and row that StartTask
        // replaces.
        Report(claimed: true);
        GoToNextTask();
        return true;
    }

    /// <summary>Credits what the player had already done before the task began.</summary>
    public void CheckNewTaskState(CfgTaskTable curTaskTable)
    {
        EngineLog.Info($"判断新任务状态::{curTaskTable.Logic}");
        if (HeadStart(curTaskTable) is { } progress) IncreaseProgress(progress);
    }

    void Listen<T>() where T : IEventMessage => _eventGroup.AddListener<T>(HandleTaskEvent);

    void HandleTaskEvent(IEventMessage msg)
    {
        // The TaskFinished check is also what makes events raised while a reward is being granted
        // count for nothing.
        if (!Unlocked() || TaskFinished() || AllTasksFinished()) return;
        if (ProgressFrom(_cfgTable, msg) is { } progress) IncreaseProgress(progress);
    }

    void GoToNextTask()
    {
        if (AllTasksFinished()) EventManager.Instance.SendMessage(new TaskEvent.OnAllTasksFinished());
        else StartTask(_cfgTable.NextTask);
    }

    void StartTask(int id)
    {
        _cfgTable = Tables.Task[id];
        _storage.TaskId = id;
        // Row and id are already the new ones here, so a listener that asks for the target gets
        // the right one. The head start comes last, since it adds to this zero and is capped by
        // the new target.
        SetProgress(0);
        Report(claimed: false);
        CheckNewTaskState(_cfgTable);
    }

    /// <summary>
    /// Stops at the target: 3 done of 5 plus 4 gives 5, not 7. Adding as long keeps a huge delta
    /// from overflowing before the cap applies.
    /// </summary>
    void IncreaseProgress(int delta) => SetProgress((int)Math.Min((long)GetProgress() + delta, GetTarget()));

    void SetProgress(int progress)
    {
        _storage.TaskProgress = progress;
        _storage.SetDirty();
        EventManager.Instance.SendMessage(new TaskEvent.OnTaskProgressUpdate());
    }

    void Report(bool claimed) =>
        QuarloSdkUtilsReporterCommon.quarlo_game_task($"{_storage.TaskId}", "", claimed ? 1 : 0, "主线任务", _cfgTable.Content);
}
