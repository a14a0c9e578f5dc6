using static LowTide.Content.Clay;

namespace LowTide.Content;

/// <summary>The player's yellow rubber gloves. They reach towards -z.</summary>
static class Hands
{
    public const int Fingers = 4;

    const int Rubber = 0xFFC21F, RubberRim = 0xFF9A1F;

    /// <summary>From the middle of a fist to its wrist.</summary>
    public static readonly Vector3 FistToWrist = V(0, 0, .16f);

    /// <summary>A right hand, closed round a handle that lies along z.</summary>
    public static Shape Fist() =>
        Blend(.012f,
        [
            Blend(.04f,
                Egg(V(-.052f, .012f, .02f), V(.066f, .072f, .105f), Rubber),
                Limb(.06f, .056f, Rubber, V(-.035f, .005f, .07f), V(0, 0, .18f)),
                Limb(.036f, .027f, Rubber, Curve(V(-.06f, .01f, -.03f), V(-.05f, .035f, -.11f), V(-.018f, .045f, -.165f)))),
            .. Many(Fingers, i => Limb(.028f, .024f, Rubber, Curve(V(-.05f, .05f, .012f), V(.01f, .066f, 0), V(.062f, .025f, -.008f),
                V(.05f, -.035f, -.008f))).Scaled(1 - .04f * i).At(0, 0, -.062f + .047f * i)),
        ]).Glossy();

    /// <summary>It starts at the wrist and flares over the sleeve.</summary>
    public static Shape Cuff() =>
        Blend(.015f, Cone(V(0, 0, -.01f), V(0, 0, .14f), .058f, .098f, Rubber), Ring(V(0, .14f, 0), .095f, .022f, RubberRim).Turned(90, 0, 0))
            .Glossy();

    /// <summary>The back of an open left hand, up to its wrist.</summary>
    public static Shape Palm(Vector3 wrist) =>
        Blend(.04f, Egg(V(0, .085f, .12f), V(.108f, .048f, .105f), Rubber), Limb(.052f, .056f, Rubber, V(0, .082f, .17f), wrist)).Glossy();

    public static Vector3 Knuckle(int finger) => V(-.072f + .05f * finger, .09f, .055f + .008f * MathF.Pow(finger - 1.2f, 2));

    public static Shape Finger(int finger) =>
        Limb(.03f, .026f, Rubber, Curve(V(0, 0, .01f), V(0, .006f, -.07f), V(0, -.028f, -.135f)))
            .Scaled(1 - .05f * MathF.Abs(finger - 1)).Turned(0, 12 - 9 * finger, 0).At(Knuckle(finger)).Glossy();

    public static Shape Thumb(Vector3 root) =>
        Limb(.038f, .028f, Rubber, Curve(root, root + V(-.065f, -.012f, -.04f), root + V(-.095f, -.04f, -.1f))).Glossy();
}
