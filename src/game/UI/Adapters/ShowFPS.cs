/// <summary>Shows developers the frame rate, in the lower left corner.</summary>
public sealed class ShowFPS : Component
{
    /// <summary>Seconds between two measurements.</summary>
    public float f_UpdateInterval = 0.5f;

    float f_LastInterval;
    /// <summary>
    /// Frames counted since f_LastInterval; the two are always reset together.
    /// </summary>
    int i_Frames;

    public string Label { get; private set; } = LabelFor(0);

    protected override void OnCreate() => Enabled = Device.IsForDevelopers;

    /// <summary>
    /// Starts the clock at the first frame, so that time spent before it doesn't lower the first
    /// reading.
    /// </summary>
    protected override void OnFirstFrame() => (f_LastInterval, i_Frames) = (GameTime.Real, 0);

    protected override void OnUpdate()
    {
        i_Frames++;
        var now = GameTime.Real;
        if (now <= f_LastInterval + f_UpdateInterval) return;
        // An average over the real time elapsed, not the nominal interval: 30 frames in 0.6
        // seconds give 50.00.
        Label = LabelFor(i_Frames / (now - f_LastInterval));
        (f_LastInterval, i_Frames) = (now, 0);
    }

    protected override void OnGui() => Gui.Label(new Rect(0, Device.Screen.Y - 100, 400, 200), Label);

    static string LabelFor(float fps) => $"<size=60><color=#ff0000> FPS:{fps:f2}</color></size>";
}
