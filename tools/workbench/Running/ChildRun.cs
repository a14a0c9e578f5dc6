using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json;

namespace LowTide.Workbench;

static class ChildRun
{
    /// <summary>Runs a verb in a process of its own, passes on what it prints, and reads its closing line. Null if it left none.</summary>
    public static T? Of<T>(params string[] arguments) where T : class
    {
        var program = Path.Combine(AppContext.BaseDirectory, typeof(ChildRun).Assembly.GetName().Name!);
        using var child = Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;
        T? result = null;
        while (child.StandardOutput.ReadLine() is { } line)
        {
            if (line.StartsWith('{')) result = JsonSerializer.Deserialize<T>(line, JsonSerializerOptions.Web);
            else Console.WriteLine(line);
        }
        child.WaitForExit();
        if (result is null) Console.Error.WriteLine($"\"{string.Join(' ', arguments)}\" ended with code {child.ExitCode} and no result.");
        return result;
    }

    /// <summary>Sends SIGTERM, and waits for the end.</summary>
    public static void AskToEnd(Process process)
    {
        Process.Start("sh", ["-c", $"kill {process.Id}"]).WaitForExit();
        process.WaitForExit();
    }

    /// <summary>Runs the numbers from 0 through a job that waits for a child, that many at a time.</summary>
    public static List<T> Each<T>(int count, int atOnce, Func<int, T> job) =>
    [
        .. Partitioner.Create(Enumerable.Range(0, count), EnumerablePartitionerOptions.NoBuffering)
            .AsParallel().WithDegreeOfParallelism(Math.Max(1, atOnce)).Select(job),
    ];
}
