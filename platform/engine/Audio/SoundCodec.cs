using System.Buffers.Binary;

namespace LowTide.Engine;

/// <summary>
/// Packs music into 4.5 bits a sample by predicting each sample from the two before it. Every block stands alone, so a
/// loop has no seam, and decoding allocates nothing. A block holds for each channel its first two samples, one byte
/// that names a predictor and a step size, and four bits of correction for each further sample.
/// </summary>
public static class SoundCodec
{
    public const int BlockFrames = 64;
    public const int BlockSamples = BlockFrames * Sound.Channels;
    public const int BlockBytes = ChannelBytes * Sound.Channels;

    const int Seeds = 2;
    const int ModeAt = Seeds * sizeof(short);
    const int HeaderBytes = ModeAt + 1;
    const int ChannelBytes = HeaderBytes + (BlockFrames - Seeds) / 2;
    const int StepCount = 64;
    const float StepsPerOctave = 4.5f;
    const int Lowest = -8, Highest = 7;

    // The weights of the last two samples, for anything from hiss to a pure low tone.
    static readonly Vector2[] Predictors = [new(0, 0), new(0.95f, 0), new(1.6f, -0.7f), new(1.96f, -0.97f)];

    static readonly float[] Steps = [.. Enumerable.Range(0, StepCount).Select(step => MathF.Pow(2, step / StepsPerOctave))];

    /// <param name="samples">Left and right in turn, a whole number of blocks.</param>
    public static byte[] Encode(ReadOnlySpan<short> samples)
    {
        if (samples.Length % BlockSamples != 0) throw new ArgumentException($"The length must be a multiple of {BlockFrames} frames.");
        var blocks = new byte[samples.Length / BlockSamples * BlockBytes];
        Span<float> wave = stackalloc float[BlockFrames];
        for (var part = 0; part < blocks.Length / ChannelBytes; part++)
        {
            var (block, channel) = Math.DivRem(part, Sound.Channels);
            for (var i = 0; i < BlockFrames; i++) wave[i] = samples[block * BlockSamples + i * Sound.Channels + channel];
            EncodeChannel(wave, blocks.AsSpan(part * ChannelBytes, ChannelBytes));
        }
        return blocks;
    }

    /// <param name="samples">Receives <see cref="BlockSamples"/> of them.</param>
    public static void Decode(ReadOnlySpan<byte> blocks, int block, Span<short> samples)
    {
        for (var channel = 0; channel < Sound.Channels; channel++)
        {
            var bytes = blocks.Slice(block * BlockBytes + channel * ChannelBytes, ChannelBytes);
            var (predictor, step) = (Predictors[bytes[ModeAt] / StepCount], Steps[bytes[ModeAt] % StepCount]);
            float older = samples[channel] = BinaryPrimitives.ReadInt16LittleEndian(bytes);
            float last = samples[Sound.Channels + channel] = BinaryPrimitives.ReadInt16LittleEndian(bytes[sizeof(short)..]);
            for (var i = Seeds; i < BlockFrames; i++)
            {
                var correction = (bytes[HeaderBytes + (i - Seeds) / 2] >> (i % 2 * 4) & 0xF) + Lowest;
                (older, last) = (last, Predict(predictor, last, older) + correction * step);
                samples[i * Sound.Channels + channel] = (short)Math.Clamp(last, short.MinValue, short.MaxValue);
            }
        }
    }

    static void EncodeChannel(ReadOnlySpan<float> wave, Span<byte> bytes)
    {
        var (predictor, miss) = BestPredictor(wave);
        var step = Math.Clamp((int)MathF.Ceiling(MathF.Log2(miss / Highest + 1) * StepsPerOctave), 0, StepCount - 1);
        BinaryPrimitives.WriteInt16LittleEndian(bytes, (short)wave[0]);
        BinaryPrimitives.WriteInt16LittleEndian(bytes[sizeof(short)..], (short)wave[1]);
        bytes[ModeAt] = (byte)(predictor * StepCount + step);

        // Predicting from what the decoder will have, not from the true wave, keeps the errors from adding up.
        var (older, last) = (wave[0], wave[1]);
        for (var i = Seeds; i < BlockFrames; i++)
        {
            var guess = Predict(Predictors[predictor], last, older);
            var correction = Math.Clamp((int)MathF.Round((wave[i] - guess) / Steps[step]), Lowest, Highest);
            bytes[HeaderBytes + (i - Seeds) / 2] |= (byte)((correction - Lowest) << (i % 2 * 4));
            (older, last) = (last, guess + correction * Steps[step]);
        }
    }

    static (int Predictor, float Miss) BestPredictor(ReadOnlySpan<float> wave)
    {
        var best = (Predictor: 0, Miss: float.MaxValue);
        for (var predictor = 0; predictor < Predictors.Length; predictor++)
        {
            var miss = 0f;
            for (var i = Seeds; i < BlockFrames; i++)
                miss = Math.Max(miss, Math.Abs(wave[i] - Predict(Predictors[predictor], wave[i - 1], wave[i - 2])));
            if (miss < best.Miss) best = (predictor, miss);
        }
        return best;
    }

    static float Predict(Vector2 weights, float last, float older) => weights.X * last + weights.Y * older;
}
