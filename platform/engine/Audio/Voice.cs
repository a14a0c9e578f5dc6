namespace LowTide.Engine;

/// <summary>One sound on its way through the mixer.</summary>
sealed class Voice
{
    // The gain glides after its target over about ten milliseconds, so that neither a fade's steps nor a stop can click.
    const float Glide = 1 / (0.01f * Sound.Rate);
    const float Inaudible = 1e-4f;
    const float FullScale = 32768;

    readonly short[] _block = new short[SoundCodec.BlockSamples];
    Sound _sound = null!;
    int _decodedBlock;
    double _position;
    float _gain;

    /// <summary>Null while the voice is free.</summary>
    public SoundSource? Source { get; private set; }

    public bool IsOneShot { get; private set; }

    public bool IsStopping { get; set; }

    public double FramesLeft => _sound.Frames - _position;

    bool Loops => !IsOneShot && Source!.Loop;

    float Target => IsStopping || Source!.IsPaused || Source.Mute ? 0 : Source.Volume;

    public void Start(SoundSource source, Sound sound, bool isOneShot)
    {
        sound.Fetch();
        (Source, _sound, IsOneShot, IsStopping) = (source, sound, isOneShot, false);
        (_position, _decodedBlock) = (0, -1);

        // An effect keeps its attack. A loop begins in the ring of its own ending, so it is eased in.
        _gain = Loops ? 0 : Target;
    }

    public void AddTo(Span<Vector2> mix)
    {
        var (target, pitch, frames, loops) = (Target, Source!.Pitch, _sound.Frames, Loops);
        if (frames == 0 || (target == 0 && _gain < Inaudible))
        {
            Skip(mix.Length);
            return;
        }
        var samples = _sound.Samples;
        foreach (ref var output in mix)
        {
            if (_position >= frames && !KeepGoing()) return;
            var index = (int)_position;
            var sample = Read(samples, index);
            var next = index + 1 < frames ? index + 1 : loops ? 0 : index;
            if (_position > index) sample = Vector2.Lerp(sample, Read(samples, next), (float)(_position - index));
            _gain += (target - _gain) * Glide;
            output += sample * (_gain / FullScale);
            _position += pitch;
        }
    }

    /// <summary>Lets time pass without decoding anything.</summary>
    public void Skip(double frames)
    {
        _gain = 0;
        if (!Source!.IsPaused) _position += frames * Source.Pitch;
        if (IsStopping) Free();
        else if (FramesLeft <= 0) KeepGoing();
    }

    bool KeepGoing()
    {
        if (Loops && _sound.Frames > 0) _position %= _sound.Frames;
        else Free();
        return Source is not null;
    }

    void Free() => (Source, _sound) = (null, null!);

    Vector2 Read(ReadOnlySpan<short> samples, int frame)
    {
        if (!samples.IsEmpty) return new(samples[2 * frame], samples[2 * frame + 1]);

        var (block, within) = Math.DivRem(frame, SoundCodec.BlockFrames);
        if (block != _decodedBlock) SoundCodec.Decode(_sound.Blocks, _decodedBlock = block, _block);
        return new(_block[2 * within], _block[2 * within + 1]);
    }
}
