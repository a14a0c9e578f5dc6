/*
 * Turns recipes into a package's folder: they are registered by location, made into assets in
 * rounds as their ingredients become ready, arranged in bundles, checked for references and
 * written out. Mistakes are gathered through a whole stage and stop the bake at its end, so one
 * run reports many and the folder is written only when none is known. The recipes are registered
 * before the parallel work and only read during it, while the assets are added from many threads.
 * Both stay in the instance, so each bake needs a new one.
 */
using System.Collections.Concurrent;
using LowTide.Content;
using LowTide.Publisher;

namespace LowTide.Bake;

/// <summary>One run of the bake: from recipes to the package's folder.</summary>
public sealed class Bakery(string cacheFolder)
{
    static readonly SavedTypes Types =
        new([typeof(Corvane.CorvaneEngine).Assembly, typeof(LocalPublisher).Assembly, typeof(GameLauncher).Assembly]);

    readonly Mistakes _mistakes = new();
    readonly Fingerprinter _fingerprints = new();
    readonly Cache _cache = new(cacheFolder, Types);
    readonly Dictionary<string, Recipe> _recipes = [];
    readonly ConcurrentDictionary<string, StoredAsset> _assets = new();

    /// <summary>Called with the share of the recipes that is done, on any thread.</summary>
    public Action<double>? Progress { get; init; }

    /// <summary>The locations that were made anew, not found in the cache.</summary>
    public ConcurrentBag<string> Made { get; } = [];

    public static List<Recipe> AllRecipes()
    {
        var mistakes = new Mistakes();
        var recipes = new List<Recipe>();
        foreach (var type in typeof(ICatalog).Assembly.GetTypes().Where(type => type.IsAssignableTo(typeof(ICatalog)) && !type.IsAbstract))
        {
            // A catalog that throws is noted and the rest are still read, so all their mistakes
            // are reported together.
            try
            {
                recipes.AddRange(((ICatalog)Activator.CreateInstance(type, nonPublic: true)!).Recipes());
            }
            catch (Exception error)
            {
                mistakes.Add(ContentFiles.In("", $"{type.Name}.cs").FirstOrDefault() ?? ContentFiles.Root, type.Name, error);
            }
        }
        foreach (var file in ContentFiles.In("Data", "*.yaml").Except(recipes.Select(recipe => recipe.SourceFile)))
            mistakes.Add(file, 0, "No catalog names a class for this file's folder.");
        mistakes.StopIfAny();
        return recipes;
    }

    /// <exception cref="BakeException">The content has mistakes. The folder is left as it was.</exception>
    public void Bake(IEnumerable<Recipe> recipes, string folder)
    {
        foreach (var recipe in recipes) Register(recipe);
        _mistakes.StopIfAny();

        MakeAll();
        var bundles = new Bundler(_cache, _fingerprints, Types).Arrange([.. _assets.Values]);
        new ReferenceCheck(bundles, Types, Blame).Run();
        _mistakes.StopIfAny();

        new PackageWriter(folder).Write(bundles);
        // Reading a cached asset renews its file's time, so pruning last spares what this bake has
        // just used.
        _cache.Prune();
    }

    /// <summary>
    /// A location without a recipe is blamed on the content root.
    /// </summary>
    void Blame(string location, string reason) =>
        _mistakes.Add(_recipes.GetValueOrDefault(location)?.SourceFile ?? ContentFiles.Root, 0, $"{location}: {reason}");

    void Register(Recipe recipe)
    {
        // An empty step means a leading, trailing or doubled slash: "a//b" splits into "a", "" and
        // "b".
        if (recipe.Location.Split('/').Any(step => step is "" or [Bundler.Generated, ..])) _mistakes.Add(recipe, "This is no location.");
        else if (!_recipes.TryAdd(recipe.Location, recipe)) _mistakes.Add(recipe, $"{_recipes[recipe.Location].SourceFile} has it too.");
    }

    void MakeAll()
    {
        // All fingerprints first: making an asset may fill caches that a fingerprint would see.
        var prints = new ConcurrentDictionary<Recipe, (Job Job, string? Print)>(ReferenceEqualityComparer.Instance);
        ForEach(_recipes.Values, recipe =>
        {
            var job = Job.For(recipe);
            prints[recipe] = (job, _fingerprints.Of(job));
        });

        var orders = new ConcurrentDictionary<string, Order>();
        ForEach(_recipes.Values, recipe =>
        {
            var (job, print) = prints[recipe];
            // Repeats must go, because Make keys the ingredients by location and a second equal
            // key would throw.
            string[] ingredients = [.. job.Ingredients().Distinct()];
            orders[recipe.Location] = new(job, print, ingredients);
            foreach (var missing in ingredients.Where(other => !_recipes.ContainsKey(other)))
                _mistakes.Add(recipe, $"There is no {missing}.");
        });

        // Each round makes whatever has all its ingredients. If A needs B and B needs C, the
        // rounds make C, then B, then A.
        while (_assets.Count < _recipes.Count)
        {
            var waiting = _recipes.Values.Where(recipe => !_assets.ContainsKey(recipe.Location)).ToList();
            var ready = waiting.FindAll(recipe => orders[recipe.Location].Ingredients.All(_assets.ContainsKey));
            // With nothing ready, the rest wait on a circle, directly or through others. ForEach
            // then stops on these mistakes even with an empty list, which ends the loop.
            if (ready is []) waiting.ForEach(recipe => _mistakes.Add(recipe, "Its ingredients are made from each other."));
            ForEach(ready, recipe => Make(recipe.Location, orders[recipe.Location]));
        }
    }

    void Make(string location, Order order)
    {
        var ingredients = Array.ConvertAll(order.Ingredients, other => _assets[other]);
        // The callback runs only when the cache has no usable result, so Made leaves out cached
        // assets and ingredients are restored only when needed.
        _assets[location] = _cache.Get(order.Print, ingredients, () =>
        {
            Made.Add(location);
            return [order.Job.Run(ingredients.ToDictionary(stored => stored.Location, Restore))];
        })[0];
        // Several threads may report at once, so shares can repeat or arrive out of order.
        Progress?.Invoke((double)_assets.Count / _recipes.Count);
    }

    Asset Restore(StoredAsset stored) =>
        stored.References is [] ? stored.Restore(Types, [])[0] : throw new InvalidDataException($"{stored.Location} does not stand alone.");

    // One at a time from the list, because a piece of music takes a thousand times as long as a material.
    void ForEach(IEnumerable<Recipe> recipes, Action<Recipe> work)
    {
        var options = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(recipes, EnumerablePartitionerOptions.NoBuffering), options, recipe =>
        {
            try
            {
                work(recipe);
            }
            catch (Exception error)
            {
                // A failure is pinned on its own recipe and the others carry on; the stop below
                // keeps the next stage from meeting missing results.
                _mistakes.Add(recipe.SourceFile, recipe.Location, error);
            }
        });
        _mistakes.StopIfAny();
    }

    sealed record Order(Job Job, string? Print, string[] Ingredients);
}
