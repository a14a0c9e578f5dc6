/*
 * Plays a real game process, kills it at a random moment, and checks that the save left behind
 * matches either the state before that play or the state after one of the deeds the game reported.
 * Kills come in groups that share one display and one save folder, so each start in a group opens
 * what the last kill left. A final start without a kill must still reach home and close. An
 * exception anywhere fails the whole group and skips its remaining kills.
 */
namespace LowTide.Workbench;

sealed class KillsVerb : Verb
{
    const int KillsPerSave = 5;
    const float StartSeconds = 5;

    /// <summary>A tap and a lock that springs open can both fall in the frame that the kill cuts short.</summary>
    const int MostDeedsInAFrame = 2;

    readonly SortedDictionary<string, int> _tally = [];

    public override string Usage => "--seed N --kills N [--jobs N]";

    public override string Summary => "kills the real program as it sells, buys, pumps and packs, and checks the save that is left";

    public override int Run(Arguments arguments)
    {
        var (seed, kills) = (arguments.Number("--seed", 1), arguments.Number("--kills", KillsPerSave));
        var rehearsal = new Rehearsal();
        // 12 kills make groups of 5, 5 and 2, each with a save of its own.
        var saves = Enumerable.Range(0, kills).Chunk(KillsPerSave).ToList();
        // Each group draws from its own seed, so its waits don't depend on the order in which
        // groups run. Failures counts groups, not kills.
        var failures = ChildRun.Each(saves.Count, arguments.Number("--jobs", Environment.ProcessorCount / 2), save =>
            Survives(rehearsal, saves[save], seed, new(seed * 7919 + save))).Count(survived => !survived);
        return Finish(new { Kills = _tally.GetValueOrDefault("kills"), Failures = failures, Tally = _tally }, failures == 0);
    }

    // Each start after the first is the one that follows a kill.
    bool Survives(Rehearsal rehearsal, int[] kills, int seed, Random dice)
    {
        using var server = new XServer(RealGame.DisplaySize);
        using var dataHome = new ScratchFolder();
        var folder = RealGame.FolderIn(dataHome.Location);
        rehearsal.WriteSave(Path.Combine(folder, "preferences.db"));
        try
        {
            // Kill numbers run on across groups, so the remainder goes round the errands over the
            // whole run and doesn't restart with each group.
            foreach (var kill in kills) Run(game => PlayAndKill(game, rehearsal.Errands[kill % rehearsal.Errands.Length], dice));
            Run(game =>
            {
                game.AwaitHome();
                game.Close();
            });
            return true;
        }
        catch (Exception error)
        {
            Console.WriteLine($"With --seed {seed}, among kills {kills[0]} to {kills[^1]}: {error}");
            return false;
        }

        void Run(Action<RealGame> play)
        {
            // Has to be read before the game starts, because the audit replays the reported deeds
            // from this state.
            var before = Holdings.SavedIn(folder, rehearsal.Cells);
            using var game = new RealGame(server.Display, dataHome.Location);
            play(game);
            Audit(before, [.. before.Follow(game.Reports, rehearsal.Cells)], Holdings.SavedIn(folder, rehearsal.Cells));
        }
    }

    void PlayAndKill(RealGame game, Errand errand, Random dice)
    {
        // One kill in ten falls within the first five seconds of a start. The others wait for
        // home, begin an errand and fall within its span of deeds.
        var duringStart = dice.Next(10) == 0;
        if (!duringStart)
        {
            game.AwaitHome();
            game.Begin(errand);
        }
        RealGame.Wait(dice.NextSingle() * (duringStart ? StartSeconds : errand.Deeds.Until - errand.Deeds.From));
        game.Kill();
        Count("kills");
        Count($"killsIn{(duringStart ? "Start" : errand.Name)}");
    }

    void Audit(Holdings before, List<(string Deed, Holdings After)> deeds, Holdings saved)
    {
        // FindLastIndex gives -1 when nothing matches, so kept is 0 and the save must equal the
        // state before. With three deeds and a save that matches the second, kept is 2 and one
        // deed is undone, which is within the limit.
        var kept = deeds.FindLastIndex(deed => deed.After == saved) + 1;
        if (kept == 0 && saved != before || deeds.Count - kept > MostDeedsInAFrame)
            throw new InvalidDataException($"From {before} the deeds led to\n{string.Join('\n', deeds)}\nbut the store has {saved}.");

        foreach (var (deed, _) in deeds.Take(kept)) Count($"{deed}Saved");
        foreach (var _ in deeds.Skip(kept)) Count("deedsUndone");
    }

    void Count(string what)
    {
        // Groups running at the same time share this tally.
        lock (_tally) _tally[what] = _tally.GetValueOrDefault(what) + 1;
    }
}
