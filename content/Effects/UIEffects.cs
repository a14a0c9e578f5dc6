using static LowTide.Content.Streams;

namespace LowTide.Content;

/// <summary>
/// Effects for a screen to take as a child. Each is centred on its object and plays whenever that becomes active.
/// The reach is how far it spreads from there, in pixels.
/// </summary>
public sealed class UIEffects : ICatalog
{
    static readonly Color Pale = Color.Hex(0xFFF6C8);

    public IEnumerable<Recipe> Recipes() =>
    [
        .. Enumerable.Range(1, 4).Select(tier => Loadable($"F_UI_Gold_0{tier}", name => CoinSparkle(name, 55 + 12 * tier, 1.5f + tier))),
        Loadable("F_UI_Unlock_03_Low", name => StarBurst(name, 150, quick: true)),
        Loadable("F_UI_Unlock_03", name => StarBurst(name, 190, quick: true)),
        Loadable("F_UI_Unlock_04", CardUnlock),
    ];

    public static UIRect Custom(string name, params ParticleStream[] streams)
    {
        var rect = new UIRect(name);
        rect.Add(Emitter(streams));
        return rect;
    }

    /// <summary>Glints all over a rectangle, without end.</summary>
    public static UIRect Twinkle(string name, float width = 240, float height = 240, float perSecond = 5) =>
        Steady(name, Glints(perSecond, 84, new(width, height, 0)));

    /// <summary>Glints and rising gold dust over a heap of coins, without end.</summary>
    public static UIRect CoinSparkle(string name, float reach = 70, float perSecond = 3) => Steady(name,
        Glints(perSecond, 44, new(reach * 2, reach, 0)) with { Size = (20, 32), Life = (0.9f, 1.4f), Tilt = 0, Speed = (40, 80) },
        Glints(perSecond, 88, new(reach * 1.6f, reach * 1.2f, 0)));

    /// <summary>Turning rays, without end, to go behind a prize. A grand one is golden and throws off sparks.</summary>
    public static UIRect GlowRays(string name, float reach = 300, bool grand = true) => grand
        ? Steady(name, Rays(reach, Gold, -22), Halo(reach * 0.65f, Pale), Sparks(0, reach * 0.85f).Flung(reach, 1.6f).Flowing(7))
        : Steady(name, Rays(reach, Foam with { A = 0.6f }, -14), Halo(reach * 0.6f, Foam with { A = 0.7f }));

    /// <summary>Rings that keep calling the eye to a button.</summary>
    public static UIRect Beacon(string name, float reach = 130) =>
        Steady(name, Ring(reach, Gold, 1.2f).Flowing(1.6f), Glints(4, 60, new(reach * 1.4f, reach * 1.4f, 0)));

    /// <param name="quick">Over within half a second.</param>
    public static UIRect StarBurst(string name, float reach = 260, bool quick = false) =>
        Custom(name, [.. Burst(reach).Select(stream => quick && stream.Life.Max > 0.5f ? stream with { Life = (0.38f, 0.5f) } : stream)]);

    public static UIRect Confetti(string name, float reach = 600) =>
        Custom(name, Paper(70, reach), Stars(8, reach * 0.6f) with { Size = (44, 76) });

    /// <summary>Paper falling without end from the object's height, across a width.</summary>
    public static UIRect ConfettiRain(string name, float width = 1080) =>
        Custom(name, Paper(0, 0).Flowing(18) with { Area = new(width, 0, 0), Life = (3.5f, 5) });

    /// <summary>The small flash of a coin arriving.</summary>
    public static UIRect CoinHit(string name, float reach = 90) =>
        Custom(name, Ring(reach * 0.8f, Gold, 0.3f), Sparks(5, reach) with { Size = (26, 48), Life = (0.3f, 0.5f) });

    public static UIRect Splash(string name, float reach = 220) =>
        Custom(name, Ring(reach * 0.7f, Aqua), Puffs(7, reach * 0.55f, Foam, Aqua), Drops(16, reach) with { Tilt = (0, 50) });

    /// <summary>A sad little fizzle.</summary>
    public static UIRect Miss(string name, float reach = 150) =>
        Custom(name, Ring(reach * 0.8f, Party[0]), Puffs(7, reach * 0.75f, Colors(0x9C86B8, 0x7A6498)), Streaks(6, reach, Party[0]));

    /// <summary>Bubbles rising without end from a line.</summary>
    public static UIRect RisingBubbles(string name, float width = 1080, float perSecond = 3) =>
        Steady(name, Bubbles(0, 180).Flowing(perSecond) with { Area = new(width, 0, 0), Tilt = (0, 8), Life = (2.5f, 4.5f) });

    static ParticleStream[] Burst(float reach) =>
    [
        Flash(reach * 0.8f, Pale),
        Ring(reach * 0.85f, Gold),
        Streaks(12, reach * 1.1f, Color.White, Gold),
        Sparks(10, reach * 1.1f),
        Stars(9, reach),
    ];

    static UIRect CardUnlock(string name)
    {
        var effect = Custom(name, [.. Burst(260), Paper(36, 380), Glints(16, 80, new(760, 200, 0)) with { Duration = 1.2f }]);
        effect.Get<ParticleEmitter>().DestroyWhenDone = true;
        return effect;
    }

    static UIRect Steady(string name, params ParticleStream[] streams)
    {
        var effect = Custom(name, streams);
        effect.Get<ParticleEmitter>().HeadStart = streams.Max(stream => stream.Life.Max);
        return effect;
    }

    static AssetRecipe Loadable(string name, Func<string, UIRect> make) =>
        new($"Particle/{name}", () => new Template { Root = make(name) });
}
