/*
 * Plays tours that photograph the screens they reach, saving each picture under the name the tour
 * gives it. Without --only, each tour runs in a child process of this same command, and the parent
 * sums their shots and errors.
 */
namespace LowTide.Workbench;

sealed class ShotsVerb : Verb
{
    const int ToursAtOnce = 3;

    public override string Usage => "DIR [--screen WxH] [--only TOUR]";

    public override string Summary => "a picture of every screen, reached by playing";

    public override int Run(Arguments arguments)
    {
        var (folder, screen) = (arguments[0], arguments.Size("--screen", Studio.UsualScreen));
        var result = arguments.Text("--only") is { } name ? Take(Roll.Named<Tour>(name), folder, screen) : TakeAll(folder, screen);
        return Finish(result, result.Errors == 0);
    }

    static Result TakeAll(string folder, Vector2 screen)
    {
        using var display = new VirtualDisplay();
        // ToList finishes the children while the display still exists, and keeps the two sums
        // below from starting them again. A child without a result counts as one error.
        var results = Roll.Of<Tour>().Keys.AsParallel().WithDegreeOfParallelism(ToursAtOnce)
            .Select(name => ChildRun.Of<Result>("shots", folder, "--screen", $"{screen.X}x{screen.Y}", "--only", name) ?? new(0, 1))
            .ToList();
        return new(results.Sum(result => result.Shots), results.Sum(result => result.Errors));
    }

    static Result Take(Tour tour, string folder, Vector2 screen)
    {
        using var studio = new Studio(screen);
        var shots = 0;
        tour.Setup = studio.Setup;
        tour.Photographer = name =>
        {
            var path = Path.Combine(folder, $"{name}.png");
            studio.Photograph(path);
            Console.WriteLine(path);
            shots++;
        };
        // A tour that fails still reports the shots it took before.
        var errors = tour.TryPlay() ? 0 : 1;
        return new(shots, errors);
    }

    sealed record Result(int Shots, int Errors);
}
