namespace LowTide.Workbench;

/// <summary>An empty folder that is removed with all that was put in it.</summary>
public sealed class ScratchFolder : IDisposable
{
    public string Location { get; } = Directory.CreateTempSubdirectory("lowtide-").FullName;

    public string PathOf(string file) => Path.Combine(Location, file);

    public void Dispose() => Directory.Delete(Location, recursive: true);
}
