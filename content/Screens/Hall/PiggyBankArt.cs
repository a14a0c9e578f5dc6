/*
 * Renders the piggy bank at three stages of fullness, as pictures that HallScreen stacks and shows
 * in turn. Recipes makes one picture per stage; Pig models the animal from its girth, and Takings
 * adds the coins for that stage.
 */
using static LowTide.Content.Anatomy;
using static LowTide.Content.Clay;
using static LowTide.Content.Ornaments;

namespace LowTide.Content;

/// <summary>A china pig that grows rounder as it fills, until the coins spill.</summary>
public sealed class PiggyBankArt : ICatalog
{
    public static readonly Extent Size = (290, 250);

    const int Pink = 0xFFA3B8, Rose = 0xFF7F9F, FullStage = 2;

    /// <summary>
    /// Every stage is framed as the full one. Framed by its own outline, each pig would fill its
    /// picture and the growth would be lost.
    /// </summary>
    public IEnumerable<Recipe> Recipes() => Enumerable.Range(0, FullStage + 1).Select(stage =>
        new ClayPicture($"UITexture/Hall/piggy{stage}", () => Pig(stage), (int)Size.Width, (int)Size.Height)
        {
            Pitch = 14,
            Yaw = 36,
            Outline = 5,
            FramedAs = () => Pig(FullStage),
        });

    static Shape Pig(int stage)
    {
        // The girth goes from .64 through .695 to .75.
        var girth = .64f + .055f * stage;
        // Both follow from the girth, so that the belly stays .14 above the floor while the back
        // rises, from 1.42 when empty to 1.64 when full.
        var (middle, back) = (girth + .14f, 2 * girth + .14f);
        // The blush is measured from |X|, so one spot colours both cheeks. The slot is cut last,
        // through the blended back, at z -.15, where the coins for it are placed too.
        var body = Blend(.08f,
                Egg(P(0, middle), V(girth * 1.05f, girth, girth * 1.2f), Pink),
                Limb(.19f, .16f, Pink, V(.32f, .5f, .36f), V(.36f, .15f, .4f)).Repeated(2, V(0, 0, -.78f)).Mirrored(),
                Limb(.2f, .05f, Rose, V(.36f, back - .26f, .4f), V(.56f, back + .02f, .56f)).Mirrored())
            .Painted(Rose, p => Step(.2f, .08f,
                Vector3.Distance(p with { X = MathF.Abs(p.X) }, V(girth * .7f, middle - .12f, girth * .86f))))
            .Carved(Block(V(0, back, -.15f), V(.1f, .2f, .46f), .04f, Ink));
        var nose = V(0, middle - .1f, girth * 1.2f + .12f);
        var snout = Disc(nose - Forward * .12f, .25f, .3f, Rose)
            .Carved(Egg(nose + V(.09f, 0, .03f), V(.045f, .075f, .08f), 0x9E2F5A).Mirrored());
        var tail = Limb(.05f, .035f, Rose,
            Along(14, t => V(.11f * MathF.Sin(t * 9), middle + .2f + .11f * MathF.Cos(t * 9), -girth * 1.1f - .36f * t)));
        // The eyes are set on the body's own surface, so they follow it as it grows.
        var eyes = body.EyeOn(V(.2f, middle + .24f, 0), V(.1f, 0, 1), .13f).Mirrored();
        return (body + snout + tail).Glossy() + eyes + Group(Takings(stage, back));
    }

    /// <summary>
    /// Any stage above 1 counts as full. There, five coins ring the slot at 72 degrees apart and
    /// the sixth, i == 5, sits .25 higher in their middle; six more lie round the feet, from -128
    /// to 62 degrees.
    /// </summary>
    static Shape[] Takings(int stage, float back) => stage switch
    {
        0 => [Coin().Turned(0, 90, 0).At(0, back - .1f, -.15f)],
        1 => [Coin().Turned(0, -50, 0).At(0, back + .12f, -.15f), Coin().Turned(-25, -30, 0).At(.85f, .22f, .2f)],
        _ =>
        [
            .. Many(6, i => Coin().Turned(-20 - 30 * (i % 2), -30 + 30 * Scatter(i), 0)
                .At(Around(i * 72, i == 5 ? 0 : .26f, back + (i == 5 ? .25f : 0)))),
            .. Many(6, i => Coin().Turned(-40, -30 + 20 * Scatter(i), 0).At(Around(i * 38 - 128, .88f, .16f))),
        ],
    };

    static Shape Coin() => Disc(default, .21f, .08f, Gold).Carved(Disc(Forward * .06f, .15f, .08f, 0xFFE16B)).Glossy();
}
