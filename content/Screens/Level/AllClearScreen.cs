/*
 * Builds the window shown when a level is cleared, together with its bucket picture. Figure lays
 * out each part in its final place, and Celebration animates them from elsewhere into that layout,
 * finding them by name. Haul feeds both methods, so a find added there is drawn and animated
 * alike.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>A bucket drops in, the day's haul springs out of it, and a ribbon unrolls.</summary>
public sealed class AllClearScreen : ICatalog
{
    /// <summary>
    /// Celebration times most of its keys from Landing, but the fade of the line of text has fixed
    /// times.
    /// </summary>
    const float Seconds = 2.2f, Landing = 0.3f;

    /// <summary>
    /// Find serves as icon name, part name and animation target. The order of entries is the order
    /// in which they spring out.
    /// </summary>
    static readonly (string Find, Vector2 Place, float Size, float Lean)[] Haul =
    [
        ("Sardine", new(-215, 215), 250, -35),
        ("Whelk", new(225, 205), 220, -30),
        ("ShoreCrab", new(0, 300), 340, 0),
        ("Starfish", new(-130, 130), 230, 18),
        ("Scallop", new(130, 125), 200, -20),
    ];

    public IEnumerable<Recipe> Recipes() =>
    [
        Window<UIAllClear>(() => [Dim(0.5f), Figure().At(0, 40)]),
        new ClayPicture("UITexture/Level/bucket", TitleArt.Bucket, 340, 400) { Pitch = 26, Outline = 6 },
    ];

    /// <summary>
    /// The bucket pivots at its bottom, so the squash on landing presses it down onto its base.
    /// Confetti starts hidden until the animation shows it.
    /// </summary>
    static UIRect Figure() =>
        Group("Clear", default,
            [
                UIEffects.GlowRays("Rays", 520).At(0, 110),
                .. Haul.Select(item => Picture($"IconSeafood/{item.Find}", (item.Size, item.Size))
                    .Named(item.Find).At(item.Place.X, item.Place.Y).Turned(item.Lean)),
                Picture("Level/bucket", (408, 480)).Named("Bucket").At(0, -230).Pivoted(Bottom),
                Sliced("ribbon_coral", (860, 160), Headline("All clear!", 88, (660, 130)).At(0, 20))
                    .Named("Ribbon").At(0, -290).Scaled(1.15f),
                Headline("Not a shell left. Time to pack!", 48, (960, 80)).Named("Line").At(0, -450),
                UIEffects.Confetti("Confetti", 700).At(0, 120).Hidden(),
            ])
            .With(new UISkeleton { Animations = [Celebration()], StartAnimation = UIAllClear.Animation });

    static Motion Celebration() =>
        Motion.Hold(UIAllClear.Animation, Seconds)
            .MoveY("Bucket", (0, 900), (Landing, 0, Ease.InQuad))
            .Squash("Bucket", (Landing - 0.02f, 1.1f), (Landing + 0.08f, 0.78f), (Landing + 0.4f, 1, Ease.OutBack))
            .Scale("Rays", (Landing, 0.01f), (Landing + 0.35f, 1, Ease.OutCubic))
            .Show("Confetti", Landing)
            .Scale("Ribbon", (Landing, new Vector3(0, 1, 1)), (Landing + 0.35f, Vector3.One, Ease.OutBack))
            .Fade("Line", (0.7f, 0), (0.95f, 1))
            .Each(Haul, (clip, item, index) =>
            {
                // Starts are .07 apart, from .4 for the first find to .68 for the fifth, which
                // settles at 1.03, well within the 2.2 seconds. Positions are offsets from the
                // layout, so minus Place begins each find at the group's centre and zero ends it
                // at home.
                var start = Landing + 0.1f + 0.07f * index;
                clip.Move(item.Find, (start, -item.Place.WithZ()), (start + 0.35f, Vector3.Zero, Ease.OutBack))
                    .Scale(item.Find, (start, 0), (start + 0.25f, 1, Ease.OutCubic))
                    .TurnZ(item.Find, t => 7 * Motion.Wave(t, cycles: 3, shift: 0.3f * index));
            });
}
