/*
 * Makes a particle template for each named effect, stored under Particle/ and the name. Recipes
 * pairs a name with a function that builds the streams, and Effect holds that function back until
 * the recipe makes its template, when it puts the streams into one emitter on a new scene object.
 * The streams are ingredients from Streams, varied by changed copies, so whatever is set last
 * wins. Some effects are bursts or short flows, and the trailing ones flow without end.
 */
using static LowTide.Content.Streams;

namespace LowTide.Content;

/// <summary>The particles of pickups and pumps. Each has its origin on the ground; a find is about 0.3 wide.</summary>
public sealed class BeachEffects : ICatalog
{
    static readonly Color[] DrySand = Colors(0xFFFAE8, 0xEBC486, 0xFFF0CC), WetSand = Colors(0xC9924E, 0xE0B06A, 0xA8703C);
    static readonly Color[] Dust = Colors(0xE6DEF0, 0xC8BEDC, 0xF6EEE6), Stone = Colors(0x8E88B0, 0x6F6A96, 0xB0AAC8);
    static readonly Color[] Ink = Colors(0x4A2C66, 0x6B3F96, 0x583580), Weed = Colors(0x5FD068, 0x9BE466, 0x3AAE62);
    static readonly Color Damp = Color.Hex(0xB07A44, 0.5f), Puddle = Color.Hex(0x5FD4EE, 0.6f);

    /// <summary>
    /// Flowing drops the burst, while setting Rate through with keeps it: the clods of dig_spray
    /// have their 8 as well as 50 a second for half a second, about 25 more. Tossed leaves the drag
    /// that Puffs got from Flung, so the puffs of pump_spout still have a drag of 6, and their own
    /// speeds are set last.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        Effect("sand_puff", () => [Puffs(12, 0.29f, DrySand).Low(), Clods(10, 0.24f, WetSand)]),

        Effect("dig_spray", () =>
        [
            Splat(0.2f, Damp, 1.2f),
            Puffs(0, 0.24f, DrySand).Low().Flowing(16, 0.5f),
            Clods(8, 0.36f, WetSand) with { Rate = 50, Duration = 0.5f },
        ]),

        Effect("splash", () => Splash(0.32f, drops: 16)),

        Effect("ripple", () => [Ripple(0.3f, 1), Ripple(0.24f, 1).After(0.22f), Ripple(0.16f).After(0.44f)]),

        Effect("bubbles", () => [Bubbles(6, 0.36f) with { Rate = 14, Duration = 0.7f }]),

        Effect("pickup_stars", () =>
        [
            Ring(0.3f, Color.White).Lying(),
            Flash(0.3f, Color.White) with { Offset = new(0, 0.08f, 0) },
            Sparks(9, 0.38f) with { Tilt = (10, 85) },
            Stars(7, 0.36f) with { Tilt = (25, 75) },
        ]),

        Effect("ink_cloud", () =>
        [
            Splat(0.34f, Ink[0] with { A = 0.85f }, 1.6f),
            Puffs(12, 0.42f, Ink) with { Tilt = (15, 85), Life = (0.8f, 1.3f), Rate = 18, Duration = 0.35f },
            Drops(12, 0.5f) with { Colors = Ink },
        ]),

        Effect("stone_dust", () => [Puffs(11, 0.3f, Dust).Low() with { Radius = 0.13f }, Clods(9, 0.32f, Stone)]),

        Effect("leaves", () =>
        [
            Of("leaf", 11).Flung(0.42f, 5) with
            {
                Colors = Weed, Tilt = (15, 65), Gravity = 1.3f, Life = (0.9f, 1.3f), Size = (0.05f, 0.08f), Aspect = 1.5f, Sway = 0.04f,
                Angle = (0, 360), Spin = (-200, 200), Flutter = 0.6f, Growth = Pop,
            },
            Drops(5, 0.24f),
        ]),

        Effect("boss_splash", () =>
        [
            .. Splash(0.68f, drops: 30),
            Drops(0, 0.55f).Flowing(50, 0.4f) with { Tilt = (0, 16), Speed = (2.8f, 3.8f), Life = (0.6f, 0.85f) },
            Bubbles(8, 0.45f).After(0.3f),
        ]),

        // The rest go on until their object is put away.
        Effect("sparkle_trail", () => [Glints(6, 0.15f, new(0.26f, 0.1f, 0.26f)).Trailing() with { Offset = new(0, 0.08f, 0) }]),

        Effect("bubble_trail", () => [Bubbles(0, 0.24f).Flowing(2.5f).Trailing()]),

        Effect("ripple_trail", () => [Ripple(0.26f, 1.7f).Flowing(0.9f).Trailing()]),

        Effect("sand_trail", () => [Puffs(0, 0.13f, DrySand).Low().Flowing(14).Trailing()]),

        Effect("pump_spout", () =>
        [
            Puffs(0, 0.18f, Aqua, Foam).Tossed(0.42f).Flowing(40).Trailing()
                with { Tilt = (0, 5), Speed = (2.4f, 2.7f), Life = 0.8f },
            Drops(0, 0.42f).Flowing(36).Trailing() with { Tilt = (4, 22) },
        ], aimed: true),
    ];

    /// <summary>
    /// Sizes and speeds scale with the reach, but times do not: at .32 the rings spread to .37 and
    /// .26, at .68 to .78 and .54, and in both cases the later ring ends after .2 + .9 = 1.1
    /// seconds.
    /// </summary>
    static ParticleStream[] Splash(float reach, int drops) =>
    [
        Splat(reach * 0.7f, Puddle, 0.8f),
        Ripple(reach * 1.15f),
        Ripple(reach * 0.8f).After(0.2f),
        Puffs(9, reach * 0.65f, Foam, Aqua, Color.White).Low() with { Life = (0.35f, 0.55f) },
        Drops(drops, reach * 1.15f),
    ];

    /// <summary>
    /// Takes a function and not a list, so the streams are built anew whenever the recipe runs,
    /// along with the object that holds them. Only pump_spout asks to be aimed.
    /// </summary>
    static AssetRecipe Effect(string name, Func<ParticleStream[]> streams, bool aimed = false) => new($"Particle/{name}", () =>
    {
        var root = new SceneObject(name);
        root.Add(Emitter(streams())).Aimed = aimed;
        return new Template { Root = root };
    });
}
