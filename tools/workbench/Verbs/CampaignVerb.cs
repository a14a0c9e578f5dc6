/*
 * Lets the bot play a whole campaign without drawing frames, then prints a summary and passes or
 * fails the run. Narrate hooks the bot's ErrandDone event before play begins and prints progress
 * as levels are won. TryPlay runs the bot until the goal is met or an exception stops it, and in
 * both cases the report follows. Success needs the goal reached and a log with neither errors nor
 * warnings.
 */
using System.Diagnostics;

namespace LowTide.Workbench;

sealed class CampaignVerb : Verb
{
    public override string Usage => "--seed N [--no-videos] [--careless] [--levels N]";

    public override string Summary => "lets the bot play from a new save to the end, or until it has won that many levels";

    public override int Run(Arguments arguments)
    {
        // Without the option the limit is too high to be reached, so only the end of the game
        // stops the bot.
        var levels = arguments.Number("--levels", int.MaxValue);
        var wall = Stopwatch.StartNew();
        using var game = new GameRig(new() { Seed = arguments.Number("--seed", 1), DrawsFrames = false });
        var bot = new Bot(game) { WatchesVideos = !arguments.Has("--no-videos"), IsCareless = arguments.Has("--careless") };
        Narrate(bot);

        var finished = TryPlay(bot, () => Progress.Now == Progress.End || Progress.Now.Levels >= levels);
        // Whatever is not a warning counts as an error, so five entries with two warnings give
        // three errors. Both counts are taken before TakeProblems is called.
        var warnings = game.Problems.Count(entry => entry.Severity == LogSeverity.Warning);
        var errors = game.Problems.Count - warnings;
        // Equal texts are printed once with their number, so a message logged 40 times takes one
        // line.
        foreach (var (text, times) in game.TakeProblems().CountBy(text => text)) Console.Error.WriteLine($"{times} x {text}");

        Console.WriteLine($"No trophy took more than {bot.MostPumpsForATrophy} pumps. {Records.Player.Coins} coins are left.");
        var reached = Progress.Now;
        // Play time is cut to whole seconds and waiting is rounded up: 59.9 becomes 59, but a wait
        // of 0.2 becomes 1, so that a short wait does not read as none.
        var result = new
        {
            Finished = finished,
            Errors = errors,
            Warnings = warnings,
            reached.Levels,
            reached.Trophies,
            reached.Exhibitions,
            reached.Tasks,
            reached.Guides,
            PlaySeconds = (int)bot.PlaySeconds,
            WaitSeconds = (int)Math.Ceiling(bot.WaitSeconds),
            FirstWaitAtSeconds = (int?)bot.FirstWaitAtSeconds,
            WallSeconds = Math.Round(wall.Elapsed.TotalSeconds, 1),
        };
        return Finish(result, finished && errors + warnings == 0);
    }

    /// <summary>
    /// Any exception becomes a logged error and a false result, so a stuck bot still gets its
    /// figures printed.
    /// </summary>
    static bool TryPlay(Bot bot, Func<bool> done)
    {
        try
        {
            bot.PlayUntil(done);
            return true;
        }
        catch (Exception error)
        {
            EngineLog.Error($"The bot stopped after {bot.PlaySeconds:F0} s: {error}");
            return false;
        }
    }

    /// <summary>One line for each level won, once the haul is home: the figures that the pace is tuned by.</summary>
    static void Narrate(Bot bot)
    {
        var told = 0;
        bot.ErrandDone += () =>
        {
            var (levels, trophies, exhibitions, tasks, _) = Progress.Now;
            // The event comes after errands of all kinds, so those without a new level are passed
            // over. Away from town, told stays as it was, and the line is printed after a later
            // errand that ends in town. Two levels won in between share one line.
            if (levels == told || !Bot.IsInTown) return;

            told = levels;
            var market = Records.Market;
            Console.WriteLine(
                $@"{TimeSpan.FromSeconds(bot.PlaySeconds):h\:mm\:ss}  level {levels,2}  trophies {trophies,2}  " +
                $"exhibitions {exhibitions}  tasks {tasks,2}  coins {Records.Player.Coins,5}  energy {Records.Energy.Energy,2}  " +
                $"boxes {market.UnlockGridIds.Count,2}  stock {market.GetLayObjects().Count,2}/{market.GetStoreMaxNum()}  " +
                $"haul {bot.LastHaul.Picked,2}/{bot.LastHaul.Room}  power {bot.PowerLeft,2}  waited {bot.WaitSeconds:F0} s");
        };
    }
}
