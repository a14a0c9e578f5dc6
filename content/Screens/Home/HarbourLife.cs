/*
 * Builds the moving pieces of the harbour picture: clouds, waves, boats, gulls, a flag, smoke and
 * a delivery truck. Each public method returns a fresh element that already carries its looping
 * motion, ready to be placed by the caller. The truck works on two levels: one clip drives the
 * whole group across the screen, and its events call the driver component, which holds the
 * figure's skeleton with the clips for rolling and unloading. Both levels take their lengths from
 * the same constants and must stay equally long.
 */
using static LowTide.Content.Kit;
using Driver = HomeTruckAnimController;

namespace LowTide.Content;

/// <summary>Everything in the town that moves by itself. Places count from the middle of the backdrop.</summary>
public static class HarbourLife
{
    /// <summary>
    /// The truck starts OffScreen units right of the middle and ends as far to the left. The two
    /// durations time both the drive and the figure's clips.
    /// </summary>
    const float OffScreen = 720, DriveSeconds = 3, UnloadSeconds = 2;

    /// <summary>
    /// Each wave's index also sets its period, 3.2 seconds for the first and 5.05 for the sixth, so
    /// they drift out of step.
    /// </summary>
    static readonly Vector2[] Waves = [new(-420, 590), new(-130, 615), new(90, 545), new(440, 470), new(-480, 420), new(70, 350)];
    /// <summary>
    /// Numbers the two crates and the two wheels, and so forms part of names such as "Crate0" that
    /// the clips look up.
    /// </summary>
    static readonly int[] Pair = [0, 1];

    /// <summary>
    /// Later entries are drawn over earlier ones. A wave slides 40 units and jumps back at the
    /// loop's end, which goes unseen because its fade is at nothing there. The newlyweds start
    /// hidden, almost on the trawler's spot and with the same 15-second drift.
    /// </summary>
    public static UIRect Sea() => Group("", default,
    [
        Picture("Home/cloud", (280, 134)).At(-250, 760).Playing(Drifting(60, 26)),
        Picture("Home/cloud", (190, 90)).At(170, 730).Playing(Drifting(-45, 19)),
        Picture("Home/cloud", (280, 134)).At(260, 1060).Playing(Drifting(70, 31)),
        .. Waves.Select((at, i) => Picture("Home/wave", (84, 24)).At(at.X, at.Y).Playing(Motion.Loop("roll", 3.2f + 0.37f * i)
            .MoveX("", t => 40 * t).Fade("", t => 0.8f * Motion.Bump(t)))),
        Boat("yacht", (120, 126), 2.9f).At(-380, 570).Playing(Drifting(-70, 34)),
        Boat("trawler", (234, 198), 3.7f).Named("Trawler").At(90, 470).Playing(Drifting(24, 15)),
        Newlyweds(350).Named("Newlyweds").At(80, 478).Playing(Drifting(14, 15)).Hidden(),
    ]);

    /// <summary>Gran and Barnaby in their boat, whose waterline is at the group's position.</summary>
    public static UIRect Newlyweds(float width) => Boat("newlyweds", (width, width * 2 / 3), 3.7f);

    public static UIRect Gulls() => Group("", default, Gull(720, 13, 0.9f), Gull(640, 19, 0.65f).Mirrored());

    public static UIRect Flag() => Picture("Home/flag0", (84, 84)).Playing(
        Motion.Loop("fly", 0.7f).Frames("", [.. Enumerable.Range(0, TownArt.FlagFrames).Select(i => Art($"Home/flag{i}"))]));

    /// <summary>
    /// The with expression changes a copy of the stream, so these settings stay with the smoke.
    /// </summary>
    public static UIRect Smoke() => UIEffects.Custom("", Streams.Of("puff", 0).Flowing(1.6f) with
    {
        Life = (2.2f, 2.8f),
        Size = (56, 80),
        Speed = (42, 54),
        Tilt = (0, 14),
        Spin = (-25, 25),
        Growth = Streams.Swell,
        Opacity = Streams.FadeOut,
    });

    /// <summary>Comes in from the right, leaves its crates at the stop, and drives off to the left.</summary>
    public static UIRect Truck(float roadY, float stopX)
    {
        // Crates come before the body and wheels after it, so the load sits behind the truck's
        // side and the wheels in front. The clips find these parts by name.
        var figure = Group("Figure", default,
            [
                Sliced("shadow", (340, 60)).At(0, -82),
                .. Pair.Select(i => Picture("Home/cargo", (76, 96)).Named($"Crate{i}").At(32 + 66 * i, 32)),
                Picture("Home/truck", (290, 180)).Named("Body"),
                .. Pair.Select(i => Picture("Home/wheel", (62, 62)).Named($"Wheel{i}").At(-84 + 161 * i, -62)),
            ])
            .With(new UISkeleton
            {
                Animations = [Rolling(Driver.Laden, Ease.OutQuad), Unloading(), Unladen(Rolling(Driver.Empty, Ease.InQuad))],
            });
        // Leaves is 3 + 2 = 5 seconds and Gone is 8.
        const float Leaves = DriveSeconds + UnloadSeconds, Gone = Leaves + DriveSeconds;
        // Offsets count from the start at OffScreen. With stopX 130 the truck moves by -590 to x =
        // 130 in 3 seconds, waits until 5, and reaches -1440, that is x = -720, at 8. The events
        // fall on these same times, so the figure's clip changes just as the truck stops or
        // leaves.
        var drive = Motion.Once(Driver.Drive, Gone)
            .MoveX("", (0, 0), (DriveSeconds, stopX - OffScreen, Ease.OutQuad), (Leaves, stopX - OffScreen),
                (Gone, -2 * OffScreen, Ease.InQuad))
            .Event(0, nameof(Driver.RunWithGoods)).Event(DriveSeconds, nameof(Driver.UnloadGoods))
            .Event(Leaves, nameof(Driver.RunWithoutGoods)).Event(Gone, nameof(Driver.AnimEnd));
        return Group("Truck", default, figure).At(OffScreen, roadY)
            .With(new Animator { States = [drive] }).With(new Driver { _skeletonGraphic = figure.Get<UISkeleton>() });
    }

    /// <summary>
    /// The pace must be the easing the drive uses for that stretch, so that the wheels slow down
    /// and speed up with the truck; they make three full turns. The absolute value keeps the crates
    /// from dipping below their bed, and 4 and 5 cycles keep them from hopping together.
    /// </summary>
    static Motion Rolling(string name, Ease pace) => Motion.Once(name, DriveSeconds)
        .MoveY("Body", t => 2.5f * Motion.Wave(t, cycles: 12))
        .Each(Pair, (roll, i, _) => roll
            .TurnZ($"Wheel{i}", t => 1080 * pace.At(t))
            .MoveY($"Crate{i}", t => 7 * MathF.Abs(Motion.Wave(t, cycles: 4 + i))));

    static Motion Unladen(Motion motion) => motion.Hide("Crate0").Hide("Crate1");

    /// <summary>
    /// The body rocks for the first 0.4 seconds, and the first crate takes off as it settles, at
    /// 0.2 of the 2-second clip.
    /// </summary>
    static Motion Unloading() => Motion.Once(Driver.Unloading, UnloadSeconds)
        .TurnZ("Body", (0, 0), (0.15f, 3), (0.4f, 0))
        .Each(Pair, (unload, i, _) =>
        {
            // Progress of one crate from 0 to 1. Crate 0 flies between 0.2 and 0.6 of the clip,
            // crate 1 between 0.5 and 0.9, so the second leaves before the first has landed.
            float Flight(float t) => Motion.Ramp(t, 0.2f + 0.3f * i, 0.6f + 0.3f * i, Ease.Linear);
            // The extra 66 per crate cancels their spacing: 32 - 300 and 98 - 366 both end at x =
            // -268. The sine adds an arc that is 130 high halfway and nothing at either end. Over
            // the last quarter of its flight the crate shrinks away to zero.
            unload
                .Move($"Crate{i}", t => new(-(300 + 66 * i) * Flight(t), 110 * Flight(t) + 130 * float.SinPi(Flight(t)), 0))
                .TurnZ($"Crate{i}", t => 40 * Flight(t))
                .Scale($"Crate{i}", t => 1 - Motion.Ramp(Flight(t), 0.75f, 1));
        });

    /// <summary>
    /// A negative reach starts the drift the other way.
    /// </summary>
    static Motion Drifting(float reach, float seconds) => Motion.Loop("drift", seconds).MoveX("", t => reach * Motion.Wave(t));

    /// <summary>
    /// The wake is a sibling of the hull, so it stays level while the hull rocks. The hull pivots
    /// at its bottom edge, which keeps the waterline at the group's position.
    /// </summary>
    static UIRect Boat(string art, Extent size, float seconds) => Group("", default,
        Picture("Home/wake", (size.Width, size.Width * 0.2f)).At(0, size.Height * 0.06f),
        Picture($"Home/{art}", size).Pivoted(Bottom).Playing(Motion.Loop("rock", seconds)
            .TurnZ("", t => 3 * Motion.Wave(t)).MoveY("", t => 3 * Motion.Wave(t, shift: 0.25f))));

    static UIRect Gull(float y, float seconds, float scale)
    {
        // Two wingbeats, then a glide held on gull1. The loop shortens with scale, 1.65 seconds at
        // 0.9 and 1.275 at 0.65, so a smaller gull beats faster.
        string[] beat = ["gull0", "gull1", "gull2", "gull1", "gull0", "gull1", "gull2", "gull1", "gull1", "gull1", "gull1", "gull1"];
        var bird = Picture("Home/gull1", (102, 86)).Named("Bird").Scaled(scale).At(0, y)
            .Playing(Motion.Loop("flap", 1.5f * scale + 0.3f).Frames("", [.. beat.Select(frame => Art($"Home/{frame}"))]));
        // The crossing moves the "Flight" group and leaves the bird its own flapping clip. It runs
        // from x = -612 to 612 with three swells on the way.
        return Group("", default, Group("Flight", default, bird)).Playing(Motion.Loop("cross", seconds)
            .MoveX("Flight", t => OffScreen * (2 * t - 1) * 0.85f).MoveY("Flight", t => 30 * Motion.Wave(t, cycles: 3)));
    }
}
