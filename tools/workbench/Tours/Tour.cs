namespace LowTide.Workbench;

/// <summary>
/// Plays its way to some screens, for <c>shots</c> and <c>bench</c>, which find it by themselves. Each tour runs in a
/// fresh process, so the game's static state is new. Only the frames that it asks for are drawn.
/// </summary>
abstract class Tour
{
    /// <summary>Start each rig from this, or from a <c>with</c> of it.</summary>
    public RigSetup Setup { get; set; } = new();

    public Action<string>? Photographer { get; set; }

    public Action<Rig, string, string>? Timekeeper { get; set; }

    /// <summary>False for a tour that only takes pictures, which the benchmark then leaves out.</summary>
    public virtual bool IsTimed => true;

    /// <summary>Tells whether the tour came to its end with nothing unexpected in the log.</summary>
    public bool TryPlay()
    {
        try
        {
            Play();
            return true;
        }
        catch (Exception error)
        {
            Console.Error.WriteLine($"{GetType().Name} failed: {error}");
            return false;
        }
    }

    protected abstract void Play();

    /// <summary>Takes a picture of the screen as it is now.</summary>
    protected void Shot(string name) => Photographer?.Invoke(name);

    /// <summary>Lets some seconds pass untouched, and holds them against the budgets.</summary>
    /// <param name="kind">"2d" or "3d".</param>
    protected void Measure(Rig rig, string name, string kind)
    {
        if (Timekeeper is null) rig.Step(FrameMeter.Frames);
        else Timekeeper(rig, name, kind);
    }
}
