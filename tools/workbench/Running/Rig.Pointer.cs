namespace LowTide.Workbench;

/// <summary>The finger. Everything goes through the host's input queue, as a player's mouse does.</summary>
public partial class Rig
{
    const int SamplesAcross = 7;

    /// <summary>Taps the topmost live object of that name. "Window/Button" looks for the button anywhere below the window.</summary>
    public void Tap(string name)
    {
        var candidates = LiveObjects(name).ToArray();
        if (candidates.Length == 0) throw new InvalidOperationException($"There is no active object named {name} to tap.");
        Tap(candidates.FirstOrDefault(candidate => TapPoint(candidate) is not null) ?? candidates[^1]);
    }

    /// <summary>Fails if the tap would go to something else.</summary>
    public void Tap(SceneObject target) => Tap(TapPoint(target) ?? throw Unreachable(target));

    public void Tap(Vector2 screen)
    {
        Press(screen);
        Release(screen);
    }

    public bool CanTap(string name) => LiveObjects(name).Any(candidate => TapPoint(candidate) is not null);

    /// <summary>Moves in a straight line, one step a frame, and lets go.</summary>
    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        Press(from);
        for (var i = 1; i <= frames; i++) MovePointer(Vector2.Lerp(from, to, (float)i / frames));
        Release(to);
    }

    public void Drag(SceneObject target, Vector2 to, int frames = 12) => Drag(TapPoint(target) ?? throw Unreachable(target), to, frames);

    public void Press(Vector2 screen) => Send(new(InputKind.PointerDown, screen));

    public void MovePointer(Vector2 screen) => Send(new(InputKind.PointerMove, screen));

    public void Release(Vector2 screen) => Send(new(InputKind.PointerUp, screen));

    /// <param name="notches">Positive away from the player.</param>
    public void Wheel(Vector2 screen, float notches) => Send(new(InputKind.Wheel, screen, new(0, notches)));

    /// <summary>Where the middle of the object is on the screen.</summary>
    public static Vector2 ScreenPoint(SceneObject target) => PointOf(target, new(0.5f));

    /// <summary>The point nearest to the object's middle at which a tap reaches it; null if it is covered or off the screen.</summary>
    public static Vector2? TapPoint(SceneObject target)
    {
        if (!target.IsLive || target is UIRect && target.FindAbove<UICanvas>()?.Camera is null) return null;
        var screen = new Rect(Vector2.Zero, Device.Screen);
        return Enumerable.Range(0, SamplesAcross * SamplesAcross)
            .Select(i => new Vector2(i % SamplesAcross + 0.5f, i / SamplesAcross + 0.5f) / SamplesAcross)
            .OrderBy(fraction => Vector2.Distance(fraction, new(0.5f)))
            .Select(fraction => (Vector2?)PointOf(target, fraction))
            .FirstOrDefault(point => screen.Contains(point!.Value) && Reaches(point.Value, target));
    }

    // A button inside the target keeps the tap for itself.
    static bool Reaches(Vector2 point, SceneObject target) =>
        PointerInput.Current.TopHitAt(point)?.Target is { } hit && hit.IsUnder(target)
        && (target.Find<IClickHandler>() is null || PointerInput.HandlerOf<IClickHandler>(hit) == target);

    /// <summary>The part of the screen that a rectangle covers, as it is turned and scaled now.</summary>
    public static Rect ScreenRect(UIRect rect)
    {
        var corners = new[] { new Vector2(0), new(1, 0), new(0, 1), new(1) }.Select(corner => PointOf(rect, corner)).ToArray();
        return corners.Skip(1).Aggregate(Rect.Between(corners[0], corners[0]), (box, corner) => box.Union(Rect.Between(corner, corner)));
    }

    /// <summary>Whether every graphic at or below the one object is drawn before every graphic at or below the other.</summary>
    public static bool IsDrawnBehind(SceneObject back, SceneObject front)
    {
        var order = PointerInput.Current.DrawingOrder();
        int[] Places(SceneObject node) => [.. order.Index().Where(drawn => drawn.Item.Owner.IsUnder(node)).Select(drawn => drawn.Index)];
        var (behind, before) = (Places(back), Places(front));
        if (behind.Length == 0 || before.Length == 0) throw new InvalidOperationException($"{back} or {front} is not drawn.");
        return behind.Max() < before.Min();
    }

    /// <summary>Where on the screen that fraction of the object's width and height is.</summary>
    public static Vector2 PointOf(SceneObject target, Vector2 fraction)
    {
        if (target is UIRect rect) return rect.LocalToScreen(rect.Area.At(fraction));
        var camera = Camera.Main ?? throw new InvalidOperationException($"No main camera shows {target}.");
        if (target.FindBelow<BoxCollider>() is not { } box) return camera.WorldToScreen(target.Position).XY();

        var across = fraction - new Vector2(0.5f);
        return camera.WorldToScreen(box.Owner.PointToWorld(box.Centre + box.Size * new Vector3(across.X, 0, across.Y))).XY();
    }

    static InvalidOperationException Unreachable(SceneObject target)
    {
        if (!target.IsLive) return new($"{target} cannot be tapped: it is not active.");
        var point = ScreenPoint(target);
        var hit = PointerInput.Current.TopHitAt(point)?.Target.ToString() ?? "nothing";
        return new($"{target} cannot be tapped: at {point} the pointer hits {hit}.");
    }

    IEnumerable<SceneObject> LiveObjects(string name) =>
        name.Split('/')
            .Aggregate(Stage.Scenes.SelectMany(scene => scene.Roots), (above, step) =>
                above.SelectMany(node => node.Tree()).Where(node => node.IsLive && (node.Name == step || node.Name == $"{step}(Clone)")));

    void Send(InputEvent input)
    {
        Stage.Host.Input.Enqueue(input);
        Step();
    }
}
