namespace Corvane.IO;

/// <summary>
/// A fixed array of bytes that is read and written in little-endian order. Only the ends of the array limit a read or a
/// write; <see cref="IsReadable"/> is for the caller to ask.
/// </summary>
public sealed partial class ByteBuffer
{
    readonly byte[] _buffer;
    int _readerIndex, _writerIndex, _markedReaderIndex, _markedWriterIndex;

    public ByteBuffer(int capacity) => _buffer = new byte[capacity];

    /// <summary>Reads the array in place, without a copy.</summary>
    public ByteBuffer(byte[] data)
    {
        _buffer = data;
        _writerIndex = data.Length;
    }

    public int Capacity => _buffer.Length;

    public int ReaderIndex => _readerIndex;

    public int WriterIndex => _writerIndex;

    public int ReadableBytes => _writerIndex - _readerIndex;

    public int WriteableBytes => Capacity - _writerIndex;

    public static void ReverseOrder(byte[] data) => Array.Reverse(data);

    public static void ReverseOrder(byte[] data, int offset, int length)
    {
        if (length > 1) Array.Reverse(data, offset, length);
    }

    public byte[] GetBuffer() => _buffer;

    public void Clear() => _readerIndex = _writerIndex = _markedReaderIndex = _markedWriterIndex = 0;

    /// <summary>Moves the readable bytes to the front.</summary>
    public void DiscardReadBytes()
    {
        _buffer.AsSpan(_readerIndex, ReadableBytes).CopyTo(_buffer);
        _writerIndex = ReadableBytes;
        _readerIndex = 0;
    }

    public bool IsReadable(int size = 1) => ReadableBytes >= size;

    public bool IsWriteable(int size = 1) => WriteableBytes >= size;

    public void MarkReaderIndex() => _markedReaderIndex = _readerIndex;

    public void ResetReaderIndex() => _readerIndex = _markedReaderIndex;

    public void MarkWriterIndex() => _markedWriterIndex = _writerIndex;

    public void ResetWriterIndex() => _writerIndex = _markedWriterIndex;

    public void CheckReaderIndex(int length)
    {
        if (!IsReadable(length)) throw new IndexOutOfRangeException();
    }

    public void CheckWriterIndex(int length)
    {
        if (!IsWriteable(length)) throw new IndexOutOfRangeException();
    }
}
