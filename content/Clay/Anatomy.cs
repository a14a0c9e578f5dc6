using static System.MathF;
using static LowTide.Content.Clay;

namespace LowTide.Content;

/// <summary>Features that many creatures share.</summary>
public static class Anatomy
{
    const int Blush = 0xFF7F9B, Lip = 0x4A1F3A;

    /// <summary>The way to the beach camera, for a figure that is not leaning.</summary>
    public static readonly Vector3 Upward = V(0, .7f, .71f);

    public static readonly Vector3 Forward = Vector3.UnitZ;

    /// <summary>A point of a figure that is described upright, like a drawing.</summary>
    public static Vector3 P(float x, float y) => new(x, y, 0);

    /// <summary>Where a line through a point meets the side of the shape that faces the given way.</summary>
    public static Vector3 Touch(this Shape shape, Vector3 through, Vector3 facing)
    {
        const float Far = 3;
        var way = Vector3.Normalize(facing);
        for (var height = Far; height > -Far;)
        {
            var distance = shape.Distance(through + way * height);
            if (distance < .001f) return through + way * height;
            height -= distance * .7f;
        }
        return through;
    }

    public static Vector3 Top(this Shape shape, float x, float z) => shape.Touch(V(x, 0, z), Vector3.UnitY);

    /// <summary>A dark line laid on the surface, such as a mouth.</summary>
    public static Shape Line(this Shape shape, float radius, Vector3 facing, params Vector3[] points) =>
        new Stroke(Along(7, t => shape.Touch(Through(points, t), facing)), radius, facing, Lip);

    /// <summary>An eye set into the surface.</summary>
    public static Shape EyeOn(this Shape shape, Vector3 through, Vector3 facing, float radius, int white = 0xFFFFFF) =>
        Eye(shape.Touch(through, facing) - Vector3.Normalize(facing) * radius * .2f, radius, facing, white);

    /// <summary>Adds a smile between rosy cheeks.</summary>
    public static Shape Smiling(this Shape head, Vector3 at, Vector3 facing, float width)
    {
        var (side, down) = (Vector3.UnitX * width / 2, Vector3.Normalize(V(0, -facing.Z, facing.Y)) * width);
        Vector3 left = head.Touch(at + side * 2.7f - down * .1f, facing), right = head.Touch(at - side * 2.7f - down * .1f, facing);
        return head.Painted(Blush, p => .75f * Step(width * .5f, width * .25f, Min(Vector3.Distance(p, left), Vector3.Distance(p, right))))
            + head.Line(width * .1f, facing, at + side, at + side * .55f + down * .22f, at - side * .55f + down * .22f, at - side);
    }

    /// <summary>Adds two eyes on either side of a point, and a smile below.</summary>
    public static Shape Faced(this Shape head, Vector3 at, Vector3 facing, float eye, float gap = 1.35f) =>
        head.Smiling(at + Vector3.Normalize(V(0, -facing.Z, facing.Y)) * eye * 1.25f, facing, eye * 1.4f)
        + head.EyeOn(at + Vector3.UnitX * eye * gap, facing, eye) + head.EyeOn(at - Vector3.UnitX * eye * gap, facing, eye);

    /// <summary>Adds the eye and smile of an upright figure that looks along +x.</summary>
    public static Shape InProfile(this Shape head, float x, float y, float eye) =>
        head.Painted(Blush, p => .6f * Step(eye * .8f, eye * .4f, Vector2.Distance(p.XY(), new(x - eye * .8f, y - eye * 1.35f))))
        + head.EyeOn(P(x, y), V(.12f, 0, 1), eye)
        + head.Line(eye * .14f, Forward, P(x + eye * 1.5f, y - eye * 1.15f), P(x + eye * .9f, y - eye * 1.5f),
            P(x + eye * .3f, y - eye * 1.4f));

    /// <summary>An upright fin: rays from a root to a smooth edge through the tips, webbed together and paler at the edge.</summary>
    public static Shape Rayed(int colour, int edge, int rays, Vector3 root, params Vector3[] tips)
    {
        var ends = Along(rays, t => Through(tips, t));
        var (near, far) = (ends.Min(end => Vector3.Distance(end, root)), ends.Max(end => Vector3.Distance(end, root)));
        var web = Slab(.06f, .03f, colour, [(root.X, root.Y), .. ends.Select(end => (end.X, end.Y))]).At(0, 0, root.Z);
        return Blend(.025f, web, Blend(0, [.. ends.Select(end => Limb(.035f, .055f, colour, root, end with { Z = root.Z }))]))
            .Painted(edge, p => Step(near * .5f, far, Vector3.Distance(p, root)));
    }

    /// <summary>An upright fish's trunk, with its head at +x and its tail's root on the x axis.</summary>
    public static Shape Trunk(int colour, float length, float height, float tail) => Blend(height * .5f,
        Egg(default, V(length, height, height), colour),
        Limb(height * .55f, .075f, colour, P(-length * .5f, 0), P(-tail, 0))).Scaled(1, 1, Min(.75f, .24f / height));

    /// <summary>A snail's whorls, from the widest at the origin to the tip at +y. The widest ends on the side that faces +z.</summary>
    public static Shape Coil(int colour, float girth, float height, float turns, float shrink = .68f)
    {
        float Size(float t) => Pow(shrink, t * turns);
        return Tube(t => girth * .68f * Size(t), colour, Along((int)(turns * 18), t =>
            Around(t * turns * 360 - 30, girth * .32f * Size(t), height * (1 - Size(t)) / (1 - Size(1)))));
    }

    /// <summary>A jointed leg that reaches out along +x and swings towards +z by the sweep.</summary>
    public static Shape Leg(int colour, Vector3 hip, float length, float sweep, float girth)
    {
        Vector3 knee = hip + Around(90 - sweep, length * .58f, length * .2f),
            foot = (hip + Around(90 - sweep * .8f, length, 0)) with { Y = .03f };
        return Blend(girth * .3f, Limb(girth * .9f, girth, colour, hip, knee), Limb(girth * 1.05f, girth * .42f, colour, knee, foot));
    }

    /// <summary>Adds an arm on the +x side whose thumb snaps, and its mirror image if it is one of a pair.</summary>
    public static Model WithClaw(this Model model, int colour, int tip, float size, Vector3[] arm, Vector3 way, bool pair = true)
    {
        Shape Placed(Shape shape) => shape.Painted(tip, p => Step(.62f, 1.05f, p.Z)).Scaled(size).Facing(way).At(arm[^1]);
        Vector3 Turned(Vector3 p) => Ball(p, 0, 0).Facing(way).Bounds.Centre;
        var hand = Placed(Blend(.1f, Egg(V(0, 0, .36f), V(.38f, .29f, .42f), colour),
            Limb(.24f, .06f, colour, Curve(V(.13f, 0, .55f), V(.2f, 0, .9f), V(-.02f, 0, 1.24f)))));
        var thumb = Placed(Limb(.17f, .055f, colour, Curve(V(-.19f, 0, .52f), V(-.38f, 0, .8f), V(-.33f, 0, 1.08f))));
        var (hinge, bite) = (arm[^1] + Turned(V(-.19f, 0, .52f)) * size, Turned(V(0, 24, 0)));
        var (wave, snap) = (Gesture.Sway(-4, 5, 0, 2), Gesture.Snap(bite.X, bite.Y, bite.Z, .6f));
        var whole = Blend(.03f, Limb(size * .17f, size * .19f, colour, arm), hand);
        return pair
            ? model.WithPair("Claw", whole, arm[0], wave).WithPair("Claw/Thumb", thumb, hinge, snap)
            : model.With("Claw", whole, arm[0], wave).With("Claw/Thumb", thumb, hinge, snap);
    }

    /// <summary>A row of legs on each side, fanned from front to back.</summary>
    public static Model WithLegs(this Model model, int count, Func<float, Shape> leg, Vector3 hip)
    {
        for (var i = 0; i < count; i++) model.WithPair("Leg" + i, leg(i / (count - 1f)), hip, Gesture.Flap(0, 5, 5, i * .5f));
        return model;
    }

    /// <summary>Overlapping plates along a path, like a shrimp's tail.</summary>
    public static Shape Plated(int colour, int rim, int count, Func<float, float> radius, params Vector3[] path) => Group(Many(count, i =>
    {
        float from = (float)i / count, to = (i + .55f) / count;
        Vector3 start = Through(path, from), end = Through(path, to), way = Through(path, (i + 1f) / count) - start;
        return Limb(radius(from) * .96f, radius(to), colour, start, end)
            .Painted(rim, p => Step(.6f, 1.25f, Vector3.Dot(p - start, way) / way.LengthSquared()));
    }));

    /// <summary>An octopus's arm, about 1 long, that lies along +z and curls up and to one side.</summary>
    public static Shape Tentacle(int colour, int suckers, float side)
    {
        Vector3[] path = [V(0, .3f, .2f), V(0, .16f, .55f), V(0, .12f, .9f), V(side * .07f, .24f, 1.13f), V(side * .16f, .42f, 1.08f),
            V(side * .15f, .42f, .94f)];
        var arm = Limb(.19f, .045f, colour, Curve(path)).Painted(suckers, p => .8f * Step(.85f, 1.25f, p.Z + p.Y * .4f));
        return arm + Group(Along(3, t => Egg(arm.Top(0, .56f + t * .27f), V(.055f, .03f, .055f) * (1 - t * .25f), suckers)));
    }

    /// <summary>A golden crown of radius 1 that stands on the origin.</summary>
    public static Shape Crown(int points, int jewel)
    {
        const int gold = 0xFFC533;
        var band = Blend(.12f, Lathe(.08f, gold, (.78f, 0), (.88f, .45f)), Ring(default, .86f, .15f, gold),
            Limb(.26f, .07f, gold, V(0, .4f, .72f), V(0, 1.1f, .98f)).Radial(points));
        return (band + Egg(V(0, .5f, 0), V(.68f, .45f, .68f), jewel) + Ball(V(0, 1.2f, 1.01f), .17f, 0xFFF6E0).Radial(points)
            + Egg(V(0, .38f, .93f), V(.18f, .22f, .12f), jewel)).Glossy();
    }
}
