namespace LowTide.Engine;

/// <summary>How a particle was born. Its state at any age follows from this, so one that is not drawn costs no work.</summary>
/// <param name="Source">Where the emitter was in the world.</param>
/// <param name="Phase">From 0 to 1, so that neighbours sway and flutter out of step.</param>
readonly record struct Particle(
    double Born, float Life, Vector3 Source, Vector3 Start, Vector3 Velocity, float Size, float Angle, float Spin, float Phase, Color Color)
{
    const float SwaysPerSecond = 1.3f;

    public ParticleLook LookAt(double now, ParticleStream stream)
    {
        var age = (float)(now - Born);
        var through = stream.Repeats ? age / Life % 1 : age / Life;

        var slowed = MathF.Exp(-stream.Drag * age);
        var coasted = stream.Drag > 0 ? (1 - slowed) / stream.Drag : age;
        var fallen = stream.Drag > 0 ? (age - coasted) / stream.Drag : age * age / 2;
        var position = Start + Velocity * coasted - Vector3.UnitY * (stream.Gravity * fallen);
        position.X += stream.Sway * through * float.SinPi(2 * (age * SwaysPerSecond + Phase));

        var halfSize = new Vector2(1, stream.Aspect) * (Size * (stream.Growth?.At(through) ?? 1) / 2);
        if (stream.Flutter != 0) halfSize.X *= float.CosPi(2 * (age * stream.Flutter + Phase));

        var color = Color * Color.Lerp(Color.White, stream.EndTint, through);
        color.A *= stream.Opacity?.At(through) ?? 1;
        return new(position, Velocity * slowed - Vector3.UnitY * (stream.Gravity * coasted), halfSize, Angle + Spin * age, color);
    }
}

/// <summary>A particle at one moment, as seen from its emitter.</summary>
readonly record struct ParticleLook(Vector3 Position, Vector3 Velocity, Vector2 HalfSize, float Angle, Color Color)
{
    /// <summary>From the centre to the right and top edges, within the plane of two unit vectors.</summary>
    public (Vector3 Right, Vector3 Up) Axes(ParticleFacing facing, Vector3 right, Vector3 up)
    {
        var (sin, cos) = MathF.SinCos(facing == ParticleFacing.Flight
            ? MathF.Atan2(-Vector3.Dot(Velocity, right), Vector3.Dot(Velocity, up))
            : float.DegreesToRadians(Angle));
        return ((right * cos + up * sin) * HalfSize.X, (up * cos - right * sin) * HalfSize.Y);
    }
}
