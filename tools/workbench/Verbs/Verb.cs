using System.Text.Json;

namespace LowTide.Workbench;

/// <summary>One command of the workbench. A class <c>ShotsVerb</c> is found by itself, as <c>shots</c>.</summary>
abstract class Verb
{
    /// <summary>Such as "DIR [--only NAME] [--quiet]". The command line is read by it.</summary>
    public abstract string Usage { get; }

    public abstract string Summary { get; }

    /// <returns>The exit code.</returns>
    public abstract int Run(Arguments arguments);

    /// <summary>Prints the closing line of JSON, and gives the exit code.</summary>
    protected static int Finish(object result, bool succeeded)
    {
        Console.WriteLine(JsonSerializer.Serialize(result, JsonSerializerOptions.Web));
        return succeeded ? 0 : 1;
    }
}

static class Roll
{
    /// <summary>One of each subclass, by its name without the base class's: "sand-pit" for a <c>SandPitTour</c>.</summary>
    public static SortedDictionary<string, T> Of<T>() => new(
        typeof(T).Assembly.GetTypes()
            .Where(type => type.IsSubclassOf(typeof(T)) && !type.IsAbstract)
            .ToDictionary(
                type => JsonNamingPolicy.KebabCaseLower.ConvertName(type.Name.Replace(typeof(T).Name, "")),
                type => (T)Activator.CreateInstance(type)!));

    public static T Named<T>(string name)
    {
        var all = Of<T>();
        return all.GetValueOrDefault(name) ?? throw new UsageException($"\"{name}\" is none of: {string.Join(", ", all.Keys)}.");
    }
}
