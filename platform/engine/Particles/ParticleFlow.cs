/*
 * Keeps one stream's particles in an array of fixed size, writing each once at birth. Restart sets
 * the seed and counters, then in each frame the emitter calls Expire before Emit, so that the dead
 * make room for the newborn. Births follow from the clock and the number already emitted, not from
 * the frame rate.
 */
namespace LowTide.Engine;

/// <summary>Where and how an emitter lets particles go in this frame.</summary>
readonly record struct Nozzle(Vector3 Position, Quaternion Aim, bool IsFlat);

/// <summary>The live particles of one stream, oldest first.</summary>
sealed class ParticleFlow(ParticleStream stream)
{
    readonly Particle[] _particles = new Particle[stream.MostAlive];
    int _count, _flowed, _born;
    bool _hasBurst;
    uint _noise;

    public ParticleStream Stream => stream;

    public ReadOnlySpan<Particle> Particles => _particles.AsSpan(0, _count);

    /// <summary>
    /// With no rate and an endless duration the product is NaN, which compares as false, so only
    /// the burst counts.
    /// </summary>
    public bool HasMoreToEmit => !_hasBurst || _flowed < stream.Rate * stream.Duration;

    public void Restart(int seed) => (_count, _flowed, _born, _hasBurst, _noise) = (0, 0, 0, false, (uint)seed);

    public void Clear() => _count = 0;

    public void Expire(double now)
    {
        var kept = 0;
        // Survivors move down within the same array. The write index cannot pass the read index,
        // so order holds and nothing unread is lost.
        foreach (ref readonly var particle in Particles)
            if (now - particle.Born < particle.Life) _particles[kept++] = particle;
        _count = kept;
    }

    public void Emit(double now, in Nozzle nozzle)
    {
        if (now < stream.Delay) return;

        // A burst shares out the directions, so that a few particles still make a round shape.
        for (var i = 0; !_hasBurst && i < stream.Burst; i++) Add(stream.Delay, (i + Next()) / stream.Burst, nozzle);
        _hasBurst = true;

        // At a rate of 10, 0.35 seconds after the delay, four have been born: at 0, 0.1, 0.2 and
        // 0.3.
        for (; _flowed < stream.Rate * Math.Min(now - stream.Delay, stream.Duration); _flowed++)
        {
            var born = stream.Delay + (double)_flowed / stream.Rate;
            // After a head start or a long frame, those surely dead already are counted but take
            // no slot.
            if (now - born < stream.Life.Max) Add(born, Next(), nozzle);
        }
    }

    void Add(double born, float around, in Nozzle nozzle)
    {
        if (_count == _particles.Length) return;
        var way = Vector3.Transform(Way(around, nozzle.IsFlat), nozzle.Aim);
        var start = stream.Offset + stream.Area * (new Vector3(Next(), Next(), Next()) - new Vector3(0.5f)) + way * Draw(stream.Radius);
        _particles[_count++] = new(
            born, Draw(stream.Life), nozzle.Position, start, way * Draw(stream.Speed), Draw(stream.Size),
            Draw(stream.Angle), Draw(stream.Spin), Next(), stream.Colors[_born++ % stream.Colors.Length]);
    }

    Vector3 Way(float around, bool flat)
    {
        // When flat, the middle of the range gets the smallest tilt and both ends the largest.
        // With tilts from 0 to 180, 0.25 leaves at 90 degrees to the left.
        var (outward, upward) = float.SinCosPi((flat ? stream.Tilt.At(MathF.Abs(2 * around - 1)) : Draw(stream.Tilt)) / 180);
        if (flat) return new(around < 0.5f ? -outward : outward, upward, 0);
        var (x, z) = float.SinCosPi(2 * around);
        return new(x * outward, upward, z * outward);
    }

    float Draw(Spread spread) => spread.At(Next());

    // Scrambles a counter, so that however many particles there are, the game's own draws stay as they were.
    float Next()
    {
        var bits = _noise += 0x9E3779B9;
        bits = (bits ^ bits >> 16) * 0x85EBCA6B;
        bits = (bits ^ bits >> 13) * 0xC2B2AE35;
        // A float holds 24 bits exactly, so the result can be 0 but stays below 1.
        return (bits >> 8) / (float)(1 << 24);
    }
}
