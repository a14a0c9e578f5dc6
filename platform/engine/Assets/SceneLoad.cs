namespace LowTide.Engine;

/// <summary>A scene on its way in. It opens at the start of the next frame in which it may, and holds its assets until it closes.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is ready but may not open.</summary>
    public const float HeldBack = 0.9f;

    readonly AssetRequest _template;
    readonly bool _additive;
    bool _unwanted;

    internal SceneLoad(AssetRequest template, bool additive)
    {
        _template = template;
        _additive = additive;
        Pending.Add(this);
    }

    public bool MayOpen { get; set; } = true;

    public float Progress { get; private set; }

    public bool IsDone => Scene is not null;

    /// <summary>Null until it has opened.</summary>
    public Scene? Scene { get; private set; }

    static Roster<SceneLoad> Pending => Stage.Current.Service<Roster<SceneLoad>>();

    /// <summary>Closes the scene at the start of the next frame, or gives it up if it has not opened by then.</summary>
    public void Unload()
    {
        if (_unwanted) return;
        _unwanted = true;
        if (IsDone) Pending.Add(this);
    }

    internal static void AdvanceAll()
    {
        foreach (var load in Pending) load.Advance();
    }

    internal void Advance()
    {
        Progress = Math.Max(Progress, HeldBack);
        if (!MayOpen && !_unwanted) return;

        Pending.Remove(this);
        if (!_unwanted) Open();
        else if (Scene is not null) Stage.Current.Close(Scene);
        else _template.Unload();
    }

    void Open()
    {
        Scene = Stage.Current.Open((SceneTemplate)_template.Asset!, _additive);
        Scene.Source = _template;
        Progress = 1;
    }
}
