namespace LowTide.Desktop;

/// <summary>The folder of the saved game, which one running copy has to itself.</summary>
public sealed class PlayerFolder : IDisposable
{
    readonly FileStream _lock;

    public PlayerFolder(string path)
    {
        Location = path;
        try
        {
            Directory.CreateDirectory(path);

            // The system lets go of the lock however the process ends.
            _lock = new(PathOf("running.lock"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (IOException error) when (IsHeldByAnother(error))
        {
            throw new StartFailure($"it is already running with the saved game in {path}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartFailure($"it cannot write to {path} ({error.Message})");
        }
    }

    public static string Usual => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "LowTide");

    public string Location { get; }

    public string PathOf(string file) => Path.Combine(Location, file);

    public void Dispose() => _lock.Dispose();

    // A sharing violation on Windows; "would block" elsewhere, which macOS numbers differently.
    static bool IsHeldByAnother(IOException error) =>
        (error.HResult & 0xFFFF) == (OperatingSystem.IsWindows() ? 32 : OperatingSystem.IsMacOS() ? 35 : 11);
}
