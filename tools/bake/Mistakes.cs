using System.Collections.Concurrent;
using System.Diagnostics;
using System.Reflection;
using LowTide.Content;

namespace LowTide.Bake;

/// <summary>The bake has stopped. Each line has the form that build tools and editors turn into a link.</summary>
public sealed class BakeException(IEnumerable<string> lines) : Exception(string.Join('\n', lines));

/// <summary>Collects everything that is wrong in one stage of the bake, so that one run shows all of it.</summary>
sealed class Mistakes
{
    readonly ConcurrentBag<string> _lines = [];

    public void Add(string file, int row, string reason) =>
        _lines.Add($"{file}{(row > 0 ? $"({row})" : "")} : error BAKE: {reason.ReplaceLineEndings(" ")}");

    public void Add(Recipe recipe, string reason) => Add(recipe.SourceFile, 0, $"{recipe.Location}: {reason}");

    public void Add(string file, string subject, Exception error)
    {
        while (error is AggregateException or TargetInvocationException or TypeInitializationException) error = error.InnerException!;
        if (error is ContentException known)
        {
            Add(known.File, known.Row, $"{subject}: {known.Message}");
            return;
        }
        var frames = Array.FindAll(new StackTrace(error, fNeedFileInfo: true).GetFrames(), frame => frame.GetFileName() is not null);
        var row = Array.Find(frames, frame => frame.GetFileName() == file)?.GetFileLineNumber() ?? 0;
        var origin = error is not InvalidDataException && frames is [var top, ..]
            ? $" ({error.GetType().Name} in {Path.GetFileName(top.GetFileName())}:{top.GetFileLineNumber()})"
            : "";
        Add(file, row, $"{subject}: {error.Message}{origin}");
    }

    public void StopIfAny()
    {
        if (!_lines.IsEmpty) throw new BakeException(_lines.Distinct().Order(StringComparer.Ordinal));
    }
}
