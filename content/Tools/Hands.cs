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
        Group(
        [
            Blend(.04f,
                Egg(V(-.052f, .012f, .02f), V(.066f, .072f, .105f), Rubber),
                Limb(.06f, .056f, Rubber, V(-.035f, .005f, .07f), V(0, 0, .18f)),
                Limb(.038f, .029f, Rubber, Curve(V(-.06f, .01f, -.03f), V(-.058f, .035f, -.11f), V(-.025f, .05f, -.16f)))),
            .. Many(Fingers, i => CurledFinger().Scaled(1 - .04f * i).At(0, 0, -.066f + .05f * i)),
        ]).Glossy();

    /// <summary>It starts at the wrist and flares over the sleeve.</summary>
    public static Shape Cuff() =>
        Blend(.015f, Cone(V(0, 0, -.01f), V(0, 0, .14f), .058f, .098f, Rubber),
            Ring(V(0, .14f, 0), .095f, .022f, RubberRim).Turned(90, 0, 0)).Glossy();

    /// <summary>The back of an open left hand, up to its wrist.</summary>
    public static Shape Palm(Vector3 wrist) =>
        Blend(.04f, Egg(V(0, .085f, .12f), V(.108f, .048f, .105f), Rubber), Limb(.052f, .056f, Rubber, V(0, .082f, .17f), wrist)).Glossy();

    public static Vector3 Knuckle(int finger) => V(-.072f + .05f * finger, .09f, .055f + .008f * MathF.Pow(finger - 1.2f, 2));

    public static Shape Finger(int finger) =>
        Limb(.03f, .026f, Rubber, Curve(V(0, 0, .01f), V(0, .006f, -.07f), V(0, -.028f, -.135f)))
            .Scaled(1 - .05f * MathF.Abs(finger - 1)).Turned(0, 12 - 9 * finger, 0).At(Knuckle(finger)).Glossy();

    public static Shape Thumb(Vector3 root) =>
        Limb(.038f, .028f, Rubber, Curve(root, root + V(-.065f, -.012f, -.04f), root + V(-.095f, -.04f, -.1f))).Glossy();

    // Its sides are darker, which sets it off from its neighbours.
    static Shape CurledFinger() =>
        Limb(.029f, .025f, Rubber, Curve(V(-.055f, .042f, 0), V(.008f, .07f, 0), V(.064f, .028f, 0), V(.052f, -.035f, 0)))
            .Painted(RubberRim, p => Step(.014f, .028f, MathF.Abs(p.Z)) * Step(-.05f, -.01f, p.X));
}
