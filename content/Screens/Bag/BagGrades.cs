/*
 * Builds three hidden result layers that differ in star count, wording and colour. All calls Grade
 * for each; Grade lays out a named figure and attaches the one-shot animation that Celebration
 * makes for it. The two are tied by name: Star0, Burst0, Ribbon, Remark and the fans' own names
 * must match in both. Stars and Fans are read from the front, so their order decides who appears
 * at a lower grade.
 */
using static LowTide.Content.Kit;

namespace LowTide.Content;

/// <summary>The cheers after packing: one, two or three stars, with more of the shore joining in for each.</summary>
public static class BagGrades
{
    /// <summary>
    /// StarInterval is longer than the .16 seconds a star takes to land, yet shorter than the .36
    /// it takes to settle, so the stamps overlap without two landing together.
    /// </summary>
    const float FirstStar = 0.35f, StarInterval = 0.24f, HopsPerSecond = 2.2f;

    static readonly (float X, float Y, float Size, float Tilt)[] Stars = [(-250, 250, 240, 16), (0, 320, 300, 0), (250, 250, 240, -16)];

    static readonly (string Find, float X, float Y, float Size)[] Fans =
    [
        ("ShoreCrab", 0, -350, 330), ("Starfish", -300, -350, 230), ("Scallop", 300, -350, 220),
        ("Sardine", -400, 480, 200), ("Shrimp", 400, 480, 200),
    ];

    public static UIRect[] All() =>
    [
        Grade("goodLineAnim", 1, "Good haul!", "Room for more next time", Hue.Sea),
        Grade("veryGoodLineAnim", 2, "Great packing!", "Snug as a hermit crab", Hue.Leaf),
        Grade("GoAllClearAnim", 3, "Perfect!", "Packed like sardines", Hue.Coral),
    ];

    // The dim also keeps the pieces and the button from being touched again.
    static UIRect Grade(string name, int stars, string cheer, string remark, Hue hue)
    {
        // One star brings one fan, two bring three and three bring all five; a fourth star would
        // overrun both tables.
        var fans = Fans[..(2 * stars - 1)];
        var figure = Group("", default,
        [
            UIEffects.GlowRays("Rays", 380 + 70 * stars, grand: stars > 1).At(0, 200),
            .. Stars.Select((star, i) => Star($"Socket{i}", "socket", star)),
            .. Stars[..stars].Select((star, i) => Star($"Star{i}", "star", star)),
            .. fans.Select(fan => Picture($"BagPicture/{fan.Find}", (fan.Size, fan.Size)).Named(fan.Find).At(fan.X, fan.Y)),
            Sliced($"ribbon_{hue.Name}", (780, 160), Headline(cheer, 76, (620, 110)).At(0, 18)).Named("Ribbon").Scaled(1.3f),
            Headline(remark, 50, (900, 70)).Named("Remark").At(0, -145).Tinted(Palette.Cream),
            .. Stars[..stars].Select((star, i) => UIEffects.StarBurst($"Burst{i}", 230).At(star.X, star.Y).Hidden()),
            UIEffects.Confetti("Confetti", 300 + 200 * stars).At(0, 100).Hidden(),
        ]);
        var celebration = Celebration(stars, fans.Select(fan => fan.Find));
        figure.Add(new UISkeleton { Animations = [celebration], StartAnimation = UIBag.GradeAnimation });
        var grade = Layer(name, Dim(0.72f), figure.At(0, 90)).Hidden();
        // Only the full three stars get the rain, which is held by the layer and not by the
        // figure.
        return stars < Stars.Length ? grade : grade.Holding(UIEffects.ConfettiRain("").On(Top));
    }

    static UIRect Star(string name, string art, (float X, float Y, float Size, float Tilt) star) =>
        Picture($"Bag/{art}", (star.Size, star.Size)).Named(name).At(star.X, star.Y).Turned(star.Tilt);

    static Motion Celebration(int stars, IEnumerable<string> fans)
    {
        // One interval after the final star starts: three stars start at .35, .59 and .83, so the
        // remark and confetti wait for 1.07 and the whole runs 2.37 seconds.
        var lastStar = FirstStar + StarInterval * stars;
        var seconds = lastStar + 1.3f;
        // Wave counts cycles over the whole motion and its absolute value peaks twice in each,
        // hence seconds * HopsPerSecond / 2: the fans hop at the same pace however long the grade
        // lasts.
        return Motion.Once(UIBag.GradeAnimation, seconds)
            .Scale("Rays", (0, 0), (0.5f, 1))
            .Scale("Ribbon", (0, 0), (0.35f, 1, Ease.OutBack))
            .TurnZ("Ribbon", (0, -14), (0.3f, 4), (0.5f, 0))
            .Scale("Remark", (0, 0), (lastStar, 0), (lastStar + 0.25f, 1, Ease.OutBack))
            .Show("Confetti", from: lastStar)
            .Each(Stars, (motion, _, i) => motion.Scale($"Socket{i}", (0, 0), (0.1f, 0), (0.35f, 1, Ease.OutBack)))
            .Each(Stars[..stars], (motion, _, i) => Stamp(motion, i, FirstStar + StarInterval * i))
            .Each(fans, (motion, fan, i) => motion
                .Scale(fan, (0, 0), (0.25f + 0.1f * i, 0), (0.55f + 0.1f * i, 1, Ease.OutBack))
                .MoveY(fan, t => 44 * MathF.Abs(Motion.Wave(t, seconds * HopsPerSecond / 2, 0.2f * i)))
                .TurnZ(fan, t => 11 * Motion.Wave(t, seconds * HopsPerSecond / 2, 0.2f * i)));
    }

    static void Stamp(Motion motion, int star, float time) => motion
        .Show($"Star{star}", from: time)
        .Scale($"Star{star}", (time, 2.6f), (time + 0.16f, 0.88f, Ease.InQuad), (time + 0.36f, 1, Ease.OutBack))
        .TurnZ($"Star{star}", (time, 70), (time + 0.16f, 0))
        .Show($"Burst{star}", from: time + 0.16f);
}
