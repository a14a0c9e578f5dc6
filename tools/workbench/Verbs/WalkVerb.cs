using System.Diagnostics;
using LowTide.Desktop;

namespace LowTide.Workbench;

/// <summary>The memory of a long sitting: one process, with the real renderer and the real store, through every kind of screen.</summary>
sealed class WalkVerb : Verb
{
    /// <summary>By then the bot has met every guide, a boss, the market, a pit and the hall.</summary>
    const int OpeningLevels = 7;

    public override string Usage => "[--whole]";

    public override string Summary => "takes the peak of memory while the bot plays the opening and each coast's largest beach, or the whole game";

    public override int Run(Arguments arguments)
    {
        using var folder = new ScratchFolder();
        using var store = new SqlitePreferenceStore(Path.Combine(folder.Location, "preferences.db"), entry => Console.WriteLine(entry));
        using var studio = new Studio(Studio.UsualScreen, BenchVerb.Scale);
        using var game = new GameRig(studio.Setup with { Preferences = store });
        SceneObject.Spawn(nameof(Glances)).Add(new Glances(studio.Renderer)).Owner.KeepAcrossScenes();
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
        return Finish(new Result(Process.GetCurrentProcess().PeakWorkingSet64 >> 20, atHome), true);

        void PlayLevel()
        {
            var won = atHome.Count == 0 ? 0 : Progress.Now.Levels;
            bot.PlayUntil(() => Progress.Now.Levels > won || Progress.Now == Progress.End);
            atHome.Add(Environment.WorkingSet >> 20);
        }
    }

    /// <param name="AtHomeMb">After each level.</param>
    public sealed record Result(long PeakMb, List<long> AtHomeMb);

    /// <summary>Draws about once a second, which is as long as the bot looks at anything.</summary>
    sealed class Glances(GlRenderer renderer) : Component
    {
        const int FramesApart = 60;

        protected override void OnLateUpdate()
        {
            if (GameTime.Frame % FramesApart != 0) return;
            Stage.Current.Draw();
            renderer.Finish();
        }
    }
}
