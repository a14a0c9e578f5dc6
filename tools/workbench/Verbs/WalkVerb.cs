using System.Diagnostics;
using LowTide.Desktop;

namespace LowTide.Workbench;

/// <summary>The memory of a long sitting: one process, with the real renderer and the real store, through every kind of screen.</summary>
sealed class WalkVerb : Verb
{
    /// <summary>By then the bot has met every guide, a boss, the market, a pit and the hall.</summary>
    const int OpeningLevels = 7;

    /// <summary>The bot looks at nothing for less than a second, so one drawing in each shows every screen.</summary>
    const int FramesBetweenGlances = 60;

    public override string Usage => "[--whole]";

    public override string Summary => "takes the peak of memory while the bot plays the opening and each coast's last level, or all";

    public static long PeakMb => Process.GetCurrentProcess().PeakWorkingSet64 >> 20;

    public override int Run(Arguments arguments)
    {
        using var folder = new ScratchFolder();
        using var store = new SqlitePreferenceStore(Path.Combine(folder.Location, "preferences.db"), entry => Console.WriteLine(entry));
        using var studio = new Studio(Studio.UsualScreen, BenchVerb.Scale);
        using var game = new GameRig(studio.Setup with { Preferences = store });
        game.Stepped += Glance;
        var bot = new Bot(game);

        List<long> atHome = [];
        do PlayLevel();
        while (arguments.Has("--whole") ? Progress.Now != Progress.End : atHome.Count < OpeningLevels);
        if (!arguments.Has("--whole"))
        {
            game.OpenHall(trophies: Tables.Trophy.Count);
            bot.VisitHall(buy: []);
            foreach (var chapter in Tables.Chapter.GetKeys().Skip(1))
            {
                game.SkipTo(LevelHelper.GetLastLevelId(chapter));
                PlayLevel();
            }
        }
        return Finish(new Result(PeakMb, atHome), true);

        void Glance()
        {
            if (GameTime.Frame % FramesBetweenGlances != 0) return;
            game.Stage.Draw();
            studio.Renderer.Finish();
        }

        void PlayLevel()
        {
            var won = atHome.Count == 0 ? 0 : Progress.Now.Levels;
            bot.PlayUntil(() => Progress.Now.Levels > won || Progress.Now == Progress.End);
            atHome.Add(Environment.WorkingSet >> 20);
            Console.WriteLine($"walk: {Progress.Now.Levels,2} levels won, {atHome[^1]} MB at home, {PeakMb} MB at the peak");
        }
    }

    /// <param name="AtHomeMb">After each level.</param>
    public sealed record Result(long PeakMb, List<long> AtHomeMb);
}
