using Corvane.Window;
using static TaskManager;

namespace LowTide.Workbench;

// What a sensible player does next.
public sealed partial class Bot
{
    const float SecondsWithoutProgress = 45 * 60;

    /// <summary>Called after each errand.</summary>
    public event Action? ErrandDone;

    static TaskManager Tasks => TaskManager.Instance;

    static bool HasTask => Tasks.Unlocked() && !Tasks.AllTasksFinished();

    static bool CanClaim => HasTask && Tasks.TaskFinished();

    static TaskType? Goal => HasTask && !Tasks.TaskFinished() ? (TaskType)Tasks.GetConfig().Logic : null;

    static List<int> GoalParam => Tasks.GetConfig().Param;

    public static bool IsInTown => FsmManager.Instance.CurrentNodeName == nameof(NodeMain);

    /// <summary>The topmost window that lies over the town, if there is one.</summary>
    static UIWindow? Visited => WindowManager.Instance.Windows.LastOrDefault(window => window is not (UIHome or UITips or UILoading));

    bool IsAtHome => IsInTown && !IsGuided && !GameRig.IsLoading && IsOpen<UIHome>() && Visited is null;

    /// <summary>Plays on from wherever the game is, until it stands at home and the condition holds.</summary>
    /// <param name="ledger">Books that are already open.</param>
    public void PlayUntil(Func<bool> done, Ledger? ledger = null)
    {
        Game.RunUntil(() => Game.Stage.Scenes.Count > 0 && !GameRig.IsLoading, Patience, "the game to start");
        ledger ??= new();
        var (reached, reachedAt) = (Progress.Now, PlaySeconds);
        while (!(IsAtHome && done()))
        {
            Game.Step();
            if (IsGuided) FollowGuide();
            else Attempt(NextErrand());
            ledger.Audit();
            ErrandDone?.Invoke();

            if (Progress.Now != reached) (reached, reachedAt) = (Progress.Now, PlaySeconds);
            if (PlaySeconds - reachedAt > SecondsWithoutProgress) throw new TimeoutException($"The bot gets no further than {reached}.");
        }
    }

    Action NextErrand()
    {
        if (GameRig.IsLoading) return () => Await(() => !GameRig.IsLoading);
        if (FsmManager.Instance.CurrentNodeName == nameof(NodePuzzle)) return WorkPit;
        if (!IsInTown) return IsOpen<UIBag>() ? PackBag : CombBeach;
        if (IsOpen<UIFishMarket>()) return Trade;
        if (Visited is { } window) return () => Leave(window);
        return NextErrandInTown();
    }

    Action NextErrandInTown()
    {
        if (Game.CanTap("OfflineIncomeButton")) return TakeOfflineIncome;
        if (CanClaim) return ClaimTasks;
        if (WantsMarket) return OpenMarket;
        if (WantsHall) return SeeToHall;
        if (WantsPit) return EnterCurrentLegend;
        if (NextKey is not null && Records.Level.NeedUnlockNextChapter && Coins >= NextChapterPrice) return UnlockChapter;
        return SetOut;
    }

    // A guide may end with a window still open.
    void Leave(UIWindow window)
    {
        string[] ways = [$"{window.GetType().Name}/BtnBack", $"{window.GetType().Name}/BtnClose"];
        Await(() => Visited != window || ways.Any(Game.CanTap), what: $"a way out of {window.WindowName}");
        if (Visited == window) Tap(ways.First(Game.CanTap));
    }

    void SetOut()
    {
        var level = ChooseLevel();
        var energy = EnergyManager.Instance;
        if (energy.GetEnergy() >= level.ChanceTaken)
        {
            StartLevel(level.Id);
            _hasTraded = false;
        }
        else if (WatchesVideos && energy.GetLeftVideoCount() > 0 && energy.GetNextVideoSeconds() <= 0) BuyEnergy();
        else
        {
            // There is time to see to the stall meanwhile.
            WaitFor(() => energy.GetEnergy() >= level.ChanceTaken || Records.Market.HasReward());
            _hasTraded = false;
        }
    }

    /// <summary>The next level, unless a task calls for an earlier one. With no next level, the last one pays best.</summary>
    static CfgLevelTable ChooseLevel()
    {
        var current = Tables.Level[Records.Level.LevelId];
        if (Goal is not (TaskType.GainObject or TaskType.SellObject)) return current;

        var useful = Tables.Level.GetValues().FindAll(level => Pools.FindsOf(level).Any(find => find.Matches(GoalParam[0], GoalParam[1])));
        var comesAnyway = useful.Exists(level => level.Id >= current.Id && !LevelHelper.LevelFinished(level.Id));
        return comesAnyway ? current : useful.FindLast(level => LevelHelper.LevelUnlocked(level.Id)) ?? current;
    }
}
