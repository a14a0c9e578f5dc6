/*
 * Checks which addresses Pages.Open passes on to the host and which it refuses with a warning. The
 * test lays out a small package folder beside another folder, then opens one address on a stage
 * whose host only notes whether a page was opened or something was logged.
 */
namespace LowTide.Tests.Engine;

public class PagesTests
{
    /// <summary>
    /// run.sh does exist in the package, so it is refused for its kind. The package-other case
    /// leads to a real page whose folder name begins like the package's, so comparing paths by
    /// their first letters would let it through.
    /// </summary>
    [Theory]
    [InlineData("https://example.org/privacy", true)]
    [InlineData("pages/privacy.html", true)]
    [InlineData("pages/missing.html", false)]
    [InlineData("pages/run.sh", false)]
    [InlineData("../package-other/page.html", false)]
    [InlineData("file:///bin/sh", false)]
    [InlineData("mailto:someone@example.org", false)]
    [InlineData("", false)]
    public void OnlyTheWebAndTheGamesOwnPagesOpen(string address, bool opens)
    {
        using var folder = new ScratchFolder();
        string[] files = ["package/pages/privacy.html", "package/pages/run.sh", "package-other/page.html"];
        foreach (var file in files.Select(folder.PathOf))
        {
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            File.WriteAllText(file, "");
        }
        var (opened, warned) = (false, false);
        using var stage = new Stage(new Host
        {
            Clock = TimeProvider.System,
            Random = new(1),
            Preferences = new MemoryPreferenceStore(),
            Device = new() { PackageFolder = folder.PathOf("package") },
            Code = [],
            Log = _ => warned = true,
            OpenPage = _ => opened = true,
        });

        var shown = Pages.Open(address);

        Assert.Equal((opens, opens, !opens), (shown, opened, warned));
    }
}
