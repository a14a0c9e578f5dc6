/*
 * Describes the UILoading window and renders the clay logo picture that it shows. The clip finds
 * its targets by name, so Logo and Dots/Dot0 to Dots/Dot2 must stay the same in the layout and in
 * the motion.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The curtain between scenes: the tide comes in, and goes out again somewhere else.</summary>
public sealed class LoadingScreen : ICatalog
{
    /// <summary>
    /// Each index gives a dot its place, 84 * (i - 1), and its delay: dot 2 jumps between .28 and
    /// .73 of the cycle.
    /// </summary>
    static readonly int[] Dots = [0, 1, 2];

    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UILoading>(() =>
        [
            Layer("Background",
                Backdrop("Loading/underwater"),
                UIEffects.RisingBubbles("", perSecond: 9).At(0, -500),
                Picture("Loading/logo", (620, 458)).Named("Logo").At(0, 140),
                Group("Dots", default, [.. Dots.Select(i => Picture("badge_cream", (58, 52)).Named($"Dot{i}").At(84 * (i - 1), -210))]))
                .With(new UIGroup { Alpha = 0 })
                .Playing(Motion.Loop("wait", 1.2f)
                    .MoveY("Logo", t => 10 * Motion.Wave(t))
                    .Each(Dots, (wait, i, _) => wait.MoveY($"Dots/Dot{i}", t => 30 * Motion.Bump(t, 0.14f * i, 0.14f * i + 0.45f)))),
        ]),
        new ClayPicture("UITexture/Loading/logo", Logo.Shape, 620, 458) { Pitch = 8, Outline = 8 },
    ];
}
