namespace LowTide.Content.Shore;

/// <summary>
/// A scene to comb. Places on it are given as on a plan that lies as the player sees it: x to the right and y ahead, from
/// the point under the camera in the first room.
/// </summary>
/// <param name="Rows">From the nearest to the one by the sea.</param>
public sealed record Beach(int Id, string Name, Coast Coast, params Room[][] Rows)
{
    public static readonly Vector2 RoomSize = new(2.4f, 4);

    public string Location => $"Scene/{Name}";

    public int Columns => Rows[0].Length;

    /// <summary>All that any camera can see, on the tallest and on the widest screen.</summary>
    public Rect Extent => Rect.Between(new(-1.7f, .6f), new Vector2(Columns - 1, Rows.Length - 1) * RoomSize + new Vector2(1.7f, 6.4f));

    public IEnumerable<Site> Sites => Rows.SelectMany((row, y) => row.Select((room, x) => new Site(this, room, x, y)));

    public static Vector3 ToWorld(Vector2 plan) => new(-plan.X, 0, -plan.Y);

    public static Vector2 ToPlan(Vector3 world) => new(-world.X, -world.Z);
}

/// <summary>A layout, and the prop that makes the room a place of its own.</summary>
public sealed record Room(Layout Layout, Prop Landmark);

/// <summary>A room where it lies on its beach.</summary>
public sealed record Site(Beach Beach, Room Room, int Column, int Row)
{
    public Vector2 Origin => new Vector2(Column, Row) * Beach.RoomSize;

    public Vector3 Eye => Beach.ToWorld(Origin) with { Y = ThirdPersonCamera.OffsetY };

    public bool IsBySea => Row == Beach.Rows.Length - 1;

    public IEnumerable<Spot> Spots => Room.Layout.Spots.Select(spot => new Spot(KindOf(spot), Place(spot.At)));

    public Vector2 Place(Vector2 inLayout) => Origin + inLayout;

    SpotKind KindOf(Spot spot) => spot.Kind switch
    {
        SpotKind.Litter when (Column, Row) == (0, 0) => SpotKind.Currency,
        SpotKind.Wet when Beach.Coast.IsFlooded => SpotKind.Dry,
        SpotKind.Dry when Beach.Coast.IsFlooded => SpotKind.Wet,
        _ => spot.Kind,
    };
}

/// <summary>What turns up at a spawn point. The number is the last digit of its pool's id.</summary>
public enum SpotKind { Dry = 1, Wet, Cover, Hidden, Currency, Litter, Boss, Spare, SecondSpare }

public readonly record struct Spot(SpotKind Kind, Vector2 At)
{
    /// <summary>How far around it no prop may stand or hang.</summary>
    public float Clearance => Kind switch
    {
        SpotKind.Boss => .48f,
        SpotKind.Dry or SpotKind.Wet => .31f,
        _ => .25f,
    };

    /// <summary>Whether a point of a prop stands in the way of what lies here, or hides it from the eye.</summary>
    public bool IsCrowdedBy(Vector3 point, Vector3 eye, float slack = 0)
    {
        const float findHeight = .2f;
        var hidden = Vector3.Lerp(eye, point, eye.Y / (eye.Y - point.Y));
        return point.Y >= 0 && (IsNear(hidden, slack) || (point.Y < findHeight && IsNear(point, slack)));
    }

    bool IsNear(Vector3 point, float slack) => Vector2.Distance(Beach.ToPlan(point), At) < Clearance - slack;
}
