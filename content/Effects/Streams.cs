/*
 * Builds each stream as a chain of changed copies. An ingredient starts at Of, which names the
 * picture and the burst, goes through a way of moving such as Flung, Tossed or Lying if it needs
 * one, and then lays its own values over that. The caller can go on in the same way, and the last
 * value set for a property wins. What a step does not name stays: Tossed after Flung replaces the
 * speed but keeps the drag. Emitter joins the finished streams into one effect.
 */
namespace LowTide.Content;

/// <summary>
/// The ingredients of particle effects, to be varied with <c>with</c>. Each is sized by its reach, the distance that it
/// spreads from its centre, so the same ones serve on the beach and in the UI.
/// </summary>
public static class Streams
{
    public static readonly Color Gold = Color.Hex(0xFFD24A), Foam = Color.Hex(0xEAFCFF), Aqua = Color.Hex(0x6FDCF5);

    /// <summary>
    /// The order matters: UIEffects takes the first colour by its index for a miss.
    /// </summary>
    public static readonly Color[] Party = Colors(0xF2542D, 0xFFC83A, 0x2FB4EE, 0x5FD068, 0xFF8FB8, 0xFFFFFF, 0xA873E8);

    /// <summary>Springs up and shrinks away.</summary>
    public static readonly Curve Pop = Curve.Through((0, 0.3f), (0.15f, 1), (0.6f, 0.85f), (1, 0));

    /// <summary>Shoots outwards and slows.</summary>
    public static readonly Curve Swell = new(new(0, 0.15f, 0, 2.4f), new(1, 1, 0.1f));

    /// <summary>
    /// The pairs run from 0 at birth to 1 at the end of life. Being 0 at both ends lets a glint
    /// come and go without a jump.
    /// </summary>
    public static readonly Curve Blink = Curve.Through((0, 0), (0.4f, 1), (1, 0));
    /// <summary>
    /// Ends at the value it starts from, so Halo and Rays can repeat without a jump.
    /// </summary>
    public static readonly Curve Breathe = Curve.Through((0, 0.9f), (0.5f, 1), (1, 0.9f));
    public static readonly Curve FadeOut = Curve.Through((0, 1), (0.3f, 1), (1, 0));
    /// <summary>
    /// Holds for three quarters of the life: paper that lasts 2 seconds fades in its last half
    /// second.
    /// </summary>
    public static readonly Curve FadeLate = Curve.Through((0, 1), (0.75f, 1), (1, 0));

    static readonly Spread AnyAngle = (0, 360);

    public static Color[] Colors(params int[] hex) => Array.ConvertAll(hex, rgb => Color.Hex(rgb));

    /// <summary>
    /// The default burst of 1 suits a single picture such as a ring or a stain. Pass 0 for a stream
    /// that is to flow by its Rate alone.
    /// </summary>
    public static ParticleStream Of(string picture, int burst = 1) =>
        new() { Sprite = Asset.At<Sprite>($"UITexture/Effects/{picture}"), Burst = burst };

    /// <summary>Clouds that roll outwards and shrink away.</summary>
    public static ParticleStream Puffs(int count, float reach, params Color[] colors) => Of("puff", count).Flung(reach * 0.75f) with
    {
        Colors = colors,
        Life = (0.5f, 0.8f),
        Size = (reach * 0.45f, reach * 0.75f),
        Radius = reach * 0.15f,
        Gravity = -reach * 1.5f,
        Angle = (-25, 25),
        Spin = (-50, 50),
        Growth = Pop,
        Opacity = FadeLate,
    };

    /// <summary>Lumps thrown up in arcs.</summary>
    public static ParticleStream Clods(int count, float reach, params Color[] colors) => Of("clod", count).Tossed(reach) with
    {
        Colors = colors,
        Size = (reach * 0.07f, reach * 0.17f),
        Angle = AnyAngle,
        Spin = (-400, 400),
    };

    /// <summary>
    /// Tossed scales speed and gravity alike, so a flight takes as long at any reach: straight up
    /// at the top speed of 5.6 against a gravity of 14, a drop would be back after 2 * 5.6 / 14 =
    /// .8 seconds, just past the longest life of .75.
    /// </summary>
    public static ParticleStream Drops(int count, float reach) => Of("drop", count).Tossed(reach) with
    {
        Size = (reach * 0.08f, reach * 0.17f),
        Aspect = 1.5f,
        Facing = ParticleFacing.Flight,
    };

    public static ParticleStream Coins(int count, float reach) => Of("coin", count).Tossed(reach) with
    {
        Size = (reach * 0.2f, reach * 0.28f),
        Angle = (-30, 30),
        Flutter = 1.5f,
    };

    /// <summary>
    /// The drag of 6 from Flung holds the fall to about 1.5 / 6, a quarter of the reach a second,
    /// so the stars sink gently after the throw.
    /// </summary>
    public static ParticleStream Stars(int count, float reach) => Of("star", count).Flung(reach) with
    {
        Life = (0.6f, 0.9f),
        Size = (reach * 0.22f, reach * 0.42f),
        Gravity = reach * 1.5f,
        Angle = AnyAngle,
        Spin = (-220, 220),
        Growth = Pop,
    };

    /// <summary>
    /// Flung gives speeds of 3 to 6 times the reach against a drag of 6, so the sparks coast to
    /// between half the reach and the whole of it.
    /// </summary>
    public static ParticleStream Sparks(int count, float reach) => Of("sparkle", count).Flung(reach) with
    {
        Life = (0.5f, 1),
        Size = (reach * 0.18f, reach * 0.36f),
        Growth = Pop,
    };

    /// <summary>Lines that shoot out from the centre.</summary>
    public static ParticleStream Streaks(int count, float reach, params Color[] colors) => Of("streak", count).Flung(reach * 0.8f, 9) with
    {
        Colors = colors,
        Life = (0.3f, 0.42f),
        Size = (reach * 0.07f, reach * 0.1f),
        Aspect = 4,
        Radius = reach * 0.25f,
        Facing = ParticleFacing.Flight,
        Growth = Pop,
    };

    /// <summary>
    /// Size, gravity and sway are in pixels and do not scale, so this one is for the UI. The reach
    /// sets only the speed, and at 0 the paper just falls: 900 against a drag of 3 settles at about
    /// 300 pixels a second.
    /// </summary>
    public static ParticleStream Paper(int count, float reach) => Of("paper", count) with
    {
        Colors = Party,
        Life = (1.6f, 2.6f),
        Size = (22, 38),
        Aspect = 1.5f,
        Tilt = (0, 80),
        Speed = (reach, reach * 4.2f),
        Drag = 3,
        Gravity = 900,
        Sway = 30,
        Angle = AnyAngle,
        Spin = (-240, 240),
        Flutter = 1.4f,
        Opacity = FadeLate,
    };

    /// <summary>Glints that come and go within a box, without end.</summary>
    public static ParticleStream Glints(float perSecond, float size, Vector3 area) => Of("sparkle", 0) with
    {
        Rate = perSecond,
        Area = area,
        Life = (0.55f, 0.9f),
        Size = (size * 0.55f, size),
        Spin = (-40, 40),
        Growth = Blink,
    };

    /// <summary>
    /// The area is flat, so the bubbles start level with each other, and a tilt of 0 is straight
    /// up. In the last tenth of their life they swell from 1 to 1.3 while fading to nothing, which
    /// looks like popping.
    /// </summary>
    public static ParticleStream Bubbles(int count, float reach) => Of("bubble", count) with
    {
        Life = (0.7f, 1.3f),
        Size = (reach * 0.18f, reach * 0.4f),
        Area = new Vector3(1, 0, 1) * reach * 0.6f,
        Tilt = (0, 25),
        Speed = (reach * 0.6f, reach * 1.3f),
        Sway = reach * 0.1f,
        Growth = Curve.Through((0, 0.2f), (0.2f, 0.85f), (0.9f, 1), (1, 1.3f)),
        Opacity = Curve.Through((0, 1), (0.9f, 1), (1, 0)),
    };

    /// <summary>
    /// Size is the full width, hence twice the reach. No facing is set, so for a ring on the ground
    /// add Lying, as pickup_stars does.
    /// </summary>
    public static ParticleStream Ring(float reach, Color color, float seconds = 0.45f) =>
        Of("ring") with { Colors = [color], Life = seconds, Size = reach * 2, Growth = Swell, Opacity = FadeOut };

    public static ParticleStream Ripple(float reach, float seconds = 0.9f) => Of("ripple").Lying() with
    {
        Colors = [Foam],
        Life = seconds,
        Size = reach * 2,
        Angle = AnyAngle,
        Growth = Swell,
        Opacity = FadeOut,
    };

    /// <summary>A stain on the ground.</summary>
    public static ParticleStream Splat(float reach, Color color, float seconds) => Of("splat").Lying() with
    {
        Colors = [color],
        Life = seconds,
        Size = reach * 2,
        Angle = AnyAngle,
        Growth = Curve.Through((0, 0.3f), (0.15f, 0.95f), (1, 1)),
        Opacity = FadeOut,
    };

    public static ParticleStream Flash(float reach, Color color) =>
        Of("glow") with { Colors = [color], Life = 0.35f, Size = reach * 2, Growth = Pop, Opacity = FadeOut, Glow = 0.25f };

    /// <summary>A soft light that stays.</summary>
    public static ParticleStream Halo(float reach, Color color) =>
        Of("glow") with { Colors = [color], Life = 1.8f, Repeats = true, Size = reach * 2, Growth = Breathe, Glow = 0.1f };

    /// <summary>Rays that stay, turning by so many degrees a second.</summary>
    public static ParticleStream Rays(float reach, Color color, float spin) =>
        Of("rays") with { Colors = [color], Life = 2.6f, Repeats = true, Size = reach * 2, Spin = spin, Growth = Breathe };

    /// <summary>Leaves fast and coasts to a stop at about that distance.</summary>
    public static ParticleStream Flung(this ParticleStream stream, float distance, float drag = 6) =>
        stream with { Speed = (distance * drag * 0.5f, distance * drag), Drag = drag };

    /// <summary>Goes up and comes down again at about that distance.</summary>
    public static ParticleStream Tossed(this ParticleStream stream, float distance) => stream with
    {
        Tilt = (5, 28),
        Speed = (distance * 3.4f, distance * 5.6f),
        Gravity = distance * 14,
        Radius = distance * 0.1f,
        Life = (0.55f, 0.75f),
        Growth = Curve.Through((0, 0.6f), (0.15f, 1), (0.8f, 0.9f), (1, 0.2f)),
    };

    /// <summary>Spreads low over the ground.</summary>
    public static ParticleStream Low(this ParticleStream stream) => stream with { Tilt = (68, 88) };

    /// <summary>Flat on the ground, just clear of it.</summary>
    public static ParticleStream Lying(this ParticleStream stream) =>
        stream with { Facing = ParticleFacing.Ground, Offset = new(0, 0.02f, 0) };

    public static ParticleStream After(this ParticleStream stream, float seconds) => stream with { Delay = seconds };

    /// <summary>A steady flow in place of the burst; without end unless the seconds are given.</summary>
    public static ParticleStream Flowing(this ParticleStream stream, float perSecond, float seconds = float.PositiveInfinity) =>
        stream with { Burst = 0, Rate = perSecond, Duration = seconds };

    /// <summary>
    /// Only marks the stream, so it can stand before or after Flowing.
    /// </summary>
    public static ParticleStream Trailing(this ParticleStream stream) => stream with { LeavesTrail = true };

    /// <summary>
    /// HeadStart, Aimed and DestroyWhenDone are left for the caller to set on the emitter it gets
    /// back.
    /// </summary>
    public static ParticleEmitter Emitter(params ParticleStream[] streams) => new() { Effect = new() { Streams = streams } };
}
