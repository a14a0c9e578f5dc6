namespace LowTide.Engine;

/// <summary>What a <see cref="ParticleEmitter"/> shows. Lengths are world units or, in the UI, pixels.</summary>
public sealed class ParticleEffect : Asset
{
    /// <summary>From back to front.</summary>
    public ParticleStream[] Streams = [];
}

/// <summary>A number that each particle draws for itself. Written as one number or as a pair.</summary>
public record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    public readonly float At(float fraction) => float.Lerp(Min, Max, fraction);
}

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat. In the UI, the same as facing the camera.</summary>
    Ground,

    /// <summary>Facing the camera, with the top of the picture leading the way.</summary>
    Flight,
}

/// <summary>The particles of one kind within an effect.</summary>
[Saved]
public sealed record ParticleStream
{
    public Sprite? Sprite;

    /// <summary>Seconds before the burst, and before the steady flow starts.</summary>
    public float Delay;
    public int Burst;

    /// <summary>Particles a second, for <see cref="Duration"/> seconds.</summary>
    public float Rate;
    public float Duration = float.PositiveInfinity;
    public Spread Life = 1;

    /// <summary>The burst's particles live their lives over and over, until the emitter is stopped.</summary>
    public bool Repeats;

    /// <summary>Particles start anywhere in a box of this size around <see cref="Offset"/>.</summary>
    public Vector3 Area, Offset;

    /// <summary>Degrees from straight up at which particles leave: any way round in the world, to either side in the UI.</summary>
    public Spread Tilt = (0, 180);

    /// <summary>How far along its way a particle starts.</summary>
    public Spread Radius;
    public Spread Speed;

    /// <summary>Downwards; negative to rise.</summary>
    public float Gravity;

    /// <summary>The rate at which speed dies away. Without gravity a particle travels its speed divided by this.</summary>
    public float Drag;

    /// <summary>How far a particle weaves to either side.</summary>
    public float Sway;

    /// <summary>Particles stay where they were let go when the emitter moves on.</summary>
    public bool LeavesTrail;

    /// <summary>The width.</summary>
    public Spread Size = 1;

    /// <summary>The height for a width of 1.</summary>
    public float Aspect = 1;
    public ParticleFacing Facing;

    /// <summary>In degrees, and degrees a second.</summary>
    public Spread Angle, Spin;

    /// <summary>Turns a second about the picture's upright axis, like falling paper.</summary>
    public float Flutter;

    /// <summary>Handed to the particles in turn.</summary>
    public Color[] Colors = [Color.White];

    /// <summary>The colour is multiplied by this towards the end of life.</summary>
    public Color EndTint = Color.White;

    /// <summary>Factors over a life from 0 to 1; null for none.</summary>
    public Curve? Growth, Opacity;

    /// <summary>From 0, which covers what is behind, to 1, which only adds light.</summary>
    public float Glow;

    internal int MostAlive => Burst + (Rate > 0 ? (int)(Rate * Math.Min(Life.Max, Duration)) + 2 : 0);
}
