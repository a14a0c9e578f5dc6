namespace LowTide.Bake.Audio;

/// <summary>A room: eight echoes that feed one another, losing their treble as they go. The bass stays out of it.</summary>
sealed class Reverb
{
    const float Treble = 0.45f, Bass = 0.03f, Diffusion = 0.6f;

    // Primes, so that no two echoes ever fall in step.
    readonly float[][] _echoes = [.. new[] { 1087, 1361, 1597, 1873, 2203, 2591, 2963, 3413 }.Select(length => new float[length])];
    readonly float[][] _diffusers = [new float[149], new float[383], new float[547]];
    readonly float[] _kept, _heard = new float[8];
    readonly float _wet;
    float _bass;
    int _time;

    /// <param name="room">From 0 (none) to 1 (a cave).</param>
    public Reverb(float room)
    {
        Seconds = room == 0 ? 0 : 0.5f + 2.2f * room;
        _wet = 0.3f * MathF.Sqrt(room);
        _kept = [.. _echoes.Select(echo => MathF.Pow(0.001f, echo.Length / (Seconds * Sound.Rate)))];
    }

    /// <summary>How long a sound takes to fall by 60 dB.</summary>
    public float Seconds { get; }

    public void AddTo(Span<Vector2> sound)
    {
        foreach (ref var frame in sound) frame += Answer(Diffuse((frame.X + frame.Y) / 2)) * _wet;
    }

    float Diffuse(float sample)
    {
        _bass += (sample - _bass) * Bass;
        sample -= _bass;
        foreach (var diffuser in _diffusers)
        {
            ref var slot = ref diffuser[_time % diffuser.Length];
            var entering = sample + slot * Diffusion;
            (sample, slot) = (slot - entering * Diffusion, entering);
        }
        return sample;
    }

    Vector2 Answer(float sample)
    {
        var sum = 0f;
        for (var i = 0; i < _echoes.Length; i++)
        {
            _heard[i] += (_echoes[i][_time % _echoes[i].Length] * _kept[i] - _heard[i]) * Treble;
            sum += _heard[i];
        }
        for (var i = 0; i < _echoes.Length; i++)
            _echoes[i][_time % _echoes[i].Length] = _heard[i] - sum * 2 / _echoes.Length + (i % 3 == 0 ? -sample : sample);
        _time++;
        return new(_heard[0] - _heard[2] + _heard[4] - _heard[6], _heard[1] - _heard[3] + _heard[5] - _heard[7]);
    }
}
