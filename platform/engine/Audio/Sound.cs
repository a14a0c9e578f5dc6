using System.Runtime.InteropServices;

namespace LowTide.Engine;

/// <summary>Recorded stereo sound: plain samples for a short effect, or packed blocks that music is decoded from as it plays.</summary>
public sealed class Sound : Asset
{
    public const int Rate = 48_000;
    public const int Channels = 2;

    [Saved] Bulk _samples = new([]), _blocks = new([]);

    /// <summary>Left and right in turn.</summary>
    public ReadOnlySpan<short> Samples
    {
        get => MemoryMarshal.Cast<byte, short>(_samples.Bytes);
        init => _samples = new(MemoryMarshal.AsBytes(value).ToArray());
    }

    /// <summary>See <see cref="SoundCodec"/>.</summary>
    public ReadOnlySpan<byte> Blocks
    {
        get => _blocks.Bytes;
        init => _blocks = new(value.ToArray());
    }

    /// <summary>The length in sample pairs.</summary>
    public int Frames => _samples.Length / sizeof(short) / Channels + _blocks.Length / SoundCodec.BlockBytes * SoundCodec.BlockFrames;

    public float Seconds => (float)Frames / Rate;

    /// <summary>Reads it from its bundle, if it has not been played before.</summary>
    internal void Fetch() => _ = (_samples.Bytes, _blocks.Bytes);

    /// <summary>Whatever is playing the sound falls silent.</summary>
    public override void Unload() => _samples = _blocks = new([]);
}
