using Corvane;
using Corvane.Window;

namespace LowTide.Workbench;

/// <summary>
/// One run of the game, from its start to a quit or a crash. The monkey has the pointer in bursts. After each the bot must
/// find its way home, and then plays on for a while, so that the next burst breaks into the middle of something.
/// </summary>
sealed class Sitting : IDisposable
{
    const int LongestBurst = 500, ActionsPerClockJump = 250;
    const float LongestBotTurn = 200;

    readonly Random _dice;
    readonly SaveWitness _witness;
    readonly GameRig _game;
    readonly Trail _trail = new();
    readonly MonkeyScore _score = new() { Starts = 1 };
    Ledger? _ledger;
    float _botsTurnEnds = float.PositiveInfinity;

    public Sitting(RigSetup setup, Random dice)
    {
        (_dice, _witness) = (dice, new(setup.Preferences));
        _game = new(setup with { Preferences = _witness, DrawsFrames = false });
        _game.Stepped += AfterFrame;
    }

    /// <summary>From a second to a month, and backwards one time in three.</summary>
    public static TimeSpan ClockJump(Random dice) =>
        TimeSpan.FromSeconds(Math.Pow(TimeSpan.FromDays(30).TotalSeconds, dice.NextDouble()) * (dice.Next(3) == 0 ? -1 : 1));

    public MonkeyScore Play(int actions)
    {
        try
        {
            PlayBursts(actions);
            if (_ledger is not null && _dice.Next(2) == 0) Quit();
            ExpectQuietLog();
        }
        catch (Exception error)
        {
            if (error is TimeoutException) _score.Stuck++;
            else _score.Errors++;
            var windows = _ledger is null ? [] : WindowManager.Instance.Windows.Select(window => window.WindowName);
            Console.WriteLine($"{_trail}\n  open: {string.Join(", ", windows)}\n{(error is Complaint ? error.Message : error)}");
        }
        return _score;
    }

    public void Dispose()
    {
        _game.TakeProblems();
        _game.Dispose();
    }

    static bool IsSkippedVideo(LogEntry entry) => entry is { Severity: LogSeverity.Warning, Text: $"ShowRewardVideo {UITools.NoVideoKey}" };

    static bool Belongs(UIWindow window) => (window, FsmManager.Instance.CurrentNodeName) switch
    {
        (UITips or UIGuide, _) => true,
        (UIMain or UIAllClear or UIObjectDescription or UIQTEAreaTap or UIBag, var node) => node == nameof(NodeTown),
        (UIPuzzle or UIPuzzleReward or UIPuzzleSolve, var node) => node == nameof(NodePuzzle),
        (UIClue or UIStoryReview or UIExhibitionHall or UIFishMarket or UIWareHouse, var node) => node != nameof(NodeTown),
        (_, var node) => node == nameof(NodeMain),
    };

    void PlayBursts(int actions)
    {
        var monkey = new Monkey(_game, _dice, _trail);
        while (true)
        {
            for (var burst = 1 + _dice.Next(LongestBurst); burst > 0; burst--)
            {
                if (_dice.Next(ActionsPerClockJump) == 0) JumpClock();
                monkey.Act();
                Audit();
                if (++_score.Actions == actions) return;
            }
            _trail.Add("the bot goes home");
            _game.RunUntil(() => _ledger is not null, what: "the game to start");
            new Bot(_game).GoHome();
            _score.WaysHome++;
            LetTheBotPlay(LongestBotTurn * MathF.Pow(_dice.NextSingle(), 3));
        }
    }

    void Audit()
    {
        if (_ledger is null) return;
        _ledger.Audit();
        if (!GameRig.IsLoading && WindowManager.Instance.Windows.FirstOrDefault(window => !Belongs(window)) is { } stray)
            throw new InvalidOperationException($"{stray.WindowName} is left open in {FsmManager.Instance.CurrentNodeName}.");
    }

    void LetTheBotPlay(float seconds)
    {
        _trail.Add($"the bot plays for {seconds:F1} s");
        _botsTurnEnds = GameTime.Real + seconds;
        try
        {
            new Bot(_game) { WatchesVideos = _dice.Next(2) == 0 }.PlayUntil(() => false, _ledger);
        }
        catch (Exception error) when (error is not Complaint)
        {
            // Besides running out of time, it may be at a loss in a town that the monkey has run. That is no fault of the game.
            _trail.Add($"the bot stops: {error.Message}");
        }
        _botsTurnEnds = float.PositiveInfinity;
    }

    void JumpClock()
    {
        var jump = ClockJump(_dice);
        _trail.Add($"the clock jumps by {jump}");
        _game.Clock.AdjustTime(_game.Clock.GetUtcNow() + jump);
        _score.ClockJumps++;
    }

    void Quit()
    {
        _trail.Add("quit");
        _game.Stage.Quit();
        _witness.ExpectAllSaved();
    }

    void AfterFrame()
    {
        if (_ledger is null && CorvaneEngine.Contains(typeof(GuideManager))) StartWatching();
        ExpectQuietLog();
        if (GameTime.Real > _botsTurnEnds) throw new OperationCanceledException("its time is up");
    }

    void StartWatching()
    {
        _ledger = new();
        _witness.Watch();
        WindowManager.Instance.WindowCreated += window =>
        {
            _score.Windows.Add(window);
            _trail.Add($"{window} opens");
        };
    }

    void ExpectQuietLog()
    {
        if (_game.Problems.Count == 0) return;
        var unexpected = string.Join('\n', _game.Problems.Where(entry => !IsSkippedVideo(entry)));
        _game.TakeProblems();
        if (unexpected != "") throw new Complaint(unexpected);
    }

    /// <summary>The game has written a warning or an error to its log.</summary>
    sealed class Complaint(string lines) : Exception(lines);
}
