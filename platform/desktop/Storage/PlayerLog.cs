using System.Text;

namespace LowTide.Desktop;

/// <summary>The log file. When it is full it becomes the previous one, so the two never take more than twice the limit.</summary>
public sealed class PlayerLog(string path, long limit = 1 << 20) : IDisposable
{
    FileStream? _file;

    public void Write(LogEntry entry)
    {
        var line = Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
        try
        {
            _file ??= Open();
            if (_file.Length + line.Length > limit)
            {
                Dispose();
                File.Move(path, Path.ChangeExtension(path, "previous.log"), overwrite: true);
                _file = Open();
            }
            _file.Write(line, 0, (int)Math.Min(line.Length, limit));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // There is nowhere left to report this, and the game can do without its log.
        }
    }

    public void Dispose()
    {
        _file?.Dispose();
        _file = null;
    }

    FileStream Open() => new(path, FileMode.Append, FileAccess.Write, FileShare.Read, bufferSize: 0);
}
