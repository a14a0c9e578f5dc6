/*
 * Splits a number of random actions among outings that begin from four kinds of save, and adds up
 * their scores. Without --only, it runs this same command once per outing in a child process,
 * passing the outing's number as --only, and the child plays that single outing.
 */
using Corvane.Window;

namespace LowTide.Workbench;

sealed class MonkeyVerb : Verb
{
    const int MostActionsPerOuting = 20_000;

    static readonly Milestone?[] Saves = [null, Milestone.Early, Milestone.Middle, Milestone.Late];

    public override string Usage => "--seed N --actions N [--jobs N] [--only OUTING]";

    public override string Summary => "taps and drags at random, from new, early, middle and late saves, with restarts and clock jumps";

    public override int Run(Arguments arguments)
    {
        var (seed, actions) = (arguments.Number("--seed", 1), arguments.Number("--actions", MostActionsPerOuting));
        // Rounds up to a multiple of four, so that each save gets equally many outings and none
        // exceeds the limit. 100,000 actions give 1.25, rounded to 2, so 8 outings of 12,500.
        var outings = Saves.Length * (int)Math.Max(1, Math.Ceiling((double)actions / MostActionsPerOuting / Saves.Length));
        var score = arguments.Has("--only") ? PlayOne(arguments.Number("--only", 0)) : PlayAll();
        return Finish(score, score.IsClean);

        MonkeyScore PlayOne(int outing)
        {
            // The first outings take the remainder: 10 actions over 4 outings make 3, 3, 2 and 2.
            // The share depends on the total, so a replay needs the same --actions.
            var share = actions / outings + (outing < actions % outings ? 1 : 0);
            var played = new Outing(seed * 7919 + outing, Saves[outing % Saves.Length], share).Play();
            if (!played.IsClean) Console.WriteLine($"To see it again: monkey --seed {seed} --actions {actions} --only {outing}\n");
            return played;
        }

        // A sandbox is never unloaded, so each outing has a process of its own.
        MonkeyScore PlayAll()
        {
            PlayedSave.At(Milestone.Late);
            // A child that returns no score counts as one error.
            var total = ChildRun.Each(outings, arguments.Number("--jobs", Environment.ProcessorCount / 2), outing =>
                ChildRun.Of<MonkeyScore>("monkey", "--seed", $"{seed}", "--actions", $"{actions}", "--only", $"{outing}")
                ?? new() { Errors = 1 }).Aggregate((a, b) => a + b);
            var windows = typeof(UIHome).Assembly.GetTypes().Where(type => type.IsDefined(typeof(WindowAttribute), false));
            Console.WriteLine($"Never open: {string.Join(", ", windows.Select(type => type.Name).Except(total.Windows))}");
            return total;
        }
    }
}
