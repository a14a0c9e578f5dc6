/*
 * Lays out the rooms that beaches are put together from: where water lies, where finds may appear
 * and where the framing props stand. Each layout is one static object, shared by every room that
 * With makes from it, so moving a spot moves it on all those beaches and in the rows of
 * SpawnSheet. Six builds the usual set of spots and Stream turns a winding course into overlapping
 * pools. Arena lists its own spots, with a boss and without dry, wet or covered ones.
 */
using static LowTide.Content.Shore.SpotKind;

namespace LowTide.Content.Shore;

/// <summary>
/// The composition of a room, with its landmark at the far left, where the interface leaves it in view. The screen shows y
/// from 1.1 to 5.2, and x to 0.6 on either side at the bottom and 1.15 at the top. Finds lie from y = 1.5 to 3.6.
/// </summary>
/// <param name="Pools">On a flooded coast these are sandbars.</param>
/// <param name="Frame">Where rocks, trees or corals stand, with their size as z.</param>
public sealed record Layout(Pool[] Pools, Spot[] Spots, Vector3[] Frame)
{
    /// <summary>
    /// The wet spot has to lie inside a pool: here Distance gives about -.41 for it, and about .53
    /// for the dry one.
    /// </summary>
    public static Layout Pond { get; } = new(
        [new(-.2f, 2.85f, .58f, .45f)],
        Six(wet: (-.25f, 2.85f), dry: (.3f, 1.95f), cover: (.42f, 3.4f), litter: (-.25f, 1.6f), (.34f, 2.65f), (-.33f, 2.18f)),
        [new(.98f, 4, 1.1f), new(-1, 3, .8f), new(.92f, 2.3f, .85f), new(-.8f, 1.75f, .8f), new(.55f, 1.15f, .7f)]);

    /// <summary>
    /// The second pool starts at y = 3.8, beyond the finds, and is there for the view.
    /// </summary>
    public static Layout Puddle { get; } = new(
        [new(.28f, 1.98f, .56f, .46f), new(.4f, 4, .3f, .2f)],
        Six(wet: (.25f, 2), dry: (-.25f, 2.95f), cover: (.42f, 3.35f), litter: (-.33f, 1.62f), (-.36f, 2.28f), (.35f, 2.7f)),
        [new(1, 3.7f, 1), new(-.95f, 2.8f, .9f), new(.85f, 1.6f, .9f), new(-.82f, 1.9f, .6f), new(-.5f, 1.1f, .7f)]);

    /// <summary>
    /// The course runs from x = -1.3 to 1.3, past both sides of the screen, so neither end shows.
    /// </summary>
    public static Layout Creek { get; } = new(
        Stream(.3f, (-1.3f, 1.9f), (-.5f, 2.2f), (.12f, 2.65f), (.7f, 2.85f), (1.3f, 3.2f)),
        Six(wet: (.15f, 2.68f), dry: (.28f, 1.85f), cover: (-.36f, 3.12f), litter: (.1f, 3.4f), (-.36f, 2.25f), (-.3f, 1.6f)),
        [new(.95f, 3.9f, 1), new(-.98f, 2.85f, .9f), new(.88f, 2.25f, .9f), new(-.75f, 1.3f, .85f), new(.72f, 1.25f, .6f)]);

    /// <summary>
    /// The two pools leave a strip of land from y = 2.26 to 2.77, which holds the dry and the
    /// covered spot.
    /// </summary>
    public static Layout Twins { get; } = new(
        [new(.38f, 3.25f, .5f, .48f), new(-.42f, 1.9f, .46f, .36f)],
        Six(wet: (.35f, 3.2f), dry: (.25f, 2.35f), cover: (-.36f, 2.65f), litter: (.33f, 1.68f), (-.33f, 1.9f), (-.27f, 3.25f)),
        [new(1, 3.8f, 1.15f), new(-1, 3.05f, .75f), new(.88f, 2.1f, .85f), new(-.72f, 1.35f, .8f), new(.6f, 1.12f, .55f)]);

    /// <summary>
    /// The stream's last circle, around (.4, 3.5), reaches into the oval, so the two read as one
    /// piece of water.
    /// </summary>
    public static Layout Inlet { get; } = new(
        [.. Stream(.3f, (.3f, 4.9f), (.5f, 4.2f), (.4f, 3.5f)), new(.15f, 2.95f, .52f, .48f)],
        Six(wet: (.15f, 2.85f), dry: (-.28f, 2.1f), cover: (.38f, 2.15f), litter: (.1f, 1.58f), (.42f, 3.5f), (-.45f, 3.1f)),
        [new(1.08f, 3.9f, 1), new(.98f, 2.8f, .8f), new(-.92f, 2.4f, .9f), new(.75f, 1.5f, .8f), new(-.6f, 1.35f, .9f)]);

    /// <summary>
    /// The wet spot repeats the third point of the course. Move them together.
    /// </summary>
    public static Layout Bend { get; } = new(
        Stream(.3f, (1.25f, 3.7f), (.55f, 3.15f), (.3f, 2.45f), (.5f, 1.75f), (.25f, 1.05f)),
        Six(wet: (.3f, 2.45f), dry: (-.33f, 2.15f), cover: (-.35f, 2.95f), litter: (-.25f, 1.56f), (.42f, 3.15f), (.38f, 1.8f)),
        [new(.62f, 4.15f, 1), new(1, 2.5f, .9f), new(-.98f, 2.9f, .8f), new(-.8f, 1.7f, .85f), new(.75f, 1.2f, .6f)]);

    /// <summary>
    /// Two overlapping ovals make one uneven shore.
    /// </summary>
    public static Layout Lagoon { get; } = new(
        [new(.05f, 2.85f, .78f, .6f), new(.5f, 3.3f, .4f, .4f)],
        Six(wet: (-.25f, 2.8f), dry: (-.27f, 1.85f), cover: (.37f, 1.72f), litter: (.1f, 3.45f), (.45f, 3.05f), (.27f, 2.38f)),
        [new(.95f, 3.85f, 1.1f), new(.95f, 2.45f, .8f), new(-.92f, 2.2f, .9f), new(-.62f, 1.2f, .75f), new(.7f, 1.2f, .65f)]);

    /// <summary>
    /// The large pool is centred at x = -.62 and runs off the left side. The small one lies beyond
    /// the finds.
    /// </summary>
    public static Layout Nook { get; } = new(
        [new(-.62f, 2.25f, .72f, .55f), new(.55f, 3.9f, .34f, .24f)],
        Six(wet: (-.28f, 2.3f), dry: (.3f, 3), cover: (.36f, 2.25f), litter: (-.36f, 3.12f), (.3f, 1.62f), (-.3f, 1.66f)),
        [new(1.05f, 3.5f, 1.1f), new(-1, 2.9f, .85f), new(.88f, 1.95f, .85f), new(-.8f, 1.5f, .75f), new(.35f, 1.05f, .55f)]);

    /// <summary>
    /// As in Bend, the wet spot is the course's third point.
    /// </summary>
    public static Layout Gully { get; } = new(
        Stream(.3f, (-1.25f, 3.1f), (-.55f, 2.8f), (-.28f, 2.25f), (-.45f, 1.65f), (-.2f, 1.05f)),
        Six(wet: (-.28f, 2.25f), dry: (.28f, 2.85f), cover: (.36f, 2.08f), litter: (.1f, 3.4f), (-.38f, 2.92f), (-.33f, 1.62f)),
        [new(1.05f, 3.8f, 1.1f), new(.98f, 2.6f, .85f), new(-1, 2.1f, .8f), new(.72f, 1.45f, .9f), new(-.8f, 1.2f, .6f)]);

    /// <summary>
    /// The oval widens the middle of the stream, giving the wet spot more room than the radius of
    /// .27 would.
    /// </summary>
    public static Layout Ford { get; } = new(
        [.. Stream(.27f, (-1.3f, 2.9f), (-.5f, 2.65f), (.1f, 2.2f), (.7f, 2), (1.3f, 1.6f)), new(.15f, 2.25f, .45f, .42f)],
        Six(wet: (.2f, 2.2f), dry: (.3f, 3.05f), cover: (-.36f, 1.85f), litter: (-.33f, 3.15f), (-.36f, 2.55f), (.2f, 1.58f)),
        [new(.9f, 3.75f, 1.1f), new(1, 2.7f, .8f), new(-.95f, 2.2f, .85f), new(-.7f, 1.25f, .8f), new(.75f, 1.3f, .7f)]);

    /// <summary>A boss waits at the head of a bay.</summary>
    public static Layout Arena { get; } = new(
        [new(.05f, 2.85f, .66f, .85f), new(.35f, 3.9f, .5f, .8f), new(-.55f, 1.75f, .26f, .17f)],
        [new(Boss, new(0, 2.55f)), new(Litter, new(0, 1.55f)), new(Spare, new(-.4f, 1.95f)), new(SecondSpare, new(.4f, 1.95f))],
        [new(.95f, 3.8f, 1.3f), new(.9f, 2.7f, 1), new(-.9f, 2.7f, 1), new(-.6f, 1.35f, .8f), new(.75f, 1.5f, .8f)]);

    public Room With(Prop landmark) => new(this, landmark);

    /// <summary>
    /// Six positions make seven spots, because Cover and Hidden share one: the hidden find lies
    /// under its cover. Exactly two spares are used. With fewer, the indexing throws while Layout's
    /// static properties are being set, and further ones are ignored.
    /// </summary>
    static Spot[] Six(
        (float, float) wet, (float, float) dry, (float, float) cover, (float, float) litter, params (float, float)[] spares) =>
    [
        At(Dry, dry), At(Wet, wet), At(Cover, cover), At(Hidden, cover), At(Litter, litter),
        At(Spare, spares[0]), At(SecondSpare, spares[1]),
    ];

    static Spot At(SpotKind kind, (float X, float Y) at) => new(kind, new(at.X, at.Y));

    /// <summary>
    /// Takes three circles per point of the course. Creek's five points give 15 circles about .21
    /// apart, less than their radius of .3, so they merge. A longer course with no more points
    /// would pull them apart into separate pools.
    /// </summary>
    static Pool[] Stream(float radius, params (float X, float Y)[] course)
    {
        // Clay.Through works on Vector3, so z is filled with 0 and dropped again below.
        var points = Array.ConvertAll(course, point => new Vector3(point.X, point.Y, 0));
        return [.. Clay.Along(course.Length * 3, t => Clay.Through(points, t)).Select(point => new Pool(point.X, point.Y, radius, radius))];
    }
}

/// <summary>An oval of water.</summary>
public readonly record struct Pool(float X, float Y, float HalfWidth, float HalfDepth)
{
    /// <summary>Roughly, and negative inside.</summary>
    public float Distance(Vector2 p) =>
        (new Vector2((p.X - X) / HalfWidth, (p.Y - Y) / HalfDepth).Length() - 1) * MathF.Min(HalfWidth, HalfDepth);
}
