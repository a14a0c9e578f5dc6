/*
 * Gives the recipes for the player, the tongs, the glove and the net, along with a shell and the
 * performance data. Each tool method models its parts round the origin, adds them to a HandTool by
 * name, and ends with Build, which takes the motions. The motions reach the parts through PathOf,
 * so a part's name must be the same in With and in its clips.
 */
using static LowTide.Content.Clay;
using static LowTide.Content.HandTool;

namespace LowTide.Content;

/// <summary>The player, the three hand tools, and the performances in which they act.</summary>
public sealed class ToolCatalog : ICatalog
{
    const int Steel = 0xCFE0F2, Coral = 0xF2542D, Teal = 0x14A9A0, Wood = 0xB0713A, Twine = 0xFFFBF0;

    /// <summary>
    /// Single throws unless exactly one find is called Scallop. Of the renamed copy only the first
    /// recipe is taken.
    /// </summary>
    public IEnumerable<Recipe> Recipes() =>
    [
        new AssetRecipe("Entity/Player", Player),
        new AssetRecipe("Entity/Tongs", Tongs),
        new AssetRecipe("Entity/Glove", Glove),
        new AssetRecipe("Entity/Net", Net),

        // What the harness scene shows unless it is told otherwise.
        (Cast.All.Single(find => find.Name == "Scallop") with { Name = "BigShell_01", Span = .6f }).Recipes().First(),
        .. DataRecipe.Folder<ActionSO>("Performance"),
    ];

    static Template Player()
    {
        var root = new SceneObject("Player");
        root.Add<AnimBehaviour>();
        // The full name is needed because Curve alone is also a method of Clay, which the tools
        // below use.
        root.Add(new PlayerTweenParam { PlayerCurve = LowTide.Engine.Curve.Through((0, 0), (1, 1)), Amplitude = .035f, Cycle = 2 });
        return new() { Root = root };
    }

    static Template Tongs()
    {
        var (hinge, fist) = (V(0, 0, .5f), V(0, 0, .6f));
        // One jaw, on the +x side; its mirror image makes the other. The three teeth follow the
        // bend of the tip, at x = .086, .08 and .062.
        var jaw = Limb(.02f, .024f, Teal, Curve(V(.012f, 0, .52f), V(.04f, 0, .36f), V(.09f, 0, .2f), V(.11f, 0, .11f))).Scaled(1, 1.3f, 1)
            + Limb(.029f, .019f, Coral, Curve(V(.108f, 0, .13f), V(.116f, 0, .05f), V(.082f, 0, -.025f))).Scaled(1, 1.5f, 1)
            + Group(Many(3, i => Ball(V(.086f - .006f * i * i, .008f, .09f - .042f * i), .015f, Twine)));
        var handle = Limb(.04f, .04f, Teal, V(0, 0, .46f), V(0, 0, .66f)) + Ring(V(0, .42f, 0), .04f, .018f, Steel).Turned(90, 0, 0);

        // The numbers are the degrees that each jaw turns from its modelled pose, and a negative
        // one closes it further. In idle they rest at 2 and twice dip to -5; snap starts from the
        // 17 at which open ends, dips to -6 and comes back.
        return new HandTool("Tongs", side: -1)
            .With("Left", jaw.Glossy(), 700, hinge)
            .With("Right", jaw.Flipped().Glossy(), 700, hinge)
            .With("Hand", Hands.Fist().At(fist) + handle, 2000)
            .WithArmFrom(fist + Hands.FistToWrist)
            .Build(V(0, -.05f, 0),
                Jaws(Motion.Loop("idle", 4), t => 2 - 7 * (Motion.Bump(t, .7f, .76f) + Motion.Bump(t, .77f, .83f)))
                    .Move(Whole, t => V(0, .012f * Motion.Wave(t, 2), .3f)),
                Jaws(Motion.Hold("open", .2f), t => 17 * Motion.Ramp(t, 0, 1, Ease.OutBack)),
                Jaws(Motion.Hold("snap", .3f), t => 17 - 23 * Motion.Bump(t, 0, .8f)),
                Jaws(Motion.Hold("grip", .1f), _ => -1),
                Jaws(Motion.Hold("grip_wide", .1f), _ => 7),
                Tremble(Jaws(Motion.Loop("strain", .5f), t => 10 + 2 * Motion.Wave(t, 3))));

        // The jaws turn by the same angle in opposite directions, so a gape of 17 puts 34 degrees
        // between them.
        static Motion Jaws(Motion motion, Func<float, float> gape) =>
            motion.TurnY(PathOf("Left"), t => -gape(t)).TurnY(PathOf("Right"), gape);
    }

    // The open hand swaps places with a fist that holds a trowel, while it is still beside the screen.
    static Template Glove()
    {
        var (wrist, thumb, fist) = (V(0, .075f, .27f), V(-.07f, .075f, .14f), V(0, .075f, .11f));
        // The carving egg sits higher than the blade, which leaves a scoop about .028 thick in the
        // middle.
        var blade = Egg(V(0, .03f, -.29f), V(.095f, .055f, .17f), Steel)
            .Carved(Egg(V(0, .065f, -.28f), V(.09f, .062f, .19f), Steel), .008f);
        // The trowel brings its own fist, flipped because Fist is a right hand and this is the
        // left arm.
        var trowel = blade.Glossy() + Limb(.015f, .015f, Steel, V(0, .005f, -.17f), V(0, .07f, -.1f))
            + Limb(.03f, .036f, Coral, V(0, .075f, -.09f), fist) + Hands.Fist().Flipped().At(fist);
        // How far the tool is drawn back for digging. The blade's tip is modelled at z = -.46, so
        // this brings it to -.06, close to the origin where a tool works.
        const float TrowelReach = .4f;

        var glove = new HandTool("Glove", side: 1)
            .With("Palm", Hands.Palm(wrist), 450)
            .With("Thumb", Hands.Thumb(thumb), 200, thumb)
            .With("Trowel", trowel, 2200)
            .WithArmFrom(wrist);
        var fingers = Enumerable.Range(0, Hands.Fingers).Select(i => $"Finger{i}").ToArray();
        // The finger already stands on its knuckle, and the same point is its pivot, so it bends
        // there and not round the tool's origin.
        foreach (var (i, finger) in fingers.Index()) glove.With(finger, Hands.Finger(i), 200, Hands.Knuckle(i));

        return glove.Build(V(-.1f, -.1f, 0),
            Bare(Motion.Loop("idle", 1), _ => 0),
            Bare(Motion.Hold("open", .2f), t => -22 * t),
            Bare(Motion.Hold("grip", .1f), _ => 38),
            Digging(Motion.Hold("trowel", .1f)),
            Digging(Motion.Loop("dig", .26f))
                .Move(Whole, t => V(0, .07f * Motion.Bump(t, .35f, 1), -.09f * Motion.Wave(t)))
                .TurnZ(Whole, t => 24 * Motion.Bump(t, .25f, .9f)),
            Digging(Motion.Loop("lever", .25f)).TurnZ(Whole, t => 26 * Motion.Wave(t)).MoveZ(Whole, t => -.05f * Motion.Bump(t)));

        // Takes the curl in degrees, negative to spread the hand. The thumb follows at .7 of it: a
        // grip of 38 turns the thumb by 26.6.
        Motion Bare(Motion motion, Func<float, float> curl) => motion.Hide(PathOf("Trowel"))
            .TurnY(PathOf("Thumb"), t => -.7f * curl(t))
            .Each(fingers, (clip, finger, _) => clip.TurnX(PathOf(finger), t => -curl(t)));

        // Hides just what Bare shows. Every clip of the glove must go through one of the two, or
        // the open hand and the fist would both be in view.
        Motion Digging(Motion motion) => motion.MoveZ(Whole, _ => TrowelReach)
            .Each([.. fingers, "Palm", "Thumb"], (Motion clip, string part, int _) => clip.Hide(PathOf(part)));
    }

    static Template Net()
    {
        const float Hoop = .25f, Depth = .16f;
        var (rim, fist) = (V(0, .1f, 0), V(0, 0, .66f));
        // Six half loops, 30 degrees apart, cover the full circle. The rings lie on the same curve
        // as the loops: the first has a radius of about .238 at a depth of .049.
        var bag = Blend(.004f,
        [
            .. Many(6, i => Limb(.008f, .008f, Twine, Along(13, t => V(Hoop * float.CosPi(t), -Depth * float.SinPi(t), 0)))
                .Turned(0, 30 * i, 0)),
            .. Many(3, i => Ring(V(0, -Depth * float.SinPi(.1f + .11f * i), 0), Hoop * float.CosPi(.1f + .11f * i), .008f, Twine)),
        ]);
        // The phase grows by 6 in one turn, a whole number, so the stripes meet.
        var hoop = Ring(V(0, 0, 0), Hoop, .024f, Coral).Painted(Twine, p => Stripes(Bearing(p) * 3 / MathF.PI, .3f)).Glossy();
        // The hoop's tilt brings its near edge down by .25 * sin 24°, about .1, which cancels the
        // rim's height, so it meets the pole on the axis.
        var pole = Limb(.026f, .034f, Wood, V(0, 0, .25f), fist).Matte() + Limb(.036f, .036f, Teal, V(0, 0, .26f), V(0, 0, .33f));

        // The bag's pivot is the rim, so squashing stretches it from the hoop. Sweep starts at the
        // -38 where raise ends and holds it until .3 of the clip, so one can follow the other
        // without a jump.
        return new HandTool("Net", side: -1)
            .With("Hoop", hoop.Turned(Rise, 0, 0).At(rim), 900)
            .With("Bag", bag.Matte().Turned(Rise, 0, 0).At(rim), 2200, rim)
            .With("Hand", Hands.Fist().At(fist) + pole, 2000)
            .WithArmFrom(fist + Hands.FistToWrist)
            .Build(V(0, .02f, -.035f),
                Motion.Loop("idle", 1),
                Motion.Hold("raise", .2f).TurnZ(Whole, t => -38 * Motion.Ramp(t, 0, 1)),
                Motion.Hold("sweep", .22f).TurnZ(Whole, t => -38 * (1 - Motion.Ramp(t, .3f, 1, Ease.OutBack))),
                Motion.Loop("carry", .5f).Squash(PathOf("Bag"), t => 1.1f + .12f * Motion.Wave(t))
                    .MoveY(PathOf("Hold"), t => .05f * Motion.Bump(t)),
                Tremble(Motion.Loop("strain", .5f).Squash(PathOf("Bag"), t => 1.2f + .15f * Motion.Wave(t, 2))));
    }

    /// <summary>
    /// Adds a shake of the whole tool to a clip. Whole numbers of waves let a loop close without a
    /// jerk.
    /// </summary>
    static Motion Tremble(Motion motion) => motion.TurnZ(Whole, t => 7 * Motion.Wave(t, 2)).MoveZ(Whole, t => .015f * Motion.Wave(t, 3));
}
