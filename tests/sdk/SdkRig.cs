/*
 * Sets up the SDK facade and the audio module on a scripted publisher, and collects log lines and
 * analytics events for the tests to compare.
 */
using Corvane;
using Corvane.Audio;
using LowTide.Publisher;

namespace LowTide.Tests.Sdk;

/// <summary>The SDK's facade with no game around it, and a record of all that it logs and reports.</summary>
sealed class SdkRig : Rig
{
    public SdkRig(Action<PublisherScript>? script = null, RigSetup? setup = null, bool logPrint = true) : base(setup)
    {
        // Runs before the facade exists, so the script already holds when the SDK starts; the
        // listeners below come first for the same reason.
        script?.Invoke(Script);
        EngineLog.Written += entry => Lines.Add(entry.Text);
        // Cuts the common prefix by length without checking it: quarlo_game_init becomes init.
        LocalPublisher.Current.Analytics.Logged += (name, fields) => Events.Add((name["quarlo_game_".Length..], fields));

        var facade = SceneObject.Spawn("Sdk").Add(new QuarloSdkUtils
        {
            RewardGroupId_Android = "r1",
            FullScreenGroupId_Android = "f1",
            LogPrint = logPrint,
        });
        CorvaneEngine.Initialize(facade, (_, text) => Lines.Add(text));
        CorvaneEngine.CreateModule<AudioManager>();
        Step(5);
        CorvaneEngine.Update();
    }

    public PublisherScript Script => LocalPublisher.Current.Script;

    public List<string> Lines { get; } = [];

    public List<(string Kind, string Fields)> Events { get; } = [];

    /// <summary>
    /// Finds the advert type anywhere in the fields' text, without parsing them.
    /// </summary>
    public string[] RewardedEvents(string kind) =>
        [.. Events.Where(sent => sent.Kind == kind && sent.Fields.Contains(AdType.Reward)).Select(sent => sent.Fields)];
}
