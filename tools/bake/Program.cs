/*
 * Bakes the recipes into an output folder, or writes a contact sheet if the first of three
 * arguments is "sheet". A current stamp ends the run before any baking. The exit code of a bake is
 * 0 for success, 1 for a BakeException and 2 for wrong arguments.
 */
using System.Diagnostics;
using LowTide.Bake;
using Spectre.Console;

if (args is ["sheet", var picture, var pattern]) return ContactSheet.Write(picture, pattern);
if (args is not [var folder, var cache])
{
    Console.Error.WriteLine("Usage: LowTide.Bake OUTPUT_FOLDER CACHE_FOLDER, or LowTide.Bake sheet PICTURE PATTERN");
    return 2;
}

var stamp = new Stamp(folder);
if (stamp.IsCurrent) return 0;

try
{
    Bake(folder, cache);
    // Saved only once Bake has returned, so that a failed bake is not recorded as current.
    stamp.Save();
    return 0;
}
catch (BakeException error)
{
    Console.Error.WriteLine(error.Message);
    return 1;
}

static void Bake(string folder, string cache)
{
    var clock = Stopwatch.StartNew();
    var recipes = Bakery.AllRecipes();
    var made = AnsiConsole.Progress().AutoClear(true).Start(display =>
    {
        var bar = display.AddTask("Baking", maxValue: 1);
        var bakery = new Bakery(cache) { Progress = done => bar.Value = done };
        bakery.Bake(recipes, folder);
        return bakery.Made.Count;
    });
    Console.WriteLine($"Baked {recipes.Count} assets, {made} of them anew, in {clock.Elapsed.TotalSeconds:0.0} s.");
}
