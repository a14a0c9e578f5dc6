/*
 * Feeds the inherited typed reads from a window of a file that ends at _end. Take refills one
 * pooled buffer, which is replaced only when a larger piece is asked for. Skip reads nothing: its
 * Stretch opens the file anew, so it outlasts this reader.
 */
using System.Buffers;
using System.IO.Hashing;

namespace LowTide.Engine;

/// <summary>Reads part of a file, and keeps none of it. What it hands out holds until the next call.</summary>
sealed class FileReader : ByteReader
{
    readonly string _path;
    readonly FileStream _file;
    readonly long _end;
    byte[] _buffer = [];

    /// <param name="length">Null for all up to the end.</param>
    public FileReader(string path, long start, int? length = null) : base(default)
    {
        (_path, _file) = (path, Package.Read(path, File.OpenRead));
        // Without a length the sum is null, so the file's own end wins.
        _end = Math.Min(_file.Length, start + length ?? long.MaxValue);
        _file.Position = Math.Clamp(start, 0, _end);
    }

    protected override int Left => (int)Math.Min(_end - _file.Position, int.MaxValue);

    public override ReadOnlyMemory<byte> Take(int length)
    {
        if (Available(length) > _buffer.Length)
        {
            ArrayPool<byte>.Shared.Return(_buffer);
            _buffer = ArrayPool<byte>.Shared.Rent(length);
        }
        // If the file ends too soon, ReadAtLeast throws an IOException, which Package.Read turns
        // into a BundleException.
        var read = Package.Read(_path, _ => _file.ReadAtLeast(_buffer.AsSpan(0, length), length));
        return _buffer.AsMemory(0, read);
    }

    public override Stretch Skip(int length)
    {
        var (path, start) = (_path, _file.Position);
        _file.Position += Available(length);
        return new(length, () => new FileReader(path, start, length));
    }

    public override ulong ChecksumOfRest()
    {
        var (start, hash) = (_file.Position, new XxHash3());
        while (Left > 0) hash.Append(Take(Math.Min(Left, Bulk.PieceLength)).Span);
        // Going back lets the caller read the data that was just hashed.
        _file.Position = start;
        return hash.GetCurrentHashAsUInt64();
    }

    public override void Dispose()
    {
        _file.Dispose();
        ArrayPool<byte>.Shared.Return(_buffer);
        // Keeps a second Dispose from returning the same array to the pool twice.
        _buffer = [];
    }
}
