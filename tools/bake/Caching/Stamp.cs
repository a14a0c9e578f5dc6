using System.Text;
using LowTide.Content;

namespace LowTide.Bake;

/// <summary>Tells at a glance that neither the code, the content nor the output has been touched since the last bake.</summary>
sealed class Stamp(string outputFolder)
{
    readonly string _file = Path.TrimEndingDirectorySeparator(outputFolder) + ".stamp";

    // Taken before the bake, so that a file that is saved during it counts as changed.
    readonly string _sources = Glance([.. Directory.GetFiles(AppContext.BaseDirectory, "*.dll"), .. ContentFiles.In("", "*")]);

    public bool IsCurrent => File.Exists(_file) && Directory.Exists(outputFolder) && File.ReadAllText(_file) == Text;

    string Text => _sources + Glance(Directory.GetFiles(outputFolder));

    public void Save() => File.WriteAllText(_file, Text);

    static string Glance(IEnumerable<string> files) => Package.HashOf(Encoding.UTF8.GetBytes(string.Join('\n',
        from path in files.Order(StringComparer.Ordinal)
        let file = new FileInfo(path)
        select $"{path} {file.Length} {file.LastWriteTimeUtc.Ticks}")));
}
