using LowTide.Publisher;

namespace LowTide.Workbench;

/// <summary>The pointer at one moment, in seconds from the beginning of its leg.</summary>
readonly record struct Stroke(float Time, Vector2 Point, bool IsDown);

/// <summary>
/// A recording of the pointer. The way there is cut into legs, each of which ends with reports to the analytics: by these a
/// slow machine can be waited for. In the last leg things change hands.
/// </summary>
sealed class Errand(string name)
{
    float _legBegan;
    int _reports;
    bool _isInDeeds;

    public string Name => name;

    public List<Leg> Legs { get; } = [new()];

    /// <summary>In seconds of the last leg.</summary>
    public (float From, float Until) Deeds { get; private set; }

    float Now => GameTime.Real - _legBegan;

    public void Record(Rig rig, Action play)
    {
        var analytics = LocalPublisher.Current.Analytics;
        _legBegan = GameTime.Real;
        rig.Stepped += NoteFrame;
        analytics.Logged += NoteReport;
        play();
        rig.Stepped -= NoteFrame;
        analytics.Logged -= NoteReport;
        Deeds = (Deeds.From, Now);
    }

    public void DeedsBegin() => (_isInDeeds, Deeds) = (true, (Now, Now));

    void NoteReport(string report, string fields) => _reports++;

    void NoteFrame()
    {
        var (pointer, strokes) = (PointerInput.Current, Legs[^1].Strokes);
        if (pointer.IsDown || strokes is [.., { IsDown: true }]) strokes.Add(new(Now, pointer.Position, pointer.IsDown));
        if (_reports == 0 || _isInDeeds) return;

        if (strokes.Count > 0) Legs.Add(new());
        Legs[^2].Reports += _reports;
        (_reports, _legBegan) = (0, GameTime.Real);
    }

    public sealed class Leg
    {
        public List<Stroke> Strokes { get; } = [];

        /// <summary>How many it brings about.</summary>
        public int Reports { get; set; }
    }
}
