namespace LowTide.Tests.Engine;

/// <summary>An audio output that takes one frame's worth at a time and keeps the left channel.</summary>
public sealed class Tape : IAudioOutput
{
    public List<float> Left { get; } = new(30 * Sound.Rate);

    public int FramesWanted => Sound.Rate / 60;

    /// <summary>The loudest sample of the latest frame.</summary>
    public float Level => Left[^FramesWanted..].Max(Math.Abs);

    public float LargestStep => Left.Zip(Left.Skip(1), (a, b) => Math.Abs(a - b)).Max();

    public void Write(ReadOnlySpan<float> samples)
    {
        for (var i = 0; i < samples.Length; i += Sound.Channels) Left.Add(samples[i]);
    }
}
