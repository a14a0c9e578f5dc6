/*
 * Runs all the content checks against the tables and the baked assets, prints each problem, then
 * reports the number of problems beside the size of the content. The run succeeds only if no check
 * found a problem.
 */
namespace LowTide.Workbench;

sealed class ContentVerb : Verb
{
    public override string Usage => "";

    public override string Summary => "cross-checks the tables, the assets and the code";

    public override int Run(Arguments arguments)
    {
        using var rig = new ModuleRig();
        var content = new BakedContent();
        var problems = Check.RunAll(rig, content);
        problems.ForEach(Console.WriteLine);

        // The counts below follow rules of their own: finds leave out currency, bosses that share
        // a QTEconfig count once, and a task whose NextTask is NoNextTask is not counted.
        var objects = Tables.Object.GetValues();
        var result = new
        {
            Problems = problems.Count,
            Chapters = Tables.Chapter.Count,
            Levels = Tables.Level.Count,
            Scenes = Tables.Scene.Count,
            Finds = objects.Count(row => row.IsBagFind() && row.IsCurrency != 1),
            Bosses = objects.Where(row => row.QTEconfig != "").DistinctBy(row => row.QTEconfig).Count(),
            Legends = Tables.Legendlist.Count,
            Trophies = Tables.Trophy.Count,
            Exhibitions = Tables.Exhibition.Count,
            Tasks = Tables.Task.GetValues().Count(task => task.NextTask != TaskManager.NoNextTask),
            Music = content.Under("Audio/Music/").Count(),
        };
        return Finish(result, problems.Count == 0);
    }
}
