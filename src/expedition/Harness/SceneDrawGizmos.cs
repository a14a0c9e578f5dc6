/// <summary>Outlines the ground that the camera sees: red from where it is, blue from each room, green on a very tall screen.</summary>
public sealed class SceneDrawGizmos : EditorLines
{
    /// <summary>
    /// Width over height: a half width of 0.9 gives a half height of 2.
    /// </summary>
    const float TallAspect = 0.45f;

    static readonly Color Here = Color.Hex(0xFF0000), Room = Color.Hex(0x0000FF), SafeZone = Color.Hex(0x00FF00);

    public Camera? mainCamera;
    public int MapWidth = 3, MapHeight = 3;
    public float GridWidth = 2, GridHeight = 5;

    /// <summary>
    /// Rooms run towards negative X and Z. With the default grid, room (1, 2) lies at (-2, 0, -10).
    /// </summary>
    public Vector3 GetPlayerPos(int x, int y) => new(-GridWidth * x, 0, -GridHeight * y);

    protected override void OnDrawLines()
    {
        if (mainCamera is null) return;
        // Half the picture's height at distance 1 from the eye; a field of view of 60 degrees
        // gives about 0.58.
        var halfHeight = MathF.Tan(float.DegreesToRadians(mainCamera.FieldOfView / 2));
        var usual = new Vector2(halfHeight * mainCamera.Aspect, halfHeight);
        DrawFootprint(mainCamera.Owner, mainCamera.Owner.Position, usual, Here);
        for (var x = 0; x < MapWidth; x++)
        {
            for (var y = 0; y < MapHeight; y++)
            {
                // Only the position differs from room to room; the view's direction is the main
                // camera's.
                var eye = GetPlayerPos(x, y) with { Y = BattleDefine.CameraHeight };
                DrawFootprint(mainCamera.Owner, eye, usual, Room);
                DrawFootprint(mainCamera.Owner, eye, usual with { Y = usual.X / TallAspect }, SafeZone);
            }
        }
    }

    void DrawFootprint(SceneObject view, Vector3 eye, Vector2 halfSize, Color color)
    {
        LineColor = color;
        ReadOnlySpan<Vector3> corners = [Ground(-1, -1), Ground(1, -1), Ground(1, 1), Ground(-1, 1)];
        // The remainder joins the last corner to the first and so closes the outline.
        for (var i = 0; i < corners.Length; i++) Line(corners[i], corners[(i + 1) % corners.Length]);

        Vector3 Ground(int across, int up)
        {
            var way = view.Right * (across * halfSize.X) + view.Up * (up * halfSize.Y) + view.Forward;
            // Follows the corner's ray to height 0. From a height of 5 with way.Y at -0.5, it goes
            // 10 times way. The ray must slope downwards.
            return eye - way * (eye.Y / way.Y);
        }
    }
}
