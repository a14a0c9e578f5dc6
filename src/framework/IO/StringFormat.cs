using System.Text;

namespace Corvane.IO;

/// <summary>Composite formatting through one reused builder.</summary>
public static class StringFormat
{
    // One for each thread, because the bake names bundles in parallel.
    [ThreadStatic] static StringBuilder? _cacheBuilder;

    public static string Format(string format, params ReadOnlySpan<object?> args)
    {
        if (string.IsNullOrEmpty(format)) throw new ArgumentNullException(nameof(format));
        _cacheBuilder ??= new(1024);
        return _cacheBuilder.Clear().AppendFormat(format, args).ToString();
    }
}
