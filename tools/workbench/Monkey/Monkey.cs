using System.Runtime.InteropServices;

namespace LowTide.Workbench;

/// <summary>A finger with no plan. It prefers what can be hit, and waits for no animation, curtain, guide or video.</summary>
sealed class Monkey(Rig rig, Random dice, Trail trail)
{
    /// <summary>A frame of a machine that is struggling. Long waits are made of these, as they cost less.</summary>
    const float SlowFrame = 0.1f;

    readonly List<SceneObject> _targets = [];

    /// <summary>One gesture, and the pause after it.</summary>
    public void Act()
    {
        switch (dice.Next(100))
        {
            case < 48: Tap(); break;
            case < 60: DoubleTap(); break;
            case < 72: TapTwoThings(); break;
            case < 90: Drag(); break;
            case < 94: Hold(); break;
            case < 98: Wheel(); break;
            default: LookAway(); break;
        }
        Pause();
    }

    void Tap() => Click(Aim<IClickHandler>("tap"));

    void DoubleTap()
    {
        var point = Aim<IClickHandler>("double tap");
        Click(point);
        rig.Step(dice.Next(2) * dice.Next(8));
        Click(point);
    }

    // Both are chosen first, so the second goes to something that the first may already have done away with.
    void TapTwoThings()
    {
        var (first, second) = (Aim<IClickHandler>("tap"), Aim<IClickHandler>("and at once"));
        Click(first);
        rig.Step(dice.Next(2) * dice.Next(4));
        Click(second);
    }

    void Drag()
    {
        var (from, to) = (Aim<IDragHandler>("drag from"), Anywhere());
        trail.Add($"  to {to:F0}");
        Send(InputKind.PointerDown, from);
        var moves = dice.Next(1, 6);
        for (var i = 1; i <= moves; i++)
        {
            rig.Step(dice.Next(2));
            Send(InputKind.PointerMove, Vector2.Lerp(from, to, (float)i / moves));
        }

        // Now and then the finger stays down into the next gesture, as when the window misses its release.
        if (dice.Next(10) > 0) Send(InputKind.PointerUp, to);
    }

    void Hold()
    {
        var point = Aim<IClickHandler>("hold");
        Send(InputKind.PointerDown, point);
        rig.Step(dice.Next(1, 20), SlowFrame);
        Send(InputKind.PointerUp, point);
    }

    void Wheel() => rig.Stage.Host.Input.Enqueue(new(InputKind.Wheel, Aim<IWheelHandler>("wheel"), new(0, dice.Next(-9, 10))));

    void LookAway()
    {
        trail.Add("lose the focus");
        Send(InputKind.FocusLost, default);
        rig.Step();
        Send(InputKind.FocusGained, default);
    }

    void Pause()
    {
        while (rig.Stage.Host.Input.Count > 2) rig.Step();
        switch (dice.Next(10))
        {
            case < 3: rig.Step(); break;
            case < 6: rig.Step(dice.Next(2, 6)); break;
            case < 9: rig.Step(dice.Next(1, 6), SlowFrame); break;
            default: rig.Step(dice.Next(6, 25), SlowFrame); break;
        }
    }

    void Click(Vector2 point)
    {
        Send(InputKind.PointerDown, point);
        Send(InputKind.PointerUp, point);
    }

    void Send(InputKind kind, Vector2 point) => rig.Stage.Host.Input.Enqueue(new(kind, point));

    Vector2 Anywhere() => Fraction() * Device.Screen;

    Vector2 Fraction() => new(dice.NextSingle(), dice.NextSingle());

    Vector2 Aim<THandler>(string gesture) where THandler : class
    {
        var point = (dice.Next(8) > 0 ? PointOnAny<THandler>() : null) ?? Anywhere();
        var hit = PointerInput.Current.TopHitAt(point)?.Target;
        trail.Add($"{gesture} {point:F0} {(PointerInput.HandlerOf<THandler>(hit) ?? hit)?.Name}");
        return point;
    }

    Vector2? PointOnAny<THandler>() where THandler : class
    {
        _targets.Clear();
        foreach (var root in rig.Stage.Scenes.SelectMany(scene => scene.Roots)) Collect<THandler>(root);
        dice.Shuffle(CollectionsMarshal.AsSpan(_targets));

        var screen = new Rect(Vector2.Zero, Device.Screen);
        foreach (var target in _targets)
        {
            if (target is not UIRect && Camera.Main is null) continue;
            var point = Rig.PointOf(target, Vector2.Lerp(Fraction(), new(0.5f), 0.4f));
            if (screen.Contains(point) && PointerInput.Current.TopHitAt(point)?.Target.IsUnder(target) == true) return point;
        }
        return null;
    }

    void Collect<THandler>(SceneObject node) where THandler : class
    {
        if (!node.IsLive || node.Layer == CanvasWindow.WINDOW_HIDE_LAYER) return;
        if (node.Find<THandler>() is not null) _targets.Add(node);
        for (var i = 0; i < node.Children.Count; i++) Collect<THandler>(node.Children[i]);
    }
}

/// <summary>The last things that happened, for the report of a failure.</summary>
sealed class Trail
{
    const int Length = 40;

    readonly Queue<string> _lines = new();

    public void Add(string what)
    {
        _lines.Enqueue($"  frame {GameTime.Frame}: {what}");
        if (_lines.Count > Length) _lines.Dequeue();
    }

    public override string ToString() => string.Join('\n', _lines);
}
