namespace LowTide.Engine;

/// <summary>A component that sizes or places UI objects. All of them are brought up to date before each frame is drawn.</summary>
public abstract class UILayout : Component
{
    // One layout's result can be another's input, inwards as well as outwards, so they are repeated until all agree.
    const int MostRounds = 8;

    /// <summary>Lays out the object and everything below it now, for code that cannot wait for the end of the frame.</summary>
    public static void Rebuild(SceneObject root)
    {
        var layouts = new Roster<UILayout>();
        foreach (var layout in root.AllBelow<UILayout>().Where(layout => layout.Enabled)) layouts.Add(layout);
        Settle(layouts);
    }

    internal static void Settle(Roster<UILayout> layouts)
    {
        for (var round = 0; round < MostRounds; round++)
        {
            var changed = false;
            foreach (var layout in layouts) changed |= layout.Arrange();
            if (!changed) return;
        }
    }

    protected override void OnEnable() => Stage.Current.Layouts.Add(this);

    protected override void OnDisable() => Stage.Current.Layouts.Remove(this);

    /// <summary>True if anything had to change.</summary>
    private protected abstract bool Arrange();

    /// <summary>What the object's layout element asks for, else what its text or group needs, else the size it has.</summary>
    private protected static Vector2 PreferredSizeOf(UIRect rect)
    {
        var size = rect.Find<UILayoutGroup>()?.PreferredSize
            ?? (rect.Find<UILabel>() is { } label ? new(label.PreferredWidth, label.PreferredHeight) : rect.Size);
        return rect.Find<UILayoutElement>() is { Enabled: true } element ? element.Override(size) : size;
    }
}

/// <summary>Tells the layouts around an object how to treat it.</summary>
public sealed class UILayoutElement : Component
{
    /// <summary>The parent's group neither places the object nor leaves room for it.</summary>
    [field: Saved] public bool Ignored { get; set; }

    /// <summary>Replaces the preferred size on each axis on which it is above 0.</summary>
    [field: Saved] public Vector2 Preferred { get; set; }

    [field: Saved] public Vector2 Minimum { get; set; }

    internal Vector2 Override(Vector2 size) =>
        Vector2.Max(Minimum, new(Preferred.X > 0 ? Preferred.X : size.X, Preferred.Y > 0 ? Preferred.Y : size.Y));
}

/// <summary>Keeps its object at the size that the text or the group on it prefers.</summary>
public sealed class UIFitter : UILayout
{
    [field: Saved] public bool FitsWidth { get; set; }

    [field: Saved] public bool FitsHeight { get; set; }

    private protected override bool Arrange()
    {
        var (size, preferred) = (UIRect.Size, PreferredSizeOf(UIRect));
        var fitted = new Vector2(FitsWidth ? preferred.X : size.X, FitsHeight ? preferred.Y : size.Y);
        if (Vector2.DistanceSquared(fitted, size) < 1e-4f) return false;
        UIRect.Size = fitted;
        return true;
    }
}
