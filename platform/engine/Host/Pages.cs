namespace LowTide.Engine;

/// <summary>Shows pages in the system's browser.</summary>
public static class Pages
{
    /// <summary>Where the address leads. Null, with a warning, when it is neither a web address nor a page of the game.</summary>
    /// <param name="address">An http or https address, or the path of an HTML file relative to the package folder.</param>
    public static Uri? Find(string address)
    {
        if ((OnTheWeb(address) ?? InThePackage(address)) is { } page) return page;
        EngineLog.Warning($"\"{address}\" is neither a web address nor a page of the game.");
        return null;
    }

    /// <summary>False when the machine has no browser to show it in, or the browser would not start.</summary>
    public static bool Show(Uri page) => Stage.Current.Host.OpenPage?.Invoke(page) ?? false;

    /// <inheritdoc cref="Find"/>
    /// <returns>Whether a browser was started for the page.</returns>
    public static bool Open(string address) => Find(address) is { } page && Show(page);

    static Uri? OnTheWeb(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var page) && page.Scheme is "http" or "https" ? page : null;

    // The system would run any other file with whatever program it has for it.
    static Uri? InThePackage(string address)
    {
        if (!address.EndsWith(".html", StringComparison.Ordinal) || Device.Facts.PackageFolder == "") return null;
        var folder = Path.GetFullPath(Device.Facts.PackageFolder + Path.DirectorySeparatorChar);
        var file = Path.GetFullPath(address, folder);
        return file.StartsWith(folder, StringComparison.Ordinal) && File.Exists(file) ? new Uri(file) : null;
    }
}
